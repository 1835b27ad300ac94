/*
 * Drives the battle's tower buy bar with simulated mouse gestures and direct calls, then checks
 * alerts, energy, the tower being placed and the register of towers in play. The constructor gives
 * each test a screen, a camera, a built HUD and 1000 energy, with one claimed tower kind priced at
 * 100. Press, Move and Release advance the battle themselves, so the order of those calls is the
 * gesture under test. Buying starts a placement, and the price is taken when the tower is put
 * down.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;

namespace Revoduvev.Game.Tests.UI.Battle.BuyBar;

public class BuyBarTests : BattleTestBase
{
    private const int Kind = TowerNumber.CommandCenter;
    private readonly TowerBattleKit kit;
    private readonly ManualInput input = new();
    private readonly towerButtonContainer bar;
    private readonly towerButtonManager button;

    /// <summary>
    /// Input backend, camera, price and claimed flag are all in place before the HUD is built, and
    /// the bar and its button are looked up after it. The steps at the end let the HUD settle,
    /// because several tests read the button without stepping first.
    /// </summary>
    public BuyBarTests()
    {
        Screen.SetResolution(1280, 720);
        Input.Backend = input;
        var cam = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        // Half the view height is 5 units, so 720 pixels span 10 units: 72 pixels per world unit,
        // with the origin at pixel (640, 360).
        cam.orthographicSize = 5f;
        Revoduvev.Game.App.ShellUi.EnsureEventSystem();
        kit = new TowerBattleKit(energy: 1000);
        kit.Entry(Kind, towerCost: 100);
        Manager.Player!.towerClaimedArray = new bool[26];
        Manager.Player.towerClaimedArray[Kind] = true;
        BattleHudBuilder.Build();
        bar = towerButtonContainer.Instance;
        button = bar.Find(Kind)!;
        Step(3);
    }

    [Fact]
    public void TheBarHasAButtonForEveryBuiltKindShowingItsPrice()
    {
        // The expected count is worked out from TowerKinds over the same 26 indexes that the
        // claimed array has, so a newly built kind needs no change here.
        Assert.Equal(Enumerable.Range(0, 26).Count(TowerKinds.IsBuilt), bar.towerButtons.Length);
        Assert.True(button.unlocked);
        Assert.Equal(100, button.towerCost);
        Assert.Contains("100", button.towerCostText!.text);
    }

    [Fact]
    public void NoTowerMayStandUnderTheBarTheCountersOrTheAbilityIcons()
    {
        TowerController tower = TowerServices.BuildCommandCenter(Vector3.zero);
        // Proves that the tower can stand at the origin, so the refusals in the loop come from
        // where it is moved to.
        Assert.True(kit.Mover.CanPlaceTower(tower, out _));
        RectTransform abilities = EngineObject.FindObjectOfType<TimeBasedAbilitiesStrip>()!.TimeBasedAbilities_!;
        // The strip has to be active and stepped before its corners are read as a screen position.
        abilities.gameObject.SetActive(true);
        Step(2);
        foreach (RectTransform rt in new[] { (RectTransform)bar.transform, (RectTransform)hub.ingameUi!.livesText!.transform, abilities })
        {
            Vector2 c = Centre(rt);
            // A screen point with z 0 lands on the camera's plane at z -10, and adding 10 brings
            // the tower back to the map plane at z 0.
            tower.transform.position = Camera.main!.ScreenToWorldPoint(new Vector3(c.x, c.y, 0f)) + new Vector3(0f, 0f, 10f);
            Assert.False(kit.Mover.CanPlaceTower(tower, out bool under), rt.name);
            // A refusal alone could have another cause, so the out flag must also name the
            // interface as the reason.
            Assert.True(under, rt.name);
        }
    }

    /// <summary>
    /// From the second row on, each row also fails every later check, so its single alert shows
    /// which check came first: blocked, then limit, then energy, then a tower already being placed.
    /// The fourth row has 99 energy, one short of the price; the fifth has exactly 100 and gets
    /// past that check.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1000, false, "Tower has not been unlocked! (4)")]
    [InlineData(true, true, true, 0, true, "This tower is disabled for this level! (4)")]
    [InlineData(true, false, true, 0, true, "The limit has been reached for this tower type! To buy another, you must sell an existing tower of this type first. (7)")]
    [InlineData(true, false, false, 99, true, "Not enough Energy! (4)")]
    [InlineData(true, false, false, 100, true, "Cannot place two towers at once! (4)")]
    public void APurchaseRunsItsChecksInOrderAndARefusalCreatesNothing(bool unlocked, bool blocked, bool limited, int energy, bool placing, string alert)
    {
        button.unlocked = unlocked;
        button.towerIsBlocked = blocked;
        button.towerIsLimited = limited;
        kit.Game.Energy = energy;
        kit.Game.placingTower = placing;

        button.BuyTower(Vector3.zero);

        Assert.Equal(new[] { alert }, kit.Shell.alerts);
        Assert.Null(button.instantiatedChild);
        Assert.Null(kit.Game.towerBeingPlaced);
        Assert.Equal(energy, kit.Game.Energy);
    }

    [Fact]
    public void EnergyExactlyEqualToThePriceStartsPlacing()
    {
        // Exactly the price is enough; 99 is refused in the table of refusals.
        kit.Game.Energy = 100;
        button.BuyTower(Vector3.zero);

        Assert.Empty(kit.Shell.alerts);
        Assert.True(kit.Game.placingTower);
        Assert.NotNull(button.instantiatedChild);
        // The game, the button and the mover must all refer to the one new tower, or dropping and
        // cancelling would act on different objects.
        Assert.Same(kit.Game.towerBeingPlaced, button.instantiatedChild);
        Assert.Same(button.childScript, kit.Mover.Tower);
        Assert.True(hub.ingameUi!.cancelTowerButton!.activeSelf);
    }

    [Fact]
    public void TheButtonsTintAndPriceColourFollowTheEnergy()
    {
        // No step is made between setting the energy and reading the button, so tint and price
        // text must follow the change at once. Going 99, 100, 98 crosses the price in both
        // directions.
        kit.Game.Energy = 99;
        Assert.Equal(bar.disabledColorIcon, button.Icon!.color);
        Assert.Contains("<color=", button.towerCostText!.text);
        kit.Game.Energy = 100;
        Assert.Equal(bar.activeColorIcon, button.Icon.color);
        Assert.DoesNotContain("<color=", button.towerCostText.text);
        kit.Game.Energy = 98;
        Assert.Contains("<color=", button.towerCostText.text);
    }

    [Fact]
    public void ALimitShowsItsBadgeReadsLimitWhenUsedUpAndSalesGiveItBack()
    {
        bar.limitTowerFunction(Kind, 1);
        bar.RefreshTowerButtons();
        Assert.True(button.limitContainer!.activeSelf);
        Assert.Equal("1", button.limitText!.text);

        // Uses up the one allowed purchase: the count goes from 1 to 0, and the price text gives
        // way to LIMIT.
        bar.checkTowerLimitsBought(Kind);
        button.UpdateView();
        Assert.True(button.towerIsLimited);
        Assert.Equal("LIMIT", button.towerCostText!.text);

        bar.checkTowerLimitsSold(Kind);
        Assert.False(button.towerIsLimited);
        Assert.Equal("1", button.limitText.text);
        // A second sale takes the count from 1 to 2, above the limit first set, so sales are added
        // back without a cap.
        bar.checkTowerLimitsSold(Kind);
        Assert.Equal("2", button.limitText.text);
    }

    [Fact]
    public void AStageLimitOfZeroIsUnlimitedAndManyBlockedKindsAreHidden()
    {
        // Zero means no limit here, not that no towers are allowed: the badge stays hidden and the
        // button is not limited.
        bar.limitTowerFunction(Kind, 0);
        bar.RefreshTowerButtons();
        Assert.False(button.limitContainer!.activeSelf);
        Assert.False(button.towerIsLimited);

        for (int k = 0; k < 9; k++)
        {
            // Swapping in 20 when the loop reaches Kind keeps these nine blocked kinds distinct
            // from it, so blocking Kind afterwards makes ten.
            bar.blockTower(k == Kind ? 20 : k);
        }
        bar.blockTower(Kind);
        Assert.True(bar.ShouldHideBlockedTowers());
        bar.RefreshTowerButtons();
        Assert.False(button.gameObject.activeSelf);
        Assert.True(button.towerIsBlocked);
    }

    /// <summary>
    /// Pixels moved per step, over ten steps. The last row ends 300 across and 80 up and still
    /// buys, while the sideways test stays 2 pixels up and scrolls.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(-12f, 24f)]
    [InlineData(30f, 8f)]
    public void DraggingAButtonTowardsTheMapBuysAndDropsTheTowerUnderThePointer(float dx, float dy)
    {
        Vector2 start = Centre(button.transform as RectTransform);
        Press(start);
        // Towards the map, even at a shallow slant, past the drag threshold: a purchase, never a scroll.
        for (int i = 1; i <= 10; i++)
        {
            Move(start + new Vector2(dx * i, dy * i));
        }
        // Taken while the button is still held, so that the same tower can be looked for in the
        // register after the drop.
        TowerController carried = button.childScript!;
        Assert.True(carried.beingPlaced);
        Assert.True(kit.Game.placingTower);
        Release();

        Assert.Contains(carried, kit.Register.towersInPlay.OfType<TowerController>());
        // The price of 100 leaves the initial 1000 on the drop.
        Assert.Equal(900, kit.Game.Energy);
        Assert.False(kit.Game.placingTower);
        Vector3 world = Camera.main!.ScreenToWorldPoint(new Vector3(start.x + 10f * dx, start.y + 10f * dy, 0f));
        Assert.Equal(world.x, carried.transform.position.x, 2);
        Assert.Equal(world.y, carried.transform.position.y, 2);
    }

    [Fact]
    public void ATowerDraggedToTheScreensEdgeStaysWhollyOnScreen()
    {
        Vector2 start = Centre(button.transform as RectTransform);
        Press(start);
        for (int i = 1; i <= 10; i++)
        {
            // The pointer ends at x 1278 on a 1280 wide screen, so a tower centred under it would
            // stick out. The tower has to stop short of the pointer.
            Move(Vector2.Lerp(start, new Vector2(Screen.width - 2f, Screen.height * 0.55f), i / 10f));
        }
        TowerController carried = button.childScript!;
        Release();

        Assert.Contains(carried, kit.Register.towersInPlay.OfType<TowerController>());
        float reach = carried.towerBoundary!.GetCollider()!.bounds.extents.x;
        // Guards the edge check below: with a reach near zero it would pass even if only the
        // tower's centre were on screen.
        Assert.True(reach > 0.1f);
        Vector3 edge = Camera.main!.ViewportToWorldPoint(new Vector3(1f, 1f, 0f));
        Assert.True(carried.transform.position.x + reach <= edge.x + 0.01f, "the tower sticks out on the right");
    }

    /// <summary>
    /// The first row is the purchase that succeeds. The others fail on a locked tower, on 99 energy
    /// against a price of 100, and on a tower already waiting.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, false, "begin")]
    [InlineData(false, 1000, false, "begin release")]
    [InlineData(true, 99, false, "begin release")]
    [InlineData(true, 1000, true, "begin release")]
    public void ADragThatBuysNothingIsReleasedAtOnce(bool unlocked, int energy, bool holdingOne, string expected)
    {
        var events = new List<string>();
        // Both handlers are kept in variables because the events are static: the finally block
        // must remove these same delegates, or they would go on listening during later tests.
        Action begin = () => events.Add("begin");
        Action release = () => events.Add("release");
        Revoduvev.Game.Towers.Placement.TowerPlacementEvents.OnTowerBeginDrag += begin;
        Revoduvev.Game.Towers.Placement.TowerPlacementEvents.OnTowerRelease += release;
        try
        {
            button.unlocked = unlocked;
            kit.Game.Energy = energy;
            Vector2 start = Centre(button.transform as RectTransform);
            if (holdingOne)
            {
                // A tap leaves a tower waiting at the spawn point; the drag that follows may not buy another.
                Press(start);
                Release();
            }
            Press(start);
            for (int i = 1; i <= 10; i++)
            {
                Move(start + new Vector2(0f, 30f * i));
            }
            // The mouse button is still down here, so a release in the list comes from the refused
            // purchase and not from lifting the finger.
            Assert.Equal(expected, string.Join(" ", events));
        }
        finally
        {
            Revoduvev.Game.Towers.Placement.TowerPlacementEvents.OnTowerBeginDrag -= begin;
            Revoduvev.Game.Towers.Placement.TowerPlacementEvents.OnTowerRelease -= release;
        }
    }

    [Fact]
    public void AShortTapBuysAtTheSpawnPointWhereTheTowerWaitsForTheNextTouch()
    {
        Vector2 at = Centre(button.transform as RectTransform);
        Press(at);
        Release();

        Assert.True(kit.Game.placingTower);
        TowerController waiting = kit.Mover.Tower!;
        Assert.Equal(towerButtonManager.TapSpawnPoint(), waiting.transform.position);
        // The tap has bought nothing yet in terms of energy; the 100 is charged when the waiting
        // tower is placed.
        Assert.Equal(1000, kit.Game.Energy);

        // A finger anywhere on the map nudges the waiting tower, and lifting it places the tower.
        Press(new Vector2(900f, 400f));
        // Moves 100 pixels to the right, about 1.4 world units at 72 pixels per unit.
        Move(new Vector2(1000f, 400f));
        Release();
        Assert.Contains(waiting, kit.Register.towersInPlay.OfType<TowerController>());
        Assert.True(waiting.transform.position.x > 0.1f);
        Assert.Equal(900, kit.Game.Energy);
    }

    [Fact]
    public void ATapOnTheBarWhileATowerWaitsIsRefusedAndConfirmsTheWaitingTower()
    {
        Vector2 at = Centre(button.transform as RectTransform);
        Press(at);
        Release();
        TowerController waiting = kit.Mover.Tower!;

        // This one tap has two effects: the purchase is refused with an alert, and the tower
        // already waiting is placed, so the register ends with one tower and not two.
        Press(at);
        Release();

        Assert.Equal(new[] { "Cannot place two towers at once! (4)" }, kit.Shell.alerts);
        Assert.Single(kit.Register.towersInPlay);
        Assert.Contains(waiting, kit.Register.towersInPlay.OfType<TowerController>());
    }

    [Fact]
    public void ASidewaysDragScrollsTheBarAndBuysNothing()
    {
        Vector2 start = Centre(button.transform as RectTransform);
        Press(start);
        for (int i = 1; i <= 6; i++)
        {
            // The height stays 2 pixels above the start while x grows to 180, which the bar takes
            // as scrolling.
            Move(start + new Vector2(30f * i, 2f));
        }
        Release();

        Assert.Null(kit.Game.towerBeingPlaced);
        Assert.Empty(kit.Register.towersInPlay);
        Assert.Empty(kit.Shell.alerts);
    }

    [Fact]
    public void APressOnAPlacedTowerOpensItsPanelOnTheFarSide()
    {
        // The battle's map taps close the panels, except a tap on a tower.
        new GameObject("Taps").AddComponent<Revoduvev.Game.Battle.Speed.inputController>();
        // At x 4 the tower is at about pixel 928, right of the middle at 640, so the panel is
        // expected on the left.
        CommandCenterTower tower = TowerServices.BuildCommandCenter(new Vector3(4f, 0f, 0f));
        tower.campaignPlaceTower();
        Step(60);
        Vector3 screen = Camera.main!.WorldToScreenPoint(tower.transform.position);

        Press(new Vector2(screen.x, screen.y));
        Release();

        var panel = (Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel)hub.towerPanel;
        Assert.Same(tower, panel.ShownTower);
        Assert.Equal("Left", panel.side);
    }

    private UIControllerBattle hub => UIControllerBattle.Instance;

    /// <summary>
    /// Corners 0 and 2 are diagonal opposites, so their midpoint is the centre. Callers use the
    /// result as a screen point, which relies on the HUD's world corners being in screen pixels.
    /// </summary>
    private static Vector2 Centre(RectTransform? rt)
    {
        var corners = new Vector3[4];
        rt!.GetWorldCorners(corners);
        return new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f);
    }

    /// <summary>The input backend counts from the top left; the game's screen points from the bottom left.</summary>
    private static Vector2 TopLeft(Vector2 p) => new(p.x, Screen.height - p.y);

    /// <summary>
    /// The pointer moves with the button up and gets a step of its own, so the jump to the new
    /// place is not read as part of a drag.
    /// </summary>
    private void Press(Vector2 at)
    {
        input.MousePosition = TopLeft(at);
        Step();
        input.SetMouseButton(0, true);
        Step();
    }

    /// <summary>
    /// Steps once per call, so a loop of moves reaches the event system as separate pointer
    /// positions and not as one leap.
    /// </summary>
    private void Move(Vector2 to)
    {
        input.MousePosition = TopLeft(to);
        Step();
    }

    /// <summary>
    /// Lifts the button wherever the last Press or Move left the pointer.
    /// </summary>
    private void Release()
    {
        input.SetMouseButton(0, false);
        Step();
    }
}
