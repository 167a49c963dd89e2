namespace Furrow.Engine;

/// <summary>
/// A run of a draw list's commands, from <paramref name="Start"/> up to <paramref name="End"/>, that is composed at full
/// opacity and then faded as one picture. Runs nest: an inner one lies wholly inside an outer one and comes after it.
/// </summary>
/// <param name="Bounds">On the canvas: all that the run's commands cover, within their clips.</param>
public readonly record struct DrawGroup(int Start, int End, float Alpha, Rect Bounds);
