/*
 * Runs one expanding ring attack each time its object is enabled. OnEnable resets the clock, the
 * set of colliders already met, the size and the look, and Update then derives size, turn, fade
 * and hit radius from the elapsed time. While the ring is smaller than the aura, Update calls
 * Sweep, which damages newly reached enemies with the tower's blast damage. At the end Update
 * stamps the time on the tower and deactivates the object, ready to be enabled again. Super must
 * be set before enabling, because the sprite is picked in OnEnable.
 */
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// The energy tower's blast: a ring that grows to 1.2 times the aura over 3 s, turning as it goes,
/// and hits every enemy it sweeps over once while it is still inside the aura, fading at its end.
/// </summary>
public class EnergyBlast : MonoBehaviour
{
    /// <summary>
    /// Hit radius at scale 1; Update multiplies it by the current scale, so the hit circle follows
    /// the drawn ring.
    /// </summary>
    public float BaseRadius = 0.3f;
    public SpriteRenderer? EnergyBlastSprite;
    public Color NormalColor = Color.white;
    public Color Alpha = new(1f, 1f, 1f, 0f);
    public float radius;
    public int layerMask = 1 << LayerNumber.Enemy;
    /// <summary>
    /// Colliders met in the current blast. Without it an enemy inside the ring would be hurt again
    /// every frame.
    /// </summary>
    public HashSet<Collider2D> uniqueColliders = new();
    public energyTower? EnergyTower;
    public EnemyController? enemy;
    public float AnimationTime = 3f;
    /// <summary>
    /// Fraction of AnimationTime at which fading starts: 0.7 of 3 s is 2.1 s.
    /// </summary>
    public float StartAlphaAnimation = 0.7f;
    public float TimeAlphaAnimation = 1f;
    public float rotateAnimationSpeed = 100f;
    /// <summary>The super-upgraded tower's look.</summary>
    public bool Super;
    public Sprite? NormalLook;
    public Sprite? SuperLook;

    /// <summary>
    /// Reused by every sweep so that no array is allocated per frame; one query fills at most 64
    /// entries.
    /// </summary>
    private readonly Collider2D[] touched = new Collider2D[64];
    private float elapsed;

    public override void OnEnable()
    {
        elapsed = 0f;
        uniqueColliders.Clear();
        // Starts from nothing, so the final size of the previous blast does not show before the
        // first Update.
        transform.localScale = Vector3.zero;
        if (EnergyBlastSprite != null)
        {
            EnergyBlastSprite.color = NormalColor;
            Sprite? look = Super ? SuperLook : NormalLook;
            if (look != null)
            {
                EnergyBlastSprite.sprite = look;
            }
        }
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("energyTowerBlast");
        }
    }

    private float AuraScale => EnergyTower != null && EnergyTower.EnergyAura != null ? EnergyTower.EnergyAura.transform.localScale.x : 1f;

    private static float EaseOutSine(float t) => MathF.Sin(Mathf.Clamp01(t) * MathF.PI * 0.5f);

    public override void Update()
    {
        elapsed += Time.deltaTime;
        float aura = AuraScale;
        float scale = EaseOutSine(elapsed / AnimationTime) * 1.2f * aura;
        transform.localScale = new Vector3(scale, scale, 1f);
        transform.rotation = Quaternion.Euler(0f, 0f, transform.eulerAngles.z + rotateAnimationSpeed * Time.deltaTime);
        float fadeFrom = StartAlphaAnimation * AnimationTime;
        if (EnergyBlastSprite != null && elapsed >= fadeFrom)
        {
            // With the default times the blast ends 0.9 s into a 1 s fade, where the easing gives
            // about 0.99, so the ring is almost transparent when it is switched off.
            EnergyBlastSprite.color = Color.Lerp(NormalColor, Alpha, EaseOutSine((elapsed - fadeFrom) / TimeAlphaAnimation));
        }
        radius = BaseRadius * scale;
        // Growth passes the aura when the sine reaches 1 / 1.2, about 1.88 s into a 3 s blast;
        // after that the ring is only a picture.
        if (scale < aura)
        {
            Sweep();
        }
        if (elapsed >= AnimationTime)
        {
            uniqueColliders.Clear();
            if (EnergyTower != null)
            {
                // Records when the blast ended, not when it began.
                EnergyTower.energyBlastCurrentTime = Time.time;
            }
            gameObject.SetActive(false);
        }
    }

    /// <summary>Each enemy collider the ring reaches is hit once per blast, without crit or factors.</summary>
    private void Sweep()
    {
        energyTower? tower = EnergyTower;
        if (tower == null)
        {
            return;
        }
        int n = Physics2D.OverlapCircleNonAlloc(transform.position, radius, touched, layerMask);
        for (int i = 0; i < n; i++)
        {
            Collider2D c = touched[i];
            // Add returns false for a collider already met, so this test both checks and records
            // it.
            if (c == null || !uniqueColliders.Add(c))
            {
                continue;
            }
            // The enemy component is looked up on the collider's parent. A collider without one is
            // skipped but stays in the set, so it is not looked up again in this blast.
            Transform? parent = c.transform.parent;
            EnemyController? e = parent != null ? parent.GetComponent<EnemyController>() : null;
            if (e == null)
            {
                continue;
            }
            enemy = e;
            tower.MarkLastHit(e);
            e.takeDamage(tower.energyBlastDamage, false, 1f, tower.CanHurtAliens, 1f, null, 1f, 1f, false, 1f, false, 1f);
        }
    }
}
