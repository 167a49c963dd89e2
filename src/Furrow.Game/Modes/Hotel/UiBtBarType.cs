namespace Furrow.Game.Modes;

/// <summary>Which bar the hotel screen shows.</summary>
public enum UiBtBarType
{
    None,
    Main,
    EditRoom,
}
