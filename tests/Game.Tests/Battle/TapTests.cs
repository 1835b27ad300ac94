/*
 * Sends taps at chosen points to the input controller and compares the calls that the recording
 * user interface received, so both the action and its order count.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>
/// One round target of radius 0.5 stands at each of four places, three units apart, so a tap at a
/// centre hits one target at most.
/// </summary>
public class TapTests : BattleTestBase
{
    private readonly inputController input;

    public TapTests()
    {
        input = new GameObject("Input").AddComponent<inputController>();
        Target("LockedBase", new Vector3(0f, 0f, 0f), 0);
        Target("Tower", new Vector3(3f, 0f, 0f), LayerNumber.Tower);
        Target("Ground", new Vector3(-3f, 0f, 0f), LayerNumber.TileCollide);
        Target("Range", new Vector3(6f, 0f, 0f), LayerNumber.FactoryTowerRange);
    }

    private static void Target(string name, Vector3 at, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<CircleCollider2D>().radius = 0.5f;
    }

    /// <summary>
    /// The base opens its camp unless a tower is being placed. Only the ground closes the panels; a
    /// tower, a range circle and empty space at 9 cause no call.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "open right camp")]
    [InlineData(0f, true, "")]
    [InlineData(3f, false, "")]
    [InlineData(-3f, false, "close ally panel,close tower panel")]
    [InlineData(6f, false, "")]
    [InlineData(9f, false, "")]
    public void TapsOpenTheCampsAndCloseThePanels(float x, bool placing, string expected)
    {
        Controller.placingTower = placing;

        input.HandleTap(new Vector2(x, 0f));

        Assert.Equal(expected, string.Join(",", Ui.calls));
    }
}
