namespace Furrow.Game.Interface;

/// <summary>The layer that every window opens in, where the windows sort among themselves.</summary>
public sealed class WindowLayer : Component
{
    /// <summary>Whether any window is opening or closing, and so shows what is behind it through itself.</summary>
    public bool AnyMoving
    {
        get
        {
            foreach (var window in Node.Children)
            {
                if (window.Active && window.Get<POPUP>() is { IsMoving: true })
                    return true;
            }

            return false;
        }
    }
}
