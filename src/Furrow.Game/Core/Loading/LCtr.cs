namespace Furrow.Game.Core;

/// <summary>The loading sequence: eleven steps, one at a time, then the bar runs up and the game starts.</summary>
public sealed class LCtr : Controller<LCtr>
{
    /// <summary>The size of the full bar.</summary>
    public const float _W = 932.65f;
    public const float _H = 45;

    private const string _str = "{0}%";
    private const float TallestRatio = 1.8777778f;

    private (string Text, Func<bool> Check)[] _steps = [];
    private int _process;
    private int _ProcessCheck;
    private bool _oneLoad = true;
    private int _n;

    public required Node Box { get; init; }
    public required ProgressBar Bar { get; init; }
    public required Label Description { get; init; }
    public required Label Percent { get; init; }
    public required Label PlayerId { get; init; }
    public required Label Version { get; init; }

    /// <summary>The developer log, hidden until the top bar's hidden button shows it.</summary>
    public required LogView Reposter { get; init; }

    /// <summary>0 where a tall screen keeps the canvas's width, 1 where the canvas keeps its height.</summary>
    public float CM { get; private set; }

    public void SetTxPlayerId()
    {
        PlayerId.Text = strTx.PlayerId.With(DTCtr.GS.GS_UserProfile.PlayerId);
        PlayerId.Active = true;
    }

    protected override void Awake()
    {
        CM = Device.Screen.Y / Device.Screen.X > TallestRatio ? 0 : 1;
        Scene.MatchScreen(CM);
        _steps =
        [
            ("Starting analytics...", PluginManagersCtr.ins.CheckLoadAnalytics),
            ("Starting videos...", PluginManagersCtr.ins.CheckLoadAd),
            ("Loading local setting...", DTCtr.ins.CheckLoadSetting),
            ("loading Localizarion...", LocalizationCtr.ins.CheckLoadLocalization),
            ("Loading local config...", DTCtr.ins.CheckLoadConfig),
            ("Loading local data...", DTCtr.ins.CheckLoadData),
            ("Login server...", BackendCtr.ins.CheckLoadLogin),
            ("Loading online config...", BackendCtr.ins.CheckLoadConfig),
            ("Loading online data...", BackendCtr.ins.CheckLoadData),
            ("Check new update...", () => IsCall(11)),
            ("Run game...", () => IsCall(3)),
        ];
        Version.Text = "Ver: " + MCtr.ins.App.Version;
        DrawProgress();
    }

    protected override void Update() => RunLoading();

    private void RunLoading()
    {
        if (_ProcessCheck < _steps.Length)
        {
            ProcessTacks(_steps[_ProcessCheck].Check);
        }
        else if (_process < 100)
        {
            SetUILoad(Description.Text);
            if (_process == 100)
                DataLoadedSuccessfully();
        }
    }

    /// <summary>A step's first frame only shows its text, so that the text is on screen while the work is done.</summary>
    private void ProcessTacks(Func<bool> check)
    {
        if (_oneLoad)
        {
            SetUILoad(_steps[_ProcessCheck].Text);
            _oneLoad = false;
        }
        else if (check())
        {
            _oneLoad = true;
            _ProcessCheck++;
        }
    }

    private bool IsCall(int number) => (_n = (_n + 1) % number) == 0;

    private void SetUILoad(string text)
    {
        _process++;
        Description.Text = text;
        DrawProgress();
    }

    private void DrawProgress()
    {
        Bar.Value = _process / 100f;
        Percent.Text = _str.With(_process);
    }

    private void DataLoadedSuccessfully()
    {
        BackendCtr.ins.StopWaitingForTime();
        Box.Active = false;
        AudioCtr.ins.ChangeMusic(MUSIC.BgrMainGame);
        PChangeLogCtr.ins.Show(true);
        GdprCtr.ins.SetUnlock();
        NotiCtr.ins.Initialize();
        GCtr.ins.StartGame();
    }
}
