/*
 * Opens, redraws and closes the panel for one camp at a time; selectedCamp decides which camp the
 * reads and purchases apply to. ShowAllyPanel first checks that opening is allowed, then sets the
 * camp, activates the objects and calls UpdateUi, which chooses between the locked view, the major
 * paths and the super upgrade. While enabled, the panel reprices its cards on each energy change
 * through UpdateCostTexts, and the spawner's OnStatsChanged refreshes the stats. HideAllyPanel
 * gives back what opening took over: the tower filter, the base colliders and the path arrows.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Allies;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Widgets;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.PathArrows;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.UI.Battle.AllyPanel;

/// <summary>
/// The in-battle panel of one ally camp: its major paths, super upgrade, minor upgrades, automatic
/// sending, stats, and the unlock of a locked second camp. The camps own the rules and prices; the
/// panel shows their state and calls their operations. Each concern sits in its own partial file.
/// </summary>
public partial class AllyPanel : MonoBehaviour, IAllyUpgradePanel
{
    public const string BlockedCampAlert = allySpawnController.BlockedCampAlert;

    public GameObject? allyPanel;
    public Animator? animator;
    public DetailsPanelHorizontalScroll? horizontalScroll;
    public DetailsPanelVerticalScroll? verticalScroll;
    public Image? flagImage;
    public Sprite? leftCampSprite;
    public Sprite? rightCampSprite;
    public Text? titleText;
    public GameObject? scrollRect;
    public GameObject? rightCampLockedHolder;
    public GameObject? bottomShadow;
    public GameObject? bottomArrow;
    public ToggleWithTwoImages? autoSendToggle;
    public GameObject? statsContainer;
    public Text? statsText;
    public Text? unlockSecondCampPriceText;
    public Text? unlockRightCampText;
    /// <summary>
    /// Both card arrays start empty, not null, so the loops over them do nothing until the builder
    /// has filled them.
    /// </summary>
    public AllyPanelMajorUpgradeItem[] majorUpgradeItems = Array.Empty<AllyPanelMajorUpgradeItem>();
    public AllyAndTowerPanelMinorUpgradeItem[] minorUpgradeItems = Array.Empty<AllyAndTowerPanelMinorUpgradeItem>();

    /// <summary>
    /// UpdateUi changes this rectangle's height when the stats block appears or goes.
    /// </summary>
    public RectTransform? columnContent;

    public AllyCamp selectedCamp;

    /// <summary>Raised when the panel opens (the camp tutorial listens).</summary>
    public static event Action? OnOpenAllyCamp;

    private static AllyPanel? current;

    /// <summary>The battle's ally panel (found also while its objects are hidden).</summary>
    public static AllyPanel? Current
    {
        get
        {
            // Serves callers that ask before Awake has filled the cache; the panel found is kept
            // for later calls.
            if (current == null)
            {
                current = FindObjectOfType<AllyPanel>(true);
            }
            return current != null ? current : null;
        }
    }

    public AllyCamp SelectedCamp => selectedCamp;

    public override void Awake()
    {
        current = this;
        // The plus buttons' handlers reach the panel through this static reference, so it has to
        // be set before the first press.
        AllyPanelUpgradeButtonHandler.Panel = this;
    }

    /// <summary>
    /// The energy subscription lasts only while the panel is enabled; OnDisable removes the same
    /// handler, so switching on and off does not pile up calls.
    /// </summary>
    public override void OnEnable()
    {
        GameCommunicationManager.OnEnergyChange += UpdateCostTexts;
        AllyPanelUpgradeButtonHandler.Panel = this;
        // Resets the cards so that an animation cut short by disabling is not left half played.
        foreach (AllyPanelMajorUpgradeItem item in majorUpgradeItems)
        {
            item.ResetAnimation();
        }
        foreach (AllyAndTowerPanelMinorUpgradeItem item in minorUpgradeItems)
        {
            item.ResetUpgradeAnimation();
        }
    }

    public override void OnDisable() => GameCommunicationManager.OnEnergyChange -= UpdateCostTexts;

    public override void OnDestroy()
    {
        // Clears the reference only if it is still this panel's own, so a newer panel that has
        // already registered keeps its place. The inert panel gives later presses something to
        // call.
        if (ReferenceEquals(AllyPanelUpgradeButtonHandler.Panel, this))
        {
            AllyPanelUpgradeButtonHandler.Panel = new InertAllyUpgradePanel();
        }
        // The event is static and would carry its listeners beyond this panel's life, so they are
        // dropped together.
        OnOpenAllyCamp = null;
    }

    /// <summary>
    /// False also when a parent object is hidden, since activeInHierarchy looks at the whole chain.
    /// </summary>
    public bool IsShown() => allyPanel != null && allyPanel.activeInHierarchy;

    /// <summary>"left" opens the left camp; any other text the right one.</summary>
    public void ShowAllyPanel(string side) => ShowAllyPanel(side == "left" ? AllyCamp.Left : AllyCamp.Right);

    /// <summary>
    /// Opens the panel or switches an open one to the other camp. Both refusals, a tower being
    /// placed and a blocked camp, come before any change, so a refused call leaves the screen as it
    /// was.
    /// </summary>
    public void ShowAllyPanel(AllyCamp campSide)
    {
        GameController game = GameController.Instance;
        if (game != null && game.placingTower)
        {
            return;
        }
        allySpawnController spawner = allySpawnController.Instance;
        if (spawner != null && (campSide == AllyCamp.Left ? spawner.blockLeftSend : spawner.blockRightSend))
        {
            BattleServices.Shell.displayAlert(BlockedCampAlert, 4f);
            return;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.HideTowerPanel();
        }
        // The sounds and ally arrows belong to a fresh opening; switching camps in an open panel
        // skips them.
        if (!IsShown())
        {
            MenuFeedback.Click();
            MenuFeedback.Sound("slidePanel");
            MenuFeedback.Sound(CampSound(game != null ? game.mapNum : 0));
            // Ally arrows appear only between waves, and only if the arrow service is the real
            // PathArrowManager.
            if ((game == null || !game.sending) && WaveServices.Arrows is PathArrowManager arrows)
            {
                arrows.ShowAllyArrows();
            }
        }
        if (spawner != null)
        {
            // The spawner's stats change while the panel is open; the page follows them.
            spawner.OnStatsChanged -= OnStatsChanged;
            // Removed just before it is added, so opening the panel many times still leaves a
            // single subscription.
            spawner.OnStatsChanged += OnStatsChanged;
        }
        // Has to change before the redraw, since UpdateUi and the methods below it read this field
        // and take no camp argument.
        selectedCamp = campSide;
        SetAutoSendToggleSilently(IsAutoSendOn(campSide));
        if (allyPanel != null)
        {
            allyPanel.SetActive(true);
        }
        string animationSide = AnimationSide(campSide);
        if (animator != null)
        {
            animator.Play(animationSide);
        }
        // "Right" is the side of the left camp's panel, so only that camp hides the tower filter.
        // HideAllyPanel shows it again for either camp.
        if (animationSide == "Right" && hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetTowerFilterVisible(false);
        }
        UpdateUi(false);
        if (horizontalScroll != null)
        {
            // A super-upgraded camp opens on page 1, another one on page 0.
            horizontalScroll.ShowPanel(IsSuperUpgraded(campSide) ? 1 : 0);
        }
        if (verticalScroll != null)
        {
            verticalScroll.ResetView();
        }
        // Raised last, so listeners find the panel active and fully drawn.
        OnOpenAllyCamp?.Invoke();
        Tutorial.TutorialItemUpgradeAllyCamp.RaiseOnOpenAllyCamp();
    }

    public void HideAllyPanel()
    {
        // Leaves early when nothing is open, so a spare call does not disturb the arrows, filter
        // or colliders.
        if (!IsShown())
        {
            return;
        }
        if (allyPanel != null)
        {
            allyPanel.SetActive(false);
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetTowerFilterVisible(true);
        }
        GameController game = GameController.Instance;
        AllyBase camps = AllyBase.Instance;
        // In flying platform mode the base colliders are left as they are. A missing controller
        // counts as not being in that mode.
        if (camps != null && (game == null || !game.flyingPlatformMode))
        {
            SetActive(camps.LeftBaseCollider, true);
            SetActive(camps.RightBaseCollider, true);
        }
        if (game != null && game.sending)
        {
            WaveServices.Arrows.StopArrows();
        }
        else
        {
            // Between waves the arrows point to the coming wave: a WaveNum of 4 asks for 5, and a
            // missing controller asks for 1.
            WaveServices.Arrows.ShowEnemyArrows((game != null ? game.WaveNum : 0) + 1, false);
        }
    }

    /// <summary>
    /// Hiding the panel does not end the subscription, so this check spares a hidden page the work.
    /// </summary>
    private void OnStatsChanged()
    {
        if (IsShown())
        {
            UpdateStats();
        }
    }

    public void CloseAllyPanelButtonClick()
    {
        MenuFeedback.Click();
        HideAllyPanel();
    }

    /// <summary>The opening sound of the map's world.</summary>
    public static string CampSound(int mapNumber) => mapNumber switch
    {
        <= 35 => "openAllyRome",
        <= 70 => "openAllyMongolia",
        <= 105 => "openAllyGreece",
        _ => "openAllyRome",
    };

    /// <summary>The animator state of a camp: the left camp's panel slides in on the right, away from it.</summary>
    public static string AnimationSide(AllyCamp camp) => camp == AllyCamp.Left ? "Right" : "Left";

    /// <summary>
    /// Redraws the whole panel from the current state of the camps and spawner. keepConfirmButton
    /// matters only to the super upgrade, which receives it unchanged; the calls from opening and
    /// buying pass false.
    /// </summary>
    public void UpdateUi(bool keepConfirmButton)
    {
        if (flagImage != null)
        {
            flagImage.sprite = selectedCamp == AllyCamp.Left ? leftCampSprite : rightCampSprite;
        }
        if (titleText != null)
        {
            titleText.text = selectedCamp == AllyCamp.Left ? "Left Camp" : "Right Camp";
        }
        allySpawnController spawner = allySpawnController.Instance;
        // Only the right camp can be locked, and without a spawner it counts as locked.
        bool locked = selectedCamp == AllyCamp.Right && (spawner == null || !spawner.secondCampUnlocked);
        SetActive(rightCampLockedHolder, locked);
        SetActive(scrollRect, !locked);
        SetActive(bottomArrow, !locked);
        SetActive(bottomShadow, !locked);
        // The scroll area is hidden in this case, so only the unlock price needs drawing.
        if (locked)
        {
            UpdateUnlockRightCampPrice();
            return;
        }
        int level = CampLevel(selectedCamp);
        foreach (AllyPanelMajorUpgradeItem item in majorUpgradeItems)
        {
            item.gameObject.SetActive(level < 5);
        }
        // A camp at level 4 without the super upgrade has its two path cards redrawn. At level 5
        // the cards are off and the super upgrade holder, built over the same area, takes their
        // place.
        if (level < 5 && !IsSuperUpgraded(selectedCamp))
        {
            SetActive(superUpgradeHolder, false);
            for (int i = 0; i < majorUpgradeItems.Length; i++)
            {
                UpdateMajorUpgrade(i);
            }
        }
        else
        {
            SetActive(superUpgradeHolder, true);
            UpdateSuperUpgradeUi(keepConfirmButton);
        }
        bool stats = IsSettingOn(Settings?.ShowStatsInGame);
        SetActive(statsContainer, stats);
        if (columnContent != null)
        {
            // Only the height changes. The longer column makes room to scroll down to the stats;
            // the shorter one avoids an empty stretch below the cards.
            columnContent.sizeDelta = new Vector2(columnContent.sizeDelta.x, stats ? AllyPanelBuilder.LongColumn : AllyPanelBuilder.ShortColumn);
        }
        UpdateMinorUpgradesUi();
        UpdateStats();
    }

    /// <summary>Every price at once, after an energy change.</summary>
    public void UpdateCostTexts(int energyBalance)
    {
        // A hidden panel can skip this, because opening it runs a full redraw.
        if (!IsShown())
        {
            return;
        }
        for (int i = 0; i < majorUpgradeItems.Length; i++)
        {
            UpdateMajorUpgradePrice(i);
        }
        UpdateSuperUpgradePrice();
        UpdateMinorUpgradePrices();
        UpdateUnlockRightCampPrice();
        allySpawnController spawner = allySpawnController.Instance;
        // Uses the balance delivered with the event, whereas the method above compares with the
        // controller's Energy. It applies only while the right camp is selected and still locked.
        if (selectedCamp == AllyCamp.Right && spawner != null && !spawner.secondCampUnlocked && unlockSecondCampPriceText != null)
        {
            unlockSecondCampPriceText.color = energyBalance < spawner.costToUnlock2ndCamp ? ColorHelpers.InsufficientResourcesColor : Color.white;
        }
    }

    /// <summary>
    /// Without camps the level is 0, which leads UpdateUi to the major paths.
    /// </summary>
    public static int CampLevel(AllyCamp camp)
    {
        AllyBase camps = AllyBase.Instance;
        return camps == null ? 0 : camp == AllyCamp.Left ? camps.BaseLevelLeft : camps.BaseLevelRight;
    }

    public static bool IsSuperUpgraded(AllyCamp camp)
    {
        AllyBase camps = AllyBase.Instance;
        return camps != null && (camp == AllyCamp.Left ? camps.SuperUpgradeLeft : camps.SuperUpgradeRight);
    }

    /// <summary>
    /// Null without a player or settings; IsSettingOn then answers false, so auto-send and the
    /// stats count as off.
    /// </summary>
    private static GameSettings? Settings => GameController.Player?.UserSettings;

    /// <summary>A setting counts as on only with the value 1.</summary>
    public static bool IsSettingOn(int? value) => value.HasValue && value.Value == 1;

    public static bool IsAutoSendOn(AllyCamp camp) =>
        IsSettingOn(camp == AllyCamp.Left ? Settings?.AutosendAllies : Settings?.AutosendAlliesRightCamp);

    /// <summary>
    /// Without a controller there is no energy, so a positive price counts as out of reach.
    /// </summary>
    private static int Energy
    {
        get
        {
            GameController game = GameController.Instance;
            return game != null ? game.Energy : 0;
        }
    }

    /// <summary>(energy part, gold part) of a price against the battle's energy now.</summary>
    public static (int energy, int gold) EarlyPrice(int fullPrice) => PriceHelpers.GetEarlyPriceEnergy(fullPrice, Energy);

    /// <summary>
    /// The fields the panel passes in may be unset, so a missing object is skipped instead of
    /// failing the redraw.
    /// </summary>
    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null)
        {
            go.SetActive(active);
        }
    }
}
