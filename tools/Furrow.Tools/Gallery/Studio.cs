using Furrow.Desktop.Rendering;

namespace Furrow.Tools.Gallery;

/// <summary>Where the gallery's pages are shot. Every shot is also checked for texts that are missing, too long or unprintable.</summary>
/// <param name="folder">Null to check the shots without painting them.</param>
public sealed class Studio(string? folder, int language, Vector2 screen) : IDisposable
{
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
        Inspect(game.Scene.Root, name);
        _problems.UnionWith(game.Log.Errors);
        _problems.UnionWith(LocalizationCtr.ins.MissingKeys.Select(key => $"No text for the key {key}."));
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

    private void Inspect(Node root, string shot)
    {
        foreach (var label in root.Descendants().Where(node => node.ActiveInHierarchy).Select(node => node.Graphic).OfType<Label>())
        {
            if (label.Overflows)
                _problems.Add($"{shot}: \"{label.Text}\" is too long for its box.");
            foreach (var rune in label.Text.EnumerateRunes().Where(rune => rune.Value != '\n' && !Shipped.Typesetter.HasGlyph(rune.Value)))
                _problems.Add($"{shot}: the font has no U+{rune.Value:X4}.");
        }
    }
}
