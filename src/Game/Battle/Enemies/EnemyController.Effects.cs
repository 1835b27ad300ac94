using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>Burning, freezing and poisoning: damage over time in game time, and the slows they bring.</summary>
public partial class EnemyController
{
    public const float EffectEndDelay = 0.2f;
    public const string FireIceCancelText = "Fire and Ice effects cancel each other out! Try placing Fire and Ice effect towers more strategically.";
    public const int FireIceHintMaxLevel = 64;

    public float fireDamage;
    public float fireDamageTime;
    public bool fireCoRunning;
    public bool fireCanDamageAliens;
    public Coroutine? fireCorutine;
    /// <summary>The template's size for the effect visuals it makes on first show (0: not made from a template).</summary>
    public float lookSize;

    /// <summary>Template: the kind whose picture this is, its tint, and the picture (kept for the next enemy of the kind).</summary>
    public int lookKind;
    public Color lookTint = Color.white;
    public SpriteRenderer? lookPicture;

    /// <summary>Template: the child that stays upright over the body (health bar, trait icons, stun stars, damage marker).</summary>
    public Transform? overlay;

    /// <summary>Template: the burning visual (made when first shown).</summary>
    public GameObject? FlameEffect;

    public float tempIceMoveSpeed;
    public float iceDamageTime;
    public bool iceCoRunning;
    public bool iceCanDamageAliens;
    public Coroutine? iceCorutine;
    /// <summary>Template: the frost visual (made when first shown).</summary>
    public GameObject? IceEffect;

    public float tempPoisonMoveSpeed;
    public float PoisonDamage;
    public float PoisonDamageTime;
    public bool PoisonCoRunning;
    public bool PoisonCanDamageAliens;
    public Coroutine? PoisonCoroutine;
    /// <summary>Template: the poison bubbles (made when first shown).</summary>
    public GameObject? PoisonEffect;

    /// <summary>The tower values each running effect ticks with.</summary>
    public EffectTick fireTick = EffectTick.NoTower;
    public EffectTick iceTick = EffectTick.NoTower;
    public EffectTick poisonTick = EffectTick.NoTower;

    private bool IsActiveWithHp => gameObject.activeInHierarchy && currentHP > 0m;

    /// <summary>The effective slow of a requested percent after the slow resistance.</summary>
    public float EffectiveSlow(float percent) => percent - slowResistance * percent / 100f;

    /// <summary>A speed slowed by <paramref name="slow"/> percent; an alien is barely slowed by a tower that cannot hurt aliens.</summary>
    public float Slowed(float speed, float slow, bool canDamageAliens)
    {
        float k = alien && !canDamageAliens ? alienDamageReduction : 1f;
        return Math.Max(0f, speed - speed * slow * k / 100f);
    }

    public void giveFireDamage(float damage, int seconds)
    {
        if (iceCoRunning)
        {
            giveFireIceCancelWarning();
            StopIceEffect();
            return;
        }
        fireTick = EffectTick.From(lastHitFrom);
        fireCanDamageAliens = fireTick.CanDamageAliens;
        if (IsActiveWithHp)
        {
            ShowLook(ref FlameEffect, EnemyLook.Flame);
        }
        fireDamage = damage - fireResistance * damage / 100f;
        fireDamageTime = Math.Max(fireDamageTime, seconds);
        if (fireCorutine != null && !fireCoRunning)
        {
            // The last burn is only in its closing 0.2 s: a new burn needs a routine that ticks.
            StopCoroutine(fireCorutine);
            fireCorutine = null;
        }
        if (fireCorutine == null)
        {
            fireCorutine = StartFireRoutine();
        }
    }

    public void giveIceSlow(float slowPercent, float seconds, float damageOverTime)
    {
        if (fireCoRunning)
        {
            StopFireEffect();
            giveFireIceCancelWarning();
            return;
        }
        if (iceCoRunning)
        {
            return;
        }
        iceTick = EffectTick.From(lastHitFrom);
        iceCanDamageAliens = iceTick.CanDamageAliens;
        ShowLook(ref IceEffect, EnemyLook.Ice);
        float s = EffectiveSlow(slowPercent);
        currentIceSlowPercent = s;
        float v = Slowed(moveSpeed, s, iceCanDamageAliens);
        tempIceMoveSpeed = v;
        moveSpeed = v;
        iceDamageTime = Math.Max(iceDamageTime, seconds);
        if (iceCorutine != null)
        {
            // The previous freeze is in its last 0.2 s: the new one takes over.
            StopCoroutine(iceCorutine);
        }
        iceCorutine = StartIceRoutine(damageOverTime);
    }

