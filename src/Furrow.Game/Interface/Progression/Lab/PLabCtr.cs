/*
 * Draws the card grid from the shared card list and runs the two actions on it: opening a card the
 * player has, and unlocking the next one for gems. Unlocking follows the fixed order in
 * _idUnlockCard, whereas the grid is indexed by the numeric value of CardLabType. IdCard links the
 * steps: it is set first, and the card window, the scrolling and the unlock effect then read it.
 * LoadUiCards redraws everything and is also called by the card window as it closes.
 */
using static Furrow.Game.Interface.CardLabType;

namespace Furrow.Game.Interface;

/// <summary>The lab: the grid of cards, and the button that unlocks the next one.</summary>
public sealed class PLabCtr : POPUP<PLabCtr>
{
    /// <summary>
    /// Compared with the numeric card type, not the unlock order: values 0 to 5 take the larger
    /// lift.
    /// </summary>
    private const int CardsInTopRows = 6;
    private const float TopRowsLift = 8;
    private const float LowerRowsLift = 2;

    /// <summary>The order of unlocking. The cards after the gem bonus serve the mine and the hotel.</summary>
    private static readonly CardLabType[] _idUnlockCard =
    [
        AdTimeCard, SeedCard, AdBonusCard, GoldDiscountCard, LuckyCatCard, ExpressGlovesCard, OfflineRewardBonusedCard,
        FlyingShoesCard, FertilizerCard, OfflineRewardTimeCard, GemBonusCard,
        X2DiamondTimeCard, RentalPeriodCard, DiamondDiscountCard, ExpandTheCargoBoxCard,
    ];

    public required ScrollView List { get; init; }

    /// <summary>In <see cref="CardLabType"/> order.</summary>
    public required IReadOnlyList<(Button Button, CardFace Face)> Cards { get; init; }
    public required RaisedButton AddNewCard { get; init; }
    public required Label Price { get; init; }
    public required Label NewCardHint { get; init; }

    /// <summary>Stands in for the button and its hint, and says why no card is on offer.</summary>
    public required Label NoNewCardHint { get; init; }
    public required CardUnlockEffect UnlockEffect { get; init; }

    /// <summary>The card last tapped or unlocked.</summary>
    public CardLabType IdCard { get; private set; }

    private static GAME_DATA GD => DTCtr.GD;

    /// <summary>
    /// The gem bonus is eleventh in the unlock order. While it is locked the next card needs no
    /// side mode; after that, both the hotel and the mine must be open.
    /// </summary>
    public static bool CheckAvailableNewCard() =>
        CheckAnyLockedCard() && (!GCtr.Card(GemBonusCard).IsUnlock || (GD.Gd_Hotel.IsUnlock && GD.Gd_DiamondMine.IsUnlock));

    public static bool CheckGem() => GD.Gd_Gem.Gem >= GD.Gd_Lab.GetUnlockPrice();

    public void LoadUiCards()
    {
        // The list may come in any order, since each card finds its cell through its type.
        foreach (var card in GCtr.ins.totalCards)
            Cards[(int)card.CardType].Face.Show(card);
        SetUiBtAddNewCard();
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var (idCard, card) in Cards.Index())
            card.Button.Clicked += () => BtShowCardInfo((CardLabType)idCard);
        AddNewCard.Pressed += BtSetAddNewCard;
    }

    protected override void CallBackWhenShow()
    {
        UnlockEffect.Active = false;
        LoadUiCards();
    }

    private static bool CheckAnyLockedCard() => GCtr.ins.totalCards.Any(card => !card.IsUnlock);

    private void SetUiBtAddNewCard()
    {
        // UnlockNextCard relies on this: the button shows only while a locked card is on offer.
        AddNewCard.Active = NewCardHint.Active = CheckAvailableNewCard();
        AddNewCard.SetAffordable(CheckGem());
        Price.Text = FScript.FormatNumber(GD.Gd_Lab.GetUnlockPrice());
        NoNewCardHint.Active = !AddNewCard.Active;
        // A locked card while the button is hidden can only mean that the hotel or the mine is
        // still closed.
        NoNewCardHint.Text = LocalizationCtr.GetText(CheckAnyLockedCard() ? "labNeedsSideModes" : "labAllUnlocked");
    }

    private void BtShowCardInfo(CardLabType idCard)
    {
        // Set before the window opens, because the window reads it while showing. A tap on a
        // locked card changes it too, but opens nothing.
        IdCard = idCard;
        if (!GCtr.Card(idCard).IsUnlock)
            return;
        PCardInfo_LabCtr.ins.Show(true);
        AudioCtr.PlaySoundButton();
    }

    private void BtSetAddNewCard()
    {
        if (CheckGem())
            UnlockNextCard();
        else
            QuickNotiOnScreen.ins.Show(Notice.GemsShort);
        AudioCtr.PlaySoundButton();
    }

    private void UnlockNextCard()
    {
        // First throws when no card is locked, so this must run only while a card is available.
        IdCard = _idUnlockCard.First(card => !GCtr.Card(card).IsUnlock);
        GD.Gd_Lab.SetUnlockACard(IdCard);
        // These cards affect controls outside the lab, which are refreshed here once the unlock is
        // stored.
        if (IdCard == LuckyCatCard)
            GCtr.ins.CheckUnlockFunctions(false);
        else if (IdCard is AdTimeCard or AdBonusCard)
            UiCtr.ins.uiBottom.SetUiBtX2Gold();

        var place = Cards[(int)IdCard].Button.Node;
        SetScroll(place);
        ShowFxNewCardUnlock(place);
        LoadUiCards();
    }

    private void ShowFxNewCardUnlock(Node card) => UnlockEffect.Play(GCtr.Card(IdCard), card, Frame.Root.SortOrder + 1);

    private void SetScroll(Node card)
    {
        // IdCard must already be the card being scrolled to, as it picks the lift.
        var lift = (int)IdCard < CardsInTopRows ? TopRowsLift : LowerRowsLift;
        var y = List.Content.FromWorld((card.WorldPosition + new Vector2(0, lift)) * Units.PixelsPerUnit).Y;
        // A point at y = 0 gives the middle, 0.5. With content 400 high, y = 100 gives 0.75, and y
        // = 300 gives 1.25, which is clamped to 1.
        List.NormalizedPosition = Math.Clamp(0.5f + y / List.Content.Size.Y, 0, 1);

        // That alone would leave the last row cut by the edge.
        List.Reveal(card, margin: card.Size.Y / 8);
    }
}
