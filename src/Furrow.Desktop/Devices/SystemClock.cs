/*
 * Answers IClock from the machine's clock, read afresh at each call.
 */
namespace Furrow.Desktop.Devices;

internal sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}
