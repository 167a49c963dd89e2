/*
 * Holds the mine's progress and applies its rules. A delivery goes through SetAddDiamondToCar into
 * a cart, which also adds it to DiamondDigged; a claim pays out what the carts hold and empties
 * them. Purchases take gems, change the counts or lists, and then save the game. Initialize has to
 * run before carts or caves are used by index, as both lists start empty. The doubling half of the
 * class switches IsX2Diamond, which GetValueDig reads.
 */
namespace Furrow.Game.Modes;

/// <summary>The mine's progress, and its rules on numbers: what is dug, what the carts hold and what things cost.</summary>
public sealed partial class GD_DIAMOND_MINE
{
    /// <summary>The seconds that a miner digs for each load.</summary>
    public const int DigSeconds = 10;

    private const int FirstStage = 3;

    public bool IsUnlock;
    public bool IsShowRedNoti;

    /// <summary>All that was ever loaded into the carts.</summary>
    public float DiamondDigged;

    /// <summary>
    /// Has to match ListCar.Count: Initialize supplies the first cart, and SetBuyACar raises both.
    /// </summary>
    public int NumberOfCar = 1;
    public int NumberOfMiner = 1;
    public List<GD_CAR_DIAMOND_MINE> ListCar = [];
    public List<bool> ListIsUnlockCave = [];
    public bool IsX2Diamond;
    public TIMERUN_INFO TimeX2Diamond = new();

    private static GC_DIAMOND_MINE Config => DTCtr.GC.DiamondMine;

    private static GD_Gem Wallet => DTCtr.GD.Gd_Gem;

    private static BoxDiamondMineCtr Screen => BoxDiamondMineCtr.ins;

    private static UI_DIAMOND_MINE Panel => Screen.uiDiamondMine;

    /// <summary>
    /// Fills in only what is empty, so progress already there is kept. A new mine has its first
    /// cave open, two closed and one cart.
    /// </summary>
    public void Initialize()
    {
        if (ListIsUnlockCave.Count == 0)
            ListIsUnlockCave = [true, false, false];
        if (ListCar.Count == 0)
            ListCar.Add(new GD_CAR_DIAMOND_MINE());
    }

    public void CheckSetUnlock(bool forceUlock)
    {
        if (IsUnlock || !(forceUlock || DTCtr.GD.Gd_StageProfile.StageCurrent >= FirstStage))
            return;
        // Set before the calls below, because SetupTimeX2Diamond returns at once while the mine is
        // locked.
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiRight.SetUi();
        Screen.Initialize();
        SetupTimeX2Diamond(false);
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        // A click clears the reminder for good, while false leaves it as it stands. The badge can
        // still show after a click, if the carts count as full.
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiRight.DiamondMine.Badge.Active = IsUnlock && (IsShowRedNoti || CheckIsFullCapacity());
    }

    /// <summary>What one miner digs in a second.</summary>
    public float GetValueDig() => Config.DigValue * (IsX2Diamond ? 2 : 1);

    /// <summary>What one miner carries to a cart.</summary>
    public float GetValueLoad() => GetValueDig() * DigSeconds;

    /// <summary>
    /// The cast drops a fraction of the card's bonus, so 12.7 adds 12.
    /// </summary>
    public int GetCapacityValue() => Config.CapacityPerCar + (int)Bonus.Of(CardLabType.ExpandTheCargoBoxCard);

    public int GetTotalCapacity() => ListCar.Count * GetCapacityValue();

    /// <summary>What a claim would pay, with the outfit's bonus.</summary>
    public float GetTotalDiamond()
    {
        var total = 0f;
        foreach (var car in ListCar)
            total += car.Diamond;
        return total + total * Bonus.Of(ItemTypeFarmers.DiamondBonus);
    }

    public bool CheckIsFullCapacity() => GetTotalDiamond() >= GetTotalCapacity();

    public void SetAddDiamondDigged(float amount) => DiamondDigged += amount;

    /// <summary>One miner's delivery.</summary>
    public void SetAddDiamondToCar(int idCar)
    {
        // The load is valued on delivery, so doubling counts if it is on now, whatever it was
        // during the digging. What doesn't fit in the cart is lost.
        ListCar[idCar].SetAddDiamond(GetValueLoad());
        Screen.SetUiValueCar(idCar);
        Panel.SetUiBtClaim();
        CheckShowRedNoti(false);
    }

