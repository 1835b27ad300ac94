using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.BattleSave;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes;

/// <summary>
/// The trials screen's offer to continue a saved endless battle: mode, the wave to come, the map's
/// header, the stars earned on the map in that mode and what earns each star. CONTINUE starts the
/// battle on the saved map and mode (the save stays on disk); DISCARD deletes the save.
/// </summary>
public class ContinueSavedEndlessPopUp : MonoBehaviour
{
    public const string EndlessModeKey = "endlessMode";
    public const float SceneChangeDelay = 1f;

    /// <summary>The star marks, hidden in the template.</summary>
    public GameObject[] StarsCurrentMode = Array.Empty<GameObject>();
    public Text? MapNameText;
    public Text? WavesAndStars;

    /// <summary>The popup's panel, shown and hidden.</summary>
    public GameObject? PopUp;

    /// <summary>The base's loading cover, shown while the battle loads.</summary>
    public GameObject? loadingScreenTemp;

    /// <summary>The base controller: its chosen level.</summary>
    public MainMenuController? bc;

    private static GeneralLevelInformation Saved
    {
        get
        {
            SaveSystemController save = SaveSystemController.Instance;
            return save != null ? save.LastSavedWaveEndlessMap.CurrentWaveInformation : new GeneralLevelInformation();
        }
    }

    public bool IsShown => PopUp != null && PopUp.activeSelf;

    /// <summary>Fills the popup for the saved endless level <paramref name="mapSelectorIndex"/> (10000 + map number) and mode, and shows it.</summary>
    public void SetUpPopUp(int mapSelectorIndex, int endlessMode)
    {
        string title = ContinueSavedRules.EndlessTitle(endlessMode, Saved.CurrentWave, StageController.Map(mapSelectorIndex - 10001)?.Header);
        if (MapNameText != null)
        {
            MapNameText.text = title;
        }
        SetStars(endlessMode, mapSelectorIndex - 10000);
        SetShown(PopUp, true);
        Debug.Log("Continue popup (endless): " + ContinueSavedRules.OneLine(title));
    }

    public string GetEndlessModeName(int endlessMode) => ContinueSavedRules.EndlessModeName(endlessMode);

    /// <summary>The marks of the stars earned on map <paramref name="lvl"/> (1-based) in the mode, and the thresholds.</summary>
    public void SetStars(int mode, int lvl)
    {
        PlayerData? p = ShellPlayer.Player;
        int stars = p != null && mode >= 0 && mode <= (int)Enums.Trials.DamageTrial ? p.GetTrialsStar((Enums.Trials)mode, lvl - 1) : 0;
        for (int k = 0; k < StarsCurrentMode.Length && k < stars; k++)
        {
            SetShown(StarsCurrentMode[k], true);
        }
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        string? text = ContinueSavedRules.WavesAndStars(mode, content != null ? content.GameDataScriptableObject : new GameTips());
        if (text != null && WavesAndStars != null)
        {
            WavesAndStars.text = text;
        }
    }

    public void ContinuePlay()
    {
        GeneralLevelInformation saved = Saved;
        WriteTimeLine(saved.TimeLine);
        MenuFeedback.Click(true);
        MainMenuController? controller = bc != null ? bc : MainMenuController.Instance;
        if (controller != null)
        {
            controller.levelSelect = saved.GameLevel;
        }
        // The base controller writes its level when the scene closes; the setting must agree without one.
        PlayerPrefs.SetInt("levelSelect", saved.GameLevel);
        SetShown(loadingScreenTemp, true);
        PlayerPrefs.SetInt(EndlessModeKey, saved.EndlessType);
        PlayerPrefs.Save();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, SceneChangeDelay);
    }

    public void DiscardLastSave()
    {
        MenuFeedback.Click(true);
        SaveSystemController.DeleteSaved(endless: true);
        SetShown(PopUp, false);
    }

    /// <summary>The player's world becomes the saved battle's, and the settings are written.</summary>
    public static void WriteTimeLine(int timeLine)
    {
        GameSettings? settings = ShellPlayer.Settings;
        if (settings == null)
        {
            return;
        }
        settings.TimeLine = timeLine;
        PlayerDataManager? manager = ShellPlayer.Manager;
        if (manager != null)
        {
            manager.SavePlayerSettings(settings);
        }
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelf != shown)
        {
            obj.SetActive(shown);
        }
    }
}
