namespace Furrow.Game.Core;

/// <summary>Sorting orders, back to front.</summary>
public static class Layers
{
    public const int Ground = 0;
    public const int FarmIcons = 500;

    /// <summary>A figure standing at y 0; it gains ten for each unit that it stands lower.</summary>
    public const int Figures = 560;

    /// <summary>Work bars and head bubbles show above every figure, or a crowd would hide them.</summary>
    public const int WorkBars = 660;
    public const int Bubbles = 670;
    public const int FarmNumbers = 680;

    /// <summary>Each side mode is a sorting group: its own orders count only inside it.</summary>
    public const int SideMode = 800;
    public const int Panels = 1000;
    public const int UpgradeBox = 1050;

    /// <summary>The sorting group of all windows, and the lowest order inside it.</summary>
    public const int Windows = 1110;
    public const int Wallets = 1200;
    public const int Tutorial = 1500;
    public const int WindowEffects = 2000;

    /// <summary>Over the rewards that fly out of windows and side modes, which would otherwise cross the shut rings.</summary>
    public const int Rings = 2050;
    public const int Notices = 2100;
    public const int LogView = 2200;
    public const int Processing = 2500;
    public const int Loading = 3000;

    /// <summary>What an outside service shows over the whole game.</summary>
    public const int Outside = 4000;

    public static int ByHeight(int orderAtZero, float worldY) => (int)MathF.Round(orderAtZero - 10 * worldY);
}
