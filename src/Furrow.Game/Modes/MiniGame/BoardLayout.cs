namespace Furrow.Game.Modes;

/// <summary>Spreads any number of cards evenly over the table: as large as fits, in centred rows that mirror each other.</summary>
public static class BoardLayout
{
    private const float Gap = 12;
    private const float LargestScale = 1.3f;

    /// <summary>A full grid is worth slightly smaller cards.</summary>
    private const float FullGridFavour = 1.15f;

    public static void Arrange(IReadOnlyList<IPlaceable> cards, Vector2 area)
    {
        var cell = cards[0].Node.Size + new Vector2(Gap);
        var rows = Enumerable.Range(1, cards.Count).MaxBy(rows => Fit(rows) * (cards.Count % rows == 0 ? FullGridFavour : 1));
        var scale = MathF.Min(Fit(rows), LargestScale);

        for (var row = 0; row < rows; row++)
        {
            var (first, count) = (FirstOf(row), FirstOf(row + 1) - FirstOf(row));
            for (var column = 0; column < count; column++)
            {
                var card = cards[first + column].Node;
                card.Position = new Vector2(column - (count - 1) / 2f, (rows - 1) / 2f - row) * cell * scale;
                card.Scale = new Vector2(scale);
            }
        }

        float Fit(int rows) => MathF.Min(area.X / (MathF.Ceiling((float)cards.Count / rows) * cell.X), area.Y / (rows * cell.Y));

        int FirstOf(int row) => (int)MathF.Round((float)row * cards.Count / rows);
    }
}
