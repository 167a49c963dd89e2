namespace Furrow.Game.Modes;

/// <summary>The way through the pairs game's levels, with its time bonus and its milestones.</summary>
public sealed class GD_GAME1_MINI_GAME
{
    private const string GameId = "game1";

    /// <summary>The index of the level to play next; past the last when all are won.</summary>
    public int Level;

    public bool IsUnexpired;

    /// <summary>When the running time bonus ends.</summary>
    private long? _tickTemp;

    /// <summary>How many levels must be won for each milestone.</summary>
    public static IReadOnlyList<int> Milestones { get; } = [2, 10, GC_GAME1_MINI_GAME.LevelCount];

    private static GC_GAME1_MINI_GAME Config => DTCtr.GC.MiniGame.Game1_MakeAPair;

    private static UI_GAME Panel => PMiniGameCtr.ins.game_1_MakeAPair.uiGame;

    private static long BonusTicks => Ticks.Of(Config.TimeBonus, TIMERUN_TYPE.AddMinutes);

    private GC_GAME1_MINI_GAME.LEVEL Current => Config.TotalLevels[Level];

    public void Initialize() => IsUnexpired = DTCtr.GC.MiniGame.IdGame == GameId && DTCtr.GC.MiniGame.Tick_ExpirationDate > Ticks.Now;

    public bool CheckIsMaxLevel() => Level >= GC_GAME1_MINI_GAME.LevelCount;

    /// <summary>The pairs after this many take the first pictures again.</summary>
    public int GetNumberOfIdenticalPairs() => Current.NumberOfIdenticalPairs;

    /// <summary>The number of cards, two to a pair.</summary>
    public int GetTotalPairs() => 2 * Current.TotalPairs;

    public int GetGemBonus() => Current.Bonus;

    public int GetGemReward(int id) => Config.TotalLevels[Milestones[id] - 1].BonusMilestone;

    public bool CheckPointPass(int id) => Level >= Milestones[id];

    /// <summary>How full the bar is that leads to a milestone, once the one before it is passed.</summary>
    public float GetValuePoint(int id) => id switch
    {
        0 => Level,
        1 => (Level - 1) / 8f,
        _ => (Level - 10) / 14f,
    };

    public void SetStartTimeBonus()
    {
        _tickTemp = Ticks.Now + BonusTicks;
        Panel.SetUiValueTimeBonus(1);
        Panel.SetShowBoxBonus(true);
    }

    public void RunTimeBonus()
    {
        if (_tickTemp - Ticks.Now is not { } left)
            return;
        Panel.SetUiValueTimeBonus((float)left / BonusTicks);
        if (left <= 0)
            SetResetTimeBonus(true);
    }

    public void SetResetTimeBonus(bool isHidenBox)
    {
        _tickTemp = null;
        if (isHidenBox)
            Panel.SetShowBoxBonus(false);
    }

    /// <summary>Pays for a board that has been won, and moves on to the next level.</summary>
    public void SetAddLevel()
    {
        if (CheckIsMaxLevel())
            return;
        Pay(Current.GemsForVictory, PMiniGameCtr.ins.WorldPosition);
        if (_tickTemp is not null)
            Pay(Current.Bonus, Panel.GetPosBoxBonus());
        SetResetTimeBonus(false);

        Level++;
        Panel.SetUiBoxReward();
        Panel.SetUiTxGemBonus();
        foreach (var (id, levels) in Milestones.Index())
        {
            if (Level == levels)
                Pay(GetGemReward(id), Panel.GetPosBoxPointReward(id));
        }
    }

    private static void Pay(int gems, Vector2 from) => GCtr.ins.SetCreateGemsOnScreen(gems, from, OrderLayerType.CreateFromPopup);
}
