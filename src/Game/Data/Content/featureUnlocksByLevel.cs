namespace Revoduvev.Game.Data.Content;

/// <summary>
/// The campaign level (an index into the first world's records) whose win opens each feature,
/// and the tower-experience thresholds of the mastery levels.
/// </summary>
[Serializable]
public class featureUnlocksByLevel
{
    public int unlockGoldMineLevel;
    public int unlockResearchLabLevel;
    public int unlockClansLevel;
    public int unlockScavengersLevel;
    public int UnlockDailyTrials;
    public int unlockTrialsCampaignLevel;
    public int unlockTrialDamageAndTimeMode;
    public int dontShowDoubleRewardAdsUntilCampaignLvl;
    public int unlockTowerForge;
    public int lockFFFbutton;
    public int UnlockPortalBuilding;
    public int unlockFlyingPlatform;
    public int unlockSeasonMenu;
    public int CanShowNewEnemyPopUpUntilLevelIsBeaten;
    public int CanShowAmmoHolderInTowerPanel;
    public int CanShowTargetingHolderInTowerPanel = 2;
    public int canSpendGoldForTowerUpgrades;
    public int GiveFreeOneDayProPassWhenBeatLevel = 11;
    /// <summary>Entry k is the experience at which tower level k + 1 starts (entry 0 for level 1).</summary>
    public List<towerXPLevels> towerXPLevels = new();
}
