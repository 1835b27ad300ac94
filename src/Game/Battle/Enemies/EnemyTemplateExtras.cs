using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Core;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// What every enemy template carries over its body: the effect visuals (flames, frost, poison,
/// stun stars, the extra-damage marker), the health bar, the trait icons, and the medic's aura.
/// </summary>
public static class EnemyTemplateExtras
{
    public const float BarWidth = 0.5f;
    public const float IconScale = 0.6f;

    /// <summary>
    /// The most children the body (the picture, flames, frost, poison, the berserk aura) and the
    /// overlay (the health bar, the icons, stun stars, the damage marker, the critical burst) hold:
    /// room for them is made as the enemy is built, not when a hit first shows one.
    /// </summary>
    public const int BodyParts = 5;
    public const int OverlayParts = 5;

    public static void Add(GameObject root, EnemyController enemy, GameObject body, EnemyTemplateValues v)
    {
        // The effect visuals and the trait icons are made when first shown (see Make): most enemies
        // never show most of them, and a peak battle builds many enemies a second.
        enemy.lookSize = Math.Max(0.05f, v.size);
        // What stays upright over the body hangs from one child of the root, so that the parts can
        // leave it as the enemy goes (the root itself is already going then).
        var overlay = new GameObject(OverlayName);
        overlay.transform.SetParent(root.transform, false);
        overlay.transform.ReserveChildren(OverlayParts);
        enemy.overlay = overlay.transform;
        AddHealthBar(overlay, enemy, enemy.lookSize);
        AddIcons(overlay, enemy, enemy.lookSize);
        if (v.enemyNum == EnemyNumber.Medic)
        {
            AddMedic(root, enemy, body, v);
        }
        AddAttacks(root, enemy, body, v);
        if (v.portalBoss)
        {
            AddPortal(root, enemy, v);
        }
    }

    /// <summary>Makes one of a template enemy's effect visuals (hidden), where and as the template puts it; null on an enemy not made from a template.</summary>
    public static GameObject? Make(EnemyController enemy, EnemyLook look)
    {
        float size = enemy.lookSize;
        GameObject? body = enemy.characterObject;
        if (size <= 0f || body == null || enemy == null)
        {
            return null;
        }
        GameObject root = enemy.overlay != null ? enemy.overlay.gameObject : enemy.gameObject;
        return look switch
        {
            EnemyLook.Flame => Visual(body, "FlameEffect", "Effects/flame", size * 0.8f, Vector3.zero, 3, size, batch: true),
            EnemyLook.Ice => Visual(body, "IceEffect", "Effects/frost", size * 1.1f, Vector3.zero, 2, size, batch: true),
            EnemyLook.Poison => Visual(body, "PoisonEffect", "Effects/poison", size * 0.7f, new Vector3(0.1f * size, 0.1f * size, 0f), 3, size, batch: true),
            // The stars and marker sit on the root, so they stay upright while the body turns.
            EnemyLook.Stun => Visual(root, "StunParticle", "Effects/stun", size * 0.9f, new Vector3(0f, size * 0.55f, 0f), 4, size, batch: true),
            EnemyLook.AdditionalDamage => Visual(root, "AdditionalDamage", "Effects/damage_marker", 0.18f, new Vector3(-size * 0.55f, size * 0.45f, 0f), 4, size, batch: true),
            EnemyLook.BerserkAura => Aura(body, size),
            _ => null,
        };
    }

