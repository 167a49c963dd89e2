/*
 * Keeps both outfit slots, their items, display order and equipped ids, and applies purchases and
 * changes of clothes to them. Initialize has to run before items are read, as it creates the
 * missing ones. Rack wraps either slot in an OutfitRack, through which purchases and bonuses share
 * the same rules. Changes are then passed on to the farmers on screen or to the block data.
 */
namespace Furrow.Game.Interface;

/// <summary>The outfit collection, and the pair that every farmer wears.</summary>
public sealed class GD_FARMERS
{
    /// <summary>The equipped id of an empty slot.</summary>
    public const int Nothing = -1;

    private const int FirstStage = 2;
    /// <summary>
    /// Item ids, the same for hats and bodies, that CheckItemUnlockWithAction ties to another
    /// feature.
    /// </summary>
    private const int MineItem = 8;
    private const int HotelItem = 10;
    private const int PiggyBankItem = 11;

    public bool IsUnlock;
    public bool IsShowRedNoti;
    public Dictionary<int, GD_ITEM_FARMERS> TotalHat = [];

    /// <summary>The ids in display order.</summary>
    public List<int> IdHat = [];

    /// <summary>The equipped id.</summary>
    public int nHat = Nothing;
    public Dictionary<int, GD_ITEM_FARMERS> TotalBody = [];
    public List<int> IdBody = [];
    public int nBody = Nothing;

    private static GAME_DATA GD => DTCtr.GD;

    /// <summary>An item whose bonus belongs to another feature can't be drawn before that feature is open.</summary>
    public static bool CheckItemUnlockWithAction(int idItem) => idItem switch
    {
        MineItem => GD.Gd_DiamondMine.IsUnlock,
        HotelItem => GD.Gd_Hotel.IsUnlock,
        PiggyBankItem => GD.Gd_ThriftyPig.IsUnlock,
        _ => true,
    };

    /// <summary>
    /// The rack shares the collections but copies the equipped id, so a rack taken before a change
    /// of clothes still reports the old id. Take a new one after each change.
    /// </summary>
    public OutfitRack Rack(EquipTypeFarmers slot) =>
        slot == EquipTypeFarmers.Hat ? new(slot, TotalHat, IdHat, nHat) : new(slot, TotalBody, IdBody, nBody);

    public void Initialize()
    {
        // Fill adds only ids that are absent, so items already owned keep their points and their
        // place.
        Rack(EquipTypeFarmers.Hat).Fill();
        Rack(EquipTypeFarmers.Body).Fill();
    }

    /// <summary>
    /// The slots add up: 0.1 from the hat and 0.05 from the body give 0.15. An empty slot, or an
    /// item of another kind, adds 0.
    /// </summary>
    public float GetValueOfItemEquip(ItemTypeFarmers itemType) =>
        Rack(EquipTypeFarmers.Hat).BonusOf(itemType) + Rack(EquipTypeFarmers.Body).BonusOf(itemType);

    public void SetChangeHat(int idHat)
    {
        // Stored before the farmers are reloaded. Nothing is a valid value and takes the hat off.
        nHat = idHat;
        GCtr.ins.charManager.SetLoadHatAndBodyFarmers();
    }

    public void SetChangeBody(int idBody)
    {
        nBody = idBody;
        GCtr.ins.charManager.SetLoadHatAndBodyFarmers();
    }

    public void SetAddNewAHat() => Buy(Rack(EquipTypeFarmers.Hat));

    public void SetAddNewABody() => Buy(Rack(EquipTypeFarmers.Body));

    public bool IsCanAddHat() => Rack(EquipTypeFarmers.Hat).Candidates().Count > 0;

    public bool IsCanAddBody() => Rack(EquipTypeFarmers.Body).Candidates().Count > 0;

    public void CheckSetUnlock(bool forceUlock)
    {
        // Forcing skips the stage condition, but not the check that the feature is still locked,
        // so the badge and tutorial below are not triggered again.
        if (IsUnlock || !(forceUlock || GD.Gd_StageProfile.StageCurrent >= FirstStage))
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiLeft.SetUi();
        GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.Outfits);
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        // A click clears the flag; any other call leaves it as it was. This never turns it on.
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiLeft.Farmers.Badge.Active = IsShowRedNoti;
    }

    /// <summary>Gives a point to a random item that can still grow. The caller has checked the wallet.</summary>
    private static void Buy(OutfitRack rack)
    {
        // Leaving on an empty list comes before the charge, so no gems are taken when nothing can
        // grow.
        var candidates = rack.Candidates();
        if (candidates.Count == 0)
            return;

        var item = candidates.Count == 1 ? candidates[0] : FScript.Dice.Pick(candidates);
        item.SetAddExp();
        GD.Gd_Gem.SetGem(-DTCtr.GC.Farmers.GemForBuyItem);
        GCtr.ins.SetUpdateBlockDatas();
    }
}
