namespace Furrow.Game.Modes;

/// <summary>A furnishing in its room, and the frame by which it is selected in edit mode.</summary>
public sealed class DecoView
{
    // Entry 0 is for a furnishing that can't be bought yet, entry 1 for one that is owned or affordable.
    private static readonly Color[] clOutlineBtSelectDeco = [Color.Hex("#e2dcd3"), Color.Hex("#9df060")];
    private static readonly Color[] _clSelect = [Palette.Red, Palette.Gold];

    public required Image Picture { get; init; }
    public required Button Selector { get; init; }
    public required Image Outline { get; init; }
    public required Image Mark { get; init; }

    /// <summary>A faint likeness of what is not bought yet.</summary>
    public required Node Preview { get; init; }
    public required Node LevelBadge { get; init; }
    public required Label Level { get; init; }

    public void SetUi(GD_DECO_HOTEL deco)
    {
        Picture.Active = LevelBadge.Active = deco.IsUnlock;
        Preview.Active = !deco.IsUnlock;
        Level.Text = deco.CheckIsMaxLevel() ? LocalizationCtr.GetText("tx15") : strTx.Level.With(deco.Level);
        var shade = deco.IsUnlock || deco.CheckPriceUnlock() ? 1 : 0;
        (Outline.Tint, Mark.Tint) = (clOutlineBtSelectDeco[shade], _clSelect[shade]);
    }
}
