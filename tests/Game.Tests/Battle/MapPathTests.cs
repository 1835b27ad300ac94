/*
 * Checks what MapGenerator derives from a map file: path lengths and flags, the fallback for
 * missing paths, waypoint directions, road colliders and the trip wire. Most tests build a small
 * map with File and Points, pass it to Load and read the generator's fields. The fallback test
 * sets the flags by hand instead, and the bad-number test goes through loadMap. Lengths use whole
 * numbers and right angles, so they can be compared exactly.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Map;
using static Revoduvev.Game.Tests.Battle.BattleTestMaps;

namespace Revoduvev.Game.Tests.Battle;

public class MapPathTests : BattleTestBase
{
    /// <summary>
    /// The length is 3 + 4 = 7. A missing path is an empty array with length 0, not null, so
    /// callers can index all three slots.
    /// </summary>
    [Fact]
    public void OnePathMapHasNoSecondOrShortcutPathAndTheirLengthsStayZero()
    {
        MapGenerator map = Load(File(Points((0, 0), (3, 0), (3, 4))));

        Assert.False(map.path2exists);
        Assert.False(map.path3exists);
        Assert.Equal(new[] { 7f, 0f, 0f }, map.pathDistances);
        Assert.Equal(3, map.enemyPath[0].Length);
        Assert.Empty(map.enemyPath[1]);
        Assert.Equal(3, map.towerSpawnPlacements.Length);
        Assert.False(map.reinforcementsPathsExist);
    }

    /// <summary>
    /// The first path is the hypotenuse of a 6 by 8 triangle, so 10. The second is one piece of 2,
    /// and the third two pieces of 1.
    /// </summary>
    [Fact]
    public void EveryPathIsMeasuredAndFlagged()
    {
        MapGenerator map = Load(File(Points((0, 0), (6, 8)), Points((0, 1), (0, 3)), Points((1, 1), (1, 2), (2, 2))));

        Assert.True(map.path2exists);
        Assert.True(map.path3exists);
        Assert.Equal(new[] { 10f, 2f, 2f }, map.pathDistances);
    }

    [Fact]
    public void LengthsArePlanarAndASingleWaypointHasNone()
    {
        MapGenerator map = Load(File(Points((0, 0), (3, 0), (3, 4))));
        // Moves the bend 25 units in depth. The length must stay 7, because only x and y are
        // measured.
        map.enemyPath[0][1].position = new Vector3(3f, 0f, 25f);

        Assert.Equal(7f, PathGeometry.Length(map.enemyPath[0]));
        Assert.Equal(0f, PathGeometry.Length(new[] { map.enemyPath[0][0] }));
        // The distance to waypoint 1 is the first segment alone.
        Assert.Equal(3f, PathGeometry.GetDistanceToStartOfPath(map.enemyPath[0], 1));
    }

    /// <summary>
    /// Path 2 uses the shortcut if there is one, else the second path, else path 0. Path 1 never
    /// takes the shortcut: with only that present it falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, 0)]
    [InlineData(2, true, false, 1)]
    [InlineData(2, true, true, 2)]
    [InlineData(1, false, true, 0)]
    [InlineData(1, true, false, 1)]
    [InlineData(0, true, true, 0)]
    public void MissingPathsFallBack(int path, bool second, bool shortcut, int walked)
    {
        var map = new GameObject("m").AddComponent<MapGenerator>();
        map.path2exists = second;
        map.path3exists = shortcut;

        Assert.Equal(walked, map.ResolvePath(path));
    }

    /// <summary>
    /// A waypoint's up direction points to the next one. The last has no next, so it keeps the
    /// direction of the final segment.
    /// </summary>
    [Fact]
    public void WaypointsTurnTowardsTheNextAndTheLastKeepsTheDirection()
    {
        MapGenerator map = Load(File(Points((0, 0), (3, 0), (3, 4))));
        Transform[] p = map.enemyPath[0];

        Assert.True(p[0].up == new Vector3(1f, 0f, 0f), $"{p[0].up}");
        Assert.True(p[1].up == new Vector3(0f, 1f, 0f), $"{p[1].up}");
        Assert.True(p[2].up == new Vector3(0f, 1f, 0f), $"{p[2].up}");
    }

    /// <summary>
    /// One value is not a number and the other has no map file. Both must return false and leave
    /// path 0 as an empty array, not null.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("8999")]
    public void AnUnusableMapNumberBuildsNothing(string level)
    {
        var map = new GameObject("m").AddComponent<MapGenerator>();

        Assert.False(map.loadMap(level));
        Assert.True(map.map == null);
        Assert.Empty(map.enemyPath[0]);
    }

    [Fact]
    public void EveryRoadIsGroundWhereNoTowerMayStand()
    {
        Load(File(Points((0, 0), (4, 0))));

        // The road's centre line is y = 0. A point 0.3 off it is still on the road, while 1.5 is
        // on open ground.
        Collider2DAt(new Vector2(2f, 0.3f), out GameObject? road);
        Assert.NotNull(road);
        Assert.Equal(MapTemplateBuilder.TowerCannotPlaceTag, road!.tag);
        Assert.Equal(13, road.layer);
        Collider2DAt(new Vector2(2f, 1.5f), out GameObject? grass);
        Assert.Null(grass);
    }

    [Fact]
    public void TripWireGraphicsHideWhenSwitchedOffAndTheNamedObjectsExist()
    {
        MapFile file = File(Points((0, 0), (4, 0)));
        file.tripWire = new MapArea { x = 2f, y = 0f, width = 0.2f, height = 1.2f };
        file.powerupTowerSpawn = new MapPoint(1f, 4f);
        MapGenerator map = Load(file);

        Assert.NotNull(map.tripWireGraphic);
        Assert.NotNull(map.tripWireGraphic2);
        // One switch must hide both graphics.
        map.ToggleTripWire(false);
        Assert.False(map.tripWireGraphic!.activeSelf);
        Assert.False(map.tripWireGraphic2!.activeSelf);
        Assert.NotNull(map.powerupTowerPlacement);
        Assert.NotNull(GameObject.Find("LockedBase"));
        Assert.NotNull(GameObject.Find("BaseLeft"));
        Assert.NotNull(GameObject.Find("BaseRight"));
    }

    private static void Collider2DAt(Vector2 point, out GameObject? found)
    {
        // The mask 1 << 13 limits the search to layer 13, so colliders on other layers cannot be
        // taken for a road.
        var hit = Revoduvev.Engine.Physics.Physics2D.OverlapPoint(point, 1 << 13);
        found = hit != null ? hit.gameObject : null;
    }

    /// <summary>
    /// With nothing stored, the wire shows, just as for 1; a stored 0 hides it.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheStoredTripWireSettingDecidesWhetherTheWireShows(int? setting, bool shown)
    {
        // Stored before Load, because the setting is applied while the map is built.
        TripWireSetting.Set(setting);
        MapFile file = File(Points((0, 0), (4, 0)));
        file.tripWire = new MapArea { x = 2f, y = 0f, width = 0.2f, height = 1.2f };

        MapGenerator map = Load(file);

        Assert.Equal(shown, map.tripWireGraphic!.activeSelf);
        Assert.Equal(shown, map.tripWireGraphic2!.activeSelf);
        // The setting outlives the map, so it is cleared for later tests.
        TripWireSetting.Set(null);
    }
}
