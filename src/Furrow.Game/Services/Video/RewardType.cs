namespace Furrow.Game.Services;

/// <summary>What a video is watched for.</summary>
public enum RewardType
{
    DoubledGold,
    Visitor,
    DoubledAwayReward,
    DoubledAchievement,
    DoubledDiamonds,
    HotelGuest,
}