    /// <summary>Puts away the effect visuals a template enemy made, for the next enemies of its size.</summary>
    public static void PutAway(EnemyController enemy)
    {
        float size = enemy.lookSize;
        if (size <= 0f)
        {
            return;
        }
        EnemyParts.Park("FlameEffect", size, enemy.FlameEffect);
        EnemyParts.Park("IceEffect", size, enemy.IceEffect);
        EnemyParts.Park("PoisonEffect", size, enemy.PoisonEffect);
        EnemyParts.Park("StunParticle", size, enemy.StunParticle);
        EnemyParts.Park("AdditionalDamage", size, enemy.additionalDamage);
        EnemyTraitLook? look = enemy.GetComponent<EnemyTraitLook>();
        if (look != null)
        {
            EnemyParts.Park(AuraName, size, look.berserkAura);
            look.berserkAura = null;
        }
        enemy.FlameEffect = null;
        enemy.IceEffect = null;
        enemy.PoisonEffect = null;
        enemy.StunParticle = null;
        enemy.additionalDamage = null;
        if (enemy.animationHolder != null)
        {
            enemy.animationHolder.additionalDamage = null;
        }
        HealthBarEnemy? bar = enemy.healthBar;
        if (bar != null && bar.visual != null && bar.healthBar != null)
        {
            // As built: hidden, full, at rest (a jolt cut short by the end leaves the bar stretched).
            bar.enemyHealth = null;
            bar.visual.SetActive(false);
            bar.visual.transform.localScale = Vector3.one;
            bar.SetHealth(1f, 1f);
            EnemyParts.Park(EnemyParts.HealthBar, size, bar.gameObject);
        }
        enemy.healthBar = null;
        EnemyAnimationHolder? feedback = enemy.animationHolder;
        FeedbackPlayer? crit = feedback != null ? feedback.critDamageAnimator : null;
        if (feedback != null && crit != null && crit.gameObject.name == EnemyParts.CritBurst)
        {
            crit.StopFeedbacks();
            crit.RestoreInitialValues();
            EnemyParts.Park(EnemyParts.CritBurst, size, crit.gameObject);
            feedback.critDamageAnimator = null;
        }
        SpriteRenderer? picture = enemy.lookPicture;
        if (picture != null)
        {
            // As built: at rest and in its kind's tint (a flash or a lunge cut short by the end stays).
            Transform t = picture.transform;
            t.localPosition = Vector3.zero;
            t.localRotation = Quaternion.identity;
            t.localScale = Vector3.one;
            picture.color = enemy.lookTint;
            EnemyParts.Park(EnemyParts.Picture, size, picture.gameObject, enemy.lookKind);
        }
        enemy.lookPicture = null;
        EnemyIconScript? icons = enemy.enemyIcons;
        if (icons != null && icons.makesIcons)
        {
            icons.SetIcons(false, false, false);
            EnemyParts.Park(IconsName, size, icons.gameObject);
        }
        enemy.enemyIcons = null;
    }

    public const string OverlayName = "Upright";
    public const string IconsName = "TraitIcons";
    public const string AuraName = "BerserkAura";

    private static GameObject Aura(GameObject body, float size)
    {
        GameObject? kept = EnemyParts.Take(AuraName, size, body.transform, Vector3.zero);
        if (kept != null)
        {
            return kept;
        }
        var aura = new GameObject(AuraName);
        aura.transform.SetParent(body.transform, false);
        var glow = aura.AddComponent<SpriteRenderer>();
        glow.sprite = Pictures.GetSprite("Decorations/disc", 128f / (size * 1.15f));
        glow.color = new Color(0.9f, 0.12f, 0.08f, 0.35f);
        aura.SetActive(false);
        return aura;
    }

    private static void AddPortal(GameObject root, EnemyController enemy, EnemyTemplateValues v)
    {
        PortalBoss boss = root.AddComponent<PortalBoss>();
        boss.ec = enemy;
        var portal = new GameObject("Portal");
        portal.transform.SetParent(root.transform, false);
        portal.transform.localPosition = new Vector3(0f, -Math.Max(0.05f, v.size) * 0.6f, 0f);
        ParticleSystem swirl = portal.AddComponent<ParticleSystem>();
        swirl.playOnAwake = false;
        swirl.loop = false;
        swirl.duration = 0.4f;
        swirl.startLifetime = 0.4f;
        swirl.startSpeed = 0.8f;
        swirl.startSize = 0.12f;
        swirl.shapeRadius = 0.2f;
        swirl.rateOverTime = 60f;
        swirl.startColor = new Color(0.75f, 0.3f, 1f, 0.85f);
        swirl.sprite = Pictures.GetSprite("Decorations/disc", 128f);
        boss.fromFuture = swirl;
    }

    private static void AddAttacks(GameObject root, EnemyController enemy, GameObject body, EnemyTemplateValues v)
    {
        AnimationControllerEnemy relay = body.AddComponent<AnimationControllerEnemy>();
        relay.EnemyController = enemy;
        EnemyAttackMotion motion = root.AddComponent<EnemyAttackMotion>();
        motion.enemy = enemy;
        motion.relay = relay;
        motion.picture = body.transform.Find("Picture");
        if (!v.ranged || string.IsNullOrEmpty(v.projectile))
        {
            return;
        }
        var shot = new GameObject("Projectile");
        shot.transform.SetParent(root.transform, false);
        var r = shot.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite(v.projectile, 32f / 0.18f);
        r.sortingLayerName = GameSortingLayer.Projectiles;
        shot.AddComponent<enemyProjectile>();
        shot.SetActive(false);
        enemy.projectile = shot;
        var origin = new GameObject("ProjectileOrigin");
        origin.transform.SetParent(body.transform, false);
        origin.transform.localPosition = new Vector3(0f, Math.Max(0.05f, v.size) * 0.4f, 0f);
        enemy.projectileOrigin = origin;
    }

