namespace Furrow.Game.Interface;

/// <summary>The colours of a raised button.</summary>
public enum Tone
{
    /// <summary>Green: buy, agree.</summary>
    Yes,

    /// <summary>Blue: neutral choices and videos.</summary>
    Neutral,
    Gold,
    Red,

    /// <summary>Grey: not now.</summary>
    Muted,
    Cream,
}
