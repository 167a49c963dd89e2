namespace Furrow.Game.Interface;

/// <summary>The layer that every window opens in, where the windows sort among themselves.</summary>
public sealed class WindowLayer : Component
{
    /// <summary>Every window, open or not, in the order they were built.</summary>
    public IEnumerable<POPUP> Windows => Node.Children.ToArray().Select(window => window.Get<POPUP>()!);

    /// <summary>Whether any window is opening or closing, and so shows what is behind it through itself.</summary>
    public bool AnyMoving => Windows.Any(window => window.Frame.Root.Active && window.IsMoving);
}
