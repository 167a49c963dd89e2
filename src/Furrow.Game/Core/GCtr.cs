/*
 * Starts the game, then keeps the loaded stage, the mode and the tap speed-up that other code
 * reads. StartGame must run first: it mends the progress, loads the cards and the stage, and only
 * then lets Update run that stage each frame. A later stage change goes through SetLoadStage,
 * which replaces the block data and leaves the current stage active. A mode change sets gameMode
 * at once and hands SwapViews to the closing rings, which shows the view of that mode.
 */
namespace Furrow.Game.Core;

/// <summary>The game controller: builds the running game, loads stages, switches modes and holds what all features read.</summary>
public sealed partial class GCtr : Controller<GCtr>
{
    private const float ModeChangeHold = 0.3f;

    /// <summary>
    /// What is left of the tap speed-up, in seconds: a tap refills it, each passing second takes 1,
    /// and it stops at 0.
    /// </summary>
    private float _countToExitSpeedUps;

    public required GENERAL_SOURCES generalSources { get; init; }
    public required IReadOnlyList<STAGES_ORIGIN> Stages { get; init; }
    public required Node BoxAllStages { get; init; }
    public required Node BoxDiamondMine { get; init; }
    public required Node BoxHotel { get; init; }

    public GameMode gameMode { get; private set; }

    /// <summary>The lab cards, in <see cref="CardLabType"/> order.</summary>
    public IReadOnlyList<GD_CARD> totalCards { get; private set; } = [];

    public BLOCK_DATAS blockDatas { get; private set; } = new();

    public CHAR_MANAGE charManager { get; } = new();

    /// <summary>The stage that is loaded; the first one until the game starts.</summary>
    public STAGES_ORIGIN stageOrigin { get => field ?? Stages[0]; private set; }

    private static GAME_DATA GD => DTCtr.GD;

    private static GC_TAP_TO_SPEEDUPS TapRules => DTCtr.GC.System.TapToSpeedups;

    /// <summary>
    /// The enum value is the index, so this throws until SetUpadeAllCards has filled the list,
    /// which is empty at first.
    /// </summary>
    public static GD_CARD Card(CardLabType card) => ins.totalCards[(int)card];

    public void StartGame()
    {
        MCtr.ins.ShowProcessedPanel(false);
        // Comes before everything that reads the progress: BeginAbsence on the next line needs a
        // quit time that a clock can show, and the cards and wallets need values in range.
        DTCtr.ins.MendData();
        GD.Gd_System.BeginAbsence(Device.Log);
        SetUpadeAllCards();
        UiCtr.ins.Initialize();
        GD.Gd_Farmers.Initialize();
        GD.Gd_Achievement.Initialize();
        GD.Gd_DiamondMine.Initialize();
        GD.Gd_Hotel.SetLoad();
        GD.Gd_Hotel.CheckGemOffline();
        GD.Gd_MiniGame.Game1_MakeAPair.Initialize();
        SetLoadStage();
        ChangeGameMode(GameMode.MainGame, isFrirst: true);
        GD.Gd_StageProfile.CheckAutoNextStage();
        CheckUnlockFunctions(false);
        MCtr.ins.StartSystemTime();
        UiCtr.ins.SetUi();
        BoxDiamondMineCtr.ins.Initialize();
        BoxHotelCtr.ins.Initialize();
        GD.Gd_Tutorial.Initialize();
        // Update leaves the stage alone until this is set, so no frame runs a stage whose features
        // are still being initialized.
        MCtr.ins.isPlayGame = true;
        POfflineRewardCtr.ins.Show(true);
        MCtr.ins.SetAbsenceSettled();
        GD.Gd_System.CountTheNumbersToPlay++;
    }

    public void SetLoadStage()
    {
        PBigUpgradeCtr.ins.SetLoadList();
        PBigUpgradeCtr.ins.SetUi();
        GD.Gd_StageProfile.SetCreateLidItemProcessing();
        GD.Gd_StageProfile.Profile(GD.Gd_StageProfile.StageCurrent).CheckAllItemMaxLevel(Device.Log);
        SetUpdateBlockDatas();
        // StageCurrent is used directly as an index. Reading a save brings it into 0 to
        // Products.StageCount - 1, so Stages needs an entry for each of those numbers, in stage
        // order.
        stageOrigin = Stages[GD.Gd_StageProfile.StageCurrent];
        foreach (var stage in Stages)
            stage.Active = stage == stageOrigin;
        charManager.ResetAllChar();
        stageOrigin.Initialize();
        stageOrigin.StartStage();
        UiCtr.ins.uiLeft.SetUiBtFarmBusiness();
        ScreenScrollCtr.ins.AutoSetMaxY();
    }