    /// <summary>Fills the carts, in order, with what the miners who have a place in a cave would dig in some time.</summary>
    public void SetAddDiamondOffline(TimeSpan away)
    {
        // With 5 miners and one open cave of 3 places, 3 dig.
        var diggers = Math.Min(NumberOfMiner, ListIsUnlockCave.Count(isOpen => isOpen) * Config.MaxMinerInCave);
        // Each miner's share is rounded down before it is multiplied: 25 seconds at 0.5 give 12.5,
        // so 12, and 3 diggers bring 36.
        var amount = diggers * MathF.Floor((float)(away.TotalSeconds / DigSeconds * GetValueDig() * DigSeconds));
        // Each cart returns what it took and the rest passes to the next; a full one takes 0.
        // Whatever is left after the last cart is dropped.
        for (var idCar = 0; idCar < NumberOfCar && amount > 0; idCar++)
            amount -= ListCar[idCar].SetAddDiamond(amount);
    }

    /// <summary>Empties every cart into the wallet. A fraction of a diamond is dropped.</summary>
    public void SetClaimTotalCars()
    {
        // Must come before the reset, as the total is summed from the carts.
        GCtr.ins.SetCreateDiamondsOnScreen((long)GetTotalDiamond(), Panel.GetPosBtClaim(), OrderLayerType.CreateFromPopup);
        ListCar.ForEach(car => car.SetResetDiamond());
        Screen.SetLoadCars();
        CheckShowRedNoti(false);
    }

    /// <summary>
    /// The count owned is the index of the next price: with 2 carts, entry 2. Check
    /// CheckIsNotMaxCar first, or the index runs past the end.
    /// </summary>
    public int GetPriceCar() => Config.PriceBuyCar[NumberOfCar];

    public int GetPriceMiner() => Config.PriceBuyMiner[NumberOfMiner];

    public bool CheckGemForBuyCar() => Wallet.Gem >= GetPriceCar();

    public bool CheckGemForBuyMiner() => Wallet.Gem >= GetPriceMiner();

    public bool CheckGemForBuyCave(int idTheCave) => Wallet.Gem >= Config.PriceBuyCave[idTheCave];

    public bool CheckIsNotMaxCar() => NumberOfCar < Config.PriceBuyCar.Length;

    public bool CheckIsNotMaxMiner() => NumberOfMiner < Config.PriceBuyMiner.Length;

    public void SetUnLockTheCave(int idTheCave)
    {
        // A cave that is already open is not charged again, and too few gems change nothing.
        if (ListIsUnlockCave[idTheCave] || !CheckGemForBuyCave(idTheCave))
            return;
        ListIsUnlockCave[idTheCave] = true;
        Wallet.SetGem(-Config.PriceBuyCave[idTheCave]);
        DTCtr.ins.SaveAllGameData(false);
        PluginManagersCtr.ins.SetTrackingDiamondMine_Mine_Own_Mine(idTheCave);
    }

    public void SetBuyACar()
    {
        if (!CheckIsNotMaxCar())
            return;
        ListCar.Add(new GD_CAR_DIAMOND_MINE());
        // Paid before the count rises, since the count picks the price.
        Wallet.SetGem(-GetPriceCar());
        NumberOfCar++;
        Screen.SetLoadCars();
        DTCtr.ins.SaveAllGameData(false);
        PluginManagersCtr.ins.SetTrackingDiamondMine_Mine_Own_CarGo();
    }

    /// <summary>
    /// Checks the limit but not the gems, which BtBuyMiner compares with the price beforehand.
    /// </summary>
    public void SetBuyAMiner()
    {
        if (!CheckIsNotMaxMiner())
            return;
        Wallet.SetGem(-GetPriceMiner());
        NumberOfMiner++;
        Screen.SetCreateCharMiner();
        Screen.SetShow(true);
        DTCtr.ins.SaveAllGameData(false);
        PluginManagersCtr.ins.SetTrackingDiamondMine_Mine_Own_Digger();
    }
}
