/*
 * Shows one item's icon, points and stars.
 */
namespace Furrow.Game.Interface;

/// <summary>An owned item in the outfit grid.</summary>
public sealed class OutfitCell : Button
{
    public required Image Icon { get; init; }
    public required ProgressBar Bar { get; init; }
    public required Label Points { get; init; }
    public required StarRow Stars { get; init; }

    public void Show(GD_ITEM_FARMERS item, Picture icon)
    {
        var perStar = DTCtr.GC.Farmers.MaxExp;
        Icon.Picture = icon;
        Points.Text = strTx.CountOfTotal.With(item.Exp, perStar);
        // The cast avoids integer division: 3 points of 10 fill 0.3 of the bar, not 0. At the top
        // star the item keeps full points, so the bar stands at 1.
        Bar.Value = (float)item.Exp / perStar;
        Bar.Color = item.IsMaxStar() ? Palette.Gold : Palette.Green;
        Stars.Show(item.Star);
    }
}