    /// <summary>The mode changes at once; its view follows when the rings have closed.</summary>
    public void ChangeGameMode(GameMode gm, bool isFrirst = false)
    {
        gameMode = gm;
        BgrLoadCtr.ins.Show(isFrirst ? BGRLOAD_TYPE.InOut : BGRLOAD_TYPE.OutIn, Scene.Camera.WorldPosition, SwapViews, ModeChangeHold);
    }

    public void SetUpdateBlockDatas() => blockDatas = GD.Gd_StageProfile.LoadBlockDatas();

    public void SetUpadeAllCards() => totalCards = GD.Gd_Lab.LoadCards();

    /// <summary>Runs every feature's unlock test, in the order in which they may open.</summary>
    public void CheckUnlockFunctions(bool forceUlock)
    {
        // This check and the one for the piggy bank take no flag, so forceUlock has no effect on
        // either.
        GD.Gd_Gem.CheckSetUnlock();
        GD.Gd_store.CheckSetUnlock(forceUlock);
        GD.Gd_FarmBusiness.CheckSetUnlock(forceUlock);
        GD.Gd_Farmers.CheckSetUnlock(forceUlock);
        GD.Gd_Achievement.CheckSetUnlock(forceUlock);
        GD.Gd_ThriftyPig.CheckSetUnlock();
        GD.Gd_DiamondMine.CheckSetUnlock(forceUlock);
        GD.Gd_Hotel.CheckSetUnlock(forceUlock);
        GD.Gd_MiniGame.CheckSetUnlock(forceUlock);
        GD.Gd_Lab.CheckSetUnlock(forceUlock);
        GD.Gd_X2Gold.CheckSetUnlock(forceUlock);
        GD.Gd_Upgrade.CheckSetUnlock(forceUlock);
    }

    /// <param name="isTap">True for a tap on the ground, false for a second going by.</param>
    public void TapToSpeedups(bool isTap)
    {
        if (!TapRules.IsActive)
            return;

        // The state before and after is compared so that farmers are updated only when the bonus
        // starts or ends. With a TimeToReset of 3, a tap starts it, two seconds leave 2 and then 1
        // with no update, and the third ends it. Another tap meanwhile sets the count back to 3
        // rather than adding to it.
        var wasRunning = CheckBonusSpeedFarmer();
        _countToExitSpeedUps = isTap ? TapRules.TimeToReset : MathF.Max(0, _countToExitSpeedUps - 1);
        if (wasRunning != CheckBonusSpeedFarmer())
            charManager.SetUpdateIndexFarmers();
        if (isTap)
            PoolCtr.ins.TapEffects.CallObj(Scene.Pointer.WorldPosition).Node.Replay();
    }

    /// <summary>
    /// The rule is tested along with the count, since a count left over from before the rule was
    /// switched off must give no bonus.
    /// </summary>
    public bool CheckBonusSpeedFarmer() => TapRules.IsActive && _countToExitSpeedUps > 0;

    public float GetBonusSpeedFarmer() => CheckBonusSpeedFarmer() ? TapRules.SpeedUp : 0;

    /// <summary>To two decimals, a half going to the even hundredth.</summary>
    public static float GetRound(float value) => MathF.Round(value * 100) / 100;

    /// <summary>
    /// Linear in the level: an origin of 100 and a bonus of 20 give 100 at level 0 and 160 at level
    /// 3.
    /// </summary>
    public static int PriceCalculation(int originValue, int bonusValue, int level) => originValue + bonusValue * level;

    protected override void Awake() => generalSources.Background.Pressed += ClickOnScreen;

    protected override void Update()
    {
        if (MCtr.ins.isPlayGame)
            stageOrigin.RunTime();
    }

    private void ClickOnScreen()
    {
        TapToSpeedups(true);
        BoxUpgradeSlotCtr.ins.Hide();
    }

    /// <summary>
    /// Reads gameMode when it runs, not when the change was asked for, so after two quick changes
    /// the views match the later one.
    /// </summary>
    private void SwapViews()
    {
        UiCtr.ins.SetShowBoxs(gameMode == GameMode.MainGame);
        BoxUpgradeSlotCtr.ins.Hide();
        if (gameMode != GameMode.MainGame)
            ScreenScrollCtr.ins.setResetPos();
        ShowView(BoxAllStages, gameMode == GameMode.MainGame);
        ShowView(BoxDiamondMine, gameMode == GameMode.DiamondMine);
        ShowView(BoxHotel, gameMode == GameMode.Hotel);
        BoxDiamondMineCtr.ins.SetShow(gameMode == GameMode.DiamondMine);
        BoxHotelCtr.ins.SetShowOrHidenUi(gameMode == GameMode.Hotel);
    }

    /// <summary>A hidden view stays active, so that whatever lives in it goes on working.</summary>
    private static void ShowView(Node view, bool isShown) => (view.Alpha, view.TakesPointer) = (isShown ? 1 : 0, isShown);
}
