namespace Furrow.Game.Core;

/// <summary>The visitor.</summary>
public sealed class GC_MAFIA_CHAR
{
    /// <summary>Minutes between visits.</summary>
    public float TimeToShow;

    /// <summary>Seconds for which an offer stays open.</summary>
    public float TimeToGetOut;

    /// <summary>The offer is the sum of the sale prices times this plus the number of visits.</summary>
    public int ValueX;

    /// <summary>The most visits that count.</summary>
    public int TheNumberOfOccurrences;
}
