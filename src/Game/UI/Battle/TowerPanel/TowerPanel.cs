/*
 * Opens, refreshes and closes the details panel for the one tower held in the tower field.
 * ShowTowerPanel clears the highlights of the tower shown before, takes over the new one, restores
 * its selection and redraws; HideTowerPanel reverses this and sets the field to null. In between,
 * energy and wave events refresh parts of the panel while it is visible. OnEnable registers the
 * instance with TowerPanelLink and EndOfBattleServices, through which other code can reach it. The
 * last selection is remembered per tower in a weak table.
 */
using System.Runtime.CompilerServices;
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle.EndOfBattle;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>
/// The details panel of one placed tower: opened by a tap on the tower, it slides in on the side
/// away from the tap and shows name, level and experience, ammunition, targeting, stats, selling
/// and the three upgrade pages. Each concern sits in its own partial file.
/// </summary>
public partial class TowerPanel : MonoBehaviour, ITowerPanel, ITowerPanelAmmo, ITowerPanelSeam
{
    /// <summary>
    /// Both values are also passed to the animator as state names, so they must match its states.
    /// SideFor picks between them: on a screen 1280 wide a tap at 700 gives Left, a tap at 640
    /// gives Right.
    /// </summary>
    public const string Left = "Left";
    public const string Right = "Right";

    public GameObject? towerPanel;
    public Button? closeButton;
    public Animator? animator;
    public DetailsPanelVerticalScroll? verticalScroll;
    public DetailsPanelHorizontalScroll? horizontalScroll;
    public Text? towerNameText;
    public GameObject? levelHolder;
    public Text? levelNumberText;
    public Text? levelXpText;
    public Image? levelXpProgressBarFill;

    /// <summary>
    /// Null while no tower is shown. Change it through ShowTowerPanel and HideTowerPanel, which
    /// also switch the highlights; setting it directly would leave the old range circle and buff
    /// icons on.
    /// </summary>
    public TowerController? tower;

    /// <summary>The side the panel last opened on.</summary>
    public string side = Right;

    // The tower's remembered selection (the tower keeps none of its own yet).
    private static readonly ConditionalWeakTable<TowerController, StrongBox<Vector2Int>> lastSelected = new();

    private static TowerPanel? current;

    /// <summary>
    /// The test is not idle where the engine's comparison counts a destroyed object as null, as
    /// Unity's does: callers then get a plain null instead of a dead reference.
    /// </summary>
    public TowerController? ShownTower => tower != null ? tower : null;

    /// <summary>The battle's tower panel (found also while its objects are hidden).</summary>
    public static TowerPanel? Current
    {
        get
        {
            // Awake does not run on an object that was never active, so the first reader may have
            // to search. The result is kept for later calls.
            if (current == null)
            {
                current = FindObjectOfType<TowerPanel>(true);
            }
            return current != null ? current : null;
        }
    }

    public override void Awake() => current = this;

    bool ITowerPanel.IsShown => IsShown();

    /// <summary>
    /// Asks for the state in the hierarchy, so the panel also counts as hidden when a parent object
    /// is switched off.
    /// </summary>
    public bool IsShown() => towerPanel != null && towerPanel.activeInHierarchy;

    public override void OnEnable()
    {
        // These events belong to a class, not to an instance, so each subscription needs its
        // removal in OnDisable; otherwise a disabled panel would still be called.
        Revoduvev.Game.Core.GameCommunicationManager.OnEnergyChange += OnEnergyChange;
        Revoduvev.Game.Core.GameCommunicationManager.OnWaveChange += OnWaveChange;
        TowerPanelLink.Panel = this;
        EndOfBattleServices.TowerPanel = this;
        ResetItemAnimations();
        // Events that came while the panel was disabled were missed, so a tower still set is
        // redrawn in full.
        if (tower != null)
        {
            UpdateUi(false);
            AutoSelectPanel();
        }
        HideArmorToggleInPlatformMode();
    }

    public override void OnDisable()
    {
        Revoduvev.Game.Core.GameCommunicationManager.OnEnergyChange -= OnEnergyChange;
        Revoduvev.Game.Core.GameCommunicationManager.OnWaveChange -= OnWaveChange;
        // Another panel may have registered itself meanwhile; its link must survive this one being
        // disabled.
        if (ReferenceEquals(TowerPanelLink.Panel, this))
        {
            TowerPanelLink.Reset();
        }
    }

