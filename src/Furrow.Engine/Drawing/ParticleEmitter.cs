/*
 * Draws a burst or an endless stream of particles by working each one out from the clock at every
 * draw. Draw gives each particle a seed and an age, DrawParticle turns these into place, turn,
 * size and colour, and Noise supplies the randomness. The start time is the only state, and
 * enabling the node resets it.
 */
namespace Furrow.Engine;

/// <summary>Particles with no state: each one's place follows from its number and the time, so they cost nothing until drawn.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    /// <summary>
    /// Both fades are fractions of a life, not seconds.
    /// </summary>
    private const float FadeIn = 0.1f;
    private const float FadeOut = 0.4f;

    private double _start;

    public bool IsPlaying => style.Loops || Now - _start < style.Life;

    private double Now => Time.Read(style.InRealTime);

    public void Restart() => _start = Now;

    protected internal override void OnEnabled() => Restart();

    protected internal override void Draw(in Brush brush)
    {
        if (!IsPlaying)
            return;

        for (var i = 0; i < style.Count; i++)
        {
            // Looping particles are staggered evenly: with 40 of them and a life of 3 s, one is
            // born every 0.075 s. In a burst all start together.
            var lives = (Now - _start) / style.Life + (style.Loops ? (double)i / style.Count : 0);
            // The seed holds steady through one life, so the particle doesn't jump between frames,
            // and changes with the next life or a restart.
            DrawParticle(brush, seed: Node.Id * 7919 + i * 104729 + (int)lives * 31337 + (int)(_start * 60), age: (float)(lives % 1));
        }
    }

    private void DrawParticle(in Brush brush, int seed, float age)
    {
        var seconds = age * style.Life;
        var angle = float.DegreesToRadians(style.Direction + (Noise(seed, 0) - 0.5f) * style.Spread);
        // The sine is negated because y points down here: a direction of -90 falls.
        var velocity = new Vector2(MathF.Cos(angle), -MathF.Sin(angle)) * float.Lerp(style.Speed.Min, style.Speed.Max, Noise(seed, 1));
        var birthplace = new Vector2(Noise(seed, 2) - 0.5f, Noise(seed, 3) - 0.5f) * style.Area;
        var place = birthplace + velocity * seconds + new Vector2(0, style.Gravity * seconds * seconds / 2);
        // The added second gives particles a tilt from birth.
        var turn = float.DegreesToRadians((Noise(seed, 4) * 2 - 1) * style.Spin * (seconds + 1));
        var scale = float.Lerp(style.Scale.Start, style.Scale.End, age) * float.Lerp(0.7f, 1, Noise(seed, 5));
        var alpha = MathF.Min(1, MathF.Min(age / FadeIn, (1 - age) / FadeOut));
        // Noise stays below 1, which keeps the index within the list.
        var tint = style.Tints[(int)(Noise(seed, 6) * style.Tints.Count)];

        brush.Moved(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place))
            .Draw(style.Picture, Rect.Around(Vector2.Zero, style.Picture.Size), tint.Faded(alpha));
    }

    /// <summary>A repeatable value in [0, 1).</summary>
    private static float Noise(int seed, int channel)
    {
        var bits = (uint)seed + (uint)channel * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        // A float holds 24 bits exactly, so the largest result doesn't round up to 1.
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}
