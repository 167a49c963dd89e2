/*
 * Sells new cards and card levels for gems, and opens the lab itself. Reading goes through
 * LoadCard, which builds a fresh GD_CARD from the stored fields and the configuration; changes are
 * written to the fields. A purchase pays, changes the fields, puts the card into effect through
 * SetUpdateValueIndex and then saves.
 */
namespace Furrow.Game.Interface;

// Buying and raising cards, and the lab's own unlock.
public sealed partial class GD_LAB
{
    /// <summary>
    /// Enum values come in ascending order, so a card's place in the list equals its number.
    /// </summary>
    public List<GD_CARD> LoadCards() => [.. Enum.GetValues<CardLabType>().Select(LoadCard)];

    public int GetUnlockPrice() =>
        GCtr.PriceCalculation(DTCtr.GC.Lab.GemForUnlockNewCard, DTCtr.GC.Lab.GemIncreaseEachTime, LevelForAddNewCard);

    /// <summary>Unlocks a card and pays for it. The caller has seen that it is locked and that the gems are there.</summary>
    public void SetUnlockACard(CardLabType card)
    {
        Fields(card).IsUnlock = true;
        // The price depends on LevelForAddNewCard, so it has to be taken before the counter goes
        // up.
        DTCtr.GD.Gd_Gem.SetGem(-GetUnlockPrice());
        LevelForAddNewCard++;
        SetUpdateValueIndex(card);
        DTCtr.ins.SaveAllGameData(isSaveTimeQuit: false);
    }

    public bool CheckIsCanAddCardLevel(CardLabType card) =>
        LoadCard(card) is { IsUnlock: true } owned && !owned.CheckIsMaxLevelCard() && DTCtr.GD.Gd_Gem.Gem >= owned.GemPerUpgrade;

    public void SetAddCardLevel(CardLabType card)
    {
        if (CheckIsCanAddCardLevel(card))
        {
            // Paid before the level rises, because LoadCard would otherwise return the price of
            // the level after.
            DTCtr.GD.Gd_Gem.SetGem(-LoadCard(card).GemPerUpgrade);
            Fields(card).Level++;
            SetUpdateValueIndex(card);
            DTCtr.ins.SaveAllGameData(isSaveTimeQuit: false);
        }

        // Outside the check above, so the button is redrawn for these two cards even when nothing
        // was bought.
        if (card is CardLabType.AdTimeCard or CardLabType.AdBonusCard)
            UiCtr.ins.uiBottom.SetUiBtX2Gold();
    }

    public void CheckSetUnlock(bool forceUlock)
    {
        // Opens without force once the first stage, number 0, has been left.
        if (IsUnlock || !(forceUlock || DTCtr.GD.Gd_StageProfile.StageCurrent > 0))
            return;
        IsUnlock = IsShowRedNoti = true;
        UiCtr.ins.uiLeft.SetUi();
        DTCtr.GD.Gd_Tutorial.CheckUnlockAndStartATutorial(TutorialId.Lab);
    }

    public void CheckShowRedNoti(bool isBtClick)
    {
        IsShowRedNoti &= !isBtClick;
        UiCtr.ins.uiLeft.Lab.Badge.Active = IsShowRedNoti;
    }

    /// <summary>Puts a changed card into effect, also on the timers that are already running.</summary>
    private static void SetUpdateValueIndex(CardLabType card)
    {
        // The cards are rebuilt first, so that the stage data and timers below work with the new
        // level.
        GCtr.ins.SetUpadeAllCards();
        GCtr.ins.SetUpdateBlockDatas();
        if (card == CardLabType.AdTimeCard)
            DTCtr.GD.Gd_X2Gold.SetupTime();
        else if (card == CardLabType.RentalPeriodCard)
            DTCtr.GD.Gd_Hotel.SetupTimeGuestInAllRooms(isAddTime: true);
        else if (card == CardLabType.X2DiamondTimeCard && MCtr.ins.CheckAvailableAd())
            DTCtr.GD.Gd_DiamondMine.SetupTimeX2Diamond(isAddTime: true);
    }

    private GD_CARD LoadCard(CardLabType card) => new(card, Fields(card).Level, Fields(card).IsUnlock, DTCtr.GC.Lab.Card(card));
}
