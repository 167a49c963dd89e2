/*
 * Keeps one shared instance of each instrument and hands it out by name. ScoreReader looks a name
 * up when it meets a voice's definition, and the notes of that voice then carry the instance to
 * Synthesiser, which calls its Play.
 */
namespace Furrow.Desktop.Audio;

/// <summary>The instruments that a score can name.</summary>
public static class Orchestra
{
    /// <summary>
    /// An overtone reads as ratio, strength, decay: new(2, 0.5, 0.5) sounds an octave above the
    /// note at half strength and falls to about a third in half a second.
    /// </summary>
    private static readonly Dictionary<string, IInstrument> Instruments = new()
    {
        // A nylon string plucked a fifth of the way along, which leaves the fifth harmonic weak.
        ["guitar"] = new StruckInstrument(Attack: 0.004, Ring: 0.7,
        [
            new(1, 1, 0.8), new(2, 0.5, 0.5), new(3, 0.3, 0.32), new(4, 0.14, 0.2),
            new(5, 0.03, 0.14), new(6, 0.07, 0.1), new(7, 0.05, 0.07), new(9, 0.03, 0.04),
        ]),
        // Strong second and third harmonics carry the bass on small speakers.
        ["bass"] = new StruckInstrument(Attack: 0.008, Ring: 0.2,
            [new(1, 1, 0.9), new(2, 0.6, 0.5), new(3, 0.25, 0.25), new(4, 0.1, 0.12), new(5, 0.04, 0.06)]),
        ["marimba"] = new StruckInstrument(Attack: 0.002, Ring: 0.7,
            [new(1, 1, 0.26), new(4, 0.26, 0.05), new(9.9, 0.05, 0.012)]),
        ["bell"] = new StruckInstrument(Attack: 0.002, Ring: 1.2,
            [new(1, 1, 0.5), new(2.002, 0.2, 0.26), new(3.01, 0.06, 0.12), new(5.4, 0.03, 0.04)]),
        ["coin"] = new StruckInstrument(Attack: 0.002, Ring: 0.35,
            [new(1, 1, 0.1), new(2, 0.16, 0.06), new(2.76, 0.1, 0.03)]),
        ["block"] = new StruckInstrument(Attack: 0.0015, Ring: 0.08,
            [new(1, 1, 0.024), new(0.5, 0.35, 0.016), new(2.57, 0.2, 0.008)]),
        ["flute"] = new SustainedInstrument(Attack: 0.055, Release: 0.13, Vibrato: 0.004, Breath: 0.05, Detune: 0,
            [1, 0.24, 0.1, 0.03, 0.012]),
        ["strings"] = new SustainedInstrument(Attack: 0.55, Release: 0.7, Vibrato: 0.001, Breath: 0, Detune: 0.003,
            [1, 0.4, 0.2, 0.09, 0.04]),
    };

    /// <summary>
    /// Names match by exact case. An unknown one throws FormatException because that is the type
    /// ScoreReader.Read catches to add the line's number.
    /// </summary>
    public static IInstrument Named(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument '{name}'");
}
