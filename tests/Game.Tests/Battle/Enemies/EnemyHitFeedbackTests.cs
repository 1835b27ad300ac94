/*
 * Checks the visuals a hit starts on an enemy made from the real Enemy0 prefab: flashes, the
 * health bar's jolt, the critical burst and the status effects. Hit calls takeDamage with plain
 * factors, and the tests then read the animators in EnemyAnimationHolder or the picture's colour.
 * Where timing matters, StepHits lands the hits inside a physics step, and two enemies are
 * compared frame by frame, so that no colour or scale has to be written into the test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>What a hit shows on the enemy: the shield's flash, the body's flash and the health bar's jolt, the critical burst.</summary>
public sealed class EnemyHitFeedbackTests : EngineTestBase
{
    private static EnemyController Enemy(bool alien = false)
    {
        // The content has to be installed before Resources.Load can find the prefab.
        BattleScene.InstallContent();
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>("Enemies/Enemy0")!);
        EnemyController enemy = go.GetComponent<EnemyController>()!;
        enemy.setStatsInstantiate(1f, 1f, 1, 100f, 1, alien ? 13 : 0, false, 0, false, false, alien, false, false, 0, 0, 0);
        Step();
        return enemy;
    }

    /// <summary>
    /// The melee flag chooses between the melee and the ranged flash of the body.
    /// </summary>
    private static void Hit(EnemyController e, float damage, bool canDamageAliens = true, bool crit = false, bool melee = false) =>
        e.takeDamage(damage, crit, 2f, canDamageAliens, 1f, null, 1f, 1f, melee, 1f, false, 1f);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_hit_flashes_the_body_by_its_kind_or_the_shield_when_it_holds(bool melee, bool shieldHit)
    {
        EnemyController e = Enemy(alien: shieldHit);
        EnemyAnimationHolder h = e.animationHolder!;
        // The bubble is made when first shown.
        Assert.Equal(shieldHit, h.alienShield != null && h.alienShield.activeSelf);

        // A hit that cannot damage aliens is stopped by the shield, so only the shield should
        // flash.
        Hit(e, 10f, canDamageAliens: !shieldHit, melee: melee);

        // The shield and the critical burst are made on demand and may be null, which counts as
        // not playing; the other animators must exist from the start.
        Assert.Equal(shieldHit, h.alienShieldHitAnimator != null && h.alienShieldHitAnimator.IsPlaying);
        Assert.Equal(!shieldHit, h.healthBarDamageAnimator!.IsPlaying);
        Assert.Equal(!shieldHit && melee, h.meleeDamageAnimator!.IsPlaying);
        Assert.Equal(!shieldHit && !melee, h.rangedDamageAnimator!.IsPlaying);
        Assert.False(h.critDamageAnimator != null && h.critDamageAnimator.IsPlaying);
    }

    [Fact]
    public void Quick_hits_leave_the_body_its_own_colour()
    {
        EnemyController e = Enemy();
        SpriteRenderer picture = e.characterObject!.GetComponentInChildren<SpriteRenderer>()!;
        // Read before the first hit, while no flash is tinting the picture.
        Color own = picture.color;

        for (int i = 0; i < 5; i++)
        {
            Hit(e, 1f);
            // Two frames are short enough for the next hit to land during the flash. A flash that
            // took the current tint for the body's own colour would leave it wrong at the end.
            Step(2);
        }
        // Lets the last flash run out before the colours are compared.
        Step(30);

        Assert.Equal(own, picture.color);
    }

    /// <summary>Runs the hits it is given at the next physics step, where blasts and shrapnel land.</summary>
    private sealed class StepHits : MonoBehaviour
    {
        public Action? hits;

        public override void FixedUpdate()
        {
            // Cleared after the call, so the hits land once even if several physics steps follow.
            // Tests also read the null as a sign that they have landed.
            hits?.Invoke();
            hits = null;
        }
    }

    /// <summary>Hits landing in one physics step look as the same hits without their repeats (r: ranged, m: melee).</summary>
    [Theory]
    [InlineData("r", "rrrr")]
    [InlineData("m", "mm")]
    [InlineData("mr", "mmrrr")]
    [InlineData("rmr", "rmmrr")]
    public void Hits_landing_together_look_as_the_same_hits_without_repeats(string distinct, string repeated)
    {
        // One enemy takes the distinct hits and the other the repeated ones in the same step, so
        // any difference comes from the repeats alone.
        EnemyController a = Enemy();
        EnemyController b = Enemy();
        SpriteRenderer pictureA = a.characterObject!.GetComponentInChildren<SpriteRenderer>()!;
        SpriteRenderer pictureB = b.characterObject!.GetComponentInChildren<SpriteRenderer>()!;
        Transform barA = a.GetComponentInChildren<HealthBarEnemy>()!.visual!.transform;
        Transform barB = b.GetComponentInChildren<HealthBarEnemy>()!.visual!.transform;
        bool landed = false;
        new GameObject("Hits").AddComponent<StepHits>().hits = () =>
        {
            Assert.True(Time.inFixedTimeStep);
            foreach (char kind in distinct)
            {
                // Zero damage keeps both health bars equally full whatever the number of hits,
                // leaving only flash and jolt to compare.
                Hit(a, 0f, melee: kind == 'm');
            }
            foreach (char kind in repeated)
            {
                Hit(b, 0f, melee: kind == 'm');
            }
            // Two enemies that were never hit would also look alike, so the test must prove that
            // the hits took place.
            landed = true;
        };

        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(pictureA.color, pictureB.color);
            Assert.Equal(barA.localScale, barB.localScale);
        }
        Assert.True(landed);
        Assert.Equal(a.animationHolder!.rangedDamageAnimator!.IsPlaying, b.animationHolder!.rangedDamageAnimator!.IsPlaying);
    }

    [Fact]
    public void A_hit_in_a_later_step_starts_the_flash_again()
    {
        EnemyController a = Enemy();
        EnemyController b = Enemy();
        SpriteRenderer pictureA = a.characterObject!.GetComponentInChildren<SpriteRenderer>()!;
        SpriteRenderer pictureB = b.characterObject!.GetComponentInChildren<SpriteRenderer>()!;
        var hits = new GameObject("Hits").AddComponent<StepHits>();
        hits.hits = () => Hit(a, 0f);
        // Brings the first flash under way, so the next hit falls in a later step and not in the
        // same one.
        Step(3);

        // Mid-flash, both are hit: the earlier flash starts over and looks as the fresh one.
        hits.hits = () =>
        {
            Hit(a, 0f);
            Hit(b, 0f);
        };
        for (int frame = 0; frame < 20; frame++)
        {
            Step();
            // Until the second pair of hits has landed only the first enemy is flashing, and the
            // colours may differ.
            if (hits.hits == null)
            {
                Assert.Equal(pictureB.color, pictureA.color);
            }
        }
    }

    /// <summary>
    /// The enemy has 100 hit points: 10 doubled to 20 leaves it alive, while 500 kills it outright.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(500f, false)]
    public void A_critical_hit_bursts_only_when_the_enemy_lives_on(float damage, bool bursts)
    {
        EnemyController e = Enemy();
        EnemyAnimationHolder h = e.animationHolder!;

        Hit(e, damage, crit: true);

        // The burst is made at the first critical hit the enemy lives through.
        Assert.Equal(bursts, h.critDamageAnimator != null && h.critDamageAnimator.IsPlaying);
        // The burst must also end by itself, and a killed enemy must not show one late.
        Step(40);
        Assert.False(h.critDamageAnimator != null && h.critDamageAnimator.IsPlaying);
    }

    [Theory]
    [InlineData("fire")]
    [InlineData("ice")]
    [InlineData("poison")]
    [InlineData("stun")]
    public void An_effect_visual_is_made_on_its_first_show_and_hidden_again_when_it_ends(string effect)
    {
        EnemyController e = Enemy();
        // Functions rather than values, since the property is null now and has to be read again
        // after the effect has made its visual.
        Func<GameObject?> visual = effect switch
        {
            "fire" => () => e.FlameEffect,
            "ice" => () => e.IceEffect,
            "poison" => () => e.PoisonEffect,
            _ => () => e.StunParticle,
        };
        // Nothing may exist before the first effect; a visual made in advance would fail here.
        Assert.Null(visual());

        switch (effect)
        {
            case "fire":
                e.giveFireDamage(1f, 1);
                break;
            case "ice":
                e.giveIceSlow(10f, 1f, 0f);
                break;
            case "poison":
                e.GivePoisonDamage(1f, 1, 0f);
                break;
            default:
                e.StunEffect(0.5f);
                break;
        }
        Step();

        GameObject shown = visual()!;
        Assert.True(shown.activeInHierarchy);
        Assert.NotNull(shown.GetComponent<SpriteRenderer>()!.sprite);
        // Longer than any of the effects started above, so each has ended by itself.
        Step(60 * 4);
        Assert.False(shown.activeSelf);
        // The visual is hidden and kept on the enemy, not destroyed, so the property still gives
        // the same object.
        Assert.Same(shown, visual());
    }
}
