/*
 * Assembles the powerups' battle objects in code and hands them to their users: the tower crate
 * effect goes to the powerups panel, the rest to the game controller. Build is the entry point and
 * runs one private builder per object; these make their world sprites through Picture. The crate,
 * its burst, the sonic effect, the nuke's blast and the flash start switched off and wait to be
 * activated.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Allies.Powerups;

/// <summary>
/// The powerups' parts in the battle's world, built once the display and the controller exist:
/// the falling tower crate, the sonic disruptor's overlay and emitters, the nuke bomber's and
/// shell's templates, and the nuke's white flash over the display.
/// </summary>
public static class PowerupWorldBuilder
{
    /// <summary>The nuke's blast reaches the whole map (world units).</summary>
    public const float NukeRadius = 16f;

    /// <summary>
    /// A missing in-game interface skips only the tower effect and the flash; the sonic effect,
    /// shell and bomber are still made.
    /// </summary>
    public static void Build(GameController game, UIControllerBattle hub)
    {
        PowerupsPanel? panel = hub.ingameUi != null ? hub.ingameUi.powerupsPanel : null;
        if (panel != null)
        {
            panel.TowerEffectScript = BuildTowerEffect(panel);
        }
        game.sonicEffectGraphic = BuildSonic();
        PowerupsDeveloperRun.AddIfSwitchedOn(game.gameObject);
        game.nuke = Templates.Create(BuildNukeShell, "NukeShell");
        game.BomberPlane = Templates.Create(BuildBomber, "NukeBomber");
        if (hub.ingameUi != null)
        {
            game.nukeWhite = BuildFlash((RectTransform)hub.ingameUi.transform);
        }
    }

    private static TowerEffect BuildTowerEffect(PowerupsPanel panel)
    {
        var holder = new GameObject("TowerEffect");
        TowerEffect effect = holder.AddComponent<TowerEffect>();
        effect.panel = panel;
        // 128 / 1.1 is about 116 pixels per unit, so a 128-pixel picture comes out 1.1 units wide.
        effect.TowerTierCSprite = Pictures.GetSprite("Powerups/crate-tierC", 128f / 1.1f);
        effect.TowerTierBSprite = Pictures.GetSprite("Powerups/crate-tierB", 128f / 1.1f);
        effect.TowerTierASprite = Pictures.GetSprite("Powerups/crate-tierA", 128f / 1.1f);
        // The renderer starts without a sprite because the picture depends on the tier. Crate and
        // burst are children, so hiding them leaves the holder and its effect component active.
        SpriteRenderer crate = Picture(holder, "Crate", null, 1f, GameSortingLayer.FlyingEnemies, 50);
        crate.gameObject.SetActive(false);
        effect.Crate = crate;
        SpriteRenderer burst = Picture(holder, "TowerParticle", "Powerups/burst", 1.6f, GameSortingLayer.FlyingEnemies, 49);
        burst.gameObject.SetActive(false);
        effect.TowerParticle = burst.gameObject;
        return effect;
    }

    private static GameObject BuildSonic()
    {
        var root = new GameObject("SonicEffect");
        SpriteRenderer tint = Picture(root, "Overlay", null, 1f, GameSortingLayer.AllyEnemyUI, 1);
        tint.sprite = UISprites.WhiteSquare;
        tint.color = new Color(0.55f, 0.35f, 0.95f, 0.12f);
        // The sprite is a plain square, so scale alone stretches the faint violet tint across the
        // view.
        tint.transform.localScale = new Vector3(100f, 100f, 1f);
        SonicPosition position = root.AddComponent<SonicPosition>();
        position.ParticleLeft = Emitter(root, "ParticleLeft", false);
        position.ParticleRight = Emitter(root, "ParticleRight", true);
        // Only the root is switched off; its children stay active, so activating the root shows
        // overlay and emitters together.
        root.SetActive(false);
        return root;
    }

    /// <summary>A speaker picture facing into the map.</summary>
    private static Transform Emitter(GameObject root, string name, bool facesLeft)
    {
        SpriteRenderer r = Picture(root, name, "Powerups/sonic-wave", 1.4f, GameSortingLayer.AllyEnemyUI, 2);
        if (facesLeft)
        {
            r.flipX = true;
        }
        return r.transform;
    }

    private static GameObject BuildNukeShell()
    {
        var obj = new GameObject("NukeShell");
        ShellNuke shell = obj.AddComponent<ShellNuke>();
        NukeShellMotion motion = obj.AddComponent<NukeShellMotion>();
        // Without this link the motion skips the shell's explosion call and destroys the object
        // itself at the end.
        motion.shell = shell;
        motion.falling = Picture(obj, "Falling", "Powerups/nuke-shell", 0.9f, GameSortingLayer.FlyingEnemies, 60).transform;
        SpriteRenderer ring = Picture(obj, "BlastRing", "Decorations/disc", 1f, GameSortingLayer.FlyingEnemies, 59);
        ring.color = new Color(1f, 0.9f, 0.55f, 0.9f);
        ring.gameObject.SetActive(false);
        motion.blastRing = ring;
        // The ring is sized by diameter, the trigger by radius: 2 * 16 = 32 units, so picture and
        // reach agree.
        motion.blastRingSize = 2f * NukeRadius;
        // The trigger sits on its own child so that it can be switched apart from the falling
        // picture, and the layer is set here because collisions go by the collider's own object.
        var blast = new GameObject("Blast") { layer = LayerNumber.Projectile };
        blast.transform.SetParent(obj.transform, false);
        CircleCollider2D trigger = blast.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        trigger.radius = NukeRadius;
        blast.AddComponent<shellNukeColliderScript>().shell = shell;
        blast.SetActive(false);
        motion.blast = blast;
        shell.shellRadius = blast;
        shell.ExplosionCollieder = trigger;
        return obj;
    }

    private static GameObject BuildBomber()
    {
        var obj = new GameObject("NukeBomber");
        Picture(obj, "Plane", "Powerups/bomber", 2.4f, GameSortingLayer.FlyingEnemies, 70);
        DropNuke drop = obj.AddComponent<DropNuke>();
        // The flight needs this link both to start the bombing and to remove the plane; with null
        // it would just keep flying.
        obj.AddComponent<NukeBomberFlight>().drop = drop;
        return obj;
    }

    /// <summary>The white screen of the nuke's flash: over the whole display, touched by nothing.</summary>
    private static GameObject BuildFlash(RectTransform hudRect)
    {
        RectTransform rt = ShellUi.Stretch(ShellUi.NewRect("NukeWhite", hudRect));
        Image white = ShellUi.Fill(rt, Color.white);
        white.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, string? art, float size, string layer, int order)
    {
        var go = new GameObject(name);
        // Passing false keeps the local position at zero, so the picture sits on its parent's
        // origin and moves with it.
        go.transform.SetParent(parent.transform, false);
        var r = go.AddComponent<SpriteRenderer>();
        if (art != null)
        {
            // The divisor makes size a width in world units: the bomber gets 128 / 2.4, about 53
            // pixels per unit, and the shell 32 / 0.9, about 36. Without art, size has no effect.
            float pixels = art == "Powerups/nuke-shell" ? 32f : 128f;
            r.sprite = Pictures.GetSprite(art, pixels / size);
        }
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }
}
