using System.Collections;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;
using Revoduvev.Game.Tutorial;

namespace Revoduvev.Game.UI.Battle.BuyBar;

/// <summary>
/// The button's pointer: a press starts the 0.65 s hold (real time) that opens the tower index; a
/// drag with any share towards the map buys and carries the tower; flat or downward drags scroll the bar; a short tap buys
/// at the spawn point. The bar runs along the bottom, so "towards the map" is up.
/// </summary>
public partial class towerButtonManager : IPointerDownHandler, IBeginDragHandler, IEndDragHandler, IDragHandler, IPointerUpHandler
{
    public const float HoldSeconds = 0.65f;

    /// <summary>Where a tap puts the new tower; the middle of the map until the ally base gives its spawn point.</summary>
    public static Func<Vector3> TapSpawnPoint { get; set; } = static () => Vector3.zero;

    private bool scrolling;

    public void OnPointerDown(PointerEventData eventData)
    {
        OnPointerDownAction?.Invoke();
        ClosePlatformPicker();
        StopHold();
        co = StartCoroutine(Hold());
    }

    private IEnumerator Hold()
    {
        yield return new WaitForSecondsRealtime(HoldSeconds);
        if (towerButtonContainer.Index.ShouldPlayerSeeIndexButton())
        {
            towerButtonContainer.Index.OpenPanel(towerNum);
        }
        co = null;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        StopHold();
        // The whole way from the press, not the last frame's step, which a mouse may make sideways.
        Vector2 d = eventData.position - eventData.pressPosition;
        scrolling = scrollRect != null && scrollRect.horizontal && IsScrollDrag(d);
        if (scrolling)
        {
            scrollRect!.OnBeginDrag(eventData);
            return;
        }
        TowerPlacementEvents.RaiseTowerBeginDrag();
        ClosePlatformPicker();
        GameObject? held = instantiatedChild;
        BuyTower(DragSpawn(eventData));
        if (instantiatedChild == null || instantiatedChild == held)
        {
            // A refused purchase (locked, short of energy, another tower held) ends the drag at once,
            // so whoever hid their hints at its start shows them again.
            TowerPlacementEvents.RaiseTowerRelease();
        }
    }

    /// <summary>A drag with any share towards the map (up) buys; only a flat or downward one scrolls the bar.</summary>
    public static bool IsScrollDrag(Vector2 delta) => delta.y <= 0f;

    public void OnDrag(PointerEventData eventData)
    {
        if (scrolling && scrollRect != null)
        {
            scrollRect.OnDrag(eventData);
        }
        if (instantiatedChild != null && childScript != null)
        {
            childScript.OnDrag(eventData);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (scrolling && scrollRect != null)
        {
            scrollRect.OnEndDrag(eventData);
        }
        scrolling = false;
        if (instantiatedChild != null && childScript != null)
        {
            childScript.OnEndDrag(eventData);
        }
        instantiatedChild = null;
        childScript = null;
    }

    /// <summary>A tap shorter than the hold that did not become a drag.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (co == null)
        {
            return;
        }
        StopHold();
        if (!unlocked)
        {
            BuyTowersButtonPress(towerNum);
            return;
        }
        GameController game = GameController.Instance;
        if (game != null && game.flyingPlatformMode)
        {
            MenuFeedback.Click();
            TryBuyTowerInFlyingPlatformMode();
            return;
        }
        BuyTower(TapSpawnPoint());
    }

    /// <summary>
    /// The index opens on this kind where the player may see the index, and on the shotgun while its
    /// purchase lesson waits for the press, before that gate opens.
    /// </summary>
    public void BuyTowersButtonPress(int towerNum)
    {
        bool lesson = towerNum == TutorialItemBuyShotgunTowerController.ShotgunTower && TutorialItemBuyShotgunTowerController.WaitsForIndex;
        if (towerButtonContainer.Index.ShouldPlayerSeeIndexButton() || lesson)
        {
            towerButtonContainer.Index.OpenPanel(towerNum);
        }
    }

    /// <summary>The flying platform's tap: the same checks, then its slot picker (which comes with the platform).</summary>
    public void TryBuyTowerInFlyingPlatformMode()
    {
        if (Refused(ButtonRefusalFor(flyingPlatform: true)))
        {
            return;
        }
        HideTowerPanel();
        if (Refused(EnergyRefusal()) || Refused(PlacingRefusal()))
        {
            return;
        }
        TowerPlatformPositionPicker? picker = Picker;
        if (picker != null)
        {
            picker.OpenTowerPlaceUi(towerNum);
        }
    }

