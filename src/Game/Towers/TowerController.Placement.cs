/*
 * Takes a tower from placement preview to active duty. During a drag, OnDrag moves it and
 * towerPlace colours its range circle; OnEndDrag then cancels, hands over to PlatformDrop or calls
 * PlaceTower. PlaceTower pays, counts the tower in threeStarMissions and switches its look, while
 * campaignPlaceTower and SavedTowerPlace count it and switch its look without payment. All three
 * schedule ActivateTower, which clears beingPlaced. Order matters inside a commit, because prices
 * and granted values read the same in-play counts that CountInPlay raises.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Towers;

/// <summary>
/// A tower entering the battle: dragged from the buy bar and dropped (paid), built by the map
/// (pre-placed) or restored from a save. A commit pays and records; 0.8 s later the tower is active.
/// </summary>
public partial class TowerController : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Seconds between commit and ActivateTower. In that time beingPlaced is still true but canDrag
    /// is already false, so towerPlace and OnDrag leave the tower alone.
    /// </summary>
    public const float ActivationDelay = 0.8f;
    public const string PlaceSound = "teleIn";

    /// <summary>
    /// Model shown during the drag; ShowPlacedLook switches it off in favour of NormalTower.
    /// </summary>
    public GameObject? TowerWhileDraging;

    bool Battle.Seams.IBattleTower.SellForFullRefund
    {
        get => SellForFullRefund;
        set => SellForFullRefund = value;
    }
    public Color WhiteColor = Color.white;

    /// <summary>Voice lines of placed towers, by tower number.</summary>
    private static readonly string[] VoiceLines =
    {
        "handgunVoiceline", "shotgunVoiceline", "energyVoiceline", "rifleVoiceline", "artilleryVoiceline", "lmgVoiceline",
        "cryoVoiceline", "mortarVoiceline", "arVoiceline", "flameVoiceline", "sniperVoiceline", "smgVoiceline",
        "rocketLauncherVoiceline", "rocketArtilleryVoiceline", "tankVoiceline", "mgBunkerVoiceline", "factoryVoiceline",
        "supplyDepotVoiceline", "commandCenterVoiceline", "bomberVoiceline", "droneVoiceline", "helicopterVoiceline",
        "alienPlasmaVoiceline", "alienLaserVoiceline", "alienPoisonVoiceline", "alienOmegaVoiceline",
    };

    /// <summary>The tower was just made for dragging: it previews its placement every frame.</summary>
    public void placeMe()
    {
        beingPlaced = true;
        GameController game = GameController.Instance;
        // On the flying platform the pulse stays off; with no game controller at all it is still
        // turned on.
        if (game == null || !game.flyingPlatformMode)
        {
            PlacementPulse(true);
        }
    }

    /// <summary>The placement preview: the range circle says whether the tower may stand here.</summary>
    public void towerPlace()
    {
        MoveTower mover = MoveTower.Instance;
        if (towerRange == null || mover == null || !canDrag)
        {
            return;
        }
        // On the platform the preview both colours the circle and moves the tower onto a slot, so
        // the free-ground check below must not run as well.
        if (PlatformPreview())
        {
            return;
        }
        bool canPlace = mover.CanPlaceTower(this, out _);
        if (canPlace)
        {
            towerRange.canPlaceColor();
        }
        else
        {
            towerRange.cannotPlaceColor();
        }
        PlacementLook.Tint(this, canPlace);
    }

    /// <summary>
    /// Empty because the drag needs no preparation here; the interface requires the method, and
    /// being virtual it can be overridden by a kind.
    /// </summary>
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
    }

    /// <summary>Dragging while placed follows the pointer (offset by <see cref="offsetDragAdjust"/>), with the whole tower kept on screen.</summary>
    public virtual void OnDrag(PointerEventData eventData)
    {
        MoveTower mover = MoveTower.Instance;
        if (!canDrag || !beingPlaced || mover == null)
        {
            isDragging = false;
            return;
        }
        isDragging = true;
        Vector3 w = mover.ScreenToWorld(eventData.position);
        // The offset puts the tower up and to the left of the pointer: with an offset of 1, a
        // pointer at world (5, 2) gives (4, 3), which KeepOnScreen may then adjust.
        Vector2 target = mover.KeepOnScreen(this, new Vector2(w.x - offsetDragAdjust, w.y + offsetDragAdjust));
        mover.DragWithSnapping(this, target, false);
    }

    /// <summary>The drop: over the interface the placement ends; otherwise the tower is placed if it may stand.</summary>
    public virtual void OnEndDrag(PointerEventData eventData)
    {
        MoveTower mover = MoveTower.Instance;
        if (!beingPlaced || mover == null)
        {
            return;
        }
        // The verdict on the ground is ignored here; the call is made for isUnderUI. PlaceTower
        // asks again for the verdict itself.
        mover.CanPlaceTower(this, out bool isUnderUI);
        if (isUnderUI)
        {
            PlacementPulse(false);
            CancelPlacement(mover);
            return;
        }
        // A tower that is not visible is cancelled unless its NormalTower model is active; in that
        // case the drop goes on, with the pulse already off.
        if (!visible)
        {
            PlacementPulse(false);
            if (NormalTower == null || !NormalTower.activeSelf)
            {
                CancelPlacement(mover);
                return;
            }
        }
        isDragging = false;
        // True also covers a drop that found no free slot and was cancelled, so the ordinary
        // commit must be skipped either way. On success PlatformDrop has already called
        // PlaceTower(true).
        if (PlatformDrop(mover))
        {
            return;
        }
        PlaceTower(false);
    }

    /// <summary>
    /// Ends a drag without a commit. Nothing has been paid or counted at this point, so there is
    /// nothing to give back; a power-up tower additionally opens its sell dialog. Callers turn the
    /// placement pulse off first.
    /// </summary>
    private void CancelPlacement(MoveTower mover)
    {
        if (powerUpTower)
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null)
            {
                hub.OpenSellTowerPowerUp();
            }
        }
        turnOffAllTowerBuffs();
        mover.stopTowerBeingPlaced();
    }

    /// <summary>
    /// Commits a bought or power-up tower where it stands. A bought tower is charged the ladder price
    /// and its kind's hardware; when either is short now (it may have been spent since the drag began)
    /// the placement is refused with the not-enough alert and ends, so neither goes negative.
    /// </summary>
    public void PlaceTower(bool force)
    {
        MoveTower mover = MoveTower.Instance;
        // PlatformDrop passes force because the slot has already been chosen. A refusal here
        // raises the release event and leaves beingPlaced and canDrag as they were, so the tower
        // can be picked up and dropped again.
        if (!force && mover != null && !mover.CanPlaceTower(this, out _))
        {
            TowerPlacementEvents.RaiseTowerRelease();
            return;
        }
        GameController game = GameController.Instance;
        PlayerData? player = GameController.Player;
        // Must be read before CountInPlay and RecordPurchase. With two of the kind on the map the
        // ladder is asked for n = 2; after counting it would be 3, and the entry in
        // towersEverBought could also end the first-tower discount.
        int price = powerUpTower ? 0 : TowerCostCalculateCreatedTowers(towerNum);
        int hardware = powerUpTower ? 0 : BaseHardwareCost();
        // A non-null result is the alert text. The test comes before any payment or counting, so a
        // refused tower leaves energy, hardware and the register untouched.
        string? shortfall = PurchaseChecks.Shortfall(BattleEnergy, price, towerButtonContainer.HardwareInHand(player), hardware);
        if (shortfall != null)
        {
            BattleServices.Shell.displayAlert(shortfall, 4f);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            PlacementPulse(false);
            turnOffAllTowerBuffs();
            if (mover != null)
            {
                mover.StopTowerBeingPlacedWithoutChecks();
            }
            return;
        }
        turnOffAllTowerBuffs();
        PlacementPulse(false);
        canDrag = false;
        SellForFullRefund = game == null || !game.sending;
        if (game != null)
        {
            game.placingTower = false;
        }
        IngameUI? hud = Hud;
        if (hud != null)
        {
            hud.SetCancelTowerButtonVisible(false);
            hud.SetTowerFilterVisible(true);
        }
        if (towerBoundaryForPlacement != null)
        {
            towerBoundaryForPlacement.SetActive(false);
        }
        MenuFeedback.Sound(PlaceSound);
        if (towerNum >= 0 && towerNum < VoiceLines.Length)
        {
            MenuFeedback.Sound(VoiceLines[towerNum]);
        }
        hideTowerElements();
        if (powerUpTower)
        {
            // Runs before CountInPlay, so the tower does not count itself: the first of its kind
            // is valued with n = 0.
            SetCampaignOrPowerupTowerSellPrice();
            originalSpend = spentOnTower;
            Allies.Powerups.PowerupsPanel? panel = Allies.Powerups.PowerupsPanel.Current;
            if (panel != null)
            {
                panel.AddAbilitiesToTower();
            }
            if (hud != null)
            {
                hud.SetButtonsInteractable(true);
            }
        }
        else
        {
            if (game != null)
            {
                game.addEnergy(-price);
            }
            // Keeps what was really paid, so the tower's recorded spending starts from the ladder
            // price at this moment, not from a later, higher one.
            spentOnTower = price;
        }
        threeStarMissions register = threeStarMissions.Instance;
        CountInPlay(register);
        if (!powerUpTower)
        {
            RecordPurchase(game, player, register);
        }
        // Without a player profile the hardware comes out of HardwareBesidesPlayer; with one it
        // comes out of the profile, which is saved at once, and is added to the battle's total.
        // Both ways hardwareSpent remembers it on the tower.
        if (hardware > 0 && player == null && towerButtonContainer.HardwareBesidesPlayer >= hardware)
        {
            towerButtonContainer.HardwareBesidesPlayer -= hardware;
            hardwareSpent += hardware;
        }
        else if (hardware > 0 && player != null)
        {
            player.AlienHardware -= hardware;
            PlayerDataManager.Instance.PlayerSaveAlienHardware();
            hardwareSpent += hardware;
            if (game != null)
            {
                game.totalHardwareSpentThisBattle += hardware;
            }
        }
        towerButtonContainer bar = towerButtonContainer.Instance;
        // The buy bar is refreshed after the counts, energy and hardware have changed, so that its
        // limits and texts reflect this purchase.
        if (bar != null)
        {
            bar.checkTowerLimitsBought(towerNum);
            bar.CheckTowerButtonText();
        }
        ShowPlacedLook();
        if (towerAnimationHolder != null && towerAnimationHolder.towerPlaceAnimation != null)
        {
            towerAnimationHolder.towerPlaceAnimation.PlayFeedbacks();
        }
        if (animator != null && animator.gameObject.activeInHierarchy && CommandCenterTowerInRange.Count > 0)
        {
            // Combines the command centre's buff with the tower's own rate: 1.2 and 1.1 give an
            // animation speed of 1.32.
            SetSpeedMult(FireRateMultiplierFromCommandCenter * fireRateAnimationMultiplier);
        }
        int[]? targeting = player != null ? player.defaultTowerTargeting : null;
        // The player's preferred targeting for the kind applies to towers committed here;
        // pre-placed and restored ones keep the attackType they came with.
        if (targeting != null && towerNum >= 0 && towerNum < targeting.Length)
        {
            attackType = targeting[towerNum];
        }
        // turnOffAllTowerBuffs ran above, before this tower joined towersInPlay, so its own icons
        // have to be hidden separately.
        if (buffs != null)
        {
            buffs.turnOffBuffs();
        }
        // The references are cleared just when they still point at this tower, so another tower
        // being dragged is not dropped from them.
        if (mover != null && mover.Tower == this)
        {
            mover.Tower = null;
        }
        if (game != null && game.towerBeingPlaced == gameObject)
        {
            game.towerBeingPlaced = null;
        }
        PlatformObjectParent();
        // Comes after CountInPlay, so a newly placed energyTower is included in the recalculation.
        RecalculateEnergyLuck(register);
        Invoke(nameof(ActivateTower), ActivationDelay);
    }

    /// <summary>A tower the map builds: counted and valued, never paid for or recorded.</summary>
    public void campaignPlaceTower()
    {
        SellForFullRefund = false;
        canDrag = false;
        threeStarMissions register = threeStarMissions.Instance;
        // Counted before it is valued, so the tower includes itself: the first of its kind gets n
        // = 1, unlike a power-up tower. The record update is held back and made explicitly below.
        CountInPlay(register, updateRecord: false);
        towerButtonContainer.LowerLimitForPreset(towerNum);
        SetCampaignOrPowerupTowerSellPrice();
        if (register != null)
        {
            register.updateMostTowersDeployed();
        }
        ShowPlacedLook();
        // Runs from the timer after this method has returned, unlike the immediate call in
        // PlaceTower.
        Invoke(nameof(hideTowerElements), 0.001f);
        Invoke(nameof(ActivateTower), ActivationDelay);
    }

    /// <summary>A tower restored from a saved battle: as a pre-placed one, its spending comes from the save.</summary>
    public void SavedTowerPlace()
    {
        SellForFullRefund = false;
        canDrag = false;
        threeStarMissions register = threeStarMissions.Instance;
        // No price is worked out here, since that would overwrite the spending restored from the
        // save.
        CountInPlay(register);
        towerButtonContainer.LowerLimitForPreset(towerNum);
        ShowPlacedLook();
        Invoke(nameof(hideTowerElements), 0.001f);
        Invoke(nameof(ActivateTower), ActivationDelay);
    }

    /// <summary>Placement is over: the tower starts its work.</summary>
    public void ActivateTower()
    {
        beingPlaced = false;
        if (towerRange != null)
        {
            towerRange.canPlaceColor();
        }
        // Once this flag is cleared, SetCampaignOrPowerupTowerSellPrice returns early for a
        // pre-placed tower, so its value has to be set before activation.
        campaignTower = false;
        SetPositionOnStart();
    }

    /// <summary>
    /// Also started by name through Invoke, so it must keep having no parameters.
    /// </summary>
    public void hideTowerElements()
    {
        if (towerRange != null)
        {
            towerRange.hideRangeCircle();
            towerRange.SetPreviewActive(false);
        }
        if (towerBoundary != null)
        {
            towerBoundary.hideTowerBoundary();
        }
    }

    /// <summary>The buff icons of every tower in play are shown, while a new tower is being placed.</summary>
    public static void turnOnAllTowerBuffs()
    {
        threeStarMissions register = threeStarMissions.Instance;
        if (register == null)
        {
            return;
        }
        foreach (TowerController tower in register.towersInPlay.OfType<TowerController>())
        {
            if (tower != null && tower.buffs != null)
            {
                tower.buffs.turnOnBuffs();
            }
        }
    }

    /// <summary>The buff icons of every tower in play are hidden.</summary>
    public static void turnOffAllTowerBuffs()
    {
        threeStarMissions register = threeStarMissions.Instance;
        if (register == null)
        {
            return;
        }
        foreach (TowerController tower in register.towersInPlay.OfType<TowerController>())
        {
            if (tower != null && tower.buffs != null)
            {
                tower.buffs.turnOffBuffs();
            }
        }
    }

    /// <summary>The value of a pre-placed or power-up tower: its price up a tenth per tower of the kind on the map.</summary>
    public void SetCampaignOrPowerupTowerSellPrice()
    {
        if (!campaignTower && !powerUpTower)
        {
            return;
        }
        threeStarMissions register = threeStarMissions.Instance;
        // A missing register or a number outside the count array gives n = 0, which values the
        // tower as if none of its kind stood on the map.
        int n = register != null && towerNum >= 0 && towerNum < register.towersInPlayCount.Length ? register.towersInPlayCount[towerNum] : 0;
        spentOnTower = TowerPrices.GrantedValue(CatalogueCost(), n);
    }

    /// <summary>Right after placement; kinds that ride on something attach to it here.</summary>
    public virtual void PlatformObjectParent()
    {
    }

    /// <summary>
    /// Gives 0 when there is no catalogue or no entry for the kind, and PlaceTower then skips the
    /// hardware payment.
    /// </summary>
    private int BaseHardwareCost()
    {
        TowerNumArray? entry = abil != null ? abil.Entry(towerNum) : null;
        return entry != null ? entry.superUpgrade.baseTowerHardwareCost : 0;
    }

    private void CountInPlay(threeStarMissions? register, bool updateRecord = true)
    {
        if (register == null)
        {
            return;
        }
        // The tower joins the list whatever its number; the per-kind count that drives the price
        // ladder rises just for numbers inside the array.
        register.towersInPlay.Add(this);
        if (towerNum >= 0 && towerNum < register.towersInPlayCount.Length)
        {
            register.towersInPlayCount[towerNum] += 1;
        }
        if (updateRecord)
        {
            register.updateMostTowersDeployed();
        }
    }

    private void RecordPurchase(GameController? game, PlayerData? player, threeStarMissions? register)
    {
        // Off the platform the purchase goes to timesPlaced and raises the placed event. On it,
        // the count goes to the platform's own record, and a first-time platform battle or a
        // missing player leaves that record and towersEverBought alone. The analytics entry is
        // sent in all cases.
        if (game == null || !game.flyingPlatformMode)
        {
            TowerPlacementEvents.RaiseTowerPlaced();
            if (register != null)
            {
                register.towersEverBought.Add(towerNum);
            }
            if (player != null && towerNum >= 0 && towerNum < player.timesPlaced.Length)
            {
                player.timesPlaced[towerNum] += 1;
            }
        }
        else if (player != null && !game.IsPlayingFirstTimeFlyingPlatform())
        {
            FlyingPlatformModel record = player.GetPlatformData(true);
            if (towerNum >= 0 && towerNum < record.timesPurchasedTower.Length)
            {
                record.timesPurchasedTower[towerNum] += 1;
            }
            if (register != null)
            {
                register.towersEverBought.Add(towerNum);
            }
        }
        BattleAnalytics.Log("purchase_tower", ("purchaseTowerNum", towerNum));
    }

    private void ShowPlacedLook()
    {
        if (TowerWhileDraging != null)
        {
            TowerWhileDraging.SetActive(false);
        }
        if (NormalTower != null)
        {
            NormalTower.SetActive(true);
        }
        SpriteRenderer? turret = rotationObject != null ? rotationObject.GetComponent<SpriteRenderer>() : null;
        if (turret != null)
        {
            // Resets the colours the placement preview may have left on the turret and, below, on
            // the base.
            turret.color = WhiteColor;
        }
        if (Platform != null)
        {
            Platform.color = WhiteColor;
        }
        // Starts from the idle animation, so no wind-up counts as under way when the tower becomes
        // active.
        Firing = idleAnimNum;
    }

    private static void RecalculateEnergyLuck(threeStarMissions? register)
    {
        if (register == null)
        {
            return;
        }
        foreach (energyTower et in register.towersInPlay.OfType<energyTower>())
        {
            if (et != null)
            {
                et.CalculateLuckChance();
            }
        }
    }

    private static void PlacementPulse(bool on)
    {
        IngameUI? hud = Hud;
        if (hud == null)
        {
            return;
        }
        if (on)
        {
            hud.turnOnPlacementPulse();
        }
        else
        {
            hud.turnOffPlacementPulse();
        }
    }

    /// <summary>
    /// Looked up afresh on each read and null when the battle interface is absent, so callers test
    /// it before use.
    /// </summary>
    private static IngameUI? Hud
    {
        get
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            return hub != null && hub.ingameUi != null ? hub.ingameUi : null;
        }
    }
}
