namespace Furrow.Game.Interface;

/// <summary>One achievement: it counts up to a goal, waits there to be claimed, and starts again towards the next.</summary>
public sealed class GD_ITEM_ACHIEVEMENT
{
    /// <summary>Levels claimed, 0 to 10.</summary>
    public int Level;
    public float Exp;

    private GC_ITEM_ACHIEVEMENT _item = null!;

    /// <summary>A complete achievement goes on showing its last level.</summary>
    private int ShownLevel => Math.Min(Level, GC_ITEM_ACHIEVEMENT.LevelCount - 1);

    public void Initialize(GC_ITEM_ACHIEVEMENT item) => _item = item;

    public float GetGoal() => _item.Goal[ShownLevel];

    public int GetGem() => _item.Gem[ShownLevel];

    /// <summary>The share of the goal that has been reached.</summary>
    public float GetValue() => Exp / GetGoal();

    public bool CheckIsMaxLevel() => Level >= GC_ITEM_ACHIEVEMENT.LevelCount;

    /// <summary>The reward is waiting to be claimed.</summary>
    public bool CheckIsLevelUp() => !CheckIsMaxLevel() && Exp >= GetGoal();

    /// <summary>Counts one event. What happens while a reward waits is not counted.</summary>
    public void SetAddExp()
    {
        if (CheckIsMaxLevel() || CheckIsLevelUp())
            return;
        Exp++;
        ShowChange();
    }

    public void SetClaim(bool isX2)
    {
        if (!CheckIsLevelUp())
            return;

        GCtr.ins.SetCreateGemsOnScreen(GetGem() * (isX2 ? 2L : 1), Vector2.Zero, OrderLayerType.CreateFromPopup);
        Level++;
        if (!CheckIsMaxLevel())
            Exp = 0;
        ShowChange();
    }

    private static void ShowChange()
    {
        DTCtr.GD.Gd_Achievement.CheckShowRedNoti(false);
        PAchievementCtr.ins.SetUi();
    }
}
