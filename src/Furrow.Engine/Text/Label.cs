namespace Furrow.Engine;

/// <summary>Text in its node's box. It is laid out only when it has changed and is looked at.</summary>
public sealed class Label(TextStyle style) : Graphic
{
    /// <summary>Text that had to shrink below this size is too long for its box.</summary>
    public const float SmallestLegibleSize = 24;

    private TextBlock? _block;

    public string Text
    {
        get;
        set
        {
            field = value;
            if (GrowsWithText)
                Node.Size = Node.Size with { Y = MathF.Ceiling(Lay(Node.Size with { Y = 100_000 }).Extent.Y) };
        }
    } = "";

    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>The box keeps its width and takes the height that the text needs.</summary>
    public bool GrowsWithText { get; set; }

    public TextBlock Block => _block is { } block && block.Request == new TextRequest(Text, Style, Node.Size) ? block : _block = Lay(Node.Size);

    public bool Overflows => Text != "" && Block.FontSize < MathF.Min(SmallestLegibleSize, Style.Size);

    protected internal override void Draw(in Brush brush)
    {
        if (Text != "")
            brush.Draw(Block);
    }

    private TextBlock Lay(Vector2 box) => TextLayout.Fit(Device.Typesetter, new TextRequest(Text, Style, box));
}
