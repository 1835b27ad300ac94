namespace Revoduvev.Game.Tutorial;

/// <summary>
/// The tutorial content record (assets/Content/TutorialDataScriptableObject.json): every tutorial
/// item, the arrow and pointer templates (template paths), the advisor portraits (picture names,
/// indexed by <see cref="Core.Enums.GeneralSelect"/>) and the levels and ids the feature gates use.
/// </summary>
[Serializable]
public class TutorialDataScriptableObject
{
    public List<TutorialItemData> TutorialDataContainer = new();
    public string TopArrowPrefab = TutorialPointerTemplates.TopArrow;
    public string LeftArrowPrefab = TutorialPointerTemplates.LeftArrow;
    public string DownArrowPrefab = TutorialPointerTemplates.DownArrow;
    public string RightArrowPrefab = TutorialPointerTemplates.RightArrow;
    public string TutorialParticle = TutorialPointerTemplates.Particle;
    public string TutorialParticleWider = TutorialPointerTemplates.ParticleWider;
    public string[] GeneralSpriteBig = Array.Empty<string>();
    public string[] GeneralSpriteSmall = Array.Empty<string>();
    public int LastTutorialIdForFTUX = 11;
    public int HidePowerUpUIButton = 3;
    public int HideShopButton = 4;
    public int DisableEnemyLootBoxUnityCampaignLevelFinished = 6;
    public int DisableSeasonPointsUntilCampaignLevelFinished = 5;
    public int DisableMainTabInSettingsUntilCampaignLevelFinished = 5;
    public int DisableTowerIndexAndTowerButtonHoldUntilCampaignLevelFinished = 5;
    public int DisableTimeBasedAbilitiesIfTutorialItemIsNotFinished = 1;
    public int BounceStartWaveButtonOnFirstTimePlayingLevel = 1;

    /// <summary>The first record with the id, or null.</summary>
    public TutorialItemData? Find(int tutorialId)
    {
        foreach (TutorialItemData item in TutorialDataContainer)
        {
            if (item != null && item.TutorialID == tutorialId)
            {
                return item;
            }
        }
        return null;
    }
}
