/*
 * Builds the smallest towers and enemies that the range and targeting code can work with, for the
 * other tower tests. Each collider sits on its own child object, so it can carry its own layer or
 * tag and still follow the root when a test moves it. The methods only create and link objects;
 * contacts appear once the test steps the engine.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.Tests.Towers;

/// <summary>Towers and enemies built in code: a range trigger, a footprint, and enemies with a body on the enemy layer.</summary>
internal static class TowerTestKit
{
    public static T Tower<T>(Vector3 at, float range = 1f, string name = "Tower") where T : TowerController
    {
        var root = new GameObject(name);
        root.transform.position = at;
        T tower = root.AddComponent<T>();
        var rangeObject = new GameObject(name + " range") { layer = LayerNumber.TowerRange };
        rangeObject.transform.SetParent(root.transform, false);
        var trigger = rangeObject.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = range;
        TowerRange r = rangeObject.AddComponent<TowerRange>();
        r.towerController = tower;
        // The tower and its range refer to each other, and so do the tower and its footprint
        // below. Both directions must be set, since contacts arrive at the child while tests and
        // tower code start from the tower.
        tower.towerRange = r;
        var footprintObject = new GameObject(name + " footprint") { layer = LayerNumber.Tower, tag = towerBoundary.Tag };
        footprintObject.transform.SetParent(root.transform, false);
        var foot = footprintObject.AddComponent<CircleCollider2D>();
        foot.isTrigger = true;
        foot.radius = 0.25f;
        towerBoundary b = footprintObject.AddComponent<towerBoundary>();
        b.towerController = tower;
        tower.towerBoundary = b;
        return tower;
    }

    /// <summary>
    /// Shortcut for tests that need no particular tower class.
    /// </summary>
    public static TowerController Tower(Vector3 at, float range = 1f) => Tower<TowerController>(at, range);

    /// <summary>An enemy standing still (its own step is off) with a small body on the enemy layer.</summary>
    public static EnemyController Enemy(string name, Vector3 at, decimal hp = 10m, float toEnd = 5f, bool camo = false)
    {
        var root = new GameObject(name);
        root.transform.position = at;
        EnemyController e = root.AddComponent<EnemyController>();
        // With its own step off, the enemy keeps the position, health and distance that a test
        // gives it.
        e.enabled = false;
        e.currentHP = hp;
        e.distanceToEnd = toEnd;
        e.camo = camo;
        var body = new GameObject(name + " body") { layer = LayerNumber.Enemy };
        body.transform.SetParent(root.transform, false);
        var c = body.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = 0.1f;
        // Range code measures the enemy by this collider, not by its root, so its radius of 0.1
        // counts in every inside or outside case.
        e.childCollider = c;
        e.characterObject = body;
        return e;
    }

    /// <summary>A command centre whose command area (tagged) has the given radius.</summary>
    public static CommandCenterTower CommandCenter(Vector3 at, float damage = 1f, float area = 1f, string name = "CC")
    {
        // The area serves twice: as the radius of the normal tower range and of the command
        // trigger below.
        CommandCenterTower cc = Tower<CommandCenterTower>(at, area, name);
        cc.DamageMultiplier = damage;
        // The command area is a separate object recognised by its tag, so it does not replace the
        // tower's own range trigger.
        var areaObject = new GameObject(name + " command") { tag = CommandCenterTower.RangeTag };
        areaObject.transform.SetParent(cc.transform, false);
        var c = areaObject.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = area;
        cc.commandRange = areaObject;
        return cc;
    }
}
