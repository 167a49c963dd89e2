/*
 * Lists the kinds of vibration that IShell.Vibrate can be asked for.
 */
namespace Furrow.Engine;

public enum Vibration
{
    Pop,
    Peek,
    Default,
}
