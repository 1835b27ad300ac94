/*
 * Drives a popup that shows one trial map, one mode at a time. OnEnable takes the map from the
 * base controller and passes the remembered mode's button to SetMode; the arrows reach SetMode
 * through Page, while a click goes through OpenButton. Both routes resize the buttons and then
 * call PopulateText, which reads CurrentIndex and lvl, so those must be set first. setStars
 * depends on the map alone and runs once per opening. StartBattle hands World to the controller
 * and starts its battle.
 */
using System.Globalization;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tweening;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Trials;

/// <summary>
/// The tab-style mode chooser of a trial map: six mode buttons that grow and rise when chosen,
/// arrows, the map's stars per mode out of 18, the chosen mode's text, stars, record and
/// thresholds, and the season's leaderboard where the season ranks it. It reads its map from the
/// base controller's <c>levelSelect</c> (10001 + map index) whenever it is shown, writes the chosen
/// mode to "endlessMode" and leaves the start to the base controller's <c>startBattle</c>.
/// </summary>
public class PopUpStageReady : MonoBehaviour
{
    public static readonly Vector3 ButtonOpenScale = Vector3.one;
    public static readonly Vector3 ButtonCloseScale = new(0.85f, 0.85f, 0.85f);
    public const float ButtonYPositionOpen = -88f;
    public const float ButtonYPositionClosed = -67f;

    /// <summary>The 0-based map index.</summary>
    public int lvl;

    /// <summary>The chosen mode; Normal at first, kept between openings.</summary>
    public int CurrentIndex = 1;

    /// <summary>
    /// OnEnable and Page use the position in this list as the mode number, while a click uses the
    /// button's EndlessModeIndex; the two must agree, or the grown button and the text show
    /// different modes.
    /// </summary>
    public List<Button> ModeButtons = new();
    public Button? LeftArrow;
    public Button? RightArrow;

    /// <summary>Three icons per mode, in mode order, for one, two and three stars.</summary>
    public List<GameObject> topStarIcons = new();

    /// <summary>The chosen mode's three star marks.</summary>
    public List<GameObject> bottomStarIcons = new();

    public Text? mapNameTitleText;
    public Text? Header;
    public Text? Content;
    public Text? starsHeaderText;
    public Text? recordText;
    public Text? recordNumText;
    public Text? starReqsText;
    public GameObject? SeasonLeaderBoard;
    public Button? SeasonLeaderBoardButton;

    /// <summary>The world the battle plays in (the trials tab's); written by the opener.</summary>
    public int World = Timeline.Rome;

    public MainMenuController? bc;

    /// <summary>
    /// Set by the first Start, so a repeated call cannot add the listeners twice and make one arrow
    /// press move two modes.
    /// </summary>
    private bool wired;

