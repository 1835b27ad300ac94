/*
 * Assembles a troop's object tree and wires its parts into AllyController, and also draws the
 * marks left where troops vanish. Build keeps the root inactive and returns it that way, so the
 * caller must activate it. The root holds what must not turn, such as the health bar, while the
 * body child carries collider, sensor and picture and rotates. Ranged entries gain a reach, an
 * arrow and one kind of animation relay; melee entries get the other relay. The death and exit
 * marks are called from AllyController and live independently of the troop.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Battle;
using Revoduvev.Game.Battle.Sensors;
using Revoduvev.Game.Core;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Allies;

/// <summary>
/// Builds troops from ally-table entries: a root with the troop and its drawing group, a body that
/// turns, collides on the ally layer, senses enemies and feels command-centre ranges, the picture,
/// a health bar that stays level, and for ranged troops a reach and an arrow template.
/// </summary>
public static class AllyTemplates
{
    public const float BarWidth = 0.42f;
    /// <summary>
    /// The radius as a share of the troop's size: size 0.5 gives 0.225, a circle slightly narrower
    /// than the troop.
    /// </summary>
    public const float ColliderShare = 0.45f;

    public static GameObject Build(AllyArray entry, int allyNum)
    {
        var root = new GameObject("Ally" + allyNum) { layer = LayerNumber.Ally };
        // Inactive before the components are added, because AllyController.Awake subscribes to
        // rayCaster, which is assigned only further down. An earlier Awake would find it null and
        // the troop would never notice enemies.
        root.SetActive(false);
        AllyController ally = root.AddComponent<AllyController>();
        var group = root.AddComponent<SortingGroup>();
        group.sortingLayerName = GameSortingLayer.AlliesAndEnemies;
        ally.sortingGroup = group;

        var body = new GameObject("Character") { layer = LayerNumber.Ally };
        body.transform.SetParent(root.transform, false);
        ally.characterObject = body;
        var collider = body.AddComponent<CircleCollider2D>();
        collider.radius = entry.size * ColliderShare;
        // Stays off until startSendingAlliesPress, so a troop waiting in camp makes no contacts.
        collider.enabled = false;
        ally.childCollider = collider;
        RayCasterAlly sensor = body.AddComponent<RayCasterAlly>();
        sensor.Ally = ally;
        sensor.LayerMask = LayerNumber.Enemy;
        // A ranged troop senses as far as it shoots, and so stops at firing distance instead of
        // closing in.
        sensor.radius = entry.ranged ? entry.rangeRadius : entry.sensorRadius;
        ally.rayCaster = sensor;
        // Sits on the body because the collider that enters the centres' ranges is there.
        body.AddComponent<AllyCommandCenterContact>().ally = ally;

        var picture = new GameObject("Picture");
        picture.transform.SetParent(body.transform, false);
        var renderer = picture.AddComponent<SpriteRenderer>();
        // The scale value rises as the size falls: size 0.5 gives 192. The floor of 0.05 avoids a
        // division by zero and caps the value at 1920.
        renderer.sprite = Pictures.GetSprite(entry.art, 96f / Math.Max(0.05f, entry.size));
        // A tint that cannot be parsed leaves the picture untinted.
        renderer.color = Color.TryParseHtmlString(entry.tint, out Color tint) ? tint : Color.white;
        renderer.sortingOrder = 1;
        ally.picture = renderer;
        // Remembered as the colour that the hit flash returns to.
        ally.pictureColor = renderer.color;

        AllyAttackMotion motion = root.AddComponent<AllyAttackMotion>();
        motion.ally = ally;
        motion.picture = picture.transform;
        if (entry.ranged)
        {
            // The existence of this object is what makes Update choose rangedAttack and lets the
            // troop target flyers, so a melee troop must leave range null.
            var reach = new GameObject("Range");
            reach.transform.SetParent(root.transform, false);
            reach.AddComponent<RangeScriptAlly>();
            ally.range = reach;
            ally.projectile = Arrow(root);
            ally.projectileSpeed = entry.projectileSpeed;
            var origin = new GameObject("ProjectileOrigin");
            origin.transform.SetParent(body.transform, false);
            // Placed ahead along the body's up axis, the axis FacingOf points at the target, so
            // shots leave from the front whichever way the troop faces. Size 0.5 puts it 0.2
            // ahead.
            origin.transform.localPosition = new Vector3(0f, entry.size * 0.4f, 0f);
            ally.projectileOrigin = origin.transform;
            AllyAnimationController relay = body.AddComponent<AllyAnimationController>();
            relay.Ally = ally;
            motion.rangedRelay = relay;
        }
        else
        {
            AnimControllerAlly relay = body.AddComponent<AnimControllerAlly>();
            relay.AllyController = ally;
            motion.meleeRelay = relay;
        }
        AddHealthBar(root, ally, entry.size);
        return root;
    }

    private static GameObject Arrow(GameObject root)
    {
        var arrow = new GameObject("AllyArrow") { layer = LayerNumber.Projectile };
        arrow.transform.SetParent(root.transform, false);
        var r = arrow.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Projectiles/arrow", 32f / 0.22f);
        r.sortingLayerName = GameSortingLayer.Projectiles;
        arrow.AddComponent<allyProjectile>();
        // Only a template: it must not be drawn or fly itself. RangedAttackShoot copies it, keeps
        // its depth and activates the copy.
        arrow.SetActive(false);
        return arrow;
    }

    private static void AddHealthBar(GameObject root, AllyController ally, float size)
    {
        var holder = new GameObject("HealthBar");
        holder.transform.SetParent(root.transform, false);
        // Hung on the root, so the body's turning does not tilt it. The offset is just over half
        // the size, 0.31 for size 0.5, which clears the picture's upper edge.
        holder.transform.localPosition = new Vector3(0f, size * 0.62f, 0f);
        HealthBarAlly bar = holder.AddComponent<HealthBarAlly>();
        bar.healthBar = HealthBarPieces.Add(holder, BarWidth, new Color(0.08f, 0.1f, 0.14f, 0.85f), new Color(0.3f, 0.75f, 0.35f));
        // Hidden at full health; takeDamage shows it.
        holder.SetActive(false);
        ally.healthBar = bar;
    }

    /// <summary>Where a troop falls: a small grey puff that swells and fades.</summary>
    public static void ShowDeathPuff(Vector3 at) => ShowFadingDisc("AllySmoke", at, 0.3f, new Color(0.75f, 0.72f, 0.68f, 0.8f), 1.8f, 0.4f, 0.45f);

    /// <summary>Where a troop leaves for the future: a pale ring that widens and fades.</summary>
    public static void ShowExitMark(Vector3 at) => ShowFadingDisc("SentToFuture", at, 0.4f, new Color(0.55f, 0.85f, 1f, 0.7f), 2.2f, 0.45f, 0.5f);

    /// <summary>A disc of the given world size over the troops that grows to the given scale while it fades, then goes.</summary>
    private static void ShowFadingDisc(string name, Vector3 at, float size, Color color, float grow, float fadeTime, float lifeTime)
    {
        // Has no parent, so it outlives the troop that is being destroyed.
        var disc = new GameObject(name);
        disc.transform.position = new Vector3(at.x, at.y, 0f);
        var r = disc.AddComponent<SpriteRenderer>();
        r.sprite = Pictures.GetSprite("Decorations/disc", 128f / size);
        r.color = color;
        r.sortingLayerName = GameSortingLayer.AlliesAndEnemies;
        r.sortingOrder = 500;
        // Scale multiplies the starting size: the death puff begins 0.3 wide and ends at 0.3 times
        // 1.8, or 0.54.
        disc.transform.TweenScale(new Vector3(grow, grow, 1f), fadeTime);
        r.TweenFade(0f, fadeTime);
        // The lifetime must exceed the fade time, or the disc would vanish before it is fully
        // transparent; the puff fades in 0.4 and goes at 0.45.
        EngineObject.Destroy(disc, lifeTime);
    }
}
