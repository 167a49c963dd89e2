namespace Furrow.Game.Interface;

/// <summary>The one-line notices. Each shows the text "noti" and its number, except <see cref="EventOver"/>.</summary>
public enum Notice
{
    NoVideo = 0,
    IdCopied = 1,
    GemsShort = 2,
    GoldShort = 3,
    NoNextStage = 4,
    BusinessLocked = 5,
    AchievementsLocked = 6,
    LabLocked = 7,
    StoreLocked = 8,
    OutfitsLocked = 9,
    MineLocked = 10,
    HotelLocked = 11,
    HotelFull = 13,
    CannotUpgradeFurnishing = 14,
    EventOver = 15,

    /// <summary>Saving has just stopped working.</summary>
    SavesFail = 16,

    /// <summary>Saving works again after failing.</summary>
    SavesWork = 17,

    /// <summary>The save could not be read and was set aside, under the name that it shows.</summary>
    SaveSetAside = 18,

    /// <summary>The cloud copy, through at least as many saves as the save, took its place; the save is kept under the name shown.</summary>
    SaveReplaced = 19,

    /// <summary>The cloud copy held another game, through fewer saves; this one goes on, and it is kept under the name shown.</summary>
    OtherGameKept = 20,

    /// <summary>The cloud copy could not be read; it is kept as it came under the name shown, and this save goes on.</summary>
    UnreadableKept = 21,
}