    public override void Start()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        foreach (Button button in ModeButtons)
        {
            Button b = button;
            b.onClick.AddListener(() => OpenButton(b));
        }
        if (LeftArrow != null)
        {
            LeftArrow.onClick.AddListener(Prev);
        }
        if (RightArrow != null)
        {
            RightArrow.onClick.AddListener(Next);
        }
    }

    public override void OnEnable()
    {
        MainMenuController? controller = Controller;
        // EndlessStart + 1 is the levelSelect of map index 0, so 10015 gives lvl 14.
        lvl = (controller != null ? controller.levelSelect : 0) - (Battle.Controller.BattleSelection.EndlessStart + 1);
        // Keeps the remembered mode inside the button list. The inner Max gives an empty list an
        // upper bound of 0 instead of -1, since Math.Clamp throws when the maximum is below the
        // minimum.
        CurrentIndex = Math.Clamp(CurrentIndex, 0, Math.Max(0, ModeButtons.Count - 1));
        PlayerPrefs.SetInt(EndlessReadyPopUp.EndlessModeKey, CurrentIndex);
        if (ModeButtons.Count > 0)
        {
            SetMode(ModeButtons[CurrentIndex]);
        }
        setStars();
    }

    /// <summary>
    /// Callers set CurrentIndex first: the button only decides which one grows, while PopulateText
    /// takes the mode from CurrentIndex.
    /// </summary>
    public void SetMode(Button button)
    {
        // PopulateText can show this object but never hides it, so it is hidden before the new
        // page decides.
        SetShown(SeasonLeaderBoard, false);
        foreach (Button b in ModeButtons)
        {
            CloseButton(b);
        }
        Grow(button, 0.2f, 0.23f);
        PopulateText();
    }

    public void OpenButton(Button button)
    {
        MenuFeedback.Click();
        foreach (Button b in ModeButtons)
        {
            CloseButton(b);
        }
        EndlessModeIndex? index = button.GetComponent<EndlessModeIndex>();
        // The mode comes from the button's own EndlessModeIndex; a button without one grows but
        // leaves the mode as it was.
        CurrentIndex = index != null ? index.Index : CurrentIndex;
        PlayerPrefs.SetInt(EndlessReadyPopUp.EndlessModeKey, CurrentIndex);
        Grow(button, 0.3f, 0.25f);
        PopulateText();
    }

    public void CloseButton(Button button)
    {
        Transform t = button.transform;
        // Drops tweens still running from an earlier choice, which would otherwise pull scale and
        // position against the new ones.
        t.KillTweens();
        t.TweenScale(ButtonCloseScale, 0.2f).SetEase(Ease.Linear).SetUnscaled();
        if (t is RectTransform rect)
        {
            rect.TweenAnchorPosY(ButtonYPositionClosed, 0.15f).SetEase(Ease.OutBack).SetUnscaled();
        }
    }

    public void Next() => Page(1);

    public void Prev() => Page(-1);

    private void Page(int delta)
    {
        MenuFeedback.Click();
        // With no buttons, Step would take a remainder by zero and throw.
        if (ModeButtons.Count == 0)
        {
            return;
        }
        // Step wraps at both ends: with six buttons, Prev from 0 gives ((0 - 1) % 6 + 6) % 6 = 5,
        // and Next from 5 gives 0.
        CurrentIndex = TrialRules.Step(CurrentIndex, delta, ModeButtons.Count);
        SetMode(ModeButtons[CurrentIndex]);
        PlayerPrefs.SetInt(EndlessReadyPopUp.EndlessModeKey, CurrentIndex);
    }

    public void setStars()
    {
        int[] stars = TrialRules.StarsPerMode(ShellPlayer.Player, lvl);
        if (starsHeaderText != null)
        {
            starsHeaderText.text = TrialRules.StarsOutOf18(stars.Sum());
        }
        foreach (GameObject icon in topStarIcons)
        {
            SetShown(icon, false);
        }
        // Each mode owns three consecutive icons and lights at most one: mode 2 with two stars
        // gives 3 * 2 + 2 - 1 = 7. Modes without stars yield nothing, and indices past the list
        // are skipped.
        foreach (int k in TrialRules.TopStarIcons(stars))
        {
            if (k < topStarIcons.Count)
            {
                SetShown(topStarIcons[k], true);
            }
        }
    }

    public void PopulateText()
    {
        if (SeasonLeaderBoardButton != null)
        {
            // Without this, the button would keep the listeners of pages shown before, and one
            // click would open several boards.
            SeasonLeaderBoardButton.onClick.RemoveAllListeners();
        }
        SetText(mapNameTitleText, StageController.Map(lvl)?.Header ?? "");
        GameTips tips = Tips;
        GameMode? mode = CurrentIndex >= 0 && CurrentIndex < tips.GameModes.Count ? tips.GameModes[CurrentIndex] : null;
        SetText(Header, mode?.Header ?? "");
        SetText(Content, mode?.Content ?? "");
        // The dash stays unless the switch below finds a record above zero.
        SetText(recordNumText, "-");
        PlayerData? player = ShellPlayer.Player;
        int stars = player != null && CurrentIndex >= 0 && CurrentIndex < TrialRules.ModeCount ? player.GetTrialsStar((Enums.Trials)CurrentIndex, lvl) : 0;
        for (int k = 0; k < bottomStarIcons.Count; k++)
        {
            SetShown(bottomStarIcons[k], k < Math.Min(stars, 3));
        }

        // A null board adds no listener. In Season 5, mode 5 has a board only on map index 14; in
        // other seasons, mode 3 has one on every map.
        LeaderboardKind? board = TrialRules.StageReadyBoard(StageServices.Neighbours.SeasonName, CurrentIndex, lvl);
        if (board != null)
        {
            LeaderboardKind chosen = board.Value;
            SetShown(SeasonLeaderBoard, true);
            if (SeasonLeaderBoardButton != null)
            {
                SeasonLeaderBoardButton.onClick.AddListener(() => OpenLeaderboard(chosen));
            }
        }

        CultureInfo c = CultureInfo.CurrentCulture;
        SetText(starReqsText, TrialRules.StarRequirements(CurrentIndex, tips));
        switch (CurrentIndex)
        {
            case 4:
                SetText(recordText, "Record Time: ");
                float time = player?.GetTrialsRecord(Enums.Trials.TimeTrial, lvl) ?? 0f;
                if (time > 0f)
                {
                    SetText(recordNumText, TrialRules.TrialTime(time));
                }
                break;
            case 5:
                SetText(recordText, "Record Damage: ");
                float damage = player?.GetTrialsRecord(Enums.Trials.DamageTrial, lvl) ?? 0f;
                if (damage > 0f)
                {
                    SetText(recordNumText, damage.ToString("N0", c));
                }
                break;
            default:
                SetText(recordText, "Record Wave: ");
                // Modes 0 to 3 keep a furthest wave; any other index reaching this branch gets 0
                // and leaves the dash.
                int wave = player != null && CurrentIndex is >= 0 and <= 3 ? player.GetTrialsFurthestWave((Enums.Trials)CurrentIndex, lvl) : 0;
                if (wave > 0)
                {
                    SetText(recordNumText, wave.ToString(c));
                }
                break;
        }
    }

    /// <summary>Play: the base controller starts the battle of its <c>levelSelect</c> in this popup's world.</summary>
    public void StartBattle()
    {
        if (Controller is not Base.BaseController controller || controller == null)
        {
            Debug.LogError("The stage-ready popup needs the base controller to start a battle.");
            return;
        }
        // The battle uses the controller's current levelSelect, not lvl, which was computed when
        // the popup was enabled. World and level are stored before startBattle runs.
        controller.CurrentWorldTemp = World;
        PlayerPrefs.SetInt(EndlessReadyPopUp.LevelSelectKey, controller.levelSelect);
        PlayerPrefs.Save();
        controller.startBattle();
    }

    public void ClosePopUp() => gameObject.SetActive(false);

    private void Grow(Button button, float scaleSeconds, float moveSeconds)
    {
        Transform t = button.transform;
        t.KillTweens();
        t.TweenScale(ButtonOpenScale, scaleSeconds).SetEase(Ease.OutBack).SetUnscaled();
        if (t is RectTransform rect)
        {
            rect.TweenAnchorPosY(ButtonYPositionOpen, moveSeconds).SetEase(Ease.OutBack).SetUnscaled();
        }
    }

    private static void OpenLeaderboard(LeaderboardKind board)
    {
        MenuFeedback.Click();
        if (!StageServices.Neighbours.OpenLeaderboardFromEndlessStage(board))
        {
            MenuFeedback.Alert(Base.BaseController.ComingSoonAlert, 4f);
        }
    }

    /// <summary>
    /// An assigned bc wins over the shared instance; the result can still be null, so callers check
    /// it.
    /// </summary>
    private MainMenuController? Controller => bc != null ? bc : MainMenuController.Instance;

    private static GameTips Tips
    {
        get
        {
            // Without a container, a new GameTips still gives PopulateText an object to read modes
            // and thresholds from.
            ScriptableObjectContainer content = ScriptableObjectContainer.Instance;
            return content != null ? content.GameDataScriptableObject : new GameTips();
        }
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
