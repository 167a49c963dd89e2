namespace Furrow.Engine;

/// <summary>The device's wall clock.</summary>
public interface IClock
{
    DateTime Now { get; }

    DateTime UtcNow { get; }
}
