/*
 * Shows the chapter's stages as boxes on a map and plays the advance to the next one. A press on
 * the button goes through BtUpgradeBusiness to BeginAdvance, which locks the popup and moves the
 * marker; FinishAdvance then raises the stage number, and SetNextStage pays and loads. The map
 * runs on the old stage number until FinishAdvance changes it, and two flags guard that stretch:
 * one for the upgrade button, one for leaving.
 */
namespace Furrow.Game.Interface;

/// <summary>The map of the chapter, and the place where the business moves on to its next stage.</summary>
public sealed class PFarmersBusinessCtr : POPUP<PFarmersBusinessCtr>
{
    private const float MarkerSeconds = 0.5f;
    private const float RevealSeconds = 0.8f;
    private const float RevealScale = 1.5f;

    /// <summary>
    /// Set when an advance begins and cleared only when the popup is next shown, so one opening
    /// cannot start two advances.
    /// </summary>
    private bool _lockClickUpgrade;

    /// <summary>The button has been pressed and the map is playing its part. The stage changes only at the end of that.</summary>
    private bool _lockBack;

    public required ScrollView Map { get; init; }
    public required Node Marker { get; init; }
    public required IReadOnlyList<StageBox> Boxes { get; init; }
    public required Label Chapter { get; init; }
    public required Node NotFinished { get; init; }
    public required Node BoxNext { get; init; }
    public required Label Gem { get; init; }
    public required Label Gold { get; init; }
    public required RaisedButton NextStage { get; init; }

    private static GD_STAGE_PROFILE Progress => DTCtr.GD.Gd_StageProfile;

    /// <summary>
    /// Counts from the current stage, so it points one box too far once SetAddStage has run;
    /// everything that uses it must come before that call.
    /// </summary>
    private static int NextBox => Progress.GetStage() + 1;

    public override void BtBack()
    {
        if (!_lockBack)
            base.BtBack();
    }

    public void SetUiBtUpgradeBusiness()
    {
        if (!act)
            return;
        var stage = GCtr.ins.blockDatas;
        NextStage.SetAvailable(!_lockClickUpgrade && stage.CheckGoldForUpgradeBusiness());
        // Gold is reset at the start of an advance; stopping here keeps the old price and reward
        // on screen while the map plays.
        if (_lockClickUpgrade)
            return;
        Gem.Text = FScript.FormatNumber(stage.GemReward);
        Gold.Text = FScript.FormatNumber(stage.GoldForUpgradeBusiness);
        DTCtr.GD.Gd_FarmBusiness.CheckShowRedNoti(false);
    }

    /// <summary>Ends an advance under way: when its animation is over, or at once when the app is left during it.</summary>
    public void FinishAdvance()
    {
        // Makes a second call harmless: whichever comes first, the animation's end or the app
        // being left, does the work.
        if (!_lockBack)
            return;

        var next = Boxes[NextBox].Picture.Node;
        Marker.StopTweens();
        next.StopTweens();
        // Repeated here because the app may be left before the marker has arrived. It needs the
        // old stage number, so it precedes SetAddStage.
        ArriveAtNextBox();
        (next.Scale, Map.TakesInput, _lockBack) = (Vector2.One, true, false);
        Progress.SetAddStage();
        SetScroll();
        SetNextStage(Gem.WorldPosition);
        // Closes only because _lockBack has been lowered above; the override would otherwise
        // ignore it.
        BtBack();
    }

    /// <summary>Pays the finished stage and loads the next. The stage number has been raised; the snapshot is still the old one.</summary>
    public void SetNextStage(Vector2 posGem)
    {
        // Comes before SetLoadStage, while the snapshot still holds the finished stage's reward.
        GCtr.ins.SetCreateGemsOnScreen(GCtr.ins.blockDatas.GemReward, posGem, OrderLayerType.CreateFromPopup);
        PluginManagersCtr.ins.SetTrackingStage();
        GCtr.ins.SetLoadStage();
        // Gold does not carry over to the new stage, and the piggy bank is emptied without paying
        // out.
        DTCtr.GD.Gd_Gold.ResetGold();
        DTCtr.GD.Gd_ThriftyPig.ResetGold();
        GD_STAGE_PROFILE.ShowNewStage();
        GCtr.ins.CheckUnlockFunctions(false);
        DTCtr.GD.Gd_Achievement.WordPassed.SetAddExp();
        AppReviewCtr.ins.CheckShowAppReview();
    }

    protected override void Awake()
    {
        base.Awake();
        NextStage.Clicked += BtUpgradeBusiness;
    }

    protected override void CallBackWhenShow() => SetUi();

    private void SetUi()
    {
        _lockClickUpgrade = _lockBack = false;
        SetScroll();
        Chapter.Text = LocalizationCtr.GetText("tx84").With(Progress.GetChapter());
        SetUiIconStages(Progress.GetStage());
        Marker.Position = Boxes[Progress.GetStage()].Picture.Node.Position;
        SetUiBoxNext();
    }

    private void SetUiBoxNext()
    {
        BoxNext.Active = UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness();
        NotFinished.Active = !BoxNext.Active;
        SetUiBtUpgradeBusiness();
    }

    /// <summary>
    /// Stages count from 0: with 5 per chapter, stage 3 may still advance, but stage 4 gets the
    /// notice.
    /// </summary>
    private static bool CheckIsHaveNewStage() => Progress.StageCurrent < GD_STAGE_PROFILE.StagesPerChapter - 1;

    /// <summary>
    /// The first two stages sit at one end of the map; from the third on it jumps to the other.
    /// </summary>
    private void SetScroll() => Map.NormalizedPosition = Progress.GetStage() < 2 ? 0 : 1;

    private void SetUiIconStages(int reached)
    {
        var chapter = Progress.GetChapter();
        // The overall number of the chapter's first stage. At stage 7 overall and 2 within the
        // chapter it is 5, so box 2 shows picture stage_7.
        var firstStage = Progress.StageCurrent - Progress.GetStage();
        foreach (var (i, box) in Boxes.Index())
        {
            var isReached = i <= reached;
            box.Picture.Picture = Art.Picture(isReached ? $"map/stage_{firstStage + i}" : $"map/locked_{i}");
            box.NamePlate.Active = isReached;
            if (isReached)
                box.Name.Text = LocalizationCtr.GetText($"nameMap{chapter}{i + 1}");
        }
    }

    private void BtUpgradeBusiness()
    {
        if (CheckIsHaveNewStage())
            BeginAdvance();
        else
            QuickNotiOnScreen.ins.Show(Notice.NoNextStage);
        AudioCtr.PlaySoundButton();
    }

    private void BeginAdvance()
    {
        _lockClickUpgrade = _lockBack = true;
        DTCtr.GD.Gd_Gold.ResetGold();
        SetScroll();
        Map.TakesInput = false;

        var box = Boxes[NextBox].Picture.Node;
        // The marker takes 0.5 seconds and the reveal 0.8, so the stage changes about 1.3 seconds
        // after the press.
        Marker.TweenPosition(box.Position, MarkerSeconds).Then(() =>
        {
            ArriveAtNextBox();
            box.Scale = new Vector2(RevealScale);
            box.TweenScale(1, RevealSeconds, Ease.OutBack).Then(FinishAdvance);
        });
    }

    private void ArriveAtNextBox()
    {
        Marker.Position = Boxes[NextBox].Picture.Node.Position;
        CharMafiaCtr.ins.GetReward(false);
        // Reveals the new box although the stage number is still the old one, hence the explicit
        // index.
        SetUiIconStages(NextBox);
    }

    public sealed record StageBox(Image Picture, Node NamePlate, Label Name);
}
