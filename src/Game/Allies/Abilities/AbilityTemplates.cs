/*
 * Assembles each ability's object tree in code. Build picks a builder by type; the builder makes a
 * root with the controller, asks Icon for the button, hangs the world parts under the root and
 * links controller, icon and parts through their public fields. Child, Picture and Blast are the
 * shared steps, and DressShell combines them for the bomb and the EMP. Parts that wait for a tap
 * are left switched off, so a later enable finds them already wired. The class keeps no state of
 * its own.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.UI.Battle;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// Builds the four abilities: the controller, its icon in the head-up display's ability bar, and
/// its world parts (the bomb and the EMP with their blast triggers, the rocket launcher with its
/// ring and rocket template, the rally flags).
/// </summary>
public static class AbilityTemplates
{
    /// <summary>Blast triggers are drawn at this scale, so the record's radii (10 for the bomb) are tenths of a world unit.</summary>
    public const float BlastScale = 0.1f;

    /// <summary>The rockets fly in from this far outside the ring, this fast (world units, units a second).</summary>
    public const float RocketSpawnOffset = 8f;
    /// <summary>
    /// At this speed a rocket covers the 8 units of RocketSpawnOffset in 8 / 14, about 0.57
    /// seconds.
    /// </summary>
    public const float RocketSpeed = 14f;

    /// <summary>
    /// A type outside the four gives null, so the caller has to check the result. Each matching
    /// call builds a new tree and a new icon; nothing is looked up or reused.
    /// </summary>
    public static TimeBasedAbilityController? Build(int type) => type switch
    {
        TimeBasedAbilities.Bomb => BuildBomb(),
        TimeBasedAbilities.AllySpawnFaster => BuildRallyFlag(),
        TimeBasedAbilities.ConcussionRockets => BuildRockets(),
        TimeBasedAbilities.AlienRemoveShields => BuildEmp(),
        _ => null,
    };

    /// <summary>
    /// An unknown type falls through to the EMP's picture here, where Build gives null. A new
    /// ability needs a case in both switches, or its icon would show the EMP.
    /// </summary>
    public static string PictureOf(int type) => type switch
    {
        TimeBasedAbilities.Bomb => "Abilities/bomb",
        TimeBasedAbilities.AllySpawnFaster => "Abilities/rally_flag",
        TimeBasedAbilities.ConcussionRockets => "Abilities/rockets",
        _ => "Abilities/emp",
    };

    /// <summary>
    /// The shell hangs under DropBomb, so the bomb can only fall while that object is on, and
    /// switching it off, as TurnOfBomb does, takes the shell with it.
    /// </summary>
    private static PowerupBombController BuildBomb()
    {
        var root = new GameObject("BombAbility");
        PowerupBombController c = root.AddComponent<PowerupBombController>();
        // Icon reads PowerupType to choose the picture, and this controller sets it in Awake, so
        // Awake must have run by this call.
        c.Icon = Icon<TimeBasedPowerupBombUI>(c, c.ActivateBomb);
        GameObject drop = Child(root, "DropBomb");
        PowerupDropBombController catcher = drop.AddComponent<PowerupDropBombController>();
        catcher.Controller = c;
        c.BombController = catcher;
        GameObject shellObj = Child(drop, "BombShell");
        BombPowerupShell shell = shellObj.AddComponent<BombPowerupShell>();
        shell.BombController = c;
        // The ring size is a width, hence the doubled radius: a record radius of 10 gives 10 * 0.1
        // * 2 = 2 world units, as wide as a blast trigger of radius 10 at BlastScale.
        shell.ExplosionCollieder = DressShell(shell, shellObj, "Abilities/bomb", new Color(1f, 0.62f, 0.2f, 0.9f), AbilityRules.Record.BombRadius * BlastScale * 2f);
        // DressShell has just filled in the blast and left it off, so the damage component knows
        // its shell before the blast is first switched on.
        shell.blast!.AddComponent<TimeBasedBombDealDamage>().shell = shell;
        catcher.PowerupBomb = shell;
        // Stays off until setStats switches it on, because the enable itself starts the fall.
        shellObj.SetActive(false);
        drop.SetActive(false);
        return c;
    }

    private static RemoveAlienShieldController BuildEmp()
    {
        var root = new GameObject("EmpAbility");
        RemoveAlienShieldController c = root.AddComponent<RemoveAlienShieldController>();
        c.Icon = Icon<TimeBasedPowerupRemoveAllienShieldUI>(c, c.ActivateAlienRemoveShield);
        GameObject drop = Child(root, "DropEmp");
        PowerupDropRemoveShieldController catcher = drop.AddComponent<PowerupDropRemoveShieldController>();
        catcher.controller = c;
        c.RemoveShieldController = catcher;
        GameObject shellObj = Child(drop, "EmpShell");
        RemoveAlienShieldPowerupShell shell = shellObj.AddComponent<RemoveAlienShieldPowerupShell>();
        shell.controller = c;
        // The EMP reaches the whole map by default; its ring shows a wide pulse, not its reach.
        shell.ExplosionCollieder = DressShell(shell, shellObj, "Abilities/emp", new Color(0.36f, 0.94f, 0.63f, 0.8f), 16f);
        // This is the same object as blastRing, so a change to its scale or active state also
        // affects the pulse that ShowRing plays.
        shell.shellRadius = shell.blastRing!.gameObject;
        shell.blast!.AddComponent<TimeBasedBombRemoveAllienShield>().shell = shell;
        catcher.PowerupBomb = shell;
        shellObj.SetActive(false);
        drop.SetActive(false);
        return c;
    }

    /// <summary>A dropped shell's falling picture, its blast ring and its blast; returns the blast's trigger.</summary>
    private static CircleCollider2D DressShell(AbilityShellMotion shell, GameObject shellObj, string picture, Color ringColor, float ringSize)
    {
        // Only this picture is moved and scaled by the fall. The ring and the blast are its
        // siblings, so they stay at the drop's point while it comes down.
        shell.falling = Picture(shellObj, "Falling", picture, 0.6f, 20).transform;
        shell.blastRing = Picture(shellObj, "BlastRing", "Decorations/disc", 1f, 19);
        shell.blastRing.color = ringColor;
        // ShowRing grows the ring from scale 0.2 to this value. As the disc is built at size 1,
        // the final scale is also its width in world units.
        shell.blastRingSize = ringSize;
        shell.blast = Blast(shellObj, out CircleCollider2D trigger);
        return trigger;
    }

    private static StunRocketsController BuildRockets()
    {
        var root = new GameObject("RocketsAbility");
        StunRocketsController c = root.AddComponent<StunRocketsController>();
        c.Icon = Icon<TimeBasedPowerupStunUI>(c, c.ActivateStunBomb);
        // Launcher, ring and rocket are siblings under the root, unlike the bomb's nested shell,
        // so switching the launcher off leaves the other two in whatever state they have.
        GameObject drop = Child(root, "RocketLauncher");
        StunPowerupDropBombController launcher = drop.AddComponent<StunPowerupDropBombController>();
        launcher.controller = c;
        c.StunPowerupBombController = launcher;
        launcher.SpawnOffset = RocketSpawnOffset;
        SpriteRenderer ring = Picture(root, "RocketRing", "Abilities/ring", StunPowerupDropBombController.RingPictureSize, 18);
        ring.gameObject.SetActive(false);
        launcher.RocketGlowEffectPosition = ring;
        launcher.PowerupBomb = Rocket(root);
        drop.SetActive(false);
        return c;
    }

    private static StunBombPowerupShell Rocket(GameObject root)
    {
        GameObject obj = Child(root, "ConcussionRocket");
        StunBombPowerupShell rocket = obj.AddComponent<StunBombPowerupShell>();
        rocket.speed = RocketSpeed;
        rocket.Shell = Picture(obj, "Rocket", "Abilities/rocket", 0.45f, 21).gameObject;
        // The burst gets its full width at once through its size, twice the scaled radius, where
        // the bomb's ring is built at size 1 and grown by a tween.
        SpriteRenderer burst = Picture(obj, "Explosion", "Decorations/disc", AbilityRules.Record.ConcusionBombRadius * BlastScale * 2f, 19);
        burst.color = new Color(1f, 0.85f, 0.35f, 0.6f);
        burst.gameObject.SetActive(false);
        rocket.ExplosionEffect = burst.gameObject;
        GameObject blast = Blast(obj, out CircleCollider2D trigger);
        rocket.ExplosionCollieder = trigger;
        blast.AddComponent<TimeBasedStunDealDamage>().shell = rocket;
        obj.SetActive(false);
        return rocket;
    }

    private static FasterAllySpawnController BuildRallyFlag()
    {
        var root = new GameObject("RallyFlagAbility");
        FasterAllySpawnController c = root.AddComponent<FasterAllySpawnController>();
        FasterAlliesSpawnUIButton icon = Icon<FasterAlliesSpawnUIButton>(c, c.ActivateAlliesSpawnFaster);
        c.Icon = icon;
        Image finishing = ShellUi.Stretch(ShellUi.NewRect("FinishRing", icon.transform), -10f).gameObject.AddComponent<Image>();
        finishing.sprite = MenuUi.Picture("Abilities/ability_frame", () => UISprites.Circle(ShellUi.Energy));
        finishing.type = Image.Type.Filled;
        finishing.color = ShellUi.Energy;
        finishing.raycastTarget = false;
        // Empty because no boost runs yet. SetRings later sets it to the share of the boost that
        // is left.
        finishing.fillAmount = 0f;
        icon.FrameUIWaithToFinishAbility = finishing;
        c.AllySpawnFasterLeftCampIcon = Flag(root, "RallyFlagLeft");
        c.AllySpawnFasterRightCampIcon = Flag(root, "RallyFlagRight");
        return c;
    }

    /// <summary>A flag planted in a camp: the picture stands a little above the camp's centre.</summary>
    private static GameObject Flag(GameObject root, string name)
    {
        // The holder is what the controller moves to the camp and scales up, so the picture's
        // offset below survives the move and the flag grows out of the camp's centre.
        GameObject holder = Child(root, name);
        SpriteRenderer flag = Picture(holder, "Picture", "Abilities/rally_flag", 0.9f, 60);
        flag.sortingLayerName = GameSortingLayer.AllyEnemyUI;
        flag.transform.localPosition = new Vector3(0.2f, 0.35f, 0f);
        holder.SetActive(false);
        return holder;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        // With false the child keeps its local values, so it starts at the parent's origin instead
        // of holding its old world place.
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, string art, float size, int order)
    {
        GameObject go = Child(parent, name);
        var r = go.AddComponent<SpriteRenderer>();
        // The width in pixels assumed for each picture. Divided by the wanted size it gives the
        // pixels per unit: 64 / 0.6 is about 107 for the falling bomb, 32 / 0.45 about 71 for the
        // rocket. New art of another width needs its own case, or it is drawn at the wrong size.
        float pixels = art.StartsWith("Decorations/", StringComparison.Ordinal) || art == "Abilities/ring" ? 128f : art == "Abilities/rocket" ? 32f : 64f;
        r.sprite = Pictures.GetSprite(art, pixels / size);
        r.sortingLayerName = GameSortingLayer.Projectiles;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>The blast trigger's object: scaled so that its radius reads in tenths of a unit; off until the impact.</summary>
    private static GameObject Blast(GameObject parent, out CircleCollider2D trigger)
    {
        GameObject blast = Child(parent, "Blast");
        blast.layer = LayerNumber.Projectile;
        // A trigger radius of 10 reaches 1 world unit, as long as the parents are left unscaled.
        blast.transform.localScale = new Vector3(BlastScale, BlastScale, 1f);
        trigger = blast.AddComponent<CircleCollider2D>();
        trigger.isTrigger = true;
        blast.SetActive(false);
        return blast;
    }

    /// <summary>The icon under the head-up display's ability bar: charge ring, picture, lock, and the waiting mark.</summary>
    private static T Icon<T>(TimeBasedAbilityController c, Action click)
        where T : TimeBasedAbilityUIIcon
    {
        // Without a strip the icon is still built, only outside the bar, so the controller has an
        // Icon either way.
        RectTransform? bar = TimeBasedAbilitiesStrip.Current != null ? TimeBasedAbilitiesStrip.Current.TimeBasedAbilities_ : null;
        RectTransform rt = bar != null ? ShellUi.NewRect("Ability" + c.GetType().Name, bar) : new GameObject("Ability" + c.GetType().Name).AddComponent<RectTransform>();
        rt.sizeDelta = new Vector2(TimeBasedAbilitiesStrip.IconSize, TimeBasedAbilitiesStrip.IconSize);
        T icon = rt.gameObject.AddComponent<T>();
        icon.PowerupType = c.PowerupType;
        Image back = rt.gameObject.AddComponent<Image>();
        back.sprite = UISprites.Circle(ShellUi.Slate);
        Button button = rt.gameObject.AddComponent<Button>();
        // The back circle is the surface that takes the tap. The images laid over it below have
        // raycastTarget off so that they don't catch the tap before the button.
        button.targetGraphic = back;
        button.onClick.AddPersistentListener(click);
        icon.button = button;
        Image frame = ShellUi.Stretch(ShellUi.NewRect("Frame", rt)).gameObject.AddComponent<Image>();
        frame.sprite = MenuUi.Picture("Abilities/ability_frame", () => UISprites.Circle(ShellUi.Gold));
        // The charge ring works through fillAmount, which only has an effect on a Filled image.
        frame.type = Image.Type.Filled;
        frame.raycastTarget = false;
        icon.FrameUI = frame;
        Image picture = ShellUi.Stretch(ShellUi.NewRect("Picture", rt), 22f).gameObject.AddComponent<Image>();
        picture.sprite = MenuUi.Picture(PictureOf(c.PowerupType), () => UISprites.Circle(Color.white));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        icon.PowerupImage = picture;
        RectTransform waiting = ShellUi.Stretch(ShellUi.NewRect("DeactivateAbility", rt), 6f);
        Image mark = waiting.gameObject.AddComponent<Image>();
        mark.sprite = UISprites.Circle(new Color(0.95f, 0.78f, 0.3f, 0.35f));
        mark.raycastTarget = false;
        // The waiting mark and the lock below both start hidden; the controller shows them through
        // ShowDeactivate and ShowLock.
        waiting.gameObject.SetActive(false);
        icon.DeactivateAbility = waiting.gameObject;
        RectTransform lockRect = ShellUi.Anchor(ShellUi.NewRect("Lock", rt), 1f, 0f, -26f, 26f, 56f, 56f);
        Image lockImage = lockRect.gameObject.AddComponent<Image>();
        lockImage.sprite = MenuUi.Picture("Abilities/lock", () => UISprites.Circle(ShellUi.Gold));
        lockImage.raycastTarget = false;
        lockRect.gameObject.SetActive(false);
        icon.LockIcon = lockRect.gameObject;
        // Comes last, when the new icon already has its parent and its size.
        TimeBasedAbilitiesStrip.ArrangeIcons();
        return icon;
    }
}
