using System.Globalization;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.ScreenFit;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Online;
using Revoduvev.Game.Online.Records;
using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Base.Leaderboards;

/// <summary>
/// The season's leaderboards: a rewards page, the four boards (top rows with their season-end
/// rewards and the player's own place) and the hall of fame. Lists and places are cached in
/// <see cref="LeaderboardController"/>, so a board already fetched shows without a call.
/// Switching boards is locked while one loads; a failed list fetch keeps it locked until the
/// board is shown again.
/// </summary>
public partial class LeaderBoardPopUp : MonoBehaviour
{
    public const int RewardsTab = 0;
    public const int LeaderboardTab = 1;
    public const int HallOfFameTab = 2;
    public const string FirstStarText = "Complete Campaign Level 1 before accessing the Season.";
    public const float AlertSeconds = 6f;
    public const string OpenSound = "openLeaderboard";

    public static LeaderBoardPopUp? Instance { get; private set; }

    public TabsController? tabsController;
    public GameObject? Popup;
    public GameObject? RewardsPanel;
    public GameObject? LeaderboardPanel;
    public GameObject? HallOfFamePanel;
    public Transform? ParentLeaderBoardItem;
    public Transform? ParentHallOfFame;
    public ScrollRect? LeaderBoardScroll;
    public ScrollRect? HallOfFameScroll;
    public LeaderboardType CurrentLeaderboard;
    public Text? LeaderBoardHeading;
    public Text? TablePointsName;
    public bool CanChangeLeaderboard = true;
    public GameObject? LeaderboardWinnersHeading;
    public Text? SeasonPostSeasonLeaderboardHeading;

    /// <summary>Said over the table while the board shown has no row, so an empty board does not look broken.</summary>
    public GameObject? EmptyBoardNote;

    /// <summary>Said on the hall of fame while no season has put a name on it.</summary>
    public GameObject? EmptyHallOfFameNote;

    /// <summary>The row templates: a board row, the gap marker and a hall-of-fame row, made under a container.</summary>
    public Func<Transform, LeaderBoardEntry>? LeaderbordItem;
    public Func<Transform, GameObject>? DotObject;
    public Func<Transform, HallOfFameEntry>? HallOfFameObject;

    /// <summary>The model and the cloud side; the running ones by default.</summary>
    public LeaderboardController? Model { get; set; }
    public FirebaseLeaderboardController? Cloud { get; set; }

    /// <summary>The board's last fetch and rows, for callers that wait on it (tests).</summary>
    public Task Pending { get; private set; } = Task.CompletedTask;

    private bool headingSet;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void OnEnable()
    {
        if (headingSet)
        {
            return;
        }
        headingSet = true;
        if (SeasonPostSeasonLeaderboardHeading != null)
        {
            SeasonPostSeasonLeaderboardHeading.text = Season.SeasonName + LeaderboardTexts.PostSeasonSuffix;
        }
    }

    /// <summary>The popup of the scene, built there on first use.</summary>
    public static LeaderBoardPopUp Get() => Instance != null ? Instance : LeaderBoardView.Create();

    private LeaderboardController? CurrentModel => Model != null ? Model : LeaderboardController.Instance;

    private FirebaseLeaderboardController? CurrentCloud
    {
        get
        {
            if (Cloud != null)
            {
                return Cloud;
            }
            FirebaseManager manager = FirebaseManager.Instance;
            return manager == null ? null : manager.DatabaseManager.LeaderboardDataController;
        }
    }

    private static ProPass Season
    {
        get
        {
            ProPassManager pass = ProPassManager.Instance;
            return pass != null ? pass.ProPassData : ProPassManager.DefaultProPass();
        }
    }

    private static bool IsPostSeasonActive()
    {
        ProPassManager pass = ProPassManager.Instance;
        return pass != null && pass.IsPostSeasonActive();
    }

    private static CultureInfo Culture => GetCulture.CurrentCulture;

    public bool IsOpen => Popup != null && Popup.activeSelf;

    public void ButtonPress(int i)
    {
        MenuFeedback.Click();
        if (tabsController != null)
        {
            tabsController.OpenTab(i);
        }
    }