    /// <summary>Runs the purchase checks in order; when all pass, the tower is created at the point and placing starts.</summary>
    public void BuyTower(Vector3 spawn)
    {
        GameController game = GameController.Instance;
        bool platform = game != null && game.flyingPlatformMode;
        if (Refused(ButtonRefusalFor(platform)))
        {
            return;
        }
        HideTowerPanel();
        (string text, float seconds)? money = EnergyRefusal();
        if (money != null)
        {
            Refused(money);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
        }
        else if (!Refused(PlacingRefusal()))
        {
            StartPlacing(spawn);
        }
        childScript = instantiatedChild != null ? instantiatedChild.GetComponent<TowerController>() : null;
    }

    private void StartPlacing(Vector3 spawn)
    {
        GameController game = GameController.Instance;
        TowerController.turnOnAllTowerBuffs();
        if (game != null)
        {
            game.placingTower = true;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.ingameUi != null)
        {
            hub.ingameUi.SetCancelTowerButtonVisible(true);
            hub.ingameUi.SetTowerFilterVisible(false);
        }
        MenuFeedback.Click();
        TowerController tower = TowerServices.Build(towerNum, new Vector3(spawn.x, spawn.y, 0f));
        instantiatedChild = tower.gameObject;
        if (game != null)
        {
            game.towerBeingPlaced = tower.gameObject;
        }
        tower.placeMe();
        PlacementLook.Show(tower);
        MoveTower mover = MoveTower.Instance;
        if (mover != null)
        {
            mover.Tower = tower;
            mover.isDragging = false;
        }
    }

    private (string text, float seconds)? ButtonRefusalFor(bool flyingPlatform) =>
        PurchaseChecks.ButtonRefusal(unlocked, towerIsBlocked, towerIsLimited, Bombardment, flyingPlatform ? PlatformRoomNow() : null);

    /// <summary>The platform's room now; without a platform it has room everywhere.</summary>
    private static PurchaseChecks.PlatformRoom PlatformRoomNow()
    {
        GameController game = GameController.Instance;
        FlyingPlatform? platform = game != null ? game.flyingPlatformObject : null;
        return platform == null
            ? new PurchaseChecks.PlatformRoom(false, false, true)
            : new PurchaseChecks.PlatformRoom(platform.IsCenterFull(), platform.IsWingsFull(), platform.IsLeftWingUnlocked || platform.IsRightWingUnlocked);
    }

    private static TowerPlatformPositionPicker? Picker
    {
        get
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            return hub != null && hub.ingameUi != null ? hub.ingameUi.platformPositionPicker : null;
        }
    }

    /// <summary>A press or a drag on a tower button in a platform battle closes the slot picker.</summary>
    private static void ClosePlatformPicker()
    {
        TowerPlatformPositionPicker? picker = Picker;
        GameController game = GameController.Instance;
        if (picker != null && game != null && game.flyingPlatformMode)
        {
            picker.PlacingFPTowerFromUI = false;
            picker.ClosePicker();
        }
    }

    private (string text, float seconds)? EnergyRefusal()
    {
        GameController game = GameController.Instance;
        PlayerData? player = GameController.Player;
        string? text = PurchaseChecks.Shortfall(game != null ? game.Energy : 0, towerCost, towerButtonContainer.HardwareInHand(player), towerHardwareCost);
        return text != null ? (text, 4f) : null;
    }

    private static (string text, float seconds)? PlacingRefusal()
    {
        GameController game = GameController.Instance;
        return game != null && game.placingTower ? (PurchaseChecks.TwoAtOnce, 4f) : null;
    }

    private static bool Refused((string text, float seconds)? refusal)
    {
        if (refusal is not (string text, float seconds))
        {
            return false;
        }
        BattleServices.Shell.displayAlert(text, seconds);
        return true;
    }

    private static void HideTowerPanel()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null && hub.IsTowerPanelShown)
        {
            hub.HideTowerPanel();
        }
    }

    private static Vector3 DragSpawn(PointerEventData eventData)
    {
        MoveTower mover = MoveTower.Instance;
        return mover != null ? mover.ScreenToWorld(eventData.position) : Vector3.zero;
    }

    private void StopHold()
    {
        if (co != null)
        {
            StopCoroutine(co);
            co = null;
        }
    }
}
