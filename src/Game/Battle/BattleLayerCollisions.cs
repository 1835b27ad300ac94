using Revoduvev.Engine.Physics;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Battle;

/// <summary>
/// Layer pairs whose contacts no trigger handler of the battle reads: projectiles only hurt
/// enemies (and shrapnel watches its burst), enemies only react to allies, and a shrapnel burst
/// is read only by the pieces and blasts flying through it (ranges, footprints and trip wires
/// look for other tags and layers). Dropping them keeps thousands of contacts a step out of a
/// crowded battle without changing any message a handler acts on. Pairs with the default layer
/// stay: pellets and support auras live there.
/// </summary>
public static class BattleLayerCollisions
{
    public static readonly (int A, int B)[] Ignored =
    {
        (LayerNumber.Projectile, LayerNumber.Projectile),
        (LayerNumber.Projectile, LayerNumber.Tower),
        (LayerNumber.Projectile, LayerNumber.TileCollide),
        (LayerNumber.Projectile, LayerNumber.TowerRange),
        (LayerNumber.Projectile, LayerNumber.TripWire),
        (LayerNumber.Projectile, LayerNumber.EnemyBase),
        (LayerNumber.Projectile, LayerNumber.FactoryTowerBarricade),
        (LayerNumber.Enemy, LayerNumber.Tower),
        (LayerNumber.Enemy, LayerNumber.TileCollide),
        (LayerNumber.Enemy, LayerNumber.EnemyBase),
        (LayerNumber.Enemy, LayerNumber.ShrapnelParent),
        (LayerNumber.Enemy, LayerNumber.FactoryTowerBarricade),
        (LayerNumber.ShrapnelParent, LayerNumber.ShrapnelParent),
        (LayerNumber.ShrapnelParent, LayerNumber.Tower),
        (LayerNumber.ShrapnelParent, LayerNumber.TowerRange),
        (LayerNumber.ShrapnelParent, LayerNumber.TripWire),
    };

    public static void Install()
    {
        foreach ((int a, int b) in Ignored)
        {
            Physics2D.IgnoreLayerCollision(a, b);
        }
    }
}
