namespace Furrow.Desktop.Rendering;

/// <summary>Names a <see cref="Picture"/> without the library, which only the main thread may use.</summary>
internal readonly record struct ArtKey(string Path, string? Part);
