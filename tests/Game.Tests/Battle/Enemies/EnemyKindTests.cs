/*
 * Covers the medic's healing, the trait icons, the enemy health bar and the loot box drop, each
 * built from bare game objects instead of a whole battle. Hurt makes an enemy with chosen hit
 * points, and Medic builds on it to add the healing component. Each test wires the component's
 * fields by hand, steps frames through the engine test base and then reads back the resulting
 * state. The fields must be set before the first step, because the components work from them once
 * frames run.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>The medic's heal, the health bar and the trait icons.</summary>
public class EnemyKindTests : EngineTestBase
{
    /// <summary>
    /// Builds an enemy at a given x on the ground line, by default with half of its hit points
    /// gone. The body is a child object with its own small collider on the enemy layer.
    /// </summary>
    private static EnemyController Hurt(float x, float hp = 100f, float maxHp = 200f)
    {
        var go = new GameObject("Enemy") { layer = LayerNumber.Enemy };
        go.transform.position = new Vector3(x, 0f, 0f);
        EnemyController e = go.AddComponent<EnemyController>();
        e.setStatsInstantiate(1f, 1f, 5, maxHp, 1, 0, false, 0, false, false, false, false, false, 0, 0, 0);
        // Written after the stats call, which fills the hit points from the maximum. In the other
        // order the enemy would start at full health.
        e.currentHP = (decimal)hp;
        var body = new GameObject("Character") { layer = LayerNumber.Enemy };
        body.transform.SetParent(go.transform, false);
        body.AddComponent<CircleCollider2D>().radius = 0.2f;
        e.characterObject = body;
        return e;
    }

    /// <summary>
    /// The medic stands at x = 0 and is itself hurt, 100 of 200, so a test can also tell whether it
    /// heals itself.
    /// </summary>
    private static MedicAddHealth Medic()
    {
        EnemyController e = Hurt(0f);
        e.medic = true;
        MedicAddHealth m = e.gameObject.AddComponent<MedicAddHealth>();
        m.Enemy = e;
        m.AddHealth = 50f;
        return m;
    }

    [Fact]
    public void TheMedicHealsOnlyHurtEnemiesWithNoEffectOnThemAndCapsTheHeal()
    {
        MedicAddHealth medic = Medic();
        EnemyController hurt = Hurt(1f, 100f);
        EnemyController nearlyFull = Hurt(1.2f, 180f);
        EnemyController full = Hurt(1.4f, 200f);
        EnemyController burning = Hurt(0.5f, 100f);
        EnemyController frozen = Hurt(-0.5f, 100f);
        EnemyController poisoned = Hurt(-1f, 100f);
        EnemyController far = Hurt(5f, 100f);
        // One frame lets the new enemies start up before effects are put on them.
        Step();
        // The three effects deal no damage and slow by nothing, so the hit points stay at 100. An
        // enemy left unhealed is then left out because of the running effect alone, as all three
        // stand within 1 unit of the medic.
        burning.giveFireDamage(0f, 10);
        frozen.giveIceSlow(0f, 10f, 0f);
        poisoned.GivePoisonDamage(0f, 10, 0f);
        Step(2);

        medic.GiveHealthToEnemies();

        // Each heal adds AddHealth = 50: 100 becomes 150, while 180 would become 230 and is held
        // at the maximum of 200. The enemy at x = 5 is out of reach, and the medic keeps its own
        // 100.
        Assert.Equal(150m, hurt.currentHP);
        Assert.Equal(200m, nearlyFull.currentHP);
        Assert.Equal(200m, full.currentHP);
        Assert.Equal(100m, burning.currentHP);
        Assert.Equal(100m, frozen.currentHP);
        Assert.Equal(100m, poisoned.currentHP);
        Assert.Equal(100m, far.currentHP);
        Assert.Equal(100m, medic.Enemy!.currentHP);
    }

    [Fact]
    public void TheMedicHealsEveryCooldownButNotWhileStunned()
    {
        MedicAddHealth medic = Medic();
        EnemyController hurt = Hurt(1f, 100f);
        // A little over two seconds of frames, enough for one heal and too short for a second, so
        // the result is 150 and not 200.
        Step(125);
        Assert.Equal(150m, hurt.currentHP);
        medic.Enemy!.StunEffect(5f);
        // The next heal comes due at 4 s, inside the stun: it is skipped and the cooldown restarts.
        Step(120);
        Assert.Equal(150m, hurt.currentHP);
        // At 245 frames the clock is about 5 frames past the skipped heal. A counter under 0.1 s
        // therefore shows that it started over, not that it held the heal back until the stun
        // ends.
        Assert.True(medic.CurrentHealthCoolDown < 0.1f);
    }

    /// <summary>
    /// Icons lie 0.354 apart and the stack is centred on y = -0.177. One icon sits on the centre,
    /// two sit at 0 and -0.354, and three at 0.177, -0.177 and -0.531.
    /// </summary>
    [Theory]
    // armour, camo, berserk → expected y of each shown icon in order
    [InlineData(true, true, false, new[] { 0f, -0.354f })]
    [InlineData(true, false, false, new[] { -0.177f })]
    [InlineData(true, true, true, new[] { 0.177f, -0.177f, -0.531f })]
    public void TraitIconsStackCentred(bool armor, bool camo, bool berserk, float[] ys)
    {
        var go = new GameObject("Icons");
        EnemyIconScript icons = go.AddComponent<EnemyIconScript>();
        GameObject[] all = { new("Armor"), new("Camo"), new("Berserk") };
        foreach (GameObject icon in all)
        {
            icon.transform.SetParent(go.transform, false);
        }
        icons.armorIcon = all[0];
        icons.camoIcon = all[1];
        icons.berserkIcon = all[2];
        icons.SetIcons(armor, camo, berserk);
        // The filter keeps the array's order of armour, camo, berserk, so the positions are
        // compared from the top icon down.
        GameObject[] shown = all.Where(i => i.activeSelf).ToArray();
        Assert.Equal(ys.Length, shown.Length);
        for (int i = 0; i < ys.Length; i++)
        {
            Assert.Equal(ys[i], shown[i].transform.localPosition.y, 4);
        }
    }

    [Fact]
    public void TheHealthBarShowsFromTheFirstHitAndFollowsTheHitPoints()
    {
        var bar = new GameObject("Bar").AddComponent<HealthBarEnemy>();
        var fill = new GameObject("Fill");
        var visual = new GameObject("Visual");
        bar.healthBar = fill.transform;
        bar.visual = visual;
        // Full health at first, so the bar has no reason to show until damage is dealt.
        EnemyController e = Hurt(0f, 100f, 100f);
        bar.enemyHealth = e;
        Step();
        Assert.False(visual.activeSelf);
        e.takeDamage(25f, false, 1f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);
        Step();
        Assert.True(visual.activeSelf);
        // 25 damage out of 100 leaves 75, and the fill is scaled along x to 75 / 100 = 0.75.
        Assert.Equal(0.75f, fill.transform.localScale.x, 4);
        // A zero second argument has to give a full bar. Plain float division of 5 by 0 would give
        // infinity and a broken scale.
        bar.SetHealth(5f, 0f);
        Assert.Equal(1f, bar.normalizedHealth);
    }

    [Fact]
    public void ALootBoxRisesAndFadesInRealTimeAndGoes()
    {
        var drop = new GameObject("LootBox").AddComponent<LootBoxEnemyDrop>();
        var common = new GameObject("Common");
        common.transform.SetParent(drop.transform, false);
        var picture = common.AddComponent<Engine.Rendering.SpriteRenderer>();
        var rare = new GameObject("Rare");
        rare.transform.SetParent(drop.transform, false);
        drop.boxArray = new GameObject?[] { common, rare };
        // Index 0 picks the first entry of boxArray and must switch the other one off.
        drop.setBoxType(0);
        Assert.False(rare.activeSelf);

        // With game time stopped, the rise and the fade can advance on real time alone. Any step
        // that waited on game time would hang here and fail the checks below.
        Engine.Timing.Time.timeScale = 0f;
        drop.DoMoveY();
        Step(42 + 30);
        // Ranges, not exact values: after 72 frames the box has to be part of the way up and its
        // picture partly faded, neither untouched nor finished.
        Assert.InRange(drop.transform.position.y, 0.5f, 1.9f);
        Assert.InRange(picture.color.a, 0.3f, 0.8f);
        Step(40);
        // Compared with == because a destroyed engine object equals null there even while the C#
        // reference still points to it.
        Assert.True(drop == null);
        // The time scale is static, so the stop must not outlive the test.
        Engine.Timing.Time.timeScale = 1f;
    }
}