    private static void AddHealthBar(GameObject root, EnemyController enemy, float size)
    {
        var at = new Vector3(0f, size * 0.62f, 0f);
        GameObject? kept = EnemyParts.Take(EnemyParts.HealthBar, size, root.transform, at);
        HealthBarEnemy? keptBar = kept != null ? kept.GetComponent<HealthBarEnemy>() : null;
        if (kept != null && keptBar != null)
        {
            kept.SetActive(true);
            keptBar.enemyHealth = enemy;
            enemy.healthBar = keptBar;
            return;
        }
        var holder = new GameObject(EnemyParts.HealthBar);
        holder.transform.SetParent(root.transform, false);
        holder.transform.localPosition = at;
        HealthBarEnemy bar = holder.AddComponent<HealthBarEnemy>();
        bar.enemyHealth = enemy;
        var visual = new GameObject("Visual");
        visual.transform.SetParent(holder.transform, false);
        bar.healthBar = HealthBarPieces.Add(visual, BarWidth, new Color(0.12f, 0.1f, 0.1f, 0.85f), new Color(0.85f, 0.16f, 0.12f));
        bar.visual = visual;
        visual.SetActive(false);
        enemy.healthBar = bar;
    }

    private static void AddIcons(GameObject root, EnemyController enemy, float size)
    {
        var at = new Vector3(size * 0.62f, 0f, 0f);
        GameObject? kept = EnemyParts.Take(IconsName, size, root.transform, at);
        EnemyIconScript? keptIcons = kept != null ? kept.GetComponent<EnemyIconScript>() : null;
        if (kept != null && keptIcons != null)
        {
            kept.SetActive(true);
            enemy.enemyIcons = keptIcons;
            return;
        }
        var holder = new GameObject(IconsName);
        holder.transform.SetParent(root.transform, false);
        holder.transform.localPosition = at;
        holder.transform.localScale = new Vector3(IconScale, IconScale, 1f);
        EnemyIconScript icons = holder.AddComponent<EnemyIconScript>();
        icons.makesIcons = true;
        enemy.enemyIcons = icons;
    }

    private static void AddMedic(GameObject root, EnemyController enemy, GameObject body, EnemyTemplateValues v)
    {
        MedicAddHealth medic = root.AddComponent<MedicAddHealth>();
        medic.Enemy = enemy;
        if (v.medicRadius > 0f)
        {
            medic.circleCastRadius = v.medicRadius;
        }
        if (v.medicHealPerSecond > 0f)
        {
            medic.AddHealth = v.medicHealPerSecond * medic.HealthCooldown;
        }
        var aura = new GameObject("HealingAura");
        aura.transform.SetParent(root.transform, false);
        var r = aura.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Decorations/disc", 128f / (medic.circleCastRadius * 2f));
        r.color = new Color(0.45f, 0.95f, 0.45f, 0.12f);
        r.sortingOrder = -1;
        medic.auraSpriteRenderer = r;
    }

    /// <summary>A visual kept from an earlier enemy, else a new one; with <paramref name="batch"/> a new one comes with <see cref="EnemyParts.MadeAtOnce"/> - 1 more, kept for the next.</summary>
    internal static GameObject Visual(GameObject parent, string name, string art, float worldSize, Vector3 at, int order, float size, bool batch = false)
    {
        GameObject? kept = EnemyParts.Take(name, size, parent.transform, at);
        if (kept != null)
        {
            return kept;
        }
        GameObject made = MakeVisual(parent, name, art, worldSize, at, order);
        if (batch && EnemyParts.Keeps(parent.transform))
        {
            for (int i = 1; i < EnemyParts.MadeAtOnce; i++)
            {
                EnemyParts.Park(name, size, MakeVisual(parent, name, art, worldSize, at, order));
            }
        }
        return made;
    }

    private static GameObject MakeVisual(GameObject parent, string name, string art, float worldSize, Vector3 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        float pixels = art.StartsWith("Icons/", StringComparison.Ordinal) || art == "Effects/damage_marker" ? 64f : 96f;
        r.sprite = Pictures.GetSprite(art, pixels / worldSize);
        r.sortingOrder = order;
        go.SetActive(false);
        return go;
    }
}
