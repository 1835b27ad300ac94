/*
 * Exercises MoveTower's rules on where a tower may stand and how a drag moves it. Each test places
 * colliders around one tower whose footprint has a radius of 0.25, then asks CanPlaceTower for the
 * tower's present position or IsAllowedToPlaceTower for a given one. The drag tests go on to check
 * where DragWithSnapping and DragTower leave the tower. The out flag for the interface tells a
 * spot hidden by the screen's controls from blocked ground.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Placement;

namespace Revoduvev.Game.Tests.Towers.Placement;

public class PlacementTestTests : BattleTestBase
{
    private readonly MoveTower mover;
    private readonly TowerController tower;

    public PlacementTestTests()
    {
        mover = new GameObject("Mover").AddComponent<MoveTower>();
        tower = TowerTestKit.Tower(Vector3.zero);
    }

    [Fact]
    public void TheTowersOwnFootprintNeverBlocksItAnotherTowersAlwaysDoes()
    {
        Assert.True(mover.CanPlaceTower(tower, out bool under));
        Assert.False(under);

        // Two footprints of 0.25 touch at a distance of 0.5, so a neighbour at 0.4 overlaps.
        TowerTestKit.Tower<TowerController>(new Vector3(0.4f, 0f, 0f), name: "Neighbour");
        Assert.False(mover.CanPlaceTower(tower, out under));
        Assert.False(under);
        // The spot asked about is passed in, so the tower itself stays at the origin; at x = 2 the
        // neighbour is 1.6 away.
        Assert.True(mover.IsAllowedToPlaceTower(tower, new Vector2(2f, 0f), out Collider2D? hit, out _));
        Assert.Null(hit);
    }

    /// <summary>
    /// Each row has a single reason to block: the ground layer, the boundary tag on the plain layer
    /// 0, or the interface layer. Only the last may set the interface flag.
    /// </summary>
    [Theory]
    [InlineData(LayerNumber.TileCollide, "Untagged", false)]
    [InlineData(0, towerBoundary.Tag, false)]
    [InlineData(LayerNumber.UI, "Untagged", true)]
    public void BlockedGroundTaggedAreasAndTheInterfaceBlock(int layer, string tag, bool underInterface)
    {
        // The block spans x = 0.1 to 0.5 and so cuts into the footprint, which reaches to 0.25.
        Block(new Vector2(0.3f, 0f), new Vector2(0.4f, 0.4f), layer, tag);

        Assert.False(mover.IsAllowedToPlaceTower(tower, Vector2.zero, out Collider2D? hit, out bool under));
        Assert.NotNull(hit);
        Assert.Equal(underInterface, under);
    }

    [Fact]
    public void OtherLayersAndTriggersOfTheMapDoNotBlock()
    {
        // Same place and size as in the blocking test, so the layer alone makes the difference.
        Block(new Vector2(0.3f, 0f), new Vector2(0.4f, 0.4f), LayerNumber.Enemy, "Untagged");
        Assert.True(mover.CanPlaceTower(tower, out _));
    }

    [Fact]
    public void TheWalkPushesTheTowerOutOfAnObstacleToAFreeSpotNearTheFinger()
    {
        // A road edge at x = 0.4: a footprint of 0.25 at x = 0.5 overlaps it by 0.15.
        Block(new Vector2(0f, 0f), new Vector2(0.8f, 4f), LayerNumber.TileCollide, "Untagged");
        tower.transform.position = new Vector3(3f, 0f, 0f);

        mover.DragWithSnapping(tower, 0.5f, 0f, precisePlacing: false);

        Vector3 p = tower.transform.position;
        // The nearest free centre is 0.4 + 0.25 = 0.65; the upper bound allows for the walk
        // stopping up to 0.3 beyond it.
        Assert.InRange(p.x, 0.65f, 0.95f);
        Assert.Equal(0f, p.y, 3);
        Assert.True(mover.CanPlaceTower(tower, out _));
    }

    [Fact]
    public void PreciseSnappingTakesOnlyASpotWithinItsToleranceElseTheTowerStaysAtTheFinger()
    {
        // The road ends at x = 0.5, so the tower is free from 0.5 + 0.25 = 0.75 on, 0.23 from the
        // finger.
        Block(new Vector2(0f, 0f), new Vector2(1f, 4f), LayerNumber.TileCollide, "Untagged");

        // The free side is 0.23 away from x = 0.52: beyond 0.2, so the tower stays where it may not stand.
        mover.DragWithSnapping(tower, 0.52f, 0f, precisePlacing: true);
        Assert.Equal(new Vector3(0.52f, 0f, 0f), tower.transform.position);
        Assert.False(mover.CanPlaceTower(tower, out _));

        // The same finger position without precise placing has no such tight limit, and the tower
        // is pushed out.
        mover.DragWithSnapping(tower, 0.52f, 0f, precisePlacing: false);
        Assert.True(tower.transform.position.x >= 0.75f);
    }

    [Fact]
    public void AFootprintThatIsNeitherCircleNorBoxMayStandAnywhere()
    {
        Block(Vector2.zero, new Vector2(4f, 4f), LayerNumber.TileCollide, "Untagged");
        Assert.False(mover.CanPlaceTower(tower, out _));
        // With no boundary there is no shape to test for overlap, so even the middle of the road
        // is allowed.
        tower.towerBoundary = null;
        Assert.True(mover.CanPlaceTower(tower, out _));
    }

    [Fact]
    public void InterfaceBlockersFollowTheirRectanglesOntoTheMap()
    {
        // An orthographic size of 5 puts the bottom edge of the view at y = -5, so the tower at
        // -4.8 below sits just above it, under the bar.
        new GameObject("Camera") { tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>().orthographicSize = 5f;
        Engine.Devices.Screen.SetResolution(1280, 720);
        var canvas = Revoduvev.Game.App.ShellUi.NewCanvas("Hud", 1);
        var rect = Revoduvev.Game.App.ShellUi.NewRect("Bar", canvas.transform);
        rect.anchorMin = new Vector2(0f, 0f);
        rect.anchorMax = new Vector2(1f, 0f);
        rect.pivot = new Vector2(0.5f, 0f);
        rect.offsetMin = Vector2.zero;
        rect.offsetMax = new Vector2(0f, 150f);
        InterfaceBlockers blockers = mover.gameObject.AddComponent<InterfaceBlockers>();
        blockers.Add(rect);
        // The blockers follow their rectangles as the engine steps, so both adding and hiding the
        // bar need steps before the map is asked.
        Step(2);

        // The bottom of the screen is under the bar; the middle is not.
        tower.transform.position = new Vector3(0f, -4.8f, 0f);
        Assert.False(mover.CanPlaceTower(tower, out bool under));
        Assert.True(under);
        tower.transform.position = Vector3.zero;
        Assert.True(mover.CanPlaceTower(tower, out _));

        rect.gameObject.SetActive(false);
        Step(2);
        tower.transform.position = new Vector3(0f, -4.8f, 0f);
        Assert.True(mover.CanPlaceTower(tower, out _));
    }

    [Fact]
    public void TheFineDragMovesTheTowerAFractionOfTheFingersTravelAndKeepsItOnScreen()
    {
        Engine.Devices.Screen.SetResolution(1280, 720);
        var cam = new GameObject("Camera") { tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.orthographicSize = 5f;
        mover.Tower = tower;
        // The middle of a 1280 x 720 screen is the map's origin here, so the finger and the tower
        // start at the same point.
        mover.startingPosition = mover.ScreenToWorld(new Vector2(640f, 360f));
        mover.towerStartingPosition = Vector3.zero;

        // 2 map units of finger travel to the right: the tower goes 0.3.
        Vector3 right = cam.WorldToScreenPoint(new Vector3(2f, 0f, 0f));
        // The drag is scaled by 0.15: 2 units of finger travel give 2 x 0.15 = 0.3.
        mover.DragTower(new Vector2(right.x, right.y));
        Assert.Equal(0.3f, tower.transform.position.x, 2);

        // However far the finger goes, the tower stays inside the screen's margins.
        mover.DragTower(new Vector2(640f + 100000f, 360f - 100000f));
        Vector3 v = cam.WorldToViewportPoint(tower.transform.position);
        Assert.Equal(0.95f, v.x, 2);
        Assert.Equal(0.02f, v.y, 2);
    }

    private static void Block(Vector2 at, Vector2 size, int layer, string tag)
    {
        var obj = new GameObject("Block") { layer = layer, tag = tag };
        obj.transform.position = at;
        BoxCollider2D box = obj.AddComponent<BoxCollider2D>();
        box.size = size;
    }
}
