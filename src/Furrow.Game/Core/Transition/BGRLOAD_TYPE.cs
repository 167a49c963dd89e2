namespace Furrow.Game.Core;

public enum BGRLOAD_TYPE
{
    /// <summary>The screen is covered and the action runs at once; the rings only open.</summary>
    InOut,

    /// <summary>The rings close, the action runs, the rings open.</summary>
    OutIn,
}
