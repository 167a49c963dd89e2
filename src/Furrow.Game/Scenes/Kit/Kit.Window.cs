namespace Furrow.Game.Scenes;

public static partial class Kit
{
    /// <summary>The tallest window that stays clear of the wallets, which show above every window.</summary>
    public const float TallestWindow = 1600;

    private static readonly Insets BodyMargins = new(44, 100, 44, 50);

    /// <summary>A wooden window with a ribbon and a close button. Its body is 88 narrower and 150 lower than the window.</summary>
    /// <param name="titleKey">Null when the controller sets the title.</param>
    public static WindowFrame Window(Node layer, string? titleKey, float width, float height)
    {
        var ribbonWidth = MathF.Min(width - 210, 720);
        var title = Label(Lettering.Outlined(60), ribbonWidth - 170, 76).At(0, 12);
        if (titleKey is not null)
            title.Showing(titleKey);

        var body = new Node { Margins = BodyMargins };
        var close = Picture("kit/close").Dock(Anchors.TopRight, 14, 14).Pressable().OnBackKey();
        var box = Panel("window", width, height).At(0, -MathF.Min(90, height / 16)).Blocking().FadingAsOne().With(
            body,
            Panel("ribbon", ribbonWidth, 130).Dock(Anchors.Top, 0, 48).With(title),
            close);
        var backdrop = Solid(Palette.Shade).Fill().Pressable(dips: false);
        var root = layer.Child(titleKey ?? "window").Fill().Sorted(Layers.Windows).With(backdrop, box).And(new RingsVeil());
        return new WindowFrame(root, backdrop, box, body, close, title);
    }
}
