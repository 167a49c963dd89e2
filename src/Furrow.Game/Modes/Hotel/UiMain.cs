/*
 * Shows the hotel's total income and banked gems, lets the player claim them, and opens the edit
 * bar. The figures are read from the hotel data at each redraw, and redraws are skipped while the
 * bar is hidden.
 */
namespace Furrow.Game.Modes;

/// <summary>The hotel's main bar: its income, the banked gems and the way into edit mode.</summary>
public sealed class UiMain : Component
{
    public required Label Income { get; init; }
    public required RaisedButton Claim { get; init; }
    public required Pulse ClaimPulse { get; init; }
    public required Label Banked { get; init; }
    public required Button EditRoom { get; init; }

    private static GD_HOTEL Hotel => DTCtr.GD.Gd_Hotel;

    public void SetShow(bool isShow)
    {
        // Must be set before SetUi, whose two parts do nothing while Active is false; the other
        // way round, a bar just opened would keep old figures.
        Active = isShow;
        SetUi();
    }

    public void SetUi()
    {
        SetUiBtClaim();
        SetUiTotalIncome();
    }

    public void SetUiBtClaim()
    {
        if (!Active)
            return;
        Banked.Text = FScript.FormatNumber(Hotel.GetTotalGemSave());
        // One answer drives both the pulse and the button, so they can't disagree.
        Claim.SetAvailable(ClaimPulse.IsOn = Hotel.CheckIsCanClaim());
    }

    protected override void Awake()
    {
        EditRoom.Pressed += BtEditRoom;
        Claim.Pressed += BtClaim;
    }

    private void SetUiTotalIncome()
    {
        if (Active)
            Income.Text = BoxHotelCtr.FormatIncome(Hotel.GetTotalIncome());
    }

    private void BtClaim()
    {
        Hotel.SetClaim(Claim.WorldPosition);
        // Redrawn after the claim, so the label and button follow what is left in the bank.
        SetUiBtClaim();
        AudioCtr.PlaySoundButton();
    }

    private static void BtEditRoom()
    {
        UiCtr.ins.uiTop.SetShowBtBack(false);
        BoxHotelCtr.ins.SetShowbtBarAtType(UiBtBarType.EditRoom);
        AudioCtr.PlaySoundButton();
    }
}
