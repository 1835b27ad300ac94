using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// The popup of one trial map: its name and trial stars out of 18, and a page per mode (Easy,
/// Normal, Hard, Insane endless, time trial, damage trial) with the mode's text, star thresholds,
/// the player's stars and record, and the season's leaderboard where the season ranks that mode.
/// Every change of mode is written to the stored "endlessMode", which the battle reads; Play hands
/// the map over as 10000 + its number.
/// </summary>
public class EndlessReadyPopUp : MonoBehaviour
{
    public const string EndlessModeKey = "endlessMode";
    public const string LevelSelectKey = "levelSelect";
    public const string TimeAndDamageLockedAlert = "Complete Campaign Level {0} to play Time & Damage Trials.";

    public int currentEndlessMode;

    /// <summary>The 1-based map number (map index + 1).</summary>
    public int lvl;

    public Text? Heading;
    public Text? Stars;
    public Text? HeadingModeText;
    public Text? DescriptionText;
    public Text? RecordText;
    public Text? WavesAndStars;
    public Text? SeasonText;
    public GameObject[] StarsCurrentMode = Array.Empty<GameObject>();
    public Button? SeasonButton;

    /// <summary>The mode banners, by mode.</summary>
    public List<RectTransform> ModeEndlessBanner = new();
    public float ActivePosition;
    public float DisabledPosition;
    public Vector2 ActiveSize;
    public Vector2 DisabledSize;

    public GameObject? playButtonChains;
    public GameObject? timeTrialChains;
    public GameObject? damageTrialChains;

    /// <summary>The trials tab, for the world its start plays in.</summary>
    public EndlessTrialsController? EndlessTrials;

    /// <summary>The screen that closes when a battle starts.</summary>
    public StageEndlessPopUp? Screen;

    /// <summary>The mode chooser that the stage-ready button opens on this map.</summary>
    public PopUpStageReady? StageReady;

    /// <summary>The base's loading cover, shown while the battle loads.</summary>
    public GameObject? loadingScreenTemp;

    public MainMenuController? bc;

    /// <summary>A battle is on its way: further presses of Play are ignored.</summary>
    public bool IsStarting { get; private set; }

    public bool IsShown => gameObject.activeSelf;

    public override void OnEnable()
    {
        if (SeasonText != null)
        {
            SeasonText.text = StageServices.Neighbours.SeasonName + "\n<size=40>Leaderboard</size>";
        }
    }

    public override void OnDisable() => MenuFeedback.Click();

    /// <summary>Opens on mode 0 for map number <paramref name="level"/>.</summary>
    public void OpenPopUp(int level)
    {
        currentEndlessMode = 0;
        PlayerPrefs.SetInt(EndlessModeKey, 0);
        lvl = level;
        if (Heading != null)
        {
            Heading.text = "- " + MapName(level - 1) + " -";
        }
        if (Stars != null)
        {
            Stars.text = TrialRules.StarsOutOf18(TrialRules.TrialStars(ShellPlayer.Player, level - 1));
        }
        SetUI();
        gameObject.SetActive(true);
    }

    public void ClosePopUp() => gameObject.SetActive(false);

    public void SetUI()
    {
        GameMode? mode = ModeText(currentEndlessMode);
        if (HeadingModeText != null)
        {
            HeadingModeText.text = mode?.Header ?? "";
        }
        SetContent(currentEndlessMode);
    }

    public void SetContent(int mode)
    {
        MenuFeedback.Click();
        int map = lvl - 1;
        PlayerData? player = ShellPlayer.Player;
        foreach (GameObject mark in StarsCurrentMode)
        {
            SetShown(mark, false);
        }
        if (DescriptionText != null)
        {
            DescriptionText.text = ModeText(mode)?.Content ?? "";
        }
        SetText(RecordText, " N/A");
        SetBanners(mode);
        bool trialsLocked = StageController.Star(TimeAndDamageUnlock) == 0;
        SetShown(playButtonChains, mode > 3 && trialsLocked);
        SetShown(timeTrialChains, trialsLocked);
        SetShown(damageTrialChains, trialsLocked);
        int stars = mode >= 0 && mode < TrialRules.ModeCount && player != null ? player.GetTrialsStar((Enums.Trials)mode, map) : 0;
        for (int k = 0; k < stars && k < StarsCurrentMode.Length; k++)
        {
            SetShown(StarsCurrentMode[k], true);
        }
        string? thresholds = ContinueSavedRules.WavesAndStars(mode, Tips);
        if (thresholds != null)
        {
            SetText(WavesAndStars, thresholds);
            SetText(RecordText, TrialRules.RecordText(mode, player, map));
        }
        SetSeasonButton();
    }

    public void SetBanners(int mode)
    {
        for (int k = 0; k < ModeEndlessBanner.Count; k++)
        {
            RectTransform banner = ModeEndlessBanner[k];
            bool active = k == mode;
            banner.sizeDelta = active ? ActiveSize : DisabledSize;
            banner.anchoredPosition = new Vector2(banner.anchoredPosition.x, active ? ActivePosition : DisabledPosition);
        }
    }

