using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The plasma turret and the omega weapon: each with its gun and launch clip and its pooled
/// exploding projectiles; the plasma's three ball looks with their explosions and its splinter
/// burst, the omega's energy ball, its ringed explosion and its muzzle blast.
/// </summary>
public static partial class AlienTowerBuilder
{
    public const float PlasmaReach = 2.2f;
    public const int PlasmaBalls = 3;
    public const float PlasmaMuzzle = 0.45f;
    /// <summary>How far the plasma splinters fly from their burst.</summary>
    public const float SplinterReach = 1.2f;
    public const float OmegaReach = 2.4f;
    public const int OmegaBalls = 2;
    public const float OmegaMuzzle = 0.5f;
    public const float MuzzleBlastSeconds = 0.3f;

    /// <summary>Ball looks and their explosions, by the turret's <see cref="AlienPlasmaTurretTower.BulletSprite"/>.</summary>
    private static readonly string[] PlasmaLooks = { "Projectiles/plasma", "Projectiles/plasma_charged", "Projectiles/plasma_cold" };
    private static readonly string[] PlasmaBlasts = { "Projectiles/plasma_blast", "Projectiles/plasma_blast_charged", "Projectiles/plasma_blast_cold" };

    public static TowerController BuildPlasma(Vector3 position)
    {
        AlienPlasmaTurretTower tower = TowerBuilder.Build<AlienPlasmaTurretTower>(TowerNumber.AlienPlasma, position, PlasmaReach, t =>
        {
            GunRig.Equip<AlienPlasmaShootController>(t, null, PlasmaMuzzle).PlasmaLauncher = t;
            GameObject splinters = SplinterTemplate(t);
            for (int i = 0; i < PlasmaBalls; i++)
            {
                PlasmaBullet ball = Plasma(t.transform, i);
                ball.ShrapnellObject = splinters;
                t.PlasmaList.Add(ball);
            }
            t.CurrentBullet = -1;
        });
        return Finish(tower);
    }

    public static TowerController BuildOmega(Vector3 position)
    {
        AlienOmegaWeaponTower tower = TowerBuilder.Build<AlienOmegaWeaponTower>(TowerNumber.AlienOmega, position, OmegaReach, t =>
        {
            GunRig.Equip<OmegaShootController>(t, null, OmegaMuzzle).OmegaTower = t;
            for (int i = 0; i < OmegaBalls; i++)
            {
                t.ListOfProjectiles.Add(Omega(t.transform, i));
            }
            t.OmegaBlastObject = MuzzleBlast(t);
            t.CurrentBullet = -1;
        });
        return Finish(tower);
    }

