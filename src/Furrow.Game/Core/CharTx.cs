/*
 * Keeps the unit and sign characters as constants, so text built from them stays uniform.
 */
namespace Furrow.Game.Core;

public static class CharTx
{
    public const char Seconds = 's';
    public const char Times = 'x';
    public const char Minus = '-';
    public const char Plus = '+';
}
