using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.BattleSave;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The campaign stage screen's offer to continue a saved campaign battle: world, level, the wave
/// to come, the map's header, skulls, stars and the challenge mission. CONTINUE starts the saved
/// level through the screen's Play road (the battle resumes from the save, which stays on disk);
/// DISCARD deletes the save.
/// </summary>
public class ContinueSavedCampaignPopUp : MonoBehaviour
{
    public Image[] SkullDificulty = Array.Empty<Image>();
    public GameObject? SkullObject;
    public GameObject? starsHolder;
    public GameObject? star3Empty;
    public GameObject[] starsFull = Array.Empty<GameObject>();
    public Text? ThreeStartMisionContinueText;
    public Text? MapNameText;

    /// <summary>The popup's panel, shown and hidden.</summary>
    public GameObject? PopUp;

    /// <summary>The base controller: its chosen level and its battle start.</summary>
    public MainMenuController? bc;

    /// <summary>The challenge missions' wording, by mission number − 1.</summary>
    public threeStarArray[] missions = Array.Empty<threeStarArray>();

    private static GeneralLevelInformation Saved
    {
        get
        {
            SaveSystemController save = SaveSystemController.Instance;
            return save != null ? save.LastSavedWaveCampaignMap.CurrentWaveInformation : new GeneralLevelInformation();
        }
    }

    public bool IsShown => PopUp != null && PopUp.activeSelf;

    /// <summary>Fills the popup for the saved campaign level <paramref name="mapSelectorIndex"/> and shows it.</summary>
    public void SetContinuePanel(int mapSelectorIndex)
    {
        int i = mapSelectorIndex;
        GeneralLevelInformation saved = Saved;
        SetSkull(i);
        SetShown(starsHolder, true);
        string title = ContinueSavedRules.CampaignTitle(saved.TimeLine, saved.GameLevel, saved.CurrentWave, StageController.Map(i)?.Header);
        if (MapNameText != null)
        {
            MapNameText.text = title;
        }
        int stars = StageController.Star(i);
        ShowStarsInMissionHeader(stars);
        SetShown(SkullObject, true);
        if (ThreeStartMisionContinueText != null)
        {
            int mission = saved.ThreeStarMission;
            ThreeStartMisionContinueText.text = StageRules.MissionText(stars, mission, ChallengeMissionTexts.Describe(missions, mission), saved.CampaignPowerups);
        }
        SetShown(PopUp, true);
        Debug.Log("Continue popup (campaign): " + ContinueSavedRules.OneLine(title));
    }

    public void SetSkull(int levelIndex) => StageController.FillSkulls(SkullDificulty, levelIndex);

    public void ShowStarsInMissionHeader(int stars) => StageController.ShowStars(starsFull, star3Empty, stars);

    public bool IsThreeStarMissionAvailable(int starsEarned) => starsEarned > 2;

    public string GetTimelineName() => ContinueSavedRules.TimelineName(Saved.TimeLine);

    public int GetCurrentLevelForStageScreen() => ContinueSavedRules.LevelInWorld(Saved.TimeLine, Saved.GameLevel);

    /// <summary>Starts the saved level in its world; the battle's set-up finds the save and resumes it.</summary>
    public void ContinuePlay()
    {
        GeneralLevelInformation saved = Saved;
        ContinueSavedEndlessPopUp.WriteTimeLine(saved.TimeLine);
        MenuFeedback.Click(true);
        MainMenuController? controller = bc != null ? bc : MainMenuController.Instance;
        SetShown(PopUp, false);
        if (controller == null)
        {
            Debug.LogError("The saved battle cannot start without the base controller.");
            return;
        }
        controller.levelSelect = GetCurrentLevelForStageScreen();
        controller.startBattleCampaign();
    }

    public void DiscardLastSave()
    {
        MenuFeedback.Click(true);
        SaveSystemController.DeleteSaved(endless: false);
        SetShown(PopUp, false);
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
