namespace Furrow.Tools.Autoplay;

/// <summary>Watches every frame of a play-through and keeps its figures.</summary>
public sealed class Diary
{
    private readonly TestGame _game;
    private readonly List<StageRecord> _stages = [];
    private double _wait;
    private float _gems;
    private int _furnishingLevels;
    private double _lastFurnishing;

    public Diary(TestGame game)
    {
        _game = game;
        game.Stepped += Observe;
    }

    public IReadOnlyList<StageRecord> Stages => _stages;

    public double Seconds { get; private set; }

    public double? FirstSale { get; private set; }

    /// <summary>The longest play, once the hotel is open, in which no furnishing was bought or raised.</summary>
    public double LongestFurnishingWait { get; private set; }

    /// <summary>Game time over the real time that it took to play.</summary>
    public double TimesFaster { get; private set; }

    public void Finish(TimeSpan took) => TimesFaster = Seconds / took.TotalSeconds;

    private void Observe()
    {
        if (!_game.Game.IsPlaying)
            return;

        var data = _game.Data;
        if (data.Gd_StageProfile.StageCurrent == _stages.Count)
            _stages.Add(new StageRecord());
        var stage = _stages[^1];
        Seconds += TestGame.FrameSeconds;
        stage.Seconds += TestGame.FrameSeconds;
        stage.LargestWallet = MathF.Max(stage.LargestWallet, data.Gd_Gold.Gold);
        if (FirstSale is null && data.Gd_Gold.Gold > 0)
            FirstSale = Seconds;
        CountGems(stage, data.Gd_Gem.Gem);
        CountWaiting(stage);
        CountFurnishing(data.Gd_Hotel);
    }

    private void CountGems(StageRecord stage, float gems)
    {
        stage.GemsEarned += MathF.Max(0, gems - _gems);
        stage.GemsSpent += MathF.Max(0, _gems - gems);
        _gems = gems;
    }

    private void CountFurnishing(GD_HOTEL hotel)
    {
        var levels = hotel.IsUnlock ? Estate.FurnishingLevels.Owned : 0;
        if (!hotel.IsUnlock || levels != _furnishingLevels)
            (_furnishingLevels, _lastFurnishing) = (levels, Seconds);
        LongestFurnishingWait = Math.Max(LongestFurnishingWait, Seconds - _lastFurnishing);
    }

    private void CountWaiting(StageRecord stage)
    {
        _wait = Farm.IsComplete || Farm.CanBuySomething ? 0 : _wait + TestGame.FrameSeconds;
        stage.LongestWait = Math.Max(stage.LongestWait, _wait);

        // Remembered, because moving on empties the wallet a moment before the stage changes.
        stage.IsThresholdReached |= Farm.CanMoveOn;
        if (Farm.IsComplete && !stage.IsThresholdReached)
            stage.ThresholdWait += TestGame.FrameSeconds;
    }
}
