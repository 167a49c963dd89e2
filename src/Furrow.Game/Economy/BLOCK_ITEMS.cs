namespace Furrow.Game.Economy;

/// <summary>One product of the snapshot.</summary>
/// <param name="_pricePerUpgrade">The gold for the next level.</param>
/// <param name="_price">The gold that a customer pays.</param>
public sealed record BLOCK_ITEMS(bool _isUnlock, int _level, int _levelMax, float _growthTime, float _pricePerUpgrade, float _price)
{
    public bool IsMaxLevel => _level >= _levelMax;

    /// <summary>The price as it is paid: whole, and stopping at the top of the 32-bit range.</summary>
    public int WholePrice => int.CreateSaturating(_price);

    public bool CheckCanUpgrade() => DTCtr.GD.Gd_Gold.Gold >= _pricePerUpgrade && !IsMaxLevel;
}
