namespace Furrow.Engine;

/// <summary>All that decides how a text looks; equal requests give equal blocks, so a painter may cache by it.</summary>
public readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box);
