namespace Furrow.Game.Core;

public sealed class GS_USER_PROFILE
{
    public string PlayerId = "";
    public long Tick_dateStartGame;

    /// <summary>The version of the configuration in the cache.</summary>
    public int VerCheckConfig;

    public void SetDateStartGame() => Tick_dateStartGame = Ticks.Now;
}
