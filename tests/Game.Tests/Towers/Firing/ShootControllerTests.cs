/*
 * Raises the launch events of the shoot controllers and checks the ammunition, the player's
 * projectile count and the target handed to the bullet. Armed builds an animated gun with its
 * controller; the first test lets the animation trigger the shots, while the others call the event
 * directly and so need no exact timing. The nested Bunker and Volley implement the interfaces
 * through which the bunker's controller switches on and fills its volley.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Firing;

/// <summary>The launch events of the shoot controllers: ammunition, the projectile count, the target at the firing frame.</summary>
public sealed class ShootControllerTests : BattleTestBase
{
    private const float Tick = 0.02f;

    /// <summary>
    /// The controller is looked up on the rotation object, so the gun has to be built animated:
    /// FiringKit.Gun equips one only in that case.
    /// </summary>
    private (GunTower Tower, ShootController Shooter) Armed(int ammo = 6)
    {
        GunTower tower = FiringKit.Gun(Vector3.zero, ammo: ammo);
        return (tower, tower.rotationObject!.GetComponent<ShootController>()!);
    }

    [Fact]
    public void TheAttackAnimationLaunchesAPooledBulletThatHitsAndTheTowerFiresAgain()
    {
        (GunTower tower, _) = Armed();
        EnemyController e = FiringKit.Enemy("E", new Vector3(1.5f, 0f, 0f));

        Step(150, Tick);

        // The number of shots in these 3 s depends on the animation, so it is only bounded, but
        // three records must agree on it. Three shots, for example, leave 3 rounds, count 3
        // projectiles and cost the enemy 30 hit points.
        Assert.Equal(6 - tower.Ammo, Manager.Player!.projectilesFired);
        Assert.InRange(tower.Ammo, 2, 4);
        Assert.Equal(10m * (6 - tower.Ammo), 1000m - e.currentHP);
        Assert.All(tower.BulletList, b => Assert.Same(tower, b.towerThatCreatedBullet));
    }

    [Theory]
    [InlineData(true, true, false, 6, 6)]
    [InlineData(false, true, false, 6, 5)]
    [InlineData(true, false, true, 6, 6)]
    [InlineData(true, false, false, 6, 5)]
    public void AShotIsUsedUpUnlessAnInfiniteAmmunitionRuleKeepsIt(bool infantry, bool depot, bool byTower, int before, int after)
    {
        (GunTower tower, ShootController shooter) = Armed(before);
        // The depot's rule spares the round only for an infantry tower, so the second case drops
        // from 6 to 5. The tower's own flag spares it without the depot.
        tower.InfantryTower = infantry;
        tower.InfiniteAmmoBySupplyDepot = depot;
        tower.InfiniteAmmoByTower = byTower;

        shooter.Shoot();

        Assert.Equal(after, tower.Ammo);
    }

    [Fact]
    public void TheSecondShotUsesAmmunitionEvenForATowerWithEndlessAmmunition()
    {
        (GunTower tower, ShootController shooter) = Armed();
        tower.InfiniteAmmoByTower = true;

        shooter.SecondShoot();

        // The flag that makes Shoot keep its round has no effect on SecondShoot, so 6 becomes 5.
        Assert.Equal(5, tower.Ammo);
    }

    [Fact]
    public void AFlyingPlatformBattleDoesNotCountProjectiles()
    {
        var field = new BattleTestField(BattleTestField.Level(20, 500, BattleTestField.Wave()));
        field.game.flyingPlatformMode = true;
        (GunTower _, ShootController shooter) = Armed();

        shooter.Shoot();

        Assert.Equal(0, Manager.Player!.projectilesFired);
    }

    [Theory]
    [InlineData(0, "Weak in front")]
    [InlineData(2, "Strong behind")]
    public void TheTargetIsChosenAgainAtTheFiringFrameUnlessTheModeIsFirst(int attackType, string expected)
    {
        (GunTower tower, ShootController shooter) = Armed();
        EnemyController weak = FiringKit.Enemy("Weak in front", new Vector3(1f, 0f, 0f), hp: 100f, toEnd: 1f);
        EnemyController strong = FiringKit.Enemy("Strong behind", new Vector3(1f, 1f, 0f), hp: 900f, toEnd: 3f);
        Step(2, Tick);
        tower.attackType = attackType;
        // The weak enemy is forced in as the held target after both have had two frames to come
        // into range. In mode 2 the strong one can therefore only come from a new choice made
        // inside Shoot.
        tower.enemyTarget = weak;

        shooter.Shoot();

        // Single also fails if the shot activated no pooled bullet or more than one.
        Assert.Equal(expected, tower.BulletList.Single(b => b.gameObject.activeSelf).target!.name);
    }

    [Fact]
    public void AChoiceAtTheFiringFrameThatFindsNoTargetLaunchesNothingAndEndsTheCycle()
    {
        (GunTower tower, ShootController shooter) = Armed();
        EnemyController gone = FiringKit.Enemy("Gone", new Vector3(1f, 0f, 0f));
        // Held stands at 9, beyond the gun's range of 3, and is a target only because it is
        // assigned below. Once Gone is destroyed, a new choice has no candidate.
        EnemyController held = FiringKit.Enemy("Held", new Vector3(9f, 0f, 0f));
        Step(2, Tick);
        tower.attackType = 2;
        tower.enemyTarget = held;
        // Puts the tower in the middle of an attack, so that the checks below can see the cycle
        // being closed.
        tower.canShoot = false;
        tower.bullet = tower.BulletList[0];
        EngineObject.DestroyImmediate(gone.gameObject);

        shooter.Shoot();

        Assert.All(tower.BulletList, b => Assert.False(b.gameObject.activeSelf));
        Assert.Null(tower.enemyTarget);
        // The round is spent although no bullet was launched: 6 becomes 5.
        Assert.Equal(5, tower.Ammo);
        Assert.True(tower.canShoot);
        Assert.Equal(0f, tower.lastShotTime);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AnArBurstWrapsToTheFirstBulletOfItsList()
    {
        (GunTower tower, _) = Armed();
        var ar = tower.rotationObject!.AddComponent<ArShootController>();
        // A controller added by hand has to be given its tower before any launch event is called
        // on it.
        ar.TowerController = tower;
        EnemyController e = FiringKit.Enemy("E", new Vector3(1f, 0f, 0f));
        Step(2, Tick);
        // With the index on the last bullet, the next step has to wrap to 0 instead of running
        // past the list.
        tower.CurrentBullet = tower.BulletList.Count - 1;

        ar.LastBurstShoot();

        Assert.Same(tower.BulletList[0], tower.bullet);
        Assert.True(tower.bullet!.gameObject.activeSelf);
        Assert.Same(e, tower.bullet.target);
        Assert.True(tower.canShoot);
    }

    [Fact]
    public void TheBunkerFiresItsVolleyWithoutATarget()
    {
        Bunker bunker = TowerTestKit.Tower<Bunker>(Vector3.zero);
        bunker.fullAmmo = bunker.Ammo = 3;
        bunker.bulletDamage = 7f;
        var volley = new GameObject("Volley");
        // The volley starts inactive, so finding it active afterwards proves that the shot
        // switched it on.
        volley.SetActive(false);
        Volley parent = volley.AddComponent<Volley>();
        bunker.MgBullet = volley;
        var shooter = bunker.gameObject.AddComponent<ShootControllerMachineBunker>();
        shooter.TowerController = bunker;

        shooter.Shoot();

        Assert.True(volley.activeSelf);
        Assert.Equal((7f, bunker), (parent.damage, parent.tower!));
        Assert.Equal(2, bunker.Ammo);
        Assert.True(bunker.canShoot);
    }

    public sealed class Bunker : Revoduvev.Game.Towers.TowerController, IMachineGunBunker
    {
        public GameObject? MgBullet { get; set; }
    }

    public sealed class Volley : MonoBehaviour, IBurstVolley
    {
        public float damage;
        public Revoduvev.Game.Towers.TowerController? tower;

        /// <summary>
        /// Keeps only the two values the test compares, to show that the bunker's own damage and
        /// the bunker itself are passed on.
        /// </summary>
        public void setStats(float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, int projectileProperty, bool alien, Revoduvev.Game.Towers.TowerController towerController)
        {
            damage = setDamage;
            tower = towerController;
        }
    }
}
