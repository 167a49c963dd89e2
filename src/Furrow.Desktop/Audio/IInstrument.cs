namespace Furrow.Desktop.Audio;

public interface IInstrument
{
    /// <summary>The mono samples of one note held for <paramref name="seconds"/>, starting and ending in silence.</summary>
    float[] Play(double hertz, double seconds);
}
