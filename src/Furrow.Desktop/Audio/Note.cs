namespace Furrow.Desktop.Audio;

/// <summary>One sounded pitch. Times are in seconds; <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
public readonly record struct Note(IInstrument Instrument, double Hertz, double Start, double Length, double Gain, double Pan);
