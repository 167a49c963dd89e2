/*
 * Turns a score's text into notes in a single pass from top to bottom. Read cuts the text into
 * lines and words, and ReadLine lets a line change a setting, define a voice or, through
 * ReadSteps, add notes; the fields carry that state from line to line. Voice lines with no blank
 * line between them form a system and sound together, and a blank line moves time on to the next
 * system. A voice must be defined before a line plays it.
 */
using System.Globalization;

namespace Furrow.Desktop.Audio;

/// <summary>Reads the notation of <c>content/audio</c>.</summary>
public sealed class ScoreReader
{
    private const double StrumSeconds = 0.012;
    private const double OffBeatGain = 0.8;

    private readonly Dictionary<string, Note> _voices = [];
    private readonly List<Note> _notes = [];
    /// <summary>
    /// Start times and the final length multiply a count of steps from the start of the piece by
    /// the value held at that moment, so a score sets its step before its first notes.
    /// </summary>
    private double _stepSeconds = 0.25;
    private int _stepsPerBeat = 1;
    private double _peak = -12;
    private double _reverb;
    private bool _loops;
    /// <summary>
    /// Steps in the systems already closed. _systemSteps is the width of the open one, and 0 until
    /// its first voice line.
    /// </summary>
    private int _systemStart;
    private int _systemSteps;

    private ScoreReader()
    {
    }

    /// <exception cref="FormatException">A line is wrong; the message says which.</exception>
    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                // Bar lines and the carriage returns of Windows line ends count as spaces, so bars
                // only help the eye.
                reader.ReadLine(lines[i].Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {i + 1}: {error.Message}", error);
            }
        }

        // The last system needs no blank line after it, so its steps are added here.
        var steps = reader._systemStart + reader._systemSteps;
        return new Score(reader._notes, steps * reader._stepSeconds, reader._peak, reader._reverb, reader._loops);
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            // Further blank lines add 0 steps and change nothing.
            case []:
                _systemStart += _systemSteps;
                _systemSteps = 0;
                break;
            case ["#", ..]:
                break;
            case ["step", var seconds]:
                _stepSeconds = Number(seconds);
                break;
            case ["beat", var steps]:
                _stepsPerBeat = Math.Max(1, (int)Number(steps));
                break;
            case ["peak", var decibels]:
                _peak = Number(decibels);
                break;
            case ["reverb", var amount]:
                _reverb = Number(amount);
                break;
            case ["loop"]:
                _loops = true;
                break;
            case ["voice", var name, var instrument, "gain", var gain, "pan", var pan]:
                _voices[name] = new Note { Instrument = Orchestra.Named(instrument), Gain = Number(gain), Pan = Number(pan) };
                break;
            case [var name, .. var steps] when _voices.TryGetValue(name, out var voice):
                ReadSteps(voice, steps);
                break;
            default:
                throw new FormatException($"'{words[0]}' starts neither a setting nor a voice's line");
        }
    }

    private void ReadSteps(Note voice, string[] steps)
    {
        // Voices of one system share their steps, so their lines must be equally long.
        if (_systemSteps != 0 && steps.Length != _systemSteps)
            throw new FormatException($"{steps.Length} steps, where the voice above has {_systemSteps}");

        _systemSteps = steps.Length;
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;

            // Dashes right after a pitch prolong it: in "C4 - - ." the note is held for 1 + 2 = 3
            // steps.
            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            // A plus sign joins a chord, strummed in the written order: the notes of C4+E4+G4
            // start 0, 12 and 24 ms into the step.
            _notes.AddRange(steps[step].Split('+').Select((pitch, place) => voice with
            {
                Hertz = Hertz(pitch),
                Start = (_systemStart + step) * _stepSeconds + place * StrumSeconds,
                Length = held * _stepSeconds,
                Gain = voice.Gain * (step % _stepsPerBeat == 0 ? 1 : OffBeatGain),
            }));
        }
    }

    private static double Hertz(string pitch)
    {
        var (letter, shift, octave) = pitch switch
        {
            [var name, var digit] => (name, 0, digit),
            [var name, '#', var digit] => (name, 1, digit),
            [var name, 'b', var digit] => (name, -1, digit),
            _ => default,
        };
        // A letter's place in this string is its distance from C in semitones: C 0, E 4, F 5, B
        // 11. The default above yields a null character, which is not found.
        var semitone = "C D EF G A B".IndexOf(letter, StringComparison.Ordinal);
        if (semitone < 0 || !char.IsAsciiDigit(octave))
            throw new FormatException($"'{pitch}' is not a pitch");

        // Counts semitones from A4: C4 gives 0 + 0 + 0 - 9 = -9, about 261.6 Hz, and Bb3 gives -12
        // + 11 - 1 - 9 = -11, about 233.1 Hz.
        var aboveConcertA = (octave - '4') * 12 + semitone + shift - 9;
        return 440 * Math.Pow(2, aboveConcertA / 12.0);
    }

    private static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);
}
