/*
 * Builds a demo tower and runs it. Build assembles the objects, adds the component, fills its
 * public fields and paints once, then sends three walkers down a lane to the left of the tower.
 * After that the trigger callbacks keep the list of transforms in range, Update aims and fires at
 * the first of them, and Paint shows the list's size and the shot count on the ring and the text.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Desktop.Demo;

/// <summary>
/// A tower drawn from SVG pictures with a range trigger: soldiers walking through it turn its
/// turret, make it fire (a sound, a recoil tween) and colour the range ring while inside.
/// </summary>
public sealed class DemoOutpost : MonoBehaviour
{
    public Transform? Turret;
    public LineRenderer? Ring;
    public AudioSource? Voice;
    public TextMesh? Status;

    /// <summary>
    /// Kept in order of entry, so index 0 is the target until it leaves or is gone; then the next
    /// oldest takes its place.
    /// </summary>
    private readonly List<Transform> inRange = new();
    private float nextShot;
    private int shots;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        inRange.Add(other.transform);
        Paint();
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        inRange.Remove(other.transform);
        Paint();
    }

    public override void Update()
    {
        // Clears entries that compare equal to null before the first one's position is read below.
        inRange.RemoveAll(t => t == null);
        if (inRange.Count == 0 || Turret == null)
        {
            return;
        }
        Vector3 to = inRange[0].position - Turret.position;
        // Atan2 measures from the x axis, while the turret picture points up when unrotated, hence
        // the 90 degrees. A target straight above gives 90 - 90 = 0, one to the right 0 - 90 =
        // -90.
        float angle = Mathf.Atan2(to.y, to.x) * Mathf.Rad2Deg - 90f;
        Turret.rotation = Quaternion.Euler(0f, 0f, angle);
        // Starts at 0, so the first target is shot at without delay; later shots are at least 0.6
        // s apart, even across targets.
        if (Time.time >= nextShot)
        {
            nextShot = Time.time + 0.6f;
            shots++;
            if (Voice != null)
            {
                Voice.PlayOneShot(AudioClips.Get("rifleShot"));
            }
            Turret.TweenPunchScale(new Vector3(-0.12f, 0.12f, 0f), 0.2f);
            Paint();
        }
    }

    private void Paint()
    {
        Color c = inRange.Count > 0 ? new Color(0.95f, 0.35f, 0.3f, 0.9f) : new Color(0.4f, 0.9f, 0.5f, 0.6f);
        if (Ring != null)
        {
            Ring.startColor = c;
            Ring.endColor = c;
        }
        if (Status != null)
        {
            Status.text = $"in range: {inRange.Count}   shots: {shots}";
        }
    }

    /// <summary>Builds the outpost and its walkers around <paramref name="at"/>.</summary>
    public static void Build(Vector3 at)
    {
        var tower = new GameObject("Outpost");
        tower.transform.position = at;
        tower.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var range = tower.AddComponent<CircleCollider2D>();
        range.isTrigger = true;
        range.radius = 1.6f;
        var baseRenderer = tower.AddComponent<SpriteRenderer>();
        baseRenderer.sprite = Pictures.GetSprite("Towers/rifle_base", 200f);
        baseRenderer.sortingLayerName = "Units";

        var turret = new GameObject("Turret");
        turret.transform.SetParent(tower.transform, false);
        var turretRenderer = turret.AddComponent<SpriteRenderer>();
        turretRenderer.sprite = Pictures.GetSprite("Towers/rifle_turret", 200f);
        turretRenderer.sortingLayerName = "Units";
        turretRenderer.sortingOrder = 1;

        var ring = new GameObject("Ring").AddComponent<LineRenderer>();
        ring.transform.SetParent(tower.transform, false);
        // The points are local to the tower, so the circle moves with it.
        ring.useWorldSpace = false;
        ring.loop = true;
        ring.positionCount = 48;
        for (int i = 0; i < 48; i++)
        {
            // Points sit 7.5 degrees apart and the loop joins the last to the first. Using the
            // collider's radius keeps the drawn ring equal to the trigger.
            float a = i * MathF.Tau / 48f;
            ring.SetPosition(i, new Vector3(MathF.Cos(a) * range.radius, MathF.Sin(a) * range.radius, 0f));
        }
        ring.startWidth = ring.endWidth = 0.04f;
        ring.sortingLayerName = "Effects";

        var status = new GameObject("Status").AddComponent<TextMesh>();
        status.transform.SetParent(tower.transform, false);
        status.transform.localPosition = new Vector3(0f, -2f, 0f);
        status.fontSize = 16;
        status.anchor = TextMeshAnchor.MiddleCenter;
        status.sortingLayerName = "Labels";

        var outpost = tower.AddComponent<DemoOutpost>();
        outpost.Turret = turret.transform;
        outpost.Ring = ring;
        outpost.Status = status;
        outpost.Voice = tower.AddComponent<AudioSource>();
        // Needs Ring and Status set above; without this call they would keep their unpainted look
        // until the first soldier enters.
        outpost.Paint();

        for (int i = 0; i < 3; i++)
        {
            // The lane passes 1.1 from the centre, within the 1.6 radius. Each walker returns to
            // its own start height, so the laps are 9.5, 11.7 and 13.9 long and the gaps between
            // walkers change.
            DemoWalker.Build(new Vector3(at.x - 1.1f, at.y + 4.5f + i * 2.2f, 0f), at.y - 5f, 1.1f);
        }
    }
}
