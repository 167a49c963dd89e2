/*
 * Lists three font weights from light to heavy, numbered from 0.
 */
namespace Furrow.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}
