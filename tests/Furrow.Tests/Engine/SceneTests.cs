/*
 * Tests the engine beneath the game: timed calls, tweens, drawing order, presses, the back key,
 * lists and labels. The constructor puts a blocking page over a running game, and most tests build
 * small nodes on it, move the clock with `Step` or `Run`, and read back node values, hits or draw
 * commands. The clock makes 60 steps a second, so a test can stop one step short of a deadline.
 */
namespace Furrow.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own game and
    /// page, and `Dispose` ends that game.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();
    private readonly Node _page;

    /// <summary>
    /// Sorted at the outside layer and blocking, the page takes presses that would otherwise reach
    /// the game below it.
    /// </summary>
    public SceneTests() => _page = _game.Scene.Camera.Child("page").Fill().Sorted(Layers.Outside).Blocking();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pausing_holds_game_time_and_lets_real_time_run()
    {
        var owner = _page.Adopt(Kit.Solid(Color.White));
        var done = new List<string>();
        owner.After(1, () => done.Add("game call"));
        owner.AfterRealTime(1, () => done.Add("real call"));
        owner.Node.TweenAlpha(0, 1).Then(() => done.Add("game tween"));
        owner.Node.TweenScale(2, 1).InRealTime().Then(() => done.Add("real tween"));

        // Paused before the first step, so the game-time call and tween still have their full
        // second to go.
        MCtr.ins.SetGameSpeed(isPause: true);
        _game.Run(2);
        Assert.Equal(["real call", "real tween"], done);

        MCtr.ins.SetGameSpeed(isPause: false);
        // Step 59 is one short of the second, and step 60 completes both. Time spent paused must
        // not count towards it.
        _game.Step(59);
        Assert.Equal(2, done.Count);
        _game.Step();
        Assert.Equal(4, done.Count);
    }

    [Fact]
    public void Replaced_tweens_and_cancelled_calls_never_complete()
    {
        var owner = _page.Adopt(Kit.Solid(Color.White));
        static void Never() => Assert.Fail("It ran.");
        owner.Node.TweenAlpha(0, 0.5f).Then(Never);
        // A second tween of the same property replaces the first, whose completion is dropped with
        // it. Alpha therefore ends at 0.5, not 0.
        owner.Node.TweenAlpha(0.5f, 1);
        owner.After(0.5f, Never);
        // Cancelling finds the call by its delegate, and two delegates made from the same static
        // method are equal.
        owner.Cancel(Never);
        _page.Child("doomed").Adopt(Kit.Solid(Color.White)).Out(out var doomed).After(0.5f, Never);
        // Clearing the parent removes the node half a second before its call is due, and the call
        // has to go with it.
        doomed.Node.Parent!.Clear();

        _game.Run(2);
        Assert.Equal(0.5f, owner.Node.Alpha);
    }

    [Fact]
    public void A_finished_tween_stops_nothing_that_starts_after_it()
    {
        var (first, second) = (_page.Child("first"), _page.Child("second"));
        var done = new List<string>();
        first.TweenAlpha(0, 0.25f).Then(() => done.Add("first"));
        _game.Run(0.5f);

        second.TweenAlpha(0, 0.25f).Then(() => done.Add("second"));
        // The tween on `first` is already over, so this must leave the one just started on
        // `second` alone.
        first.StopTweens();
        // The inner tween starts inside the completion of another on the same property. Cleaning
        // up after the old one must not stop the new one.
        first.TweenScale(2, 0.25f).Then(() => first.TweenScale(3, 0.25f).Then(() => done.Add("again")));
        _game.Run(1);

        Assert.Equal(["first", "second", "again"], done);
        Assert.Equal((0, new Vector2(3)), (second.Alpha, first.Scale));
    }

    [Fact]
    public void A_tween_eases_its_own_property_from_where_it_stood()
    {
        var faded = _page.Child("faded");
        var grown = _page.Child("grown");
        var moved = _page.Child("moved");
        // The parent stands at 240, so local and world positions differ and a mix-up of the two
        // would miss the target.
        var carried = _page.Child("shifted").Child("carried");
        (moved.Position, carried.Parent!.Position) = (new Vector2(100, 0), new Vector2(240, 0));
        faded.TweenAlpha(0.5f, 1, Ease.Linear);
        grown.TweenScale(3, 1, Ease.Linear);
        moved.TweenPosition(new Vector2(100, 400), 1, Ease.Linear);
        carried.TweenWorldPosition(new Vector2(0, 4), 1, Ease.Linear);

        // Half of the second: alpha is halfway from 1 to 0.5, scale from 1 to 3, and height from 0
        // to 400.
        _game.Step(30);
        Assert.Equal((0.75f, new Vector2(2), new Vector2(100, 200)), (faded.Alpha, grown.Scale, moved.Position));
        _game.Step(30);
        Assert.Equal((0.5f, new Vector2(3), new Vector2(100, 400)), (faded.Alpha, grown.Scale, moved.Position));
        // Compared with a tolerance because converting between world and local positions can lose
        // a little precision.
        Assert.InRange(Vector2.Distance(carried.WorldPosition, new Vector2(0, 4)), 0, 1e-4f);
    }

    [Fact]
    public void A_figure_dressed_again_draws_just_what_a_new_one_in_that_look_draws()
    {
        var figure = _page.Adopt(Kit.Rig("person", GCtr.BaseSkin, GCtr.NameHatSkinChar[1], GCtr.NameBodySkinChar[1]));
        // Pictures are taken from the whole scene. No step runs between the drawings, so the
        // figure is the only thing that changes.
        var hatted = Pictures();
        figure.Dress(GCtr.BaseSkin);
        var dressedAgain = Pictures();

        _page.Clear();
        _page.Adopt(Kit.Rig("person", GCtr.BaseSkin));
        // Without this the test would pass even if the hat and body had never been drawn.
        Assert.NotEqual(hatted, dressedAgain);
        Assert.Equal(Pictures(), dressedAgain);
    }

    [Fact]
    public void A_press_goes_to_the_highest_canvas_and_a_group_keeps_its_orders_to_itself()
    {
        var high = _page.Adopt(Kit.Box(200, 200)).Sorted(Layers.Outside + 2).Pressable();
        _page.Adopt(new Node { IsSortGroup = true }).Sorted(Layers.Outside + 1).With(Kit.Box(400, 400).Sorted(9999).Pressable().Out(out var grouped));

        // Both boxes cover the centre. The 9999 counts only inside its group, which stands at +1
        // and so loses to +2.
        Assert.Equal(high.Node, _game.Scene.Pointer.HitTest(Vector2.Zero));
        // At 150 the point is outside the small box, which reaches to 100, but inside the large
        // one, which reaches to 200.
        Assert.Equal(grouped.Node, _game.Scene.Pointer.HitTest(new Vector2(150, 0)));
    }

    [Fact]
    public void The_back_key_answers_the_frontmost_answer_within_reach_and_none_that_is_covered()
    {
        var answered = new List<string>();
        Node Window(string name, int order, float x, float y)
        {
            var close = Kit.Picture("kit/close").Dock(Anchors.TopRight, 14, 14).Pressable().OnBackKey();
            close.Clicked += () => answered.Add(name);
            return _page.Adopt(Kit.Panel("window", 400, 400)).Named(name).At(x, y).Sorted(order).Blocking().With(close);
        }

        // The newer window lies over the older one, but clear of its close button.
        var older = Window("older", Layers.Outside + 1, -200, 0);
        var newer = Window("newer", Layers.Outside + 2, 150, -150);
        var box = _page.Adopt(Kit.Box(300, 300)).At(0, -600).Sorted(Layers.Outside + 3).Blocking();
        // The box closes itself when it answers, which lets the second press through to the newer
        // window.
        box.Add(new BackAnswer(() =>
        {
            answered.Add("box");
            box.Active = false;
        }));

        _game.PressBack();
        _game.PressBack();
        // The windows' answers only record a name and close nothing, so the newer one is put away
        // by hand.
        newer.Active = false;
        // Spans −160 to 40 across and 50 to 250 up, which covers the older window's close button
        // at its top right corner.
        var cover = _page.Adopt(Kit.Solid(Color.White)).Sized(200, 200).At(-60, 150).Sorted(Layers.Outside + 4).Blocking();
        _game.PressBack();

        Assert.Equal(["box", "newer"], answered);
        Assert.Null(_game.Scene.Pointer.BackTarget());
        cover.Node.Active = false;
        // With the cover gone the same button is found again, so being covered only suspended it.
        Assert.Equal(older.Children[0], _game.Scene.Pointer.BackTarget());
    }

    [Fact]
    public void A_list_drags_coasts_and_clips_and_neither_a_drag_nor_the_press_that_stops_it_is_a_click()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => Kit.Box(400, 100).Pressable()).ToArray();
        var list = _page.Adopt(Kit.List(400, 500, Kit.Column(0, rows)));
        var clicks = 0;
        Array.ForEach(rows, row => row.Clicked += () => clicks++);
        _game.Step();
        // The view is 500 high and shows rows 0 to 4. Row 6 lies outside it and must not be
        // reachable through the clipping.
        Assert.Null(_game.Reach(rows[6]));

        _game.Drag(Vector2.Zero, new Vector2(0, 200));
        var released = list.NormalizedPosition;
        _game.Run(0.2f);
        // The position is 1 at the top and falls towards 0 at the bottom, so coasting on after the
        // release lowers it further.
        Assert.InRange(list.NormalizedPosition, 0, released - 0.02f);

        // This press lands while the list coasts. It stops the list and is used up by that, so no
        // row counts a click.
        _game.Tap(Vector2.Zero);
        var caught = list.NormalizedPosition;
        _game.Run(1);
        Assert.Equal((0, caught), (clicks, list.NormalizedPosition));

        // A press on the list at rest does click, which shows that the zero above was not for want
        // of handlers.
        list.Reveal(rows[^1]);
        _game.Tap(rows[^1]);
        _game.Wheel(Vector2.Zero, 30);
        _game.Run(2);
        Assert.Equal((1, 1f), (clicks, list.NormalizedPosition));
    }

    /// <summary>
    /// At size 48 the text fits on one line in 900 and wraps to two in 330 by 200. In 400 by 50 it
    /// is too wide for one line and has no height for a second, so it shrinks.
    /// </summary>
    [Theory]
    [InlineData(900, 50, 1, false)]
    [InlineData(330, 200, 2, false)]
    [InlineData(400, 50, 1, true)]
    public void A_label_wraps_where_it_has_room_and_shrinks_where_it_has_none(float width, float height, int lines, bool shrinks)
    {
        var block = Kit.Label(Lettering.Ink(48), width, height, "Golden wheat variety").Block;

        Assert.Equal((lines, shrinks), (block.Runs.Count, block.FontSize < 48));
        Assert.True(block.Extent.X <= width, $"{block.Extent.X} is wider than {width}.");
        Assert.True(block.Extent.Y <= height, $"{block.Extent.Y} is taller than {height}.");
    }

    [Fact]
    public void Colour_markup_tints_without_moving_anything()
    {
        var plain = Kit.Label(Lettering.Ink(40), 600, 60, "Hello there").Block;
        var marked = Kit.Label(Lettering.Ink(40), 600, 60, "Hel<color=#00000000>lo there</color>").Block;

        // The tags split the text into two runs but take up no width, and a fully transparent run
        // still keeps its space.
        Assert.Equal(plain.Extent, marked.Extent);
        Assert.Equal([("Hel", Palette.Ink), ("lo there", Color.Clear)], marked.Runs.Select(run => (run.Text, run.Color)));
    }

    /// <summary>Inside the faded node a piece of its own canvas sorts above a canvas beside the node, which sorts above the node.</summary>
    [Theory]
    [InlineData(0.5f, "white black red", 1)]
    [InlineData(1, "white red black", 0)]
    public void A_node_that_fades_as_one_draws_whole_at_its_own_depth_and_is_faded_afterwards(float alpha, string order, int groups)
    {
        var red = new Color(1, 0, 0);
        _page.Adopt(Kit.Box(300, 300)).FadingAsOne().Faded(alpha).With(
            Kit.Solid(Color.White).Sized(10), Kit.Solid(Color.Black).Sized(10).Sorted(Layers.Outside + 2));
        _page.Adopt(Kit.Solid(red).Sized(10).Sorted(Layers.Outside + 1));
        var list = new DrawList();
        _game.Game.Draw(list);

        // The size of 10 picks out the three test pieces from the rest of the scene.
        var pieces = list.Commands.ToArray().Where(command => command.Box.Size == new Vector2(10)).ToArray();
        // White is recognised only by its exact tint, so at alpha 0.5 this also shows that the
        // fade isn't mixed into the pieces.
        Assert.Equal(order, string.Join(' ', pieces.Select(piece => piece.Tint == red ? "red" : piece.Tint == Color.White ? "white" : "black")));
        Assert.Equal(groups, list.Groups.Length);
        if (groups > 0)
        {
            var group = list.Groups[0];
            // The alpha is held by the group, which spans the two pieces inside the node and
            // leaves out the red one.
            Assert.Equal((alpha, 2), (group.Alpha, group.End - group.Start));
            // The bounds fit what is drawn, 10 by 10 at the centre, not the node's own 300 by 300.
            Assert.Equal(Rect.Around(list.CanvasSize / 2, new Vector2(10)), group.Bounds);
        }
    }

    private Picture?[] Pictures()
    {
        var list = new DrawList();
        _game.Game.Draw(list);
        return [.. list.Commands.ToArray().Select(command => command.Picture)];
    }
}
