namespace Furrow.Game.Modes;

/// <summary>Which bar the hotel screen shows.</summary>
public enum UiBtBarType
{
    None = 0,
    Main = 1,
    EditRoom = 2,
}