    private void OnEnergyChange(int energy)
    {
        // A hidden panel skips the work, since ShowTowerPanel redraws everything through UpdateUi
        // anyway.
        if (tower != null && IsShown())
        {
            UpdateUpgradePrices();
        }
    }

    private void OnWaveChange(int wave)
    {
        if (tower != null && IsShown())
        {
            UpdateLevelXp();
            // A level gained at the wave's end opens the next column of the grid at once.
            if (TowerLevel() != gridLevel)
            {
                UpdateMajorUpgrades();
            }
        }
    }

    /// <summary>
    /// Needs a tower that is not null, and may be called while another tower is shown, without
    /// hiding in between. The steps depend on their order: old highlights off, field replaced,
    /// selection restored, objects activated, then the redraw.
    /// </summary>
    public void ShowTowerPanel(TowerController towerToShow, string Side)
    {
        MenuFeedback.Click();
        GameController game = GameController.Instance;
        if (game != null && game.placingTower)
        {
            MoveTower.StopPlacementWithoutChecks();
        }
        if (tower != null)
        {
            // Has to run while the field still holds the previous tower, or that tower's range
            // circle and icons would stay on.
            HideTowerHighlights(tower);
        }
        // Comes before the new tower's icons are turned on below; run later it would switch those
        // off as well.
        TowerController.turnOffAllTowerBuffs();
        // Compared before the field is overwritten, because afterwards the two would be equal
        // every time.
        bool sameTower = tower == towerToShow;
        tower = towerToShow;
        side = Side;
        // A tower with a remembered selection gets it back; for any other AutoSelectMajorUpgrade
        // chooses, so the previous tower's selection is not simply carried over.
        if (lastSelected.TryGetValue(towerToShow, out StrongBox<Vector2Int>? remembered))
        {
            selectedMajorUpgrade = remembered.Value;
        }
        else
        {
            AutoSelectMajorUpgrade(-1);
        }
        MenuFeedback.Sound(VoiceLine(towerToShow.towerNum) ?? "");
        if (towerToShow.towerRange != null)
        {
            towerToShow.towerRange.showRangeCircle();
        }
        if (towerToShow.buffs != null)
        {
            towerToShow.buffs.turnOnBuffs();
        }
        SetBuffsOfTowersInRange(towerToShow, true);
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.panels.HideAllyPanel();
            // Only a panel on the right hides the tower filter; one on the left leaves it alone.
            if (Side == Right && hub.ingameUi != null)
            {
                hub.ingameUi.SetTowerFilterVisible(false);
            }
        }
        if (verticalScroll != null)
        {
            verticalScroll.ResetView();
        }
        if (towerPanel != null)
        {
            towerPanel.SetActive(true);
        }
        if (animator != null)
        {
            animator.Play(Side);
        }
        // This hook and OnOpenAnimationFinished below are called in the same pass, without waiting
        // for the animation. Both do nothing outside the end-of-battle inspection.
        OnOpenAnimationStarted();
        UpdateUi(sameTower);
        // The reset above saw the rows of the tower shown before; this tower's rows decide the arrow.
        if (verticalScroll != null)
        {
            verticalScroll.UpdateHint();
        }
        AutoSelectPanelAfterOneFrame();
        OnOpenAnimationFinished();
        TowerPanelServices.Neighbours.RaiseOnOpenTowerPanel();
    }

    /// <summary>
    /// May be called with nothing shown, as each step tests what it touches.
    /// </summary>
    public void HideTowerPanel()
    {
        if (towerPanel != null)
        {
            towerPanel.SetActive(false);
        }
        if (tower != null)
        {
            HideTowerHighlights(tower);
        }
        // Cleared only after the highlights are off, since that step needs the tower.
        tower = null;
        GameController game = GameController.Instance;
        UIControllerBattle hub = UIControllerBattle.Instance;
        // While a tower is being placed the filter is left as it is.
        bool placing = game != null && (game.placingTower || game.towerBeingPlaced != null);
        if (!placing && hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetTowerFilterVisible(true);
        }
        EnableCampColliders(game);
    }

    /// <summary>Outside the flying platform the camps take taps again once the panel is gone.</summary>
    private static void EnableCampColliders(GameController? game)
    {
        Revoduvev.Game.Allies.AllyBase camps = Revoduvev.Game.Allies.AllyBase.Instance;
        if ((game != null && game.flyingPlatformMode) || camps == null)
        {
            return;
        }
        foreach (GameObject? camp in new[] { camps.LeftBaseCollider, camps.RightBaseCollider })
        {
            Revoduvev.Engine.Physics.Collider2D? collider = camp != null ? camp.GetComponent<Revoduvev.Engine.Physics.Collider2D>() : null;
            if (collider != null)
            {
                collider.enabled = true;
            }
        }
    }

    /// <summary>The range circle and preview off, the tower's buff icons off, and those of the towers it buffs.</summary>
    private static void HideTowerHighlights(TowerController t)
    {
        if (t.towerRange != null)
        {
            t.towerRange.hideRangeCircle();
            t.towerRange.SetPreviewActive(false);
        }
        if (t.buffs != null)
        {
            t.buffs.turnOffBuffs();
        }
        SetBuffsOfTowersInRange(t, false);
    }

    /// <summary>Energy, supply, command and drone towers show the buff icons of the towers in their range.</summary>
    private static void SetBuffsOfTowersInRange(TowerController t, bool on)
    {
        if (t.towerNum is not (TowerNumber.Energy or TowerNumber.SupplyDepot or TowerNumber.CommandCenter or TowerNumber.Drone) || t.towerRange == null)
        {
            return;
        }
        foreach (TowerController other in t.towerRange.towersInRange)
        {
            // When switching off, a tower still being placed is skipped and keeps its icons; when
            // switching on it is included.
            if (other == null || other.buffs == null || (!on && other.beingPlaced))
            {
                continue;
            }
            if (on)
            {
                other.buffs.turnOnBuffs();
            }
            else
            {
                other.buffs.turnOffBuffs();
            }
        }
    }

    public void PanelButtonClick()
    {
        MenuFeedback.Click();
        HideTowerPanel();
    }

    public void TowerInfoButtonClick()
    {
        MenuFeedback.Click();
        if (tower != null)
        {
            TowerPanelServices.Neighbours.OpenTowerIndex(tower.towerNum);
        }
    }

    /// <summary>The tower's voice line; none for numbers outside the table.</summary>
    public static string? VoiceLine(int towerNum) => towerNum switch
    {
        0 => "handgunVoiceline",
        1 => "shotgunVoiceline",
        2 => "energyVoiceline",
        3 => "rifleVoiceline",
        4 => "artilleryVoiceline",
        5 => "lmgVoiceline",
        6 => "cryoVoiceline",
        7 => "mortarVoiceline",
        8 => "arVoiceline",
        9 => "flameVoiceline",
        10 => "sniperVoiceline",
        11 => "smgVoiceline",
        12 => "rocketLauncherVoiceline",
        13 => "rocketArtilleryVoiceline",
        14 => "tankVoiceline",
        15 => "mgBunkerVoiceline",
        16 => "factoryVoiceline",
        17 => "supplyDepotVoiceline",
        18 => "commandCenterVoiceline",
        19 => "bomberVoiceline",
        20 => "droneVoiceline",
        21 => "helicopterVoiceline",
        22 => "alienPlasmaVoiceline",
        23 => "alienLaserVoiceline",
        24 => "alienPoisonVoiceline",
        25 => "alienOmegaVoiceline",
        _ => null,
    };

    /// <summary>The side a tap at <paramref name="screenX"/> opens the panel on: away from the tap.</summary>
    public static string SideFor(float screenX, int screenWidth) => screenX > screenWidth / 2 ? Left : Right;

    /// <summary>
    /// Replaces an earlier entry of the same tower. The table holds its keys weakly, so remembering
    /// does not keep a removed tower in memory, and StrongBox is there because table values must be
    /// reference types.
    /// </summary>
    private static void Remember(TowerController t, Vector2Int selection) =>
        lastSelected.AddOrUpdate(t, new StrongBox<Vector2Int>(selection));

    void ITowerPanel.UpdateSellTowerTextAndButton(int extra) => UpdateSellTowerTextAndButton(false);

    void ITowerPanel.OpenSellTowerPowerUp()
    {
        // Opens an object of the battle hub, not of this panel; without a hub or that object
        // nothing happens.
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.SellPowerUpTower != null)
        {
            hub.SellPowerUpTower.SetActive(true);
        }
    }

    void ITowerPanelAmmo.UpdateAmmoTextAndReloadButton(TowerController t) => UpdateAmmoTextAndReloadButton(t);

    void ITowerPanelAmmo.UpdateStats(TowerController t) => UpdateStats(t);

    bool ITowerPanelSeam.IsOpen => IsShown();

    void ITowerPanelSeam.Hide() => HideTowerPanel();
}
