namespace Furrow.Tools.Autoplay;

/// <summary>Presses controls at a human pace, after whatever waiting, scrolling or dragging it takes to get at them.</summary>
public sealed class Hand(TestGame game, IRandom random)
{
    private const float Patience = 10;
    private const float LongestDrag = 500;

    private IReadOnlyList<POPUP> _windows = [];

    /// <summary>The frontmost window that is opening, open or closing.</summary>
    public POPUP? TopWindow => Windows.Where(window => window.act).MaxBy(window => window.Frame.Root.SortOrder);

    /// <summary>A window, the rings or a video is on its way in or out.</summary>
    public bool IsScreenChanging =>
        BgrLoadCtr.ins.Box.Active || PluginManagersCtr.ins.isPlayVideo || Windows.Any(window => window is { act: true, IsOpen: false });

    private IReadOnlyList<POPUP> Windows => _windows is [var known, ..] && known.Node.Scene == game.Scene
        ? _windows
        : _windows = [.. game.Scene.Root.Descendants().Select(node => node.Get<POPUP>()).OfType<POPUP>()];

    /// <returns>False when the player was interrupted first.</returns>
    /// <exception cref="InvalidOperationException">The control can't be reached.</exception>
    public bool Press(IPlaceable control, Func<bool> isInterrupted)
    {
        var deadline = game.Clock.TrueTime.AddSeconds(Patience);
        while (!isInterrupted())
        {
            if ((!IsScreenChanging && IsInView(control)) || game.Clock.TrueTime > deadline)
            {
                game.Tap(control);
                Pause(0.2f, 0.5f);
                return true;
            }

            if (!IsScreenChanging && control.Node.ActiveInHierarchy)
                Uncover(control.Node);
            game.Run(0.1f);
        }

        return false;
    }

    public void Pause(float shortest, float longest) => game.Run(random.Range(shortest, longest));

    /// <summary>Hurries the farmers and dismisses the upgrade box.</summary>
    public void TapGround()
    {
        if (FindGround() is { } point)
            game.Tap(point);
    }

    /// <summary>Drags the farm up or down a little, to see what goes on beyond the screen.</summary>
    public void LookAround()
    {
        if (FindGround() is { } ground)
            DragBy(ground, random.Range(-LongestDrag, LongestDrag));
    }

    /// <summary>Within reach, and for a bed or pen, wholly on the screen: nobody buys what they can only half see.</summary>
    private bool IsInView(IPlaceable control) =>
        game.Reach(control) is not null && (!IsRow(control.Node) || game.Scene.Camera.Box.Contains(control.Node.ScreenBox));

    private static bool IsRow(Node node) => GCtr.ins.stageOrigin.Rows.Any(row => row.Button.Node == node);

    private void Uncover(Node control)
    {
        if (control.Ancestors().FirstOrDefault(node => node.Get<ScrollView>() is not null) is { } list)
        {
            // By the edge, since some buttons in lists buy as soon as they are touched.
            var edge = list.ScreenBox.Centre with { X = list.ScreenBox.Min.X + 10 };
            DragBy(edge, edge.Y - control.ScreenBox.Centre.Y);
        }
        else if (BoxUpgradeSlotCtr.ins.Product != ItemType.None && !control.Ancestors().Contains(BoxUpgradeSlotCtr.ins.Box))
        {
            TapGround();
        }
        else if (IsRow(control) && FindGround() is { } ground)
        {
            DragBy(ground, -control.ScreenBox.Centre.Y);
            Pause(0.3f, 0.4f);
        }
    }

    /// <summary>The finger rests before it lifts, so that nothing coasts on.</summary>
    private void DragBy(Vector2 from, float pixels)
    {
        const int frames = 15;
        var by = new Vector2(0, Math.Clamp(pixels, -LongestDrag, LongestDrag));
        for (var frame = 0; frame <= 2 * frames; frame++)
            game.Point(from + by * Math.Min(frame, frames) / frames, isDown: true);
        game.Point(from + by, isDown: false);
    }

    /// <summary>A bare patch of the farm near the middle of the screen, where beds, pens and boxes leave one.</summary>
    private Vector2? FindGround()
    {
        ReadOnlySpan<int> columns = [0, -200, 200, -400, 400];
        foreach (var x in columns)
        {
            for (var y = 400; y >= -400; y -= 100)
            {
                var point = new Vector2(x, y);
                if (game.Scene.Pointer.HitTest(point) == GCtr.ins.generalSources.Background.Node)
                    return point;
            }
        }

        return null;
    }
}
