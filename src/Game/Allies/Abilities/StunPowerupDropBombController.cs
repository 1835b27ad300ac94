/*
 * Launches a salvo of rocket copies around the tapped point. DropBombsInCircle shuffles evenly
 * spread angles, shows the ring and starts the Salvo coroutine, which calls DropBomb once per
 * angle and finally hands back to the controller. The coroutine runs on this object, so it must
 * stay active until the salvo ends; canShoot keeps further taps out meanwhile. Rockets already
 * launched are independent and fly on if the salvo is stopped.
 */
using System.Collections;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// The rockets' tap catcher and launcher: a tap marks a ring and starts a salvo, one rocket per
/// shuffled ring direction, each flying in from outside the ring to a point inside it.
/// </summary>
public class StunPowerupDropBombController : AbilityDropController
{
    /// <summary>
    /// Divides the blast diameter to get the ring's scale: a radius of 3.78 gives 3.78 * 2 / 3.78 =
    /// 2.
    /// </summary>
    public const float RingPictureSize = 3.78f;
    public const float FirstRocketDelay = 0.3f;
    public const float EndDelay = 0.5f;

    public StunRocketsController? controller;
    public StunBombPowerupShell? PowerupBomb;
    public SpriteRenderer? RocketGlowEffectPosition;
    public float PositionRandomness = 2.5f;
    public float SpawnOffset = 20f;
    public float SpawningTime = 0.5f;
    public Vector3 circleCenter;
    public bool canShoot;
    public List<float> randomAngles = new();
    public Coroutine? StartBombing;

    /// <summary>The rockets of the last salvo, in launch order.</summary>
    public readonly List<StunBombPowerupShell> launched = new();

    private Tween? ringSpin;

    public override void OnEnable()
    {
        base.OnEnable();
        // Arms one tap per activation; DropBombsInCircle and OnDisable take it away again.
        canShoot = true;
    }

    protected override int AbilityNum => Core.TimeBasedAbilities.ConcussionRockets;

    protected override bool AcceptsTap => canShoot;

    protected override void Cancel()
    {
        if (controller == null)
        {
            return;
        }
        controller.DeactivateAbilityOnMouseDown();
        controller.DeactivateAbilityOnMouseUp();
        controller.ResumeIdleAnimation();
    }

    protected override void Drop(Vector3 position) => DropBombsInCircle(position);

    public void DropBombsInCircle(Vector3 center)
    {
        if (controller != null && controller.Icon != null)
        {
            controller.Icon.ShowDeactivate(false);
        }
        UI.Battle.TimeBasedAbilitiesStrip.StopDropPrompt();
        circleCenter = center;
        // A negative count becomes 0. The list is then empty, and the salvo only waits out its
        // delays and ends.
        int n = Math.Max(0, AbilityRules.Record.numberOfBombs);
        // Evenly spaced directions in radians, in random order: 4 bombs give 0, 90, 180 and 270
        // degrees, shuffled.
        randomAngles = ShuffleList(Enumerable.Range(0, n).Select(i => i * (360f / n) * Mathf.Deg2Rad).ToList());
        if (controller != null)
        {
            controller.CurrentCooldown = 0f;
        }
        ShowRing(center);
        // The old salvo is stopped before the list is cleared, so it cannot add rockets to the new
        // one.
        StopSalvo();
        launched.Clear();
        StartBombing = StartCoroutine(Salvo());
        canShoot = false;
    }

    /// <summary>An ordering by random keys.</summary>
    public static List<float> ShuffleList(List<float> list) => list.Select(a => (a, key: Random.value)).OrderBy(p => p.key).Select(p => p.a).ToList();

