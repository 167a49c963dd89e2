namespace Furrow.Game.Core;

/// <summary>
/// A saved countdown that its loading, its setting, the once-a-second tick and every save keep within its full length once the
/// clock has been set back.
/// </summary>
public interface ICountdown
{
    /// <summary>Resumes a remainder that waited for the clock, and brings a deadline that the clock left behind within reach.</summary>
    void Settle();
}
