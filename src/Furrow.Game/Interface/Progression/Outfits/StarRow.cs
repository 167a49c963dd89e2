namespace Furrow.Game.Interface;

/// <summary>An outfit item's stars: one place for each that it can earn.</summary>
public sealed class StarRow(IReadOnlyList<Image> stars) : Component
{
    public const int Places = 6;

    public void Show(int earned)
    {
        foreach (var (place, star) in stars.Index())
        {
            star.Active = place < DTCtr.GC.Farmers.MaxStar;
            star.Picture = Art.Picture(place < earned ? "icons/star_full" : "icons/star_empty");
        }
    }
}
