using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;

namespace Revoduvev.Game.Allies.Abilities;

/// <summary>
/// Stands in for a dropped shell's animation: the shell falls onto its point, then at the impact
/// its blast shows for a moment, and a little later the shell ends. Times are game seconds.
/// </summary>
public abstract class AbilityShellMotion : MonoBehaviour
{
    public float FallTime = 0.5f;
    public float BlastTime = 0.2f;
    public float EndTime = 0.9f;
    public float FallHeight = 2.5f;

    /// <summary>The falling picture (a child), and the blast's ring picture.</summary>
    public Transform? falling;
    public SpriteRenderer? blastRing;
    public float blastRingSize = 2f;

    /// <summary>The blast trigger's object, on only for the blast.</summary>
    public GameObject? blast;

    private float timer;
    private bool exploded;
    private bool blastDone;

    /// <summary>The wave changed while the shell was out: this drop's blast stays off.</summary>
    public bool blastSwitchedOff;

    protected abstract void ShellFx();

    protected abstract void destroyShell();

    /// <summary>Places a reused shell for a new drop, its trigger at the drop's radius and, with its blast, on again.</summary>
    protected void PlaceForDrop(CircleCollider2D? trigger, float radius, Vector3 position)
    {
        transform.position = position;
        if (trigger != null)
        {
            trigger.radius = radius;
            // A wave change while the last drop was out switched its trigger off; every new drop has one again.
            trigger.enabled = true;
        }
        blastSwitchedOff = false;
    }

    /// <summary>Starts the fall from the top.</summary>
    protected void Restart()
    {
        timer = 0f;
        exploded = blastDone = false;
        if (blast != null)
        {
            blast.SetActive(false);
        }
        if (blastRing != null)
        {
            blastRing.gameObject.SetActive(false);
        }
        Place(0f);
    }

    public override void Update()
    {
        timer += Time.deltaTime;
        Place(Mathf.Clamp01(timer / FallTime));
        if (!exploded && timer >= FallTime)
        {
            exploded = true;
            ShellFx();
            if (blast != null && !blastSwitchedOff)
            {
                blast.SetActive(true);
            }
            ShowRing();
        }
        if (exploded && !blastDone && timer >= FallTime + BlastTime)
        {
            blastDone = true;
            if (blast != null)
            {
                blast.SetActive(false);
            }
        }
        if (timer >= EndTime)
        {
            destroyShell();
        }
    }

    private void Place(float t)
    {
        if (falling == null)
        {
            return;
        }
        falling.gameObject.SetActive(t < 1f);
        falling.localPosition = new Vector3(0f, FallHeight * (1f - t) * (1f - t), 0f);
        float s = 1.4f - 0.5f * t;
        falling.localScale = new Vector3(s, s, 1f);
    }

    private void ShowRing()
    {
        if (blastRing == null)
        {
            return;
        }
        Transform ring = blastRing.transform;
        blastRing.gameObject.SetActive(true);
        ring.localScale = new Vector3(0.2f, 0.2f, 1f);
        Color c = blastRing.color;
        blastRing.color = new Color(c.r, c.g, c.b, 0.9f);
        ring.TweenScale(new Vector3(blastRingSize, blastRingSize, 1f), EndTime - FallTime);
        blastRing.TweenFade(0f, EndTime - FallTime);
    }
}