    private static TowerController Finish(TowerController tower)
    {
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    /// <summary>One plasma ball: its trigger takes the blast radius, the looks half of it.</summary>
    private static PlasmaBullet Plasma(Transform owner, int index)
    {
        ExplosionRig.Parts p = ExplosionRig.Build(owner, "Plasma" + index, PlasmaLooks[0], BombardmentRig.BlastUnit, 0.5f,
            (0.01f, "ActivateExplosionParticle"), (0.02f, "InstantiateShrapnell"), (ExplosionRig.ExplosionSeconds - 0.03f, "DeactivateExplosionParticle"));
        PlasmaBullet ball = p.Root.AddComponent<PlasmaBullet>();
        p.Blast.gameObject.AddComponent<PlasmaCollider>().Plasma = ball;
        (ball.RocketSprite, ball.RocketCollider, ball.RocketExplosion, ball.anim) = (p.Flying, p.Blast, p.Look, p.Animator);
        ball.bulletSprite = p.Flying.GetComponent<SpriteRenderer>();
        ball.bulletSpriteArray = PlasmaLooks.Select(l => (Sprite?)Pictures.GetSprite(l, ExplosionRig.ProjectilePixelsPerUnit)).ToArray();
        // The looks replace the shell's ring, each covering the blast at the look's scale.
        HideOwnPicture(p.Look);
        ball.ExplosionParticle = PlasmaBlasts.Select((b, i) => (GameObject?)LookUnder(p.Look, "Look" + i, b, 0.5f)).ToArray();
        ExplosionRig.Trail(p.Root, new Color(0.36f, 1f, 0.55f, 0.8f), 0.12f, 0.07f);
        return ball;
    }

    /// <summary>One energy ball: its trigger takes the blast radius, its ringed look a fifth of it.</summary>
    private static OmegaWeaponProjectile Omega(Transform owner, int index)
    {
        ExplosionRig.Parts p = ExplosionRig.Build(owner, "Omega" + index, "Projectiles/omega_ball", BombardmentRig.BlastUnit, 0.2f,
            (0f, "EnableBlast"), (0.02f, "SetParticle"));
        p.Flying.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        OmegaWeaponProjectile ball = p.Root.AddComponent<OmegaWeaponProjectile>();
        p.Blast.gameObject.AddComponent<OmegaCollider>().Projectile = ball;
        (ball.EnergySprite, ball.EnergyCollider, ball.EnergyExplosion, ball.anim) = (p.Flying, p.Blast, p.Look, p.Animator);
        SpriteRenderer? core = p.Look.GetComponent<SpriteRenderer>();
        if (core != null)
        {
            core.sprite = Pictures.GetSprite("Projectiles/omega_blast", PixelsToCover(0.2f));
        }
        LookUnder(p.Look, "Ring1", "Projectiles/omega_ring", 0.2f).SetActive(true);
        GameObject ring2 = LookUnder(p.Look, "Ring2", "Projectiles/omega_ring", 0.2f * 0.7f);
        ring2.SetActive(true);
        AlienOmegaExplosionParticle presets = p.Look.gameObject.AddComponent<AlienOmegaExplosionParticle>();
        presets.Ring2 = ring2.transform;
        ExplosionRig.Trail(p.Root, new Color(0.88f, 0.25f, 0.98f, 0.8f), 0.2f, 0.14f);
        return ball;
    }

    /// <summary>Pixels per unit for a 32-wide round picture that covers the blast at <paramref name="lookPerTrigger"/> times the trigger's scale.</summary>
    private static float PixelsToCover(float lookPerTrigger) => 16f * lookPerTrigger / BombardmentRig.BlastUnit;

    private static GameObject LookUnder(Transform look, string name, string picture, float lookPerTrigger)
    {
        var obj = new GameObject(name);
        obj.transform.SetParent(look, false);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite(picture, PixelsToCover(lookPerTrigger));
        r.sortingLayerName = Core.SortingLayer.Projectiles;
        r.sortingOrder = 1;
        obj.SetActive(false);
        return obj;
    }

    private static void HideOwnPicture(Transform look)
    {
        SpriteRenderer? own = look.GetComponent<SpriteRenderer>();
        if (own != null)
        {
            own.enabled = false;
        }
    }

    /// <summary>The splinter burst: its area bounds the flight; the pieces are made from the piece template per burst.</summary>
    private static GameObject SplinterTemplate(TowerController tower)
    {
        Transform templates = BombardmentRig.Templates(tower);
        var obj = new GameObject("PlasmaSplinters") { layer = LayerNumber.ShrapnelParent };
        obj.transform.SetParent(templates, false);
        var area = obj.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        area.radius = SplinterReach;
        ShrapnelMainObject main = obj.AddComponent<ShrapnelMainObject>();

        var piece = new GameObject("Splinter") { layer = LayerNumber.Projectile };
        piece.transform.SetParent(templates, false);
        SpriteRenderer r = piece.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Projectiles/shrapnel", BombardmentRig.ShellPixelsPerUnit * 1.6f);
        r.sortingLayerName = Core.SortingLayer.Projectiles;
        var hit = piece.AddComponent<CircleCollider2D>();
        hit.isTrigger = true;
        hit.radius = 0.06f;
        Shrapnel shrapnel = piece.AddComponent<Shrapnel>();
        shrapnel.ShrapnelColor = r;
        shrapnel.NormalColor = new Color(0.36f, 1f, 0.55f, 1f);
        shrapnel.ColdColor = new Color(0.55f, 0.9f, 1f, 1f);
        main.shrapnelPieceObject = piece;
        return obj;
    }

    /// <summary>The flare at the omega's muzzle; each copy goes by itself after a moment.</summary>
    private static GameObject MuzzleBlast(TowerController tower)
    {
        var obj = new GameObject("OmegaBlast");
        obj.transform.SetParent(BombardmentRig.Templates(tower), false);
        SpriteRenderer r = obj.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Effects/omega_muzzle", GunRig.ProjectilePixelsPerUnit * 0.6f);
        r.sortingLayerName = Core.SortingLayer.Projectiles;
        r.sortingOrder = 3;
        return obj;
    }
}
