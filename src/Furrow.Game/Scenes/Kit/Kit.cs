namespace Furrow.Game.Scenes;

/// <summary>The pieces that every screen is built from. Each comes unattached; sizes are canvas pixels.</summary>
public static partial class Kit
{
    private const float BarRim = 5;
    private const float ScrollBarWidth = 14;

    /// <summary>An empty box to place things in.</summary>
    public static Node Box(float width = 0, float height = 0) => new Node().Sized(width, height);

    /// <summary>A picture at its own size.</summary>
    public static Image Picture(string name) => Image.Create(Art.Picture(name));

    public static Image Icon(string name, float side) => Picture(name).Sized(side);

    /// <summary>One of the kit's nine-slice surfaces, such as card, inset or well.</summary>
    public static Image Panel(string name, float width, float height) => Picture($"kit/{name}").Sized(width, height);

    public static Solid Solid(Color color) => new Node().Add(new Solid(color));

    public static RigView Rig(string name, params string[] skins) => new Node(name).Add(new RigView(Art.Rig(name), skins));

    /// <summary>A label that a controller fills.</summary>
    public static Label Label(TextStyle style, float width, float height, string text = "") =>
        Box(width, height).Add(new Label(style) { Text = text });

    /// <summary>A label that shows one key in the player's language.</summary>
    public static Label Text(string key, TextStyle style, float width, float height) => Label(style, width, height).Showing(key);

    /// <summary>Running text, as tall as it needs to be.</summary>
    public static Label Paragraph(TextStyle style, float width) => Box(width).Add(new Label(style) { GrowsWithText = true });

    public static Label Showing(this Label label, string key) => label.Named(key).And(new LoadText(label, key));

    public static Node Row(float gap, params IEnumerable<IPlaceable> items) =>
        new Node().With(items).And(new StackLayout(vertical: false) { Gap = gap });

    public static Node Column(float gap, params IEnumerable<IPlaceable> items) =>
        new Node().With(items).And(new StackLayout(vertical: true) { Gap = gap });

    public static Node Grid(int columns, float gap, params IEnumerable<IPlaceable> items) =>
        new Node().With(items).And(new GridLayout(columns) { Gap = gap });

    /// <summary>A currency's icon with an amount beside it.</summary>
    public static Node Amount(string icon, TextStyle style, float width, out Label amount)
    {
        var side = style.Size * 1.35f;
        amount = Label(style, width - side * 1.15f, side);
        return Captioned(Icon($"icons/{icon}", side), amount, width);
    }

    /// <summary>An icon and a label that stand together in the middle of a box.</summary>
    public static Node Captioned(Image icon, Label label, float width) => Box(width, icon.Node.Size.Y).With(
        icon.Dock(Anchors.Left).And(new BesideText(label)),
        label.Dock(Anchors.Right));

    /// <summary>A bar whose fill, when full, has the given size.</summary>
    public static ProgressBar Bar(float width, float height, Color color)
    {
        var rim = MathF.Min(BarRim, height / 5);
        var fill = Panel("bar_fill", 0, height).Dock(Anchors.Left, rim);
        fill.Tint = color;
        return Panel("bar_track", width + 2 * rim, height + 2 * rim).With(fill).Node.Add(new ProgressBar(fill, new Vector2(width, height)));
    }

    /// <summary>The small bar over a farmer, a plot or an animal, hidden until it runs.</summary>
    public static ProgressBar WorkBar(Color color)
    {
        var size = new Vector2(GENERAL_SOURCES.w_barValue, GENERAL_SOURCES.h_barValue);
        var fill = Panel("work_fill", 0, size.Y).Dock(Anchors.Left, 4.6f);
        fill.Tint = color;
        return Picture("kit/work_track").Sorted(Layers.WorkBars).Hidden().With(fill).Node.Add(new ProgressBar(fill, size));
    }

    /// <summary>A scrolling window onto content that takes its own height, such as a column or a grid, with a scroll bar at its right.</summary>
    public static ScrollView List(float width, float height, Node content)
    {
        var thumb = Panel("thumb", ScrollBarWidth, 0);
        var track = Box(ScrollBarWidth, height - 16).Dock(Anchors.Right, -2).With(thumb);
        return Box(width, height).With(content.Dock(Anchors.Top), track).Add(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>
    /// The red dot at a button's corner, hidden until there is something to do. It rises above the button but keeps within its
    /// sides, so that a button at the edge of the farm lays it over nothing there.
    /// </summary>
    public static Image Badge(string picture = "kit/badge") =>
        Picture(picture).Named("badge").Dock(Anchors.TopRight, 0, 14).And(new Pulse(0.08f, 1.2f)).Hidden();

    /// <summary>A slowly turning sunburst, to stand behind a reward.</summary>
    public static Image Rays(float side, Color color)
    {
        var rays = Icon("fx/rays", side).And(new Spin(20));
        rays.Tint = color;
        return rays;
    }

    public static ParticleEmitter Particles(ParticleStyle style) => new Node().Add(new ParticleEmitter(style));

    /// <summary>Twinkles that come and go inside an area.</summary>
    public static ParticleEmitter Sparkles(float width, float height, int count = 8) => Particles(new(Art.Picture("fx/sparkle"))
    {
        Count = count,
        Life = 1.6f,
        Loops = true,
        Area = new(width, height),
        Speed = (4, 18),
        Scale = (0.9f, 0.4f),
        Tints = [Color.White, Palette.PaleGold],
        InRealTime = true,
    });
}
