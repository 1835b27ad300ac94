/*
 * Checks the tower filter bar inside a complete battle display. The constructor prepares the
 * screen, input, camera, event system, tower kit and claimed towers, and Build then records
 * whether the lesson level is won, constructs the display and steps it. The tests switch the bar's
 * visibility, press one of its buttons, or probe the physics world under its slot.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;
using Revoduvev.Game.UI.Battle.BuyBar;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Tests.UI.Battle.Filters;

/// <summary>The filter bar as the battle's display builds it: beside the buy bar, behind the lessons' gate.</summary>
public class BattleFilterBarTests : BattleTestBase
{
    public BattleFilterBarTests()
    {
        Screen.SetResolution(1280, 720);
        Input.Backend = new ManualInput();
        // The tag is what lets Camera.main find this camera, which the slot test needs to turn
        // screen points into world points.
        var cam = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        Revoduvev.Game.App.ShellUi.EnsureEventSystem();
        _ = new TowerBattleKit();
        Manager.Player!.towerClaimedArray = Enumerable.Repeat(true, 26).ToArray();
    }

    private UIControllerBattle Build(bool taught)
    {
        // The level result is written before the display is built, because the bar is expected to
        // be active straight after Build. A value of 1 counts as won and 0 as not won.
        Manager.Player!.levelsCompleteRome[TutorialGates.TowerFilterRomeLevel] = taught ? 1 : 0;
        UIControllerBattle built = BattleHudBuilder.Build();
        Step(3);
        return built;
    }

    /// <summary>
    /// Both conditions are needed: asking for the bar before the lesson is won leaves it hidden,
    /// and so does a won lesson when the bar is not asked for.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void TheBarShowsOnlyWhenAskedAndOnceTheLessonIsWon(bool taught, bool asked, bool shown)
    {
        IngameUI hud = Build(taught).ingameUi!;
        hud.SetTowerFilterVisible(asked);
        Assert.Equal(shown, hud.towerFilterHolder!.activeSelf);
    }

    [Fact]
    public void ItsFourButtonsFilterTheBuyBarsButtonsAndATapOnAlienShowsOnlyAlienKinds()
    {
        IngameUI hud = Build(taught: true).ingameUi!;
        Assert.True(hud.towerFilterHolder!.activeSelf);
        TowerFilters filters = EngineObject.FindObjectOfType<TowerFilters>()!;
        towerButtonContainer bar = towerButtonContainer.Instance;
        // Both sides are sorted by tower number, so this compares which buttons are filtered and
        // not the order they are held in.
        Assert.Equal(bar.towerButtons.OrderBy(b => b.towerNum), filters.Towers.OrderBy(b => b.towerNum));
        Button[] buttons = hud.towerFilterHolder.GetComponentsInChildren<Button>();
        Assert.Equal(new[] { "FilterInfantryTowers", "FilterSupplyTowers", "FilterBombardmentTowers", "FilterAlienTowers" }, buttons.Select(b => b.name));

        // Index 3 is the alien button in the name list above. After the press a bar button is
        // active exactly when its Alien flag is set, and the pressed button carries the active
        // sprite of the same index.
        buttons[3].onClick.Invoke();
        Assert.Equal(TowerFilter.AlienTowers, filters.CurrentFilter);
        Assert.All(bar.towerButtons, b => Assert.Equal(b.Alien, b.gameObject.activeSelf));
        Assert.Equal(filters.ButtonsImageActive[3], filters.Buttons[3]!.sprite);
    }

    [Fact]
    public void TheBarsSlotKeepsTowersOffItWhileTheButtonsAreHidden()
    {
        IngameUI hud = Build(taught: true).ingameUi!;
        hud.SetTowerFilterVisible(false);
        Step(2);
        var slot = (RectTransform)EngineObject.FindObjectOfType<TowerFilters>()!.transform;
        Vector3[] corners = new Vector3[4];
        slot.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their average is the middle of the slot.
        // That point is moved from screen to world space before the overlap query.
        Vector3 centre = Camera.main!.ScreenToWorldPoint((corners[0] + corners[2]) / 2f);
        // The mask limits the query to the UI layer. Something must still be hit there although
        // the buttons are hidden, as that collider is what keeps the spot taken.
        Assert.NotNull(Revoduvev.Engine.Physics.Physics2D.OverlapPoint(new Vector2(centre.x, centre.y), 1 << Revoduvev.Game.Core.LayerNumber.UI));
    }
}
