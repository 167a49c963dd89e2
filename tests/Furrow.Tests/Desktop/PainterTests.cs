/*
 * Checks the painter by its pixels. The constructor writes tiny pictures and a rig into a
 * temporary content folder, loads them through a library, and sets up a scene with a blue ground.
 * A test adds nodes to the camera; AssertPixels then draws the scene into the draw list, paints
 * that list offscreen and compares chosen points. Points are given in scene units, with the origin
 * in the middle and y upwards.
 */
using Furrow.Desktop.Files;
using Furrow.Desktop.Rendering;
using SkiaSharp;

namespace Furrow.Tests.Desktop;

/// <summary>Paints small scenes at a tenth of the canvas's size, and looks at single pixels.</summary>
public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// The three colours match the hex values in the constructor: 0000c8, 640000 and 006400. Low
    /// channels leave room for a tint above 1 to brighten them.
    /// </summary>
    private static readonly SKColor Ground = new(0, 0, 200);
    private static readonly SKColor Rust = new(100, 0, 0);
    private static readonly SKColor Leaf = new(0, 100, 0);

    private readonly Sandbox _content = new();
    private readonly TestGame _game = new TestGame().Boot();
    private readonly DrawList _list = new();
    private readonly Scene _scene;
    private readonly Library _library;
    private readonly OffscreenPainter _painter;

    public PainterTests()
    {
        const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='-150 -150 300 300' ";
        const string Square = "<rect x='-50' y='-50' width='100' height='100' ";
        // A red square scaled to fill the 300-unit picture with a green one over its middle third,
        // so the slices of 100 put red in the borders and green in the centre.
        _content.Put("art/frame.svg",
            $"{Svg}data-slice='100 100 100 100'>{Square}fill='#640000' transform='scale(3)'/>{Square}fill='#006400'/></svg>");
        _content.Put("art/dot.svg", $"{Svg}>{Square}fill='#640000'/></svg>");
        _content.Put("rigs/doll/rig.json", """{ "parts": [{ "name": "left" }, { "name": "right" }], "animations": {} }""");
        // In the base skin the part on the left is red and off centre, the one on the right a
        // black square in the middle; the bare skin draws nothing for the right.
        _content.Put("rigs/doll/base.svg",
            $"{Svg}><g id='left'>{Square}fill='#640000' transform='translate(-100 -100)'/></g><g id='right'>{Square}/></g></svg>");
        _content.Put("rigs/doll/bare.svg", $"{Svg}><g id='right'/></svg>");
        _library = new Library(new ContentFolder(_content.Data.Root));
        _painter = new OffscreenPainter(_library.Files, Shipped.Typesetter, 108, 192);
        _scene = new Scene(_game.Scene.Device);
        _scene.Camera.Adopt(Kit.Solid(Color.Hex("#0000c8"))).Fill();
    }

    public void Dispose() => Array.ForEach<IDisposable>([_painter, _game, _content], item => item.Dispose());

    /// <summary>
    /// Expected values follow from red 100 over blue 200. A tint of 1.5 gives red 150; an alpha of
    /// 0.5 gives red 50 and lets through blue 100.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 100, 0)]
    [InlineData(0, 1, 0.5f, 50, 100)]
    [InlineData(30, 1, 0.5f, 50, 100)]
    [InlineData(0, 0.5f, 1, 50, 0)]
    [InlineData(30, 1.5f, 1, 150, 0)]
    public void A_picture_is_tinted_faded_and_clear_around_its_ink_even_when_turned(
        float degrees, float tint, float alpha, byte red, byte blue)
    {
        Show("dot").Scaled(3).Rotated(degrees).Faded(alpha).Tint = new Color(tint, tint, tint);

        // Scaled by 3, the ink reaches 150 from the centre, or about 173 along the axes when
        // turned by 30 degrees. The points at 220 are thus outside the ink but inside the
        // picture's own transparent margin.
        AssertPixels((0, 0, new SKColor(red, 0, blue)), (0, 220, Ground), (-220, 0, Ground));
    }

    [Fact]
    public void A_nine_slice_keeps_its_borders_and_is_cut_by_a_clip()
    {
        _scene.Camera.Adopt(Kit.Box(1000, 600).Clipping().With(Show("frame").Sized(900, 900)));

        // At 900 wide the borders stay 100, so red runs from 350 to 450 and green lies within. The
        // box clips at 300 above and below: y 270 still shows green, while y 330 would be green
        // too but is cut away.
        AssertPixels((-420, 0, Rust), (-320, 0, Leaf), (320, 270, Leaf), (380, 0, Rust), (480, 0, Ground), (0, 330, Ground));
    }

    [Fact]
    public void A_rig_shows_each_part_alone_and_in_its_place_also_when_mirrored()
    {
        _scene.Camera.Child("doll").Add(new RigView(_library.Rig("doll"), "base", "bare")).Node.Scale = new(-2, 2);

        // The red square sits at upper left in its drawing; the scale of -2 by 2 moves it to upper
        // right, at (200, 200). The middle stays ground because the bare skin has an empty right
        // part.
        AssertPixels((200, 200, Rust), (-200, 200, Ground), (0, 0, Ground));
    }

    /// <summary>
    /// A window over the blue ground and a green button: its red rim lies under its cream panel, a list clips the panel's
    /// right half, and on the panel stands a white badge, itself half faded, of two pieces that overlap.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void A_window_fades_as_one_picture_in_which_no_part_shows_through_another(float alpha)
    {
        var cream = new Color(100 / 255f, 100 / 255f, 0);
        _scene.Camera.Adopt(Kit.Solid(new Color(0, 100 / 255f, 0)).Sized(200).At(-250, 0));
        var window = _scene.Camera.Adopt(Kit.Box(800, 1000)).FadingAsOne().Faded(alpha).With(
            Kit.Solid(new Color(100 / 255f, 0, 0)).Sized(300).At(150, 300),
            Kit.Solid(cream).Sized(700, 900).At(-50, 0),
            Kit.Box(400, 1000).At(200, 0).Clipping().With(Kit.Solid(cream).Sized(400, 1600).At(0, 300)),
            Kit.Box(200, 200).At(0, -300).FadingAsOne().Faded(0.5f).With(Kit.Solid(Color.White).Fill(), Kit.Solid(Color.White).Sized(100)));

        // At alpha 0.5 the panel is (50, 50, 100) over the ground. The badge is first blended by
        // half onto the panel, about (177, 177, 127), and the result then fades with the window to
        // about (88, 88, 163).
        var panel = Over(Rust.WithGreen(100), alpha, Ground);
        var badge = Over(Over(SKColors.White, 0.5f, Rust.WithGreen(100)), alpha, Ground);
        // The points pick places where layers overlap: red rim under cream, cream under the list's
        // cream, and the badge with one and with two white pieces. Fading nodes one by one would
        // give these different colours.
        AssertPixels((-250, 0, Over(Rust.WithGreen(100), alpha, Leaf)), (150, 300, panel), (-300, 400, panel), (200, 400, panel),
            (350, 0, panel), (0, -300, badge), (70, -370, badge), (200, 600, Ground), (-420, 0, Ground));
        // At full alpha the window needs no group of its own, which leaves the badge's.
        Assert.Equal(alpha < 1 ? 2 : 1, _list.Groups.Length);

        // At half size the window spans 200 either side, so the button at (-250, 0) is uncovered;
        // the group must shrink with its node.
        window.Scale = new Vector2(0.5f);
        AssertPixels((-100, 100, panel), (-250, 0, Leaf), (0, 300, Ground));
    }

    [Fact]
    public void A_frame_that_shows_nothing_new_allocates_nothing_even_while_fading_and_a_counter_does_not_fill_the_memory()
    {
        var label = _scene.Camera.Adopt(Kit.Label(Lettering.Outlined(80), 600, 100));
        Show("frame").FadingAsOne().Faded(0.5f);
        // A thousand different texts would leave a thousand textures if none were let go; the
        // bound of 500 shows that old ones are. The loop also warms up the code before allocations
        // are measured.
        for (var i = 0; i < 1000; i++)
        {
            label.Text = $"{i}";
            Paint();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Paint();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(_painter.TextTextureCount, 1, 500);
    }

    /// <summary>
    /// Expected colour of a layer at the given alpha over an opaque one. Casting cuts off
    /// fractions, which the tolerance in AssertPixels absorbs.
    /// </summary>
    private static SKColor Over(SKColor top, float alpha, SKColor below) => new(
        (byte)float.Lerp(below.Red, top.Red, alpha), (byte)float.Lerp(below.Green, top.Green, alpha), (byte)float.Lerp(below.Blue, top.Blue, alpha));

    private Image Show(string picture) => _scene.Camera.Adopt(Image.Create(_library.Picture(picture)));

    private void Paint()
    {
        _scene.Draw(_list);
        _painter.Draw(_list);
    }

    private void AssertPixels(params (int X, int Y, SKColor Color)[] expected)
    {
        Paint();
        using var frame = _painter.Snapshot();
        Assert.All(expected, point =>
        {
            // Ten scene units make a pixel and y is flipped: (200, -300) is read at (74, 126). X
            // must stay within -540 to 539 and y within -959 to 960 to hit the frame.
            var seen = frame.GetPixel(54 + point.X / 10, 96 - point.Y / 10);
            var off = Math.Abs(seen.Red - point.Color.Red) + Math.Abs(seen.Green - point.Color.Green)
                + Math.Abs(seen.Blue - point.Color.Blue);
            // The differences of the three channels are summed, and the sum may reach 8, which
            // allows for rounding in the blending.
            Assert.True(off <= 8, $"It is {seen}.");
        });
    }
}
