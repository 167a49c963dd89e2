using Furrow.Desktop.Rendering;

namespace Furrow.Tools.Gallery;

/// <summary>Where the gallery's pages are shot. Every shot is also checked for texts that are missing, too long or unprintable.</summary>
/// <param name="folder">Null to check the shots without painting them.</param>
public sealed class Studio(string? folder, int language, Vector2 screen) : IDisposable
{
    /// <summary>How near the letters on a button may come to its sides: its rim and air enough to read as inside it.</summary>
    private const float LabelMargin = 24;

    /// <summary>The same on a panel's tile, whose rim is thin.</summary>
    private const float TileLabelMargin = 12;

    private readonly DrawList _list = new();
    private readonly SortedSet<string> _problems = [];
    private OffscreenPainter? _painter;

    public IReadOnlyCollection<string> Problems => _problems;

    /// <summary>Like <see cref="TestGame.Start"/>, in the studio's language and on its screen.</summary>
    public TestGame Start(Action<GAME_DATA>? save = null, Action<GAME_CONFIG>? balance = null) => Install(save, balance).Launch();

    public TestGame Install(Action<GAME_DATA>? save = null, Action<GAME_CONFIG>? balance = null) =>
        new TestGame(balance: balance) { Screen = screen }.Install(save, language);

    /// <summary>Checks the screen without taking its picture.</summary>
    public void Check(TestGame game, string name)
    {
        game.Game.Draw(_list);
        Inspect(game.Scene.Root, game.Scene.Camera, name);
        _problems.UnionWith(game.Log.Errors);
        _problems.UnionWith(LocalizationCtr.ins.MissingKeys.Select(key => $"No text for the key {key}."));
    }

    /// <summary>Checks the farm through its whole scroll for controls that can't be pressed.</summary>
    public void Sweep(TestGame game, string name)
    {
        Check(game, name);
        _problems.UnionWith(Coverage.Problems(game, name));
    }

    public void Snap(TestGame game, string name)
    {
        Check(game, name);
        if (folder is null)
            return;

        _painter ??= new OffscreenPainter(Shipped.Content.Files, Shipped.Typesetter, (int)screen.X, (int)screen.Y);
        _painter.Draw(_list);
        _painter.SavePng(Path.Combine(folder, $"{name}.png"));
    }

    public void Dispose() => _painter?.Dispose();

    /// <summary>Whether the letters, with their outline, come nearer than a margin to the sides of the button that they are on.</summary>
    private static bool Spills(Label label)
    {
        // A label on a card of its own inside a button keeps to the card.
        var surface = label.Node.Ancestors().Skip(1).FirstOrDefault(node => node.Get<RaisedButton>() is not null || node.Graphic is Image);
        if (label.Text == "" || surface?.Get<RaisedButton>() is not { } button)
            return false;

        var (a, b) = Ink(label);
        var inside = Rect.Spanning(button.Node.FromWorld(a), button.Node.FromWorld(b));
        var (face, margin) = (button.Node.Box, button is FeatureButton ? TileLabelMargin : LabelMargin);
        return inside.Min.X < face.Min.X + margin || inside.Max.X > face.Max.X - margin
            || inside.Min.Y < face.Min.Y || inside.Max.Y > face.Max.Y;
    }

    /// <summary>The corners of the letters with their outline, in world units.</summary>
    private static (Vector2 A, Vector2 B) Ink(Label label)
    {
        var block = label.Block;
        var room = label.Node.Size - new Vector2(2 * block.OutlineWidth, 0);
        var ink = block.Extent + new Vector2(2 * block.OutlineWidth);
        var middle = label.Style.Align * (room - block.Extent);
        return (label.Node.ToWorld(middle - ink / 2), label.Node.ToWorld(middle + ink / 2));
    }

    /// <summary>
    /// A picture that stands beside the label, to its left or right in the same group, and that its letters touch: a name that
    /// runs into what it names reads as one blot. A picture that the label stands on is its parent, and is not beside it.
    /// </summary>
    private static Image? Touches(Label label)
    {
        if (label.Text == "" || label.Node.Parent is not { } group)
            return null;

        var (a, b) = Ink(label);
        var letters = Rect.Spanning(group.FromWorld(a), group.FromWorld(b));
        foreach (var sibling in group.Children)
        {
            if (sibling == label.Node || !sibling.ActiveInHierarchy || sibling.Graphic is not Image picture)
                continue;

            // Beside it, not over or under it, as a caption is under its icon or a figure over a bar.
            var box = Rect.Spanning(group.FromWorld(sibling.ToWorld(-sibling.Size / 2)), group.FromWorld(sibling.ToWorld(sibling.Size / 2)));
            var isBeside = letters.Centre.X < box.Min.X || letters.Centre.X > box.Max.X;
            if (isBeside && !letters.Intersect(box).IsEmpty)
                return picture;
        }

        return null;
    }

    /// <param name="screen">What is fixed to it is laid out; what flies about the world, such as coins, only passes by.</param>
    private void Inspect(Node root, Node screen, string shot)
    {
        foreach (var label in root.Descendants().Where(node => node.ActiveInHierarchy).Select(node => node.Graphic).OfType<Label>())
        {
            if (label.Overflows)
                _problems.Add($"{shot}: \"{label.Text}\" is too long for its box.");
            else if (Spills(label))
                _problems.Add($"{shot}: \"{label.Text}\" ({label.Node}) reaches past the edge of its button.");
            if (label.Node.Ancestors().Contains(screen) && Touches(label) is { } picture)
                _problems.Add($"{shot}: \"{label.Text}\" ({label.Node}) touches the picture beside it, {picture.Picture.Path}.");
            foreach (var rune in label.Text.EnumerateRunes().Where(rune => rune.Value != '\n' && !Shipped.Typesetter.HasGlyph(rune.Value)))
                _problems.Add($"{shot}: the font has no U+{rune.Value:X4}.");
        }
    }
}