    public void GivePoisonDamage(float damage, int seconds, float slowPercent)
    {
        poisonTick = EffectTick.From(lastHitFrom);
        PoisonCanDamageAliens = poisonTick.CanDamageAliens;
        if (IsActiveWithHp)
        {
            ShowLook(ref PoisonEffect, EnemyLook.Poison);
        }
        if (slowPercent > 0f && berserk)
        {
            berserkSpeed = 1;
            RefreshIcons();
        }
        float s = EffectiveSlow(slowPercent);
        currentPoisonSlowPercent = s;
        float v = Slowed(moveSpeed, s, PoisonCanDamageAliens);
        tempPoisonMoveSpeed = v;
        moveSpeed = v;
        PoisonDamage = damage - poisonResistance * damage / 100f;
        PoisonDamageTime = Math.Max(PoisonDamageTime, seconds);
        if (PoisonCoroutine != null && !PoisonCoRunning)
        {
            StopCoroutine(PoisonCoroutine);
            PoisonCoroutine = null;
        }
        if (PoisonCoroutine == null)
        {
            PoisonCoroutine = StartPoisonRoutine();
        }
    }

    public void StopIceEffect()
    {
        if (iceCorutine != null)
        {
            StopCoroutine(iceCorutine);
        }
        iceCorutine = null;
        iceCoRunning = false;
        moveSpeed = originalMoveSpeed;
        SetVisual(IceEffect, false);
    }

    public void StopFireEffect()
    {
        StopFireRoutine();
        SetVisual(FlameEffect, false);
    }

    /// <summary>As <see cref="StopFireEffect"/>, but the flames stay shown (the spray keeps them alight).</summary>
    public void StopFireEffectSpray() => StopFireRoutine();

    private void StopFireRoutine()
    {
        if (fireCorutine != null)
        {
            StopCoroutine(fireCorutine);
        }
        fireCorutine = null;
        fireCoRunning = false;
    }

    /// <summary>Back to walking speed after a fight, keeping the slows in force.</summary>
    public void RestartMoveSpeed()
    {
        if (iceCoRunning && PoisonCoRunning)
        {
            float p = Slowed(originalMoveSpeed, currentPoisonSlowPercent, PoisonCanDamageAliens);
            tempPoisonMoveSpeed = p;
            moveSpeed = p - p * currentIceSlowPercent / 100f;
        }
        else if (iceCoRunning)
        {
            tempIceMoveSpeed = Slowed(originalMoveSpeed, currentIceSlowPercent, iceCanDamageAliens);
            moveSpeed = tempIceMoveSpeed;
        }
        else if (PoisonCoRunning)
        {
            tempPoisonMoveSpeed = Slowed(originalMoveSpeed, currentPoisonSlowPercent, PoisonCanDamageAliens);
            moveSpeed = tempPoisonMoveSpeed;
        }
        else
        {
            moveSpeed = originalMoveSpeed;
        }
    }

    /// <summary>Once a battle, for players up to level 64: fire and ice put each other out.</summary>
    public void giveFireIceCancelWarning()
    {
        GameController game = GameController.Instance;
        if (game == null || game.givenFireIceCancelWarning)
        {
            return;
        }
        int level = GameController.Player?.PlayerLevel ?? 1;
        if (level > FireIceHintMaxLevel)
        {
            return;
        }
        game.givenFireIceCancelWarning = true;
        BattleServices.Shell.displayAlert(FireIceCancelText, 8f);
    }

    /// <summary>Shows an effect visual, making it first on a template enemy that never showed it.</summary>
    private void ShowLook(ref GameObject? visual, EnemyLook look)
    {
        if (visual == null)
        {
            visual = EnemyTemplateExtras.Make(this, look);
        }
        SetVisual(visual, true);
    }

    private static void SetVisual(GameObject? visual, bool shown)
    {
        if (visual != null && visual.activeSelf != shown)
        {
            visual.SetActive(shown);
        }
    }
}
