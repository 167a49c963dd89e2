namespace Furrow.Game.Core;

/// <summary>The main controller: the once-a-second tick and its tasks, auto-saving, pausing and the order of windows.</summary>
public sealed partial class MCtr : Controller<MCtr>
{
    /// <summary>How many window orders there are before the counter starts again.</summary>
    public const int PopupOrders = 40;

    private readonly List<TIMETASK_INFO> _listTotalTasks = [];
    private readonly List<TIMETASK_INFO> _tasksOfThisSecond = [];
    private readonly HashSet<ICountdown> _countdowns = [];
    private int _popupOrder = Layers.Windows;
    private long _tickGameStart;
    private long _tickTimeAutoSaveGame;
    private Job? _updateTack;
    private bool _isRunAd;
    private bool _isPaused;

    public required AppSettings App { get; init; }
    public required Node ProcessedPanel { get; init; }

    public bool isPlayGame { get; set; }

    public int TaskCount => _listTotalTasks.Count;

    private static GAME_DATA GD => DTCtr.GD;

    public void StartSystemTime()
    {
        SetGameRuntime();
        CharMafiaCtr.ins.SetTime();
        GD.Gd_X2Gold.SetupTime();
        GD.Gd_MiniGame.SetupTime();
        GD.Gd_store.SetupTime();
        GD.Gd_DiamondMine.SetupTimeX2Diamond(false);
        GD.Gd_Hotel.SetupTimeGuestInAllRooms(false);
        UpdateTasksToList();
        _updateTack ??= FScript.ExecuteEachSecondRealTime(RunPerSecond);
    }

    /// <summary>Enters a task for each timer that is running.</summary>
    public void UpdateTasksToList()
    {
        GD.Gd_X2Gold.SetUpdateTackX2Gold();
        GD.Gd_store.SetUpdateTackFreePack();
        GD.Gd_DiamondMine.SetUpdateTackX2Diamond();
        GD.Gd_Hotel.SetUpdateTackTimeGuestInAllRooms();
        GD.Gd_MiniGame.SetUpdateTackTimeTurn();
    }

    /// <summary>The list keeps one task for each callback.</summary>
    public void AddTask(TIMETASK_INFO task)
    {
        if (!_listTotalTasks.Contains(task))
            _listTotalTasks.Add(task);
    }

    public void RemoveTask(TIMETASK_INFO task) => _listTotalTasks.Remove(task);

    /// <summary>Keeps a countdown that has been set up within its full length at every tick, whether or not it runs.</summary>
    public void Watch(ICountdown countdown) => _countdowns.Add(countdown);

    /// <summary>Each tick and each save: what is saved is what the game goes on with.</summary>
    public void SettleCountdowns()
    {
        foreach (var countdown in _countdowns)
            countdown.Settle();
    }

    public int GetPopupOrder() => _popupOrder = Layers.Windows + (_popupOrder + 1 - Layers.Windows) % PopupOrders;

    /// <summary>A screen of the platform's own holds the game still, whatever the game pauses and resumes meanwhile.</summary>
    public bool IsHeldStill { get; private set; }

    public void SetGameSpeed(bool isPause)
    {
        _isPaused = isPause;
        Time.Scale = _isPaused || IsHeldStill ? 0 : 1;
    }

    /// <summary>
    /// For a form that the platform shows over the game, such as the consent question. The game stays as it was, and only its
    /// time stands: the player has not left, so nothing is saved or frozen and no absence is paid for afterwards.
    /// </summary>
    public void HoldStill(bool isHeld)
    {
        IsHeldStill = isHeld;
        SetGameSpeed(_isPaused);
    }

    /// <summary>Blocks and pauses the game while a video is on its way.</summary>
    public void ShowProcessedPanel(bool isShow)
    {
        ProcessedPanel.Active = isShow;
        SetGameSpeed(isShow);
        _isRunAd = isShow;
    }

    /// <summary>False once the player owns the pack that replaces every video by its reward.</summary>
    public bool CheckAvailableAd() => !(GD.Gd_store.IsUnlockUnstoppablePack && DTCtr.GC.Stores.UnstoppablePack.IsRemoveAllAd);

    public bool CheckNewVer() => DTCtr.GS.VerUpdate != App.Version;

    /// <summary>The time played since the start, or since the last return.</summary>
    public TimeSpan GetGameRuntime() => new(Ticks.Now - _tickGameStart);

    private void SetGameRuntime() => _tickGameStart = Ticks.Now;

    private void RunPerSecond()
    {
        if (BackendCtr.ins.isFakeTime || timeDelay > 0)
            return;

        PluginManagersCtr.ins.SetTrackingPlayTime();
        CharMafiaCtr.ins.CheckToCall();
        BoxDiamondMineCtr.ins.RunAllCave();
        GD.Gd_Hotel.RunTime();
        GD.Gd_MiniGame.RunTime();
        UiCtr.ins.uiRight.SetUiTimeBtMiniGame();
        GCtr.ins.TapToSpeedups(false);
        SetAutoSaveGame();
        SettleCountdowns();
        RunTasks();
    }

    private void RunTasks()
    {
        _tasksOfThisSecond.Clear();
        _tasksOfThisSecond.AddRange(_listTotalTasks);
        foreach (var task in _tasksOfThisSecond)
            task.RunCallBack();
    }

    private void SetAutoSaveGame()
    {
        var now = Ticks.Now;
        var next = now + TimeSpan.FromMinutes(DTCtr.GC.System.TimeAutoSaveGame).Ticks;

        // A mark beyond the next one means that the clock was set back; waiting for it could put saving off for days.
        if (_tickTimeAutoSaveGame >= now && _tickTimeAutoSaveGame <= next)
            return;
        if (_tickTimeAutoSaveGame != 0)
            DTCtr.ins.SaveAllGameData(false);
        _tickTimeAutoSaveGame = next;
    }
}
