namespace Furrow.Game.Core;

/// <summary>The effects; each is named as its score in <c>content/audio</c>.</summary>
public enum SOUND
{
    click,

    /// <summary>A delivery is paid.</summary>
    giaoHangXong,

    /// <summary>The visitor pays.</summary>
    goldRewardMafia,
    upgrade,
    x2Gold,

    /// <summary>A card is turned up.</summary>
    chonThe,

    /// <summary>A pair is removed.</summary>
    xoaThe,
}
