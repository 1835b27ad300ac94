using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Tweening;
using Revoduvev.Game.Allies.Abilities;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// One of the bomber's pooled bombs: released under the plane, it moves to its drop point while its
/// animation shows it falling; on impact its blast area grows to its full size (over a second for
/// the heavy bomb) and hits every enemy it reaches once. Bombs never carry the command centre's crits.
/// </summary>
public class BomberShell : MonoBehaviour
{
    public const string FallState = "Fall";
    public const float AnimationDelay = 0.1f;
    public const float BigBlast = 2f;

    public float damage;
    public float speed;
    public float critChance;
    public float critMultiplier;
    /// <summary>The blast trigger, 1 at set-up, grown to <see cref="MaxColliderSize"/> by the explosion.</summary>
    public GameObject? shellRadius;
    public GameObject? Sprite;
    public SpriteRenderer? ShellSpriteRenderer;
    public bool set;
    public BomberTower? TowerThatCreatedBullet;
    public Vector3 Target;
    public Vector3 MaxColliderSize = Vector3.one;
    public Animator? Animator;
    public GameObject? explosionVisuals;
    /// <summary>The looks of a stick bomb and of the heavy bomb.</summary>
    public Sprite? BombSprite;
    public Sprite? HeavyBombSprite;

    public void ShowHeavy(bool heavy)
    {
        Sprite? wanted = heavy ? HeavyBombSprite : BombSprite;
        if (ShellSpriteRenderer != null && wanted != null)
        {
            ShellSpriteRenderer.sprite = wanted;
        }
    }

    /// <summary>Damage first; the owner's command-centre damage factor, the crit values as given.</summary>
    public void setStats(float setDamage, float setSpeed, float setCritChance, float setCritMultiplier, float radiusMult)
    {
        BomberTower? owner = TowerThatCreatedBullet;
        damage = setDamage * (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f);
        speed = setSpeed;
        critChance = setCritChance;
        critMultiplier = setCritMultiplier;
        MaxColliderSize = new Vector3(radiusMult, radiusMult, radiusMult);
        if (shellRadius != null)
        {
            shellRadius.transform.localScale = Vector3.one;
        }
        if (explosionVisuals != null)
        {
            float half = radiusMult * 0.5f;
            explosionVisuals.transform.localScale = new Vector3(half, half, half);
        }
        set = true;
    }

    public override void OnEnable()
    {
        Show(Sprite, true);
        Show(shellRadius, false);
        Show(explosionVisuals, false);
        if (Animator != null)
        {
            Animator.enabled = false;
        }
        transform.SetParent(null, true);
        if (ShellSpriteRenderer != null)
        {
            ShellSpriteRenderer.sortingOrder = -1;
        }
        Invoke(nameof(StartAnim), AnimationDelay);
    }

    public void StartAnim()
    {
        if (Animator == null)
        {
            ShellFx();
            InstantiateClusterBomb();
            return;
        }
        Animator.enabled = true;
        Animator.Play(FallState, 0, 0f);
    }

    public override void Update() =>
        transform.position = Vector3.MoveTowards(transform.position, Target, speed * Time.deltaTime);

    /// <summary>The impact: the heavy bomb's sound and the screen's shake, else the plain boom; then the blast grows.</summary>
    public void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        bool heavy = TowerThatCreatedBullet != null && TowerThatCreatedBullet.HasMoab;
        if (fx != null)
        {
            fx.fx(heavy ? "nuke" : "boom");
        }
        if (heavy)
        {
            UIControllerBattle hub = UIControllerBattle.Instance;
            if (hub != null && hub.ingameUi != null && hub.ingameUi.screenShakeAnim != null)
            {
                hub.ingameUi.screenShakeAnim.PlayFeedbacks();
            }
        }
        StartColliderExpansion();
    }

    /// <summary>The blast area grows to its full size, over 1 s when it is big and 0.4 s otherwise, then switches off.</summary>
    public void StartColliderExpansion()
    {
        Show(Sprite, false);
        Show(explosionVisuals, true);
        if (shellRadius == null)
        {
            return;
        }
        shellRadius.SetActive(true);
        float seconds = MaxColliderSize.x > BigBlast ? 1f : 0.4f;
        GameObject area = shellRadius;
        expandingArea = area;
        // (A copied shell's would still call its original.)
        if (hideArea == null || !ReferenceEquals(hideArea.Target, this))
        {
            hideArea = HideExpandedArea;
        }
        Transform grows = area.transform;
        if (growing == null || !ReferenceEquals(growing.Target, grows) || !growing.Reaim(MaxColliderSize, seconds))
        {
            growing = grows.TweenScale(MaxColliderSize, seconds);
        }
        growing.SetEase(Ease.Linear).SetTarget(grows).OnComplete(hideArea);
    }

    // The pooled shell falls again and again: its end-of-blast call and the tween that grows the
    // blast (once the last one is over) are made once.
    private Action? hideArea;
    private Tweener<Vector3>? growing;
    private GameObject? expandingArea;

    private void HideExpandedArea() => Show(expandingArea, false);

    public void InstantiateClusterBomb()
    {
        BomberTower? owner = TowerThatCreatedBullet;
        if (owner != null && owner.clusterBombs > 0)
        {
            owner.InstantiateClusterBombs(transform.position);
        }
    }

    /// <summary>Back in the pool under the bomber: hidden, blast off, ready to fall again.</summary>
    public void destroyShell()
    {
        CancelInvoke(nameof(StartAnim));
        set = false;
        if (shellRadius != null)
        {
            shellRadius.transform.KillTweens();
        }
        gameObject.SetActive(false);
        Show(shellRadius, false);
        Show(Sprite, true);
        if (TowerThatCreatedBullet != null)
        {
            transform.SetParent(TowerThatCreatedBullet.transform, true);
        }
        Show(explosionVisuals, false);
    }

    /// <summary>One enemy reached by the growing blast: the owner's armour factor, nothing else.</summary>
    public void damageEnemy(Collider2D collision)
    {
        BomberTower? owner = TowerThatCreatedBullet;
        if (!BlastTargets.Touched(collision, out EnemyController? touched) || touched == null || owner == null)
        {
            return;
        }
        owner.BlastHit(touched, damage, critChance, critMultiplier, owner.CanHurtAliens, 1f);
    }

    private static void Show(GameObject? obj, bool shown)
    {
        if (obj != null)
        {
            obj.SetActive(shown);
        }
    }
}
