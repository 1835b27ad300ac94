/*
 * Prepares the base screen each time its scene is set up and answers the calls its buttons make.
 * SetUpOnCreate drives the flow: it gets the daily challenge and season rewards ready, runs the
 * inherited set-up, and only then uses the world number in timeline to choose buildings,
 * laboratory picture, locks and music. That number ties the parts together, since it selects the
 * building list and also indexes the laboratory lists. Player state is read through BasePlayer,
 * and calls to other screens go through BaseServices.Neighbours, which does nothing until an owner
 * is installed. Most scene references may be missing, so the helpers test for null before using
 * them.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base.Daily;
using Revoduvev.Game.Base.Research;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Base;

/// <summary>
/// The "Base" scene's controller. It is the scene's <see cref="MainMenuController"/> (other code
/// reaches it as <c>MainMenuController.Instance</c>) and replaces its set-up: it shows the
/// building set of the current world, plays the world's base music, keeps the base's alert icons
/// up to date, unlocks Greece after 200 watched ads and carries the handlers of the base's buttons.
/// </summary>
public partial class BaseController : MainMenuController
{
    /// <summary>
    /// World numbers compared with timeline. They double as positions in the laboratory lists, so
    /// renumbering a world also means reordering those lists and changing the 0 to 3 range in
    /// SetLabaratory.
    /// </summary>
    public const int Austria = 0;
    public const int Rome = 1;
    public const int Mongolia = 2;
    public const int Greece = 3;

    /// <summary>
    /// Holds Rome's number until SetUpOnCreate copies timeline into it, so a read before that does
    /// not reflect the actual world.
    /// </summary>
    public int CurrentWorldTemp = 1;
    public ResearchController? rc;

    public GameObject? loadingScreenTemp;

    /// <summary>
    /// One list of scene objects per world. ShowBuildings leaves at most one of them visible, and
    /// null entries are tolerated.
    /// </summary>
    public List<GameObject> modernArray = new();
    public List<GameObject> romeArray = new();
    public List<GameObject> mongoliaArray = new();
    public List<GameObject> greeceArray = new();

    /// <summary>
    /// These three lists run parallel and are indexed by world number: entry 2 of each belongs to
    /// Mongolia.
    /// </summary>
    public List<Sprite> LabaratoryNotConstructedSprites = new();
    public List<Sprite> LabaratoryConstructedSprites = new();
    public List<Image> LabaratoryImages = new();

    /// <summary>
    /// Set-up only ever hides these two locks, so they must start visible in the scene for a locked
    /// mode to look locked.
    /// </summary>
    public GameObject? campaignLock;
    public GameObject? endlessLock;
    public Button? campaignButton;
    public Button? endlessButton;

    public GameObject? inventoryAlertIcon;
    public GameObject? inventoryINSIDEAlertIcon;
    public GameObject? AchivementsMainIconAlert;
    public GameObject? AchivementsTabIconAlert;
    public GameObject? DailyTabIconAlert;
    public GameObject? SeasonExclamationMark;
    public GameObject? newTowerAlertIcon;
    public GameObject? AlertTrials;
    public GameObject? AlertTrialsInEndlessScreen;
    public GameObject? alertCampaign;

    public GameObject? forgePanel;

    /// <summary>The starter pack's sale box.</summary>
    public Shop.StarterPackSale? StarterSale;
    public GameObject? TowerForgeShop;
    public GameObject? SyncWarningInfo;
    /// <summary>
    /// Shown by CallSeasonStart and hidden again by OpenRewardsNewSeason, both of which record in
    /// the player's state that the notice was seen.
    /// </summary>
    public GameObject? NewSeasonStart;

    public override void SetUpOnCreate()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        // Without player data nothing below runs, including the inherited set-up.
        if (manager == null)
        {
            return;
        }
        DataDailyChallenge daily = DataDailyChallenge.Instance;
        // An empty LevelData means no challenge has been loaded yet; one already in memory is not
        // requested again on a return to the base.
        if (daily != null && daily.LevelData.Length == 0)
        {
            DataDailyChallenge.Cloud.LoadDailyChallange();
        }
        BaseServices.Neighbours.SetSeasonRewards();
        DeviceInfo.KeepScreenOn = true;
        // The time scale is global, so a value left over from earlier play would otherwise still
        // apply here.
        Time.timeScale = 1f;
        base.SetUpOnCreate();
        // Copied after the inherited set-up, and before the steps below that depend on the world.
        CurrentWorldTemp = timeline;
        MarkFirstTimeAtBase(manager);
        ShowBuildings();
        if (timeline != Austria && campaignLock != null)
        {
            campaignLock.SetActive(false);
        }
        // False as well when the player is missing or the index is outside the Rome array, so the
        // lock then stays. With an unlock level of 5, levelsCompleteRome[5] must be at least 1.
        if (BasePlayer.IsRomeLevelWon(BasePlayer.Unlocks.unlockTrialsCampaignLevel) && endlessLock != null)
        {
            endlessLock.SetActive(false);
        }
        playBaseMusic();
        setAlertIcons();
        CheckAlertForDailyChallanges();
        CheckForGreeceUnlockViaAds();
        PlayerPrefs.SetInt("flyingPlatformMode", 0);
        SetAnalyticsUser(manager);
    }

    /// <summary>The first visit sets the cut-scene mark and saves the settings.</summary>
    private static void MarkFirstTimeAtBase(PlayerDataManager manager)
    {
        GameSettings? settings = manager.Player?.UserSettings;
        // Changing 0 to 1 makes this a one-time save: later visits find 1 and skip the write.
        if (settings != null && settings.CutScene == 0)
        {
            settings.CutScene = 1;
            manager.SavePlayerSettings(settings);
        }
    }

    /// <summary>Every set is hidden, then the laboratory's picture is chosen and the world's own set shown.</summary>
    private void ShowBuildings()
    {
        // Hiding all four first means no set from another world stays on. A timeline outside 0 to
        // 3 matches no list and leaves them all hidden.
        SetAll(modernArray, false);
        SetAll(romeArray, false);
        SetAll(mongoliaArray, false);
        SetAll(greeceArray, false);
        SetLabaratory(timeline);
        List<GameObject>? set = timeline switch
        {
            Austria => modernArray,
            Rome => romeArray,
            Mongolia => mongoliaArray,
            Greece => greeceArray,
            _ => null,
        };
        if (set != null)
        {
            SetAll(set, true);
        }
    }

    /// <summary>
    /// Picks the built or unbuilt picture for one world. It can be called again after construction,
    /// because the flag is read afresh each time.
    /// </summary>
    public void SetLabaratory(int timeLine)
    {
        // Checks the index before LabaratoryImages is read: world 3 needs at least four images in
        // the list.
        if (timeLine is < 0 or > 3 || timeLine >= LabaratoryImages.Count)
        {
            return;
        }
        // A missing player counts as not built.
        bool built = BasePlayer.Player?.isLabaratoryConstructed ?? false;
        List<Sprite> sprites = built ? LabaratoryConstructedSprites : LabaratoryNotConstructedSprites;
        Image image = LabaratoryImages[timeLine];
        // If the sprite list is too short for this world, the current picture stays.
        if (image != null && timeLine < sprites.Count)
        {
            image.sprite = sprites[timeLine];
        }
    }

    public void playBaseMusic()
    {
        musicController? music = musicController;
        if (music == null)
        {
            return;
        }
        // Track names do not follow world names: Rome plays mainMenuMusic and Greece
        // persiaBaseMusic. An unknown world starts no track.
        switch (timeline)
        {
            case Austria: music.austriaBaseMusic(); break;
            case Rome: music.mainMenuMusic(); break;
            case Mongolia: music.mongolBaseMusic(); break;
            case Greece: music.persiaBaseMusic(); break;
        }
    }

    public void resetDailyForResearch()
    {
        if (rc != null)
        {
            rc.resetResearchFromDaily();
        }
    }

    /// <summary>
    /// Does nothing until the cloud's analytics exist. The user id is set even when nobody is
    /// signed in, with null as its value.
    /// </summary>
    private static void SetAnalyticsUser(PlayerDataManager manager)
    {
        var analytics = PlayerServices.Cloud?.Analytics;
        if (analytics == null)
        {
            return;
        }
        analytics.SetUserProperty("username", manager.Player?.PlayerName);
        ICloudSession? session = ShellServices.Session;
        CloudUser? user = session != null ? session.CurrentUser : null;
        analytics.SetUserProperty("firebaseUID", user != null ? user.UserId : null);
    }

    private static void SetAll(List<GameObject> objects, bool shown)
    {
        foreach (GameObject go in objects)
        {
            if (go != null)
            {
                go.SetActive(shown);
            }
        }
    }
}
