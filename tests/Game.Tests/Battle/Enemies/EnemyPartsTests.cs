/*
 * Checks the reuse of an enemy's parts: health bar, body picture, feedback players and flames.
 * Each test builds an enemy, brings its parts into a used state, destroys it and then builds
 * another to see what it receives. The same objects must come back, attached to the new enemy and
 * reset to their resting look. The last test watches the shelf object in the scene, where flames
 * made in a batch wait to be taken.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>The parts a gone enemy leaves for the next one: taken again, they read as new and belong to their new enemy only.</summary>
public sealed class EnemyPartsTests : EngineTestBase
{
    /// <summary>
    /// Instantiates the real Enemy0 resource, since the parts under test come with it. The closing
    /// step lets the enemy collect its parts before a test reads them.
    /// </summary>
    private static EnemyController Enemy()
    {
        BattleScene.InstallContent();
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>("Enemies/Enemy0")!);
        EnemyController enemy = go.GetComponent<EnemyController>()!;
        enemy.setStatsInstantiate(1f, 1f, 1, 100f, 1, 0, false, 0, false, false, false, false, false, 0, 0, 0);
        Step();
        return enemy;
    }

    private static void Hit(EnemyController e, float damage) =>
        e.takeDamage(damage, false, 2f, true, 1f, null, 1f, 1f, false, 1f, false, 1f);

    [Fact]
    public void A_gone_enemys_health_bar_and_flames_come_back_as_new_on_the_next_enemy()
    {
        EnemyController first = Enemy();
        Hit(first, 40f);
        first.giveFireDamage(1f, 5);
        Step(3);
        HealthBarEnemy bar = first.healthBar!;
        GameObject flame = first.FlameEffect!;
        Assert.True(bar.visual!.activeSelf);
        Assert.True(flame.activeSelf);
        // The bar must be visibly used, shown and shortened, or its reset on the next enemy would
        // prove nothing.
        Assert.NotEqual(Vector3.one, bar.healthBar!.localScale);

        EngineObject.Destroy(first.gameObject);
        // Destroy takes effect when the frame is stepped. After that the gone enemy must hold no
        // reference to its parts, or two enemies could drive the same bar.
        Step();
        Assert.Null(first.healthBar);
        Assert.Null(first.FlameEffect);

        EnemyController next = Enemy();
        // The same bar object, now reading the new enemy's health and hanging under its overlay,
        // hidden and at full scale as if freshly made.
        Assert.Same(bar, next.healthBar);
        Assert.Same(next, bar.enemyHealth);
        Assert.Same(next.overlay, bar.transform.parent);
        Assert.False(bar.visual.activeSelf);
        Assert.Equal(Vector3.one, bar.healthBar.localScale);
        Assert.Equal(Vector3.one, bar.visual.transform.localScale);
        // Flames are fetched when an enemy first burns, so the kept ones are not handed out yet.
        Assert.Null(next.FlameEffect);

        next.giveFireDamage(1f, 5);
        Step();
        Assert.Same(flame, next.FlameEffect);
        Assert.Same(next.characterObject!.transform, flame.transform.parent);
        Assert.True(flame.activeInHierarchy);

        // The bar follows its new enemy.
        Hit(next, 10f);
        Step(2);
        Assert.True(bar.visual.activeSelf);
        // The expected fill is worked out from the enemy's present hit points, because the burn
        // takes some as well as the hit.
        Assert.Equal((float)next.currentHP / next.maxHP, bar.healthBar.localScale.x, 3);
    }

    [Fact]
    public void A_kept_picture_and_critical_burst_come_with_their_players_and_at_rest()
    {
        EnemyController first = Enemy();
        EnemyAnimationHolder h = first.animationHolder!;
        SpriteRenderer picture = first.lookPicture!;
        Color tint = picture.color;
        CriticalHit(first);
        Step(2);
        FeedbackPlayer melee = h.meleeDamageAnimator!;
        FeedbackPlayer crit = h.critDamageAnimator!;
        Assert.True(crit.IsPlaying);
        // Caught in the middle of the flash, so the enemy goes while its picture has the wrong
        // colour. The next owner must still get the resting tint.
        Assert.NotEqual(tint, picture.color);

        EngineObject.Destroy(first.gameObject);
        Step();

        EnemyController next = Enemy();
        EnemyAnimationHolder n = next.animationHolder!;
        Assert.Same(picture, next.lookPicture);
        Assert.Same(next.characterObject!.transform, picture.transform.parent);
        Assert.Equal(tint, picture.color);
        Assert.Equal(Vector3.one, picture.transform.localScale);
        Assert.Same(melee, n.meleeDamageAnimator);
        // The critical burst is handed over on the first critical hit, unlike the melee player,
        // which comes with the picture.
        Assert.Null(n.critDamageAnimator);

        CriticalHit(next);
        Assert.Same(crit, n.critDamageAnimator);
        Assert.True(crit.IsPlaying);
        // Long enough for the burst to end, after which the flash must have returned the picture
        // to its own tint.
        Step(60);
        Assert.False(crit.IsPlaying);
        Assert.Equal(tint, picture.color);
    }

    // A melee hit, so the body flashes red (the ranged flash is white, as this kind's tint).
    private static void CriticalHit(EnemyController e) =>
        e.takeDamage(5f, true, 2f, true, 1f, null, 1f, 1f, true, 1f, false, 1f);

    [Fact]
    public void A_crowds_first_flames_are_made_together_and_the_next_newcomers_take_them()
    {
        var crowd = new List<EnemyController>();
        // The loop runs up to and including MadeAtOnce, which gives one enemy more than a batch of
        // flames can serve.
        for (int i = 0; i <= EnemyParts.MadeAtOnce; i++)
        {
            crowd.Add(Enemy());
        }
        crowd[0].giveFireDamage(1f, 5);
        Step();
        Transform shelf = SceneManager.GetActiveScene().GetRootGameObjects().Single(g => g.name == "EnemyParts").transform;
        // The first burning enemy causes a whole batch to be made and takes one, so one less than
        // the batch is left on the shelf.
        Assert.Equal(EnemyParts.MadeAtOnce - 1, shelf.childCount);

        for (int i = 1; i < EnemyParts.MadeAtOnce; i++)
        {
            crowd[i].giveFireDamage(1f, 5);
        }
        Step();
        Assert.Equal(0, shelf.childCount);
        List<GameObject> flames = crowd.Take(EnemyParts.MadeAtOnce).Select(e => e.FlameEffect!).ToList();
        // Counting distinct flames shows that no two enemies were given the same object.
        Assert.Equal(EnemyParts.MadeAtOnce, flames.Distinct().Count());
        Assert.All(crowd.Take(EnemyParts.MadeAtOnce), e => Assert.Same(e.characterObject!.transform, e.FlameEffect!.transform.parent));
        Assert.All(flames, f => Assert.True(f.activeInHierarchy));

        // The shelf empty, the next newcomer makes another batch.
        crowd[^1].giveFireDamage(1f, 5);
        Step();
        Assert.Equal(EnemyParts.MadeAtOnce - 1, shelf.childCount);
    }
}
