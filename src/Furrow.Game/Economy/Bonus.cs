namespace Furrow.Game.Economy;

/// <summary>Shorthand for the formulas: what a lab card, or the equipped outfit, contributes right now.</summary>
public static class Bonus
{
    /// <summary>What a time becomes when the bonuses would take it below 0.</summary>
    public const float ShortestTime = 0.1f;

    public static float Of(CardLabType card) => GCtr.Card(card).GetValueCard(false);

    public static float Of(ItemTypeFarmers kind) => DTCtr.GD.Gd_Farmers.GetValueOfItemEquip(kind);

    public static float Floored(float seconds) => seconds < 0 ? ShortestTime : seconds;
}