    /// <summary>The trial popups' leaderboard buttons open the popup on their board.</summary>
    public void OpenFromEndlessStage(LeaderboardType leaderboardType)
    {
        CurrentLeaderboard = leaderboardType;
        MenuFeedback.Click();
        MenuFeedback.Sound(OpenSound);
        SetWinnersHeading();
        if (LeaderBoardScroll != null)
        {
            LeaderBoardScroll.verticalNormalizedPosition = 0f;
        }
        Show();
        if (tabsController != null && tabsController.GetCurrentIndex() == LeaderboardTab)
        {
            SelectLeaderBoard();
        }
        else
        {
            ButtonPress(LeaderboardTab);
        }
    }

    /// <summary>The base's Leaderboards button: the popup once the first campaign level has a star.</summary>
    public void OpenLeaderBoardPanel()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound(OpenSound);
        PlayerDataManager manager = PlayerDataManager.Instance;
        PlayerData? player = manager == null ? null : manager.Player;
        if (player != null && player.levelsCompleteRome.Length > 0 && player.levelsCompleteRome[0] > 0)
        {
            Show();
            if (tabsController != null && tabsController.GetCurrentIndex() < 0)
            {
                tabsController.OpenTab(RewardsTab);
            }
            return;
        }
        MenuFeedback.LockedAlert(FirstStarText, AlertSeconds);
    }

    public void OpenLeaderboardFromUIAlert()
    {
        Show();
        MenuFeedback.Click();
        MenuFeedback.Sound(OpenSound);
        if (tabsController != null)
        {
            tabsController.OpenTab(RewardsTab);
        }
        Activate(RewardsPanel, true);
        Activate(LeaderboardPanel, false);
        Activate(HallOfFamePanel, false);
    }

    /// <summary>The leaderboard tab's show event.</summary>
    public void SetLeaderboardPanel()
    {
        SetWinnersHeading();
        SelectLeaderBoard();
    }

    public void CloseLeaderboard()
    {
        MenuFeedback.Click();
        Activate(Popup, false);
    }

    private void Show() => Activate(Popup, true);

    private static void Activate(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }

    private void SetWinnersHeading() => Activate(LeaderboardWinnersHeading, IsPostSeasonActive());

    public void NextLeaderBoard() => Switch(1);

    public void PrevLeaderBoard() => Switch(3);

    private void Switch(int step)
    {
        if (!CanChangeLeaderboard)
        {
            return;
        }
        CanChangeLeaderboard = false;
        MenuFeedback.Click();
        CurrentLeaderboard = (LeaderboardType)(((int)CurrentLeaderboard + step) % 4);
        SelectLeaderBoard();
    }

    /// <summary>Shows <see cref="CurrentLeaderboard"/>: from the cached list, else fetched behind the spinner.</summary>
    public void SelectLeaderBoard()
    {
        CanChangeLeaderboard = false;
        int board = LeaderboardTexts.Board(CurrentLeaderboard);
        (string heading, string column) = LeaderboardTexts.Headings(board, Season);
        if (LeaderBoardHeading != null)
        {
            LeaderBoardHeading.text = heading;
        }
        if (TablePointsName != null)
        {
            TablePointsName.text = column;
        }
        LeaderboardController? model = CurrentModel;
        if (model == null)
        {
            return;
        }
        Pending = ListCount(model, board) > 0 ? BuildBoardRows(model, board) : FetchAndBuild(model, board);
    }

    private static int ListCount(LeaderboardController model, int board) =>
        board == 0 ? model.SeasonPointsLeaderboard.Length : model.List(board).Length;

    private async Task FetchAndBuild(LeaderboardController model, int board)
    {
        SetSpinner(true);
        try
        {
            FirebaseLeaderboardController cloud = CurrentCloud ?? throw new InvalidOperationException("The cloud is not set up.");
            string json = await cloud.GetList(board);
            if (board == 0)
            {
                model.SeasonPointsLeaderboard = GameJson.FromJson<SeasonPointsLeaderBoard[]>(json) ?? [];
            }
            else
            {
                model.SetList(board, GameJson.FromJson<ScoreLeaderBoardDamageAndTimeModel[]>(json) ?? []);
            }
        }
        catch (Exception ex)
        {
            // Switching stays locked until the board is shown again.
            Debug.LogWarning("The leaderboard could not be fetched: " + ex.GetBaseException().Message);
            SetSpinner(false);
            return;
        }
        await BuildBoardRows(model, board);
    }

    private static void SetSpinner(bool shown)
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.BlockingSpinner != null)
        {
            hub.BlockingSpinner.SetActive(shown);
        }
    }
}
