namespace Furrow.Engine;

/// <summary>Everything outside the process that a game may touch.</summary>
public sealed class Device
{
    public required Library Content { get; init; }
    public required IFileStore Files { get; init; }
    public required IClock Clock { get; init; }
    public required IRandom Random { get; init; }
    public required IAudio Audio { get; init; }
    public required IShell Shell { get; init; }

    /// <summary>The log, which keeps what has lately gone to it.</summary>
    public required RecentLog Log { get; init; }

    public required ITypesetter Typesetter { get; init; }

    /// <summary>The screen in pixels. Only its proportions matter to the layout.</summary>
    public Vector2 Screen { get; init; } = Units.ReferenceCanvas;
}
