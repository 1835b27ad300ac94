/*
 * Steps the machine-gun bunker's bullets frame by frame and checks what they hit, how they look
 * and when their volley goes back to the pool. In the first test the bunker fires on its own; the
 * others launch a pooled volley by hand through Fire, advance with Step and then read the bullets.
 * Enemies that matter to a hit test stand on the line x = 0, where the volley's first bullet
 * flies. Battle flags and skins are set before the bunker is built and fired, so that both see
 * them.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Towers.Firing;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The machine-gun bunker's volleys: firing without a target, the bullets' hit test, their end and the volley's return to the pool.</summary>
public sealed class BunkerVolleyTests : InfantryKindTestBase
{
    private static MachineGunBunkerTower Bunker() => (MachineGunBunkerTower)TowerServices.Build(TowerNumber.MachineGunBunker, Vector3.zero);

    /// <summary>Fires the first volley by hand: its first bullet flies straight up from the bunker.</summary>
    private static (GameObject Volley, BulletMG Up) Fire(MachineGunBunkerTower bunker)
    {
        GameObject volley = bunker.BulletMg[0];
        // The stats go in before the volley is activated, so the bullets have their speed, damage
        // and owner when they start.
        volley.GetComponent<BulletMgParrent>()!.setStats(bunker.bulletSpeed, bunker.bulletDamage, 0f, 2f, 0, false, bunker);
        volley.SetActive(true);
        return (volley, volley.GetComponentsInChildren<BulletMG>()[0]);
    }

    private static EnemyController OnTheLine(string name, float y, decimal hp = 1000m)
    {
        EnemyController e = FiringKit.Enemy(name, new Vector3(0f, y, 0f), hp: (float)hp);
        // Overwrites the float health with the exact decimal, so a test can compare it with 1000m.
        // An hp of 0 gives an enemy that still stands there but counts as dead.
        e.currentHP = hp;
        return e;
    }

    [Fact]
    public void WithEnemiesInRangeButNoTargetTheBunkerFiresWithoutTurning()
    {
        MachineGunBunkerTower bunker = Bunker();
        bunker.lastShotTime = 1f;
        EnemyController e = FiringKit.Enemy("E", new Vector3(0f, 0.9f, 0f), hp: 1e6f);
        Quaternion turn = bunker.rotationObject!.transform.rotation;

        Step(60, Frame);

        Assert.Null(bunker.enemyTarget);
        Assert.True(bunker.hasATarget);
        // Ammunition spent shows that shots were fired, although enemyTarget is null. The range
        // leaves room for the exact frame of a shot.
        Assert.InRange(bunker.fullAmmo - bunker.ammo, 2, 4);
        Assert.Equal(turn, bunker.rotationObject.transform.rotation);
        Assert.True(e.currentHP < 1e6m);
    }

    [Fact]
    public void ABulletPassesOverADeadEnemyAndHitsOneLiveEnemyOnly()
    {
        MachineGunBunkerTower bunker = Bunker();
        OnTheLine("Dead", 0.8f, 0m);
        EnemyController first = OnTheLine("First", 0.8f);
        EnemyController second = OnTheLine("Second", 0.8f);
        Step(1, Frame);

        (_, BulletMG up) = Fire(bunker);
        Step(20, Frame);

        Assert.False(up.gameObject.activeSelf);
        // Both live enemies share one spot, so which of them is hit is left open. The sum counts
        // those that lost health: 1 + 0 or 0 + 1 passes, while 1 + 1 would mean the bullet went on
        // after its hit.
        Assert.Equal(1, (first.currentHP < 1000m ? 1 : 0) + (second.currentHP < 1000m ? 1 : 0));
        Assert.Equal(bunker, (first.currentHP < 1000m ? first : second).lastHitFrom);
    }

    [Fact]
    public void OnlyTheFirstFiveCollidersInTheBoxAreLookedAt()
    {
        MachineGunBunkerTower bunker = Bunker();
        // Puts as many dead enemies as the buffer has places on the spot of the live one, and
        // creates them first.
        for (int i = 0; i < BulletMG.HitBufferSize; i++)
        {
            OnTheLine("Dead" + i, 0.8f, 0m);
        }
        EnemyController sixth = OnTheLine("Sixth", 0.8f);
        Step(1, Frame);

        (_, BulletMG up) = Fire(bunker);
        Step(6, Frame);

        // The five dead fill the buffer: the live sixth is not seen while they share its place.
        Assert.Equal(1000m, sixth.currentHP);
        // The buffer keeps its length, so a crowd does not make it grow.
        Assert.Equal(BulletMG.HitBufferSize, up.enemyHits.Length);
    }

    [Fact]
    public void ABulletAtItsEndPointIsGoneWithinAFifthOfASecondAndTheVolleyReturnsAfterAllFour()
    {
        MachineGunBunkerTower bunker = Bunker();
        // The second volley is the first one fired again: its bullets fade as new ones would.
        for (int volleys = 0; volleys < 2; volleys++)
        {
            (GameObject volley, BulletMG up) = Fire(bunker);
            int frames = 0;
            // The limit of 120 frames ends the loop even if the bullet does not arrive; the checks
            // below would then judge it where it is.
            while (Vector3.Distance(up.transform.position, up.FinalPosition) >= BulletMG.EndReached && frames < 120)
            {
                Step(1, Frame);
                frames++;
            }
            Assert.Equal(bunker.CalculateRadius(), Vector2.Distance(up.FinalPosition, bunker.transform.position), 3);
            Assert.True(up.gameObject.activeSelf);
            Assert.True(volley.activeSelf);
            Assert.True(up.BulletSprite!.enabled);

            // The end comes in stages: after 5 frames the sprite is off but the object is still
            // active, after 8 more (13 in all) the object is off too, and one further frame lets
            // the volley see that no bullet is left.
            Step(5, Frame);
            Assert.False(up.BulletSprite.enabled);
            Assert.True(up.gameObject.activeSelf);
            Step(8, Frame);

            Assert.False(up.gameObject.activeSelf);
            Step(1, Frame);
            Assert.False(volley.activeSelf);
            Assert.Equal(0, volley.GetComponent<BulletMgParrent>()!.activeBullets);
        }
    }

    [Fact]
    public void TheVolleyWaitsForItsLastBullet()
    {
        MachineGunBunkerTower bunker = Bunker();
        (GameObject volley, BulletMG up) = Fire(bunker);
        BulletMG[] bullets = volley.GetComponentsInChildren<BulletMG>();
        // Starts at 1 because index 0 is the bullet Fire returned, which has to stay in flight.
        for (int i = 1; i < bullets.Length; i++)
        {
            bullets[i].gameObject.SetActive(false);
        }

        Step(2, Frame);

        Assert.True(up.gameObject.activeSelf);
        Assert.True(volley.activeSelf);
        Assert.Equal(1, volley.GetComponent<BulletMgParrent>()!.activeBullets);
    }

    [Fact]
    public void ABulletStretchesAsItFliesUpToTwiceItsSize()
    {
        MachineGunBunkerTower bunker = Bunker();
        bunker.SuperUpgrade();
        (_, BulletMG up) = Fire(bunker);
        // The resting scale is read before any step, as the stretch is measured against it.
        float rest = up.startingScale.y;

        Step(30, Frame);

        Assert.Equal(2f * rest, up.transform.localScale.y, 4);
    }

    [Fact]
    public void WithTheAlternativeLookTheBulletsAreTwiceAsLargeAndLeaveNoTrail()
    {
        Manager.Player!.TowerCurrentSkins[TowerNumber.MachineGunBunker] = 1;
        MachineGunBunkerTower bunker = Bunker();

        (_, BulletMG up) = Fire(bunker);

        Assert.True(up.isHotDogSkinActive);
        Assert.Equal(2f * MachineGunBunkerBuilder.BulletScale, up.startingScale.x, 4);
        Assert.False(up.trail!.enabled);
    }

    [Fact]
    public void InAFlyingPlatformBattleEnemiesUnderThePlatformAreNotHit()
    {
        GameController game = new GameObject("Game").AddComponent<GameController>();
        game.flyingPlatformMode = true;
        MachineGunBunkerTower bunker = Bunker();
        EnemyController under = OnTheLine("Under", 0.8f);
        under.isUnderFlyingPlatform = true;
        Step(1, Frame);

        Fire(bunker);
        // In these 20 frames a bullet hits a live enemy at the same height in the test with the
        // dead enemy, so the full health here comes from the platform flag.
        Step(20, Frame);

        Assert.Equal(1000m, under.currentHP);
    }
}