    public void SetSeasonButton()
    {
        if (SeasonButton == null)
        {
            return;
        }
        SeasonButton.gameObject.SetActive(false);
        SeasonButton.onClick.RemoveAllListeners();
        LeaderboardKind? board = TrialRules.SeasonBoard(StageServices.Neighbours.SeasonName, currentEndlessMode, lvl);
        if (board == null)
        {
            return;
        }
        LeaderboardKind chosen = board.Value;
        SeasonButton.onClick.AddListener(() => OpenLeaderboard(chosen));
        SeasonButton.gameObject.SetActive(true);
    }

    /// <summary>A mode banner: another mode becomes the page; the current one does nothing.</summary>
    public void SetModeBanner(int mode)
    {
        if (mode == currentEndlessMode)
        {
            return;
        }
        currentEndlessMode = mode;
        PlayerPrefs.SetInt(EndlessModeKey, mode);
        SetUI();
    }

    public void NextMode() => ChangeMode(1);

    public void PrevMode() => ChangeMode(-1);

    private void ChangeMode(int delta)
    {
        currentEndlessMode = TrialRules.Step(currentEndlessMode, delta);
        PlayerPrefs.SetInt(EndlessModeKey, currentEndlessMode);
        SetUI();
    }

    /// <summary>
    /// Play: the time and damage trials wait for their campaign level; otherwise the battle of
    /// this map and mode loads. The level handed on is computed afresh (the map number stays as
    /// it is), and presses while it loads are ignored.
    /// </summary>
    public void StartLevel()
    {
        if (IsStarting)
        {
            return;
        }
        int unlock = TimeAndDamageUnlock;
        if (currentEndlessMode > 3 && !IsRomeLevelWon(unlock))
        {
            MenuFeedback.Alert(string.Format(CultureInfo.InvariantCulture, TimeAndDamageLockedAlert, unlock + 1), 6f);
            return;
        }
        if (lvl < 1)
        {
            Debug.LogError($"The trial popup has no map ({lvl}); nothing starts.");
            return;
        }
        IsStarting = true;
        int level = TrialLevel(lvl);
        MainMenuController? controller = bc != null ? bc : MainMenuController.Instance;
        if (controller != null)
        {
            controller.levelSelect = level;
        }
        // The base controller writes its level when the scene closes; the setting must agree without one.
        PlayerPrefs.SetInt(LevelSelectKey, level);
        PlayerPrefs.SetInt(EndlessModeKey, currentEndlessMode);
        PlayerPrefs.Save();
        SetShown(loadingScreenTemp, true);
        int world = EndlessTrials != null ? EndlessTrials.currentTimeLineInEndless : ShellPlayer.Settings?.TimeLine ?? Timeline.Rome;
        ContinueSavedEndlessPopUp.WriteTimeLine(world);
        if (controller is Base.BaseController baseController)
        {
            // The base writes its chosen world to the settings again when a battle starts from it.
            baseController.CurrentWorldTemp = world;
        }
        Debug.Log($"Trial start: map {lvl} ({MapName(lvl - 1)}), mode {currentEndlessMode}, level {level}.");
        GameCommunicationManager.RaiseChangeScene(SceneNames.Battle, 1f);
        if (Screen != null)
        {
            Screen.ClosePopUp();
        }
    }

    /// <summary>The stored level of a trial or endless battle on a 1-based map number.</summary>
    public static int TrialLevel(int mapNumber) => Battle.Controller.BattleSelection.EndlessStart + mapNumber;

    /// <summary>The second mode chooser on this map.</summary>
    public void OpenStageReady()
    {
        MenuFeedback.Click();
        if (StageReady == null || lvl < 1)
        {
            return;
        }
        MainMenuController? controller = bc != null ? bc : MainMenuController.Instance;
        if (controller != null)
        {
            controller.levelSelect = TrialLevel(lvl);
        }
        StageReady.World = EndlessTrials != null ? EndlessTrials.currentTimeLineInEndless : Timeline.Rome;
        StageReady.gameObject.SetActive(true);
    }

    private static void OpenLeaderboard(LeaderboardKind board)
    {
        MenuFeedback.Click();
        if (!StageServices.Neighbours.OpenLeaderboardFromEndlessStage(board))
        {
            MenuFeedback.Alert(Base.BaseController.ComingSoonAlert, 4f);
        }
    }

    private static int TimeAndDamageUnlock
    {
        get
        {
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            return content != null ? content.FeatureUnlocksByLevelScriptableObject.unlockTrialDamageAndTimeMode : 0;
        }
    }

    private static bool IsRomeLevelWon(int index)
    {
        int[]? rome = ShellPlayer.Player?.levelsCompleteRome;
        return rome != null && index >= 0 && index < rome.Length && rome[index] != 0;
    }

    private static GameTips Tips
    {
        get
        {
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            return content != null ? content.GameDataScriptableObject : new GameTips();
        }
    }

    private static GameMode? ModeText(int mode)
    {
        List<GameMode> modes = Tips.GameModes;
        return mode >= 0 && mode < modes.Count ? modes[mode] : null;
    }

    /// <summary>The map's trial name, by map index (its campaign header when the trial list has none).</summary>
    public static string MapName(int map)
    {
        ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
        List<EndlesInfo>? maps = content != null ? content.EndlessMapInfo.EndlessMap : null;
        string? name = maps != null && map >= 0 && map < maps.Count ? maps[map].MapName : null;
        return name ?? StageController.Map(map)?.Header ?? "";
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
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
