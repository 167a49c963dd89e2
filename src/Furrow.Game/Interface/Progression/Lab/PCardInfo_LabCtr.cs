/*
 * Shows the card that PLabCtr holds in IdCard and lets the player raise its level with gems.
 * PLabCtr sets IdCard and then opens the window, which copies the id as it shows and fills its
 * labels from the card's state and its CardInfo. Each upgrade changes the saved lab data first and
 * then fills the window again.
 */
namespace Furrow.Game.Interface;

/// <summary>One lab card up close: what it does, and the button that raises it.</summary>
public sealed class PCardInfo_LabCtr : POPUP<PCardInfo_LabCtr>
{
    private CardLabType _idCard;

    public required CardFace Face { get; init; }
    public required Label Value { get; init; }
    public required Label Description { get; init; }
    public required RaisedButton Upgrade { get; init; }
    public required Label Price { get; init; }
    public required Node TopLevel { get; init; }

    /// <summary>Makes the card jump when it gains a level.</summary>
    public required Pop Raised { get; init; }

    private static GAME_DATA GD => DTCtr.GD;

    public override void BtBack()
    {
        // Upgrades redraw this window alone, so the grid behind it is brought up to date on the
        // way out.
        PLabCtr.ins.LoadUiCards();
        base.BtBack();
    }

    protected override void Awake()
    {
        base.Awake();
        Upgrade.Pressed += BtUpgradeCard;
    }

    protected override void CallBackWhenShow()
    {
        _idCard = PLabCtr.ins.IdCard;
        LoadUiCards();
    }

    private void LoadUiCards()
    {
        var (card, info) = (GCtr.Card(_idCard), CardInfo.Of(_idCard));
        Face.Show(card);
        Frame.Title.Text = info.GetName();
        Value.Text = info.GetValueCard(card.GetValueCard());
        Description.Text = info.GetDes();
        Price.Text = FScript.FormatNumber(card.GemPerUpgrade);
        // At the top level the marker replaces the button, so exactly one of the two is active.
        TopLevel.Active = card.CheckIsMaxLevelCard();
        Upgrade.Active = !TopLevel.Active;
        Upgrade.SetAffordable(GD.Gd_Lab.CheckIsCanAddCardLevel(_idCard));
    }

    private void BtUpgradeCard()
    {
        // Gems equal to the price are enough. With enough gems but a refusal from
        // CheckIsCanAddCardLevel, the press does nothing at all.
        if (GD.Gd_Gem.Gem < GCtr.Card(_idCard).GemPerUpgrade)
        {
            QuickNotiOnScreen.ins.Show(Notice.GemsShort);
            AudioCtr.PlaySoundButton();
        }
        else if (GD.Gd_Lab.CheckIsCanAddCardLevel(_idCard))
        {
            GD.Gd_Lab.SetAddCardLevel(_idCard);
            // Runs after the level has gone up, so that value, price and button describe the new
            // level.
            LoadUiCards();
            Raised.Trigger();
            GD.Gd_Achievement.LevelUpTechnologies.SetAddExp();
            AudioCtr.PlaySoundButton(SOUND_BUTTON_TYPE.Upgrade);
        }
    }
}
