namespace Furrow.Desktop.Audio;

/// <summary>A piece of music or a sound effect, as notes. <c>content/audio/README.md</c> describes the notation.</summary>
/// <param name="Notes">Every note, of all voices.</param>
/// <param name="Seconds">The written length, without the time that the last notes ring on.</param>
/// <param name="PeakDecibels">The level of the loudest sample, where 0 is full scale.</param>
/// <param name="Reverb">How much of the room is heard, 0 to 1.</param>
/// <param name="Loops">Whether what rings past the end is heard at the start.</param>
public sealed record Score(IReadOnlyList<Note> Notes, double Seconds, double PeakDecibels, double Reverb, bool Loops);
