namespace Furrow.Game.Core;

public sealed class GC_SYSTEM
{
    /// <summary>Developer lines are written to the log.</summary>
    public bool IsShowLogView;

    /// <summary>Minutes.</summary>
    public float TimeAutoSaveGame;
    public GC_NPC_CHAR NpcChar = new();
    public GC_MAFIA_CHAR MafiaChar = new();
    public GC_OFFLINE_REWARD OfflineReward = new();
    public GC_TAP_TO_SPEEDUPS TapToSpeedups = new();
}
