using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The drawn barrel points at the target whatever aiming offset the kind turns its turret by.</summary>
public sealed class GunAimTests : InfantryKindTestBase
{
    [Theory]
    [InlineData(TowerNumber.Handgun)]
    [InlineData(TowerNumber.Shotgun)]
    [InlineData(TowerNumber.Rifle)]
    [InlineData(TowerNumber.LMG)]
    [InlineData(TowerNumber.SMG)]
    [InlineData(TowerNumber.Sniper)]
    public void TheBarrelPointsAtTheTarget(int kind)
    {
        TowerController tower = TowerServices.Build(kind, Vector3.zero);
        EnemyController e = FiringKit.Enemy("E", new Vector3(-0.7f, 0.9f, 0f));
        tower.enemyTarget = e;

        // The handgun corrects by the angle its muzzle sees the target at; held on the target, that settles.
        for (int i = 0; i < 6; i++)
        {
            tower.PointAtEnemy();
        }

        Revoduvev.Engine.Core.Transform gun = tower.rotationObject!.transform.Find(GunRig.GunName)!;
        Vector2 toTarget = ((Vector2)(e.transform.position - tower.transform.position)).normalized;
        float off = Vector2.Angle(gun.up, toTarget);
        Assert.True(off < 2f, $"{tower.towerName} barrel is {off:0.0} degrees off its target");
    }
}
