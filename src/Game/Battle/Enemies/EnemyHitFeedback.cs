using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Builds an enemy template's hit feedback: the alien shield bubble and its flash, a white flash
/// for ranged hits and a red one for melee hits, the health bar's jolt, and the critical-hit burst.
/// </summary>
public static class EnemyHitFeedback
{
    public static readonly Color RangedFlash = new(1f, 1f, 1f, 1f);
    public static readonly Color MeleeFlash = new(1f, 0.35f, 0.3f, 1f);

    public static EnemyAnimationHolder Add(GameObject root, EnemyController enemy, SpriteRenderer picture, HealthBarEnemy? healthBar, float size)
    {
        EnemyAnimationHolder holder = root.AddComponent<EnemyAnimationHolder>();
        enemy.animationHolder = holder;
        holder.additionalDamage = enemy.additionalDamage;
        // The shield bubble and the critical burst are made when first needed; the flashes and the
        // bar's jolt live on the parts they play on, so a part kept from an earlier enemy comes
        // with its players and the sequences they built.
        holder.lookSize = size;
        holder.overlay = enemy.overlay;

        picture.gameObject.GetComponents(Scratch);
        if (Scratch.Count >= 2)
        {
            holder.rangedDamageAnimator = Scratch[0];
            holder.meleeDamageAnimator = Scratch[1];
        }
        else
        {
            holder.rangedDamageAnimator = Flash(picture.gameObject, picture, RangedFlash, 0.1f);
            holder.meleeDamageAnimator = Flash(picture.gameObject, picture, MeleeFlash, 0.18f);
        }
        Scratch.Clear();
        if (healthBar != null && healthBar.visual != null)
        {
            FeedbackPlayer? jolt = healthBar.GetComponent<FeedbackPlayer>();
            if (jolt == null)
            {
                jolt = Player(healthBar.gameObject);
                jolt.AddFeedback(new ScaleFeedback { AnimateScaleTarget = healthBar.visual.transform, PunchAmount = new Vector3(0.12f, 0.35f, 0f), AnimateScaleDuration = 0.15f, Vibrato = 2 });
            }
            holder.healthBarDamageAnimator = jolt;
        }
        return holder;
    }

    private static readonly List<FeedbackPlayer> Scratch = new();

    /// <summary>The alien shield bubble (hidden) and the flash of a hit on it.</summary>
    public static void AddShield(EnemyAnimationHolder holder, float size)
    {
        GameObject root = holder.gameObject;
        GameObject shield = Picture(root, "AlienShield", "Effects/alien_shield", size * 1.25f, 5);
        holder.alienShield = shield;
        holder.alienShieldHitAnimator = Player(root);
        SpriteRenderer bubble = shield.GetComponent<SpriteRenderer>()!;
        holder.alienShieldHitAnimator.AddFeedback(new ColorFeedback { Target = bubble, FlashColor = new Color(0.75f, 1f, 0.85f, 1f), ColorDuration = 0.25f });
    }

    /// <summary>The critical-hit burst (hidden) and the player that pops and fades it, kept from an earlier enemy of the size when there is one.</summary>
    public static FeedbackPlayer AddCrit(EnemyAnimationHolder holder, float size)
    {
        Transform parent = holder.overlay != null ? holder.overlay : holder.transform;
        var at = new Vector3(size * 0.3f, size * 0.35f, 0f);
        GameObject? kept = EnemyParts.Take(EnemyParts.CritBurst, size, parent, at);
        FeedbackPlayer? keptPlayer = kept != null ? kept.GetComponent<FeedbackPlayer>() : null;
        if (kept != null && keptPlayer != null)
        {
            kept.SetActive(true);
            holder.critDamageAnimator = keptPlayer;
            return keptPlayer;
        }
        FeedbackPlayer crit = MakeCrit(parent, at, size);
        if (EnemyParts.Keeps(parent))
        {
            for (int i = 1; i < EnemyParts.MadeAtOnce; i++)
            {
                EnemyParts.Park(EnemyParts.CritBurst, size, MakeCrit(parent, at, size).gameObject);
            }
        }
        holder.critDamageAnimator = crit;
        return crit;
    }

    private static FeedbackPlayer MakeCrit(Transform parent, Vector3 at, float size)
    {
        // The player sits on a holder over the burst, as the burst switches itself on and off.
        var place = new GameObject(EnemyParts.CritBurst);
        place.transform.SetParent(parent, false);
        place.transform.localPosition = at;
        GameObject burst = Picture(place, "Burst", "Effects/crit_burst", size * 0.7f, 6);
        FeedbackPlayer crit = Player(place);
        SpriteRenderer star = burst.GetComponent<SpriteRenderer>()!;
        crit.AddFeedback(new SetActiveFeedback { TargetObject = burst, State = ActiveMode.Activate });
        crit.AddFeedback(new ScaleFeedback { AnimateScaleTarget = burst.transform, Mode = ScaleMode.FromTo, From = new Vector3(0.4f, 0.4f, 1f), To = new Vector3(1.1f, 1.1f, 1f), AnimateScaleDuration = 0.3f });
        crit.AddFeedback(new FadeFeedback { Target = star, UseFrom = true, From = 1f, To = 0f, FadeDuration = 0.3f });
        crit.AddFeedback(new PauseFeedback { PauseDuration = 0.3f });
        crit.AddFeedback(new SetActiveFeedback { TargetObject = burst, State = ActiveMode.Deactivate });
        return crit;
    }

    /// <summary>Plays from the start; a run cut short first puts its values back, so quick hits never leave the picture tinted.</summary>
    public static void Replay(FeedbackPlayer? player)
    {
        if (player == null)
        {
            return;
        }
        if (player.IsPlaying)
        {
            player.StopFeedbacks();
            player.RestoreInitialValues();
        }
        player.PlayFeedbacks();
    }

    private static FeedbackPlayer Flash(GameObject on, SpriteRenderer picture, Color color, float seconds)
    {
        FeedbackPlayer player = Player(on);
        player.AddFeedback(new ColorFeedback { Target = picture, FlashColor = color, ColorDuration = seconds });
        return player;
    }

    /// <summary>Hits come many a second: each player keeps its sequence and replays it.</summary>
    private static FeedbackPlayer Player(GameObject on)
    {
        FeedbackPlayer player = on.AddComponent<FeedbackPlayer>();
        player.KeepSequence = true;
        return player;
    }

    private static GameObject Picture(GameObject parent, string name, string art, float worldSize, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite(art, 96f / worldSize);
        r.sortingOrder = order;
        go.SetActive(false);
        return go;
    }
}
