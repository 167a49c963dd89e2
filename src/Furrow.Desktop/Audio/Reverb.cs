namespace Furrow.Desktop.Audio;

/// <summary>A small wooden hall for one ear: echoes that grow duller as they die, smeared by all-pass filters.</summary>
/// <param name="spread">Samples added to every delay. Giving each ear its own makes the room wide.</param>
internal sealed class Reverb(int spread)
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const double TailSeconds = 2.5;

    private const float Feedback = 0.82f;
    private const float Brightness = 0.55f;

    // Prime lengths, so that the echoes never line up into a pitch.
    private readonly Delay[] _echoes = Delays(spread, 811, 887, 971, 1049, 1117, 1187);
    private readonly Delay[] _smears = Delays(spread, 401, 313, 163);
    private float _rumble;

    /// <summary>Takes the next dry sample and gives the room's answer.</summary>
    public float Next(float dry)
    {
        // The bass is kept out of the room, where it would only boom.
        _rumble += 0.04f * (dry - _rumble);
        var wet = 0f;
        foreach (var echo in _echoes)
        {
            wet += echo.Oldest;
            echo.Dulled += Brightness * (echo.Oldest - echo.Dulled);
            echo.Push(dry - _rumble + echo.Dulled * Feedback);
        }

        foreach (var smear in _smears)
        {
            var fed = wet + smear.Oldest * 0.5f;
            wet = smear.Oldest - fed * 0.5f;
            smear.Push(fed);
        }

        return wet * 0.3f;
    }

    private static Delay[] Delays(int spread, params int[] lengths) => Array.ConvertAll(lengths, length => new Delay(length + spread));

    private sealed class Delay(int length)
    {
        private readonly float[] _ring = new float[length];
        private int _at;

        public float Dulled { get; set; }

        public float Oldest => _ring[_at];

        public void Push(float sample)
        {
            _ring[_at] = sample;
            _at = _at + 1 == _ring.Length ? 0 : _at + 1;
        }
    }
}
