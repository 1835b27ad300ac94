using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The feature gates: which parts of the battle interface a player has been taught, by campaign
/// stars and finished tutorials. Without a player every gate stays shut.
/// </summary>
public static class TutorialGates
{
    public const int TowerFilterRomeLevel = 6;
    public const int AbilityChainsRomeLevel = 8;
    public const float ShopAlertSeconds = 3f;

    public const int TowerFilterLesson = 48;

    /// <summary>Once its level is won, or once its lesson (at that level's start) has shown the bar.</summary>
    public static bool IsTowerFilterVisible(PlayerData? p) => RomeStar(p, TowerFilterRomeLevel) || TutorialTriggers.Played(p, TowerFilterLesson);

    public static bool ShouldPlayerSeePowerupButton(PlayerData? p, TutorialDataScriptableObject c) => CampaignStar(p, c.HidePowerUpUIButton);

    public static bool ShouldPlayerSeeShop(PlayerData? p, TutorialDataScriptableObject c) => CampaignStar(p, c.HideShopButton);

    public static bool CanPlayerGetSeasonPoints(PlayerData? p, TutorialDataScriptableObject c) => CampaignStar(p, c.DisableSeasonPointsUntilCampaignLevelFinished);

    public static bool CanPlayerSeeMainTab(PlayerData? p, TutorialDataScriptableObject c) => CampaignStar(p, c.DisableMainTabInSettingsUntilCampaignLevelFinished);

    public static bool ShouldPlayerSeeIndexButton(PlayerData? p, TutorialDataScriptableObject c) =>
        CampaignStar(p, c.DisableTowerIndexAndTowerButtonHoldUntilCampaignLevelFinished);

    public static bool ShouldSeeTimeBasedAbilities(PlayerData? p, TutorialDataScriptableObject c) =>
        p != null && p.PlayedEventsTutorial.Contains(c.DisableTimeBasedAbilitiesIfTutorialItemIsNotFinished);

    /// <summary>The equip button shows only before the first wave is sent.</summary>
    public static bool ShouldShowEquipButton(int waveNum) => waveNum == 0;

    public static bool ShouldShowChainsOnTimeBasedAbilities(PlayerData? p) => !RomeStar(p, AbilityChainsRomeLevel);

    /// <summary>The send-wave button bounces before the first wave of the teaching level until it is won.</summary>
    public static bool ShouldBounceStartWaveButton(PlayerData? p, TutorialDataScriptableObject c, int gameLevel) =>
        gameLevel == c.BounceStartWaveButtonOnFirstTimePlayingLevel && !CampaignStar(p, gameLevel);

    /// <summary>What the shop button says while the shop is still locked.</summary>
    public static string ShopLockedText(TutorialDataScriptableObject c) => "Complete Campaign Level " + (c.HideShopButton + 1) + " to access the Shop.";

    public static bool RomeStar(PlayerData? p, int index) =>
        p != null && index >= 0 && index < p.levelsCompleteRome.Length && p.levelsCompleteRome[index] > 0;

    public static bool CampaignStar(PlayerData? p, int index) => p != null && index >= 0 && p.GetCampaignStar(index) > 0;
}
