/*
 * Runs the platform menu around one shared value, Settings.currentTimeline: Awake chooses it, the
 * tabs change it, and UpdatePlayView redraws the timeline's titles, rates, skulls and start button
 * from it. ShowPopup makes the menu visible and then refreshes both fuel and play view. Between
 * OnEnable and OnDisable the clock's TimeChanged drives RefreshFuel, which keeps the countdown
 * moving. PlayButtonClick passes a run on to FlyingPlatformBaseController, while the advert and
 * Greece buttons go to the advert manager and the base controller.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The platform menu of the base: the timeline tabs with the timeline's title, rates and skulls,
/// the fuel and refuel countdown, the platform's preview, and the start button (play, a free
/// run by advert, or the Greece purchase).
/// </summary>
public class FlyingPlatformMenu : MonoBehaviour
{
    public const string LockedTimelineAlert = "The first Campaign level of this timeline must be completed.";
    public const string NoFuelAlert = "Not enough Flying Platform Fuel! Wait for refueling to finish or buy more fuel from the shop.";

    public string InfoButtonName = "FlyingPlatform";
    public GameObject? Menu;
    public GameObject? refuelTimerHolder;
    public Text? refuelTimer;
    public Text? fuelText;
    public Text? worldTitle;
    public Text? worldDescription;
    /// <summary>
    /// Indexed by timeline, like worldBackgrounds, worldNames and difficulties. Empty entries are
    /// skipped when the view is redrawn.
    /// </summary>
    public FlyingPlatformMenuWorldSelectItem?[] worldSelectitems = new FlyingPlatformMenuWorldSelectItem?[4];
    public GameObject?[] worldBackgrounds = new GameObject?[4];
    public FlyingPlatformPreview? platformPreview;
    public GameObject? watchAdButton;
    public GameObject? playButton;
    public GameObject? BuyGreeceWorldButton;
    public List<Image> difficultySkulls = new();
    public Text? abovePlayButtonText;
    public Shop.SingleTabShop? ShopFlyingPlatform;
    public string[] worldNames = { "- Austria, 2089 AD -", "- Rome, 52 BC -", "- Mongolia, 1206 AD -", "- Greece, 334 BC -" };
    /// <summary>
    /// Number of bright skulls per timeline index: Austria at 0 gets four, Rome at 1 gets one.
    /// </summary>
    public int[] difficulties = { 4, 1, 2, 3 };

    private BaseTimeController? clock;

    private static PlayerData? Player
    {
        get
        {
            PlayerDataManager manager = PlayerDataManager.Instance;
            return manager != null ? manager.Player : null;
        }
    }

    /// <summary>
    /// With no player a blank record stands in, so the fuel code needs no null checks; anything
    /// written to that blank is lost, so use this for reading only.
    /// </summary>
    private static FlyingPlatformModel Record => Player?.GetPlatformData(false) ?? new FlyingPlatformModel();

    /// <summary>
    /// Without loaded settings each read creates a new object, so a value written to
    /// currentTimeline lasts only while the container supplies the settings.
    /// </summary>
    public static FlyingPlatformGameplaySettings Settings => ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();

    /// <summary>The stored timeline of the last run (else the player's world), Rome when it is still locked.</summary>
    public override void Awake()
    {
        // HasKey is asked first because GetInt's default could not tell a missing key from a
        // stored Rome; only a missing key lets the player's own world decide.
        int timeline = PlayerPrefs.HasKey(FlyingPlatformBaseController.TimeLineSetting)
            ? PlayerPrefs.GetInt(FlyingPlatformBaseController.TimeLineSetting, Timeline.Rome)
            : Player?.UserSettings?.TimeLine ?? Timeline.Rome;
        Settings.currentTimeline = IsWorldUnlocked(timeline) ? timeline : Timeline.Rome;
    }

    public override void OnEnable()
    {
        // The clock is kept in a field so that OnDisable unsubscribes from the same object that
        // was subscribed to here.
        clock = BaseTimeController.Instance;
        if (clock != null)
        {
            // Removing a handler that is not attached does nothing, so remove-then-add leaves a
            // single subscription however often this runs.
            clock.ApplicationFocusChanged -= RegisterTimeListener;
            clock.ApplicationFocusChanged += RegisterTimeListener;
            // Called directly as well, since otherwise the countdown would stand still until the
            // first focus change.
            RegisterTimeListener();
        }
    }

    public override void OnDisable()
    {
        if (clock != null)
        {
            // Both handlers must go: one left behind would keep the clock calling into a disabled
            // menu.
            clock.TimeChanged -= RefreshFuel;
            clock.ApplicationFocusChanged -= RegisterTimeListener;
        }
    }

    /// <summary>
    /// Runs on enabling and again at each focus change. It renews the TimeChanged subscription
    /// without doubling it, so one tick causes one refresh.
    /// </summary>
    public void RegisterTimeListener()
    {
        if (clock != null)
        {
            clock.TimeChanged -= RefreshFuel;
            clock.TimeChanged += RefreshFuel;
        }
    }

    public bool IsWorldUnlocked(int worldIndex) => FlyingPlatformFuel.IsWorldUnlocked(Player, worldIndex);

    public bool IsOpen => Menu != null && Menu.activeSelf;

    public void ShowPopup()
    {
        MenuFeedback.Click();
        MenuFeedback.Sound("flyingPlatform");
        if (Menu != null)
        {
            Menu.SetActive(true);
        }
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null)
        {
            hub.StopCampaignButtonBounce();
        }
        // Refreshed at once, so the player does not see old fuel until the next clock tick.
        RefreshFuel();
        UpdatePlayView();
    }

    /// <summary>
    /// Hides the Menu object only. The clock subscriptions stay until OnDisable, so fuel refreshes
    /// can continue after closing.
    /// </summary>
    public void ClosePopup()
    {
        MenuFeedback.Click();
        if (Menu != null)
        {
            Menu.SetActive(false);
        }
    }

    /// <summary>The fuel (red at 0) and, while the tank is empty and the cooldown runs, its countdown.</summary>
    public void RefreshFuel()
    {
        FlyingPlatformModel r = Record;
        if (fuelText != null)
        {
            fuelText.text = FlyingPlatformFuel.FuelText(r.fuel);
        }
        DateTime now = FlyingPlatformBaseController.Now();
        DateTime end = FlyingPlatformFuel.Moment(r.cooldownEndTime);
        // Needs both an empty tank and a cooldown still running: with fuel 0 and an end at 12:00,
        // 11:30 shows thirty minutes and 12:01 shows nothing, while fuel 1 hides the timer at any
        // hour. This also keeps end minus now from being negative. The method only displays; it
        // adds no fuel.
        bool waiting = r.fuel <= 0 && now <= end;
        if (refuelTimerHolder != null)
        {
            refuelTimerHolder.SetActive(waiting);
        }
        if (refuelTimer != null)
        {
            refuelTimer.text = waiting ? TimeSpanHelpers.GetTimerString(end - now) : "";
        }
    }

    /// <summary>
    /// The decision rests on the fuel record, the current time and whether an advert is ready; a
    /// missing advert controller counts as not ready.
    /// </summary>
    public bool ShouldShowWatchAdRefuelButton()
    {
        Shop.AdController ads = Shop.AdController.Instance;
        return FlyingPlatformFuel.ShouldShowWatchAdRefuelButton(Record, FlyingPlatformBaseController.Now(), ads != null && ads.IsAdReady());
    }

    /// <summary>
    /// Redraws everything that depends on the timeline, so call it after each change of
    /// currentTimeline or of what is unlocked.
    /// </summary>
    public void UpdatePlayView()
    {
        FlyingPlatformGameplaySettings s = Settings;
        // From here on t lies between 0 and 3; an unknown timeline is drawn as Austria, though
        // currentTimeline itself keeps its value.
        int t = FlyingPlatformGameplaySettings.TimelineIndex(s.currentTimeline);
        for (int i = 0; i < worldSelectitems.Length; i++)
        {
            if (worldSelectitems[i] is FlyingPlatformMenuWorldSelectItem tab && tab != null)
            {
                tab.SetActiveTab(i == t);
            }
        }
        for (int i = 0; i < worldBackgrounds.Length; i++)
        {
            if (worldBackgrounds[i] is GameObject back && back != null)
            {
                back.SetActive(i == t);
            }
        }
        SetText(worldTitle, t < worldNames.Length ? worldNames[t] : "");
        SetText(worldDescription, string.Format(System.Globalization.CultureInfo.CurrentCulture, "+{0} Alien Hardware every {1} kills\r\n+{2} Tower Forge Token(s) every {3} kills",
            At(s.alienHardwareAmount, t), At(s.alienHardwareEveryXKills, t), At(s.forgeTokensAmount, t), At(s.forgeTokensEveryXKills, t)));
        // Skulls below d are opaque and the rest half transparent: Mongolia has d = 2, so skulls 0
        // and 1 are bright.
        int d = t < difficulties.Length ? difficulties[t] : 0;
        for (int i = 0; i < difficultySkulls.Count; i++)
        {
            Color c = difficultySkulls[i].color;
            c.a = i < d ? 1f : 0.5f;
            difficultySkulls[i].color = c;
        }
        // The free Greece unlock is checked before the start button is chosen, so an unlock shows Play at once.
        if (MainMenuController.Instance is BaseController controller && controller != null)
        {
            controller.CheckForGreeceUnlockViaAds();
        }
        // Read after the unlock check above, so that the Greece flag tested next already includes
        // its result.
        PlayerData? p = Player;
        // Exactly one of the three start choices holds: the Greece purchase comes first, then the
        // advert, then ordinary play. A missing player counts as locked.
        bool greeceLocked = t == Timeline.Greece && (p == null || !p.GreeceWorldUnlocked);
        bool advert = !greeceLocked && ShouldShowWatchAdRefuelButton();
        SetShown(BuyGreeceWorldButton, greeceLocked);
        SetShown(watchAdButton, advert);
        SetShown(playButton, !greeceLocked && !advert);
        SetText(abovePlayButtonText, greeceLocked ? "" : advert ? "Watch an ad to play for free" : "Cost: <sprite=0>1");
        // Rome is left out because it is the fallback timeline and is chosen through
        // SelectTimelineRome, which asks for no unlock state.
        foreach (int i in new[] { Timeline.Austria, Timeline.Mongolia, Timeline.Greece })
        {
            if (i < worldSelectitems.Length && worldSelectitems[i] is FlyingPlatformMenuWorldSelectItem tab && tab != null)
            {
                // The tab's tap handler keeps the lock state given here, so a new unlock reaches
                // the tab only through another redraw.
                tab.SetUnlocked(IsWorldUnlocked(i), i);
            }
        }
        if (platformPreview != null)
        {
            // The −1 asks for the stored skin, and true shows just the wings and miniguns the
            // player owns.
            platformPreview.UpdateSkinsView(-1, true);
        }
    }

    /// <summary>
    /// Called by a tab with the lock state it was last given. A locked timeline raises an alert for
    /// 6 seconds and changes nothing; an open one first closes any such banner, even when it is
    /// already selected. The shell shows the alert when there is no banner controller.
    /// </summary>
    public void SelectTimeline(int timeline, bool unlocked)
    {
        App.DisplayNotificatinController banner = App.DisplayNotificatinController.Instance;
        if (!unlocked)
        {
            if (banner != null)
            {
                banner.displayAlertActive(LockedTimelineAlert, 6f);
            }
            else
            {
                FlyingPlatformBaseController.Shell.displayAlert(LockedTimelineAlert, 6f);
            }
            return;
        }
        if (banner != null)
        {
            banner.CloseInfoAlert();
        }
        // Tapping the current timeline again makes no click and no redraw.
        if (timeline != Settings.currentTimeline)
        {
            MenuFeedback.Click();
            Settings.currentTimeline = timeline;
            UpdatePlayView();
        }
    }

    public void SelectTimelineRome()
    {
        if (Settings.currentTimeline != Timeline.Rome)
        {
            MenuFeedback.Click();
            Settings.currentTimeline = Timeline.Rome;
            UpdatePlayView();
        }
    }

    /// <summary>
    /// CanStartGame must agree before StartGame is called. A missing controller ends in the same
    /// alert and warning sound as an empty tank.
    /// </summary>
    public void PlayButtonClick()
    {
        MenuFeedback.Click();
        FlyingPlatformBaseController controller = FlyingPlatformBaseController.Instance;
        if (controller != null && controller.CanStartGame())
        {
            controller.StartGame();
            return;
        }
        FlyingPlatformBaseController.Shell.displayAlert(NoFuelAlert, 5f);
        MenuFeedback.Sound(MenuFeedback.WarningAlert);
    }

    /// <summary>The advert's reward (recording the day and starting the run) comes back through the ads' grants.</summary>
    public void WatchAdToPlayButtonClick()
    {
        MenuFeedback.Click();
        Shop.AdController ads = Shop.AdController.Instance;
        Shop.AdManager manager = Shop.AdManager.Instance;
        // Readiness is tested again at the tap, because the advert may have gone since the button
        // was drawn.
        if (ads != null && ads.IsAdReady() && manager != null)
        {
            manager.showRewardedAd(Shop.AdPlacementEnum.WatchToRefuelFlyingPlatform);
            return;
        }
        FlyingPlatformBaseController.Shell.displayAlert("No ad ready!", 3f);
    }

    public void ShopButtonClick()
    {
        MenuFeedback.Event("flying_platform_shop_fuel");
        if (ShopFlyingPlatform != null)
        {
            ShopFlyingPlatform.OpenPopUpPanel();
        }
    }

    public void ShowUpgradesMenu()
    {
        UIControllerBase hub = UIControllerBase.Instance;
        if (hub != null && hub.FlyingPlatformUpgradesMenuPopUp != null)
        {
            hub.FlyingPlatformUpgradesMenuPopUp.ShowPopup();
        }
    }

    public void InfoButtonClick() => MenuServices.Neighbours.OpenInfoPanel(InfoButtonName);

    public void OpenBuyGreeceWorldPanel()
    {
        if (MainMenuController.Instance is BaseController controller && controller != null)
        {
            controller.OpenGreeceUnlockPanelBuyFlyingPortal();
        }
    }

    /// <summary>
    /// Gives 0 for an entry past the end, so a content array with three entries shows 0 for Greece
    /// instead of throwing. Only the upper bound is tested; the index must not be negative.
    /// </summary>
    private static int At(int[] values, int i) => i < values.Length ? values[i] : 0;

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    private static void SetShown(GameObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }
}