    private void ShowRing(Vector3 center)
    {
        SpriteRenderer? ring = RocketGlowEffectPosition;
        if (ring == null)
        {
            return;
        }
        Transform t = ring.transform;
        // Ends the tweens of an earlier showing first; otherwise they would keep changing the
        // scale and rotation reset below.
        t.KillTweens();
        ringSpin?.Kill();
        t.position = center;
        t.localScale = Vector3.zero;
        t.rotation = Quaternion.identity;
        ring.gameObject.SetActive(true);
        Color c = ring.color;
        ring.color = new Color(c.r, c.g, c.b, 0.3f);
        float size = AbilityRules.Record.StunCircleBombRadius * 2f / RingPictureSize;
        t.TweenScale(new Vector3(size, size, 1f), 0.3f).SetEase(Ease.InSine).SetUnscaled();
        ring.TweenFade(1f, 0.5f).SetEase(Ease.InSine).SetUnscaled();
        ringSpin = t.TweenRotate(new Vector3(0f, 0f, 360f), 1.5f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Restart).SetEase(Ease.InSine);
    }

    /// <summary>Hides the ring marker and ends its turning.</summary>
    public void HideRing()
    {
        // The turn loops without end (-1), so it has to be killed here; hiding the ring alone
        // would leave the tween running.
        ringSpin?.Kill();
        ringSpin = null;
        if (RocketGlowEffectPosition != null)
        {
            RocketGlowEffectPosition.transform.KillTweens();
            RocketGlowEffectPosition.KillTweens();
            RocketGlowEffectPosition.gameObject.SetActive(false);
        }
    }

    public bool IsRingSpinning => ringSpin != null && ringSpin.IsActive();

    public void StopSalvo()
    {
        if (StartBombing != null)
        {
            StopCoroutine(StartBombing);
            StartBombing = null;
        }
    }

    /// <summary>
    /// Waits in game time. With the default SpawningTime, 5 rockets take 0.3 + 5 * 0.5 + 0.5 = 3.3
    /// seconds.
    /// </summary>
    private IEnumerator Salvo()
    {
        yield return new WaitForSeconds(FirstRocketDelay);
        float radius = AbilityRules.Record.StunCircleBombRadius;
        // Loops over a copy, so a change to the public list during the waits does not break the
        // loop.
        foreach (float a in randomAngles.ToList())
        {
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            float r = Random.Range(1f, PositionRandomness);
            // The integer range stops at 11, so f runs from 1.5 to 2.6. A radius of 3 puts the
            // target between 3 / 2.6 = 1.15 and 3 / 1.5 = 2 from the centre, inside the ring. With
            // the default fields the start lies 21 to 22.5 out in the same direction.
            float f = 1.5f + 0.1f * Random.Range(0, 12);
            DropBomb(circleCenter + dir * (SpawnOffset + r), circleCenter + dir * (radius / f));
            yield return new WaitForSeconds(SpawningTime);
        }
        yield return new WaitForSeconds(EndDelay);
        // Cleared before DeactivateStunBomb, whose StopSalvo would otherwise try to stop the
        // coroutine that is calling it.
        StartBombing = null;
        if (controller != null)
        {
            controller.DeactivateStunBomb();
        }
    }

    public void DropBomb(Vector3 start, Vector3 target)
    {
        if (PowerupBomb == null)
        {
            return;
        }
        StunBombPowerupShell rocket = Instantiate(PowerupBomb, start, Quaternion.identity);
        rocket.transform.SetParent(null, true);
        rocket.Controller = controller;
        Data.Content.TimeBasedPowerupScriptableObject r = AbilityRules.Record;
        // The order matters: setStats fixes the position from which SetTargetPosition takes the
        // heading. Activation follows, so a copy of an inactive template first runs with both set.
        rocket.setStats(AbilityResearch.RocketStun, r.ConcusionBombRadius, start);
        rocket.SetTargetPosition(target);
        rocket.gameObject.SetActive(true);
        launched.Add(rocket);
    }

    public override void OnDisable()
    {
        // Drops the coroutine handle along with the salvo. The ring is not hidden here; the
        // controller calls HideRing itself.
        StopSalvo();
        canShoot = false;
    }
}
