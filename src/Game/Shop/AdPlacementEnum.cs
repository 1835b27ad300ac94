namespace Revoduvev.Game.Shop;

/// <summary>What a rewarded video is watched for; decides the work before it and the grant after it.</summary>
public enum AdPlacementEnum
{
    WatchToUnlockFastForwardButton = 0,
    WatchRewardVideoOnVictory = 1,
    WatchToDoubleScavangerReward = 2,
    WatchDailyRewardVideo = 3,
    WatchRewardVideoOnDefeat = 4,
    WatchToRefuelFlyingPlatform = 5,
    WatchToGetMoreExperiance = 6,
    WatchToDoubleCoins = 7,
}
