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

    /// <summary>The count on the sign, which is written out again only when it changes.</summary>
    private (int Miners, int Places)? _occupancy;

    public void ShowOpen(int miners, int places)
    {
        (Sign.Active, Lock.Active, WorkingMark.Active) = (true, false, miners > 0);
        if (_occupancy != (miners, places))
            (_occupancy, Occupancy.Text) = ((miners, places), strTx.CountOfTotal.With(miners, places));
        Occupancy.Color = miners >= places ? Palette.Gold : Color.White;
    }

    public void ShowClosed(int price)
    {
        (Sign.Active, Lock.Active, WorkingMark.Active) = (false, true, false);
        Price.Text = FScript.FormatNumber(price);
    }
}
