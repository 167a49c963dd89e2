namespace Furrow.Game.Services;

/// <summary>The services beyond the device. Each answers later, on the main thread, and can fail.</summary>
public sealed class OutsideServices
{
    public required IBackend Backend { get; init; }
}
