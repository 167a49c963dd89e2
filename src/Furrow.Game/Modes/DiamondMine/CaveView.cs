namespace Furrow.Game.Modes;

/// <summary>What shows at a cave's mouth: a barricade with its price, or how many miners are inside.</summary>
public sealed class CaveView : Component
{
    public required Node Sign { get; init; }

    public required Label Occupancy { get; init; }

    public required Pop Flash { get; init; }

    public required Node WorkingMark { get; init; }

    public required Node Lock { get; init; }

    public required Button Unlock { get; init; }

    public required Label Price { get; init; }

    /// <summary>The sign's text for each count: miners come and go all the time, and each count is written out once.</summary>
    private readonly Dictionary<(int Miners, int Places), string> _occupancies = [];

    public void ShowOpen(int miners, int places)
    {
        (Sign.Active, Lock.Active, WorkingMark.Active) = (true, false, miners > 0);
        if (!_occupancies.TryGetValue((miners, places), out var occupancy))
            _occupancies[(miners, places)] = occupancy = strTx.CountOfTotal.With(miners, places);
        Occupancy.Text = occupancy;
        Occupancy.Color = miners >= places ? Palette.Gold : Color.White;
    }

    public void ShowClosed(int price)
    {
        (Sign.Active, Lock.Active, WorkingMark.Active) = (false, true, false);
        Price.Text = FScript.FormatNumber(price);
    }
}
