namespace Furrow.Game.Core;

/// <summary>What all six stages share.</summary>
public sealed class GENERAL_SOURCES
{
    /// <summary>The full size of the small bars over farmers, plots and animals.</summary>
    public const float w_barValue = 56.8f;
    public const float h_barValue = 19;

    private const int LastTicket = 1000;

    private int _countCallNpc;

    /// <summary>The ground of the farm, behind everything else that takes a press.</summary>
    public required Button Background { get; init; }

    /// <summary>The next customer's ticket: 1 to 1000, then again from 0.</summary>
    public int GetCountCallNpc() => _countCallNpc = _countCallNpc < LastTicket ? _countCallNpc + 1 : 0;
}
