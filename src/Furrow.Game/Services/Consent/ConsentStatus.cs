/*
 * The consent states; GdprCtr shows a form for Required alone.
 */
namespace Furrow.Game.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
