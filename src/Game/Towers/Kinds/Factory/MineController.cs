using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.App;
using Revoduvev.Game.Battle.Enemies;
using GameSortingLayer = Revoduvev.Game.Core.SortingLayer;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A factory mine: it flies from the factory to its barricade point (its parent while it is out),
/// arms there, and a walking enemy that comes near sets off its detonation, whose blast hurts the
/// walking enemies inside. An unexploded mine lasts <see cref="WavesLeft"/> more wave ends.
/// </summary>
public class MineController : MonoBehaviour
{
    public const string DetonateState = "Detonate";

    public float Damage;
    public float Speed;
    public float CritChance;
    public float CritMultiplier;
    public int WavesLeft;
    public bool Placed;
    public Transform? LandPosition;
    public GameObject? TriggerCollider;
    public GameObject? DamageCollider;
    public GameObject? Explosion;
    public SpriteRenderer? MineSprite;
    public FactoryTower? TowerThatCreatedMine;
    public Animator? Animator;
    public SortingGroup? SortingGroupComponent;

    public void SetStats(int durability, float setSpeed, float setDamage, float setCritChance, float setCritMultiplier, float blastRadius, bool alien)
    {
        FactoryTower? owner = TowerThatCreatedMine;
        WavesLeft = durability;
        Speed = setSpeed;
        Damage = setDamage * (owner != null ? owner.DamageMultiplierFromCommandCenter : 1f);
        CritChance = setCritChance * (owner != null ? owner.CriticalChanceMultiplierFromCommandCenter : 1f);
        CritMultiplier = setCritMultiplier * (owner != null ? owner.CriticalDamageMultiplierFromCommandCenter : 1f);
        if (Animator != null)
        {
            Animator.enabled = false;
        }
        if (DamageCollider != null)
        {
            DamageCollider.transform.localScale = new Vector3(blastRadius, blastRadius, blastRadius);
            if (Explosion != null)
            {
                Explosion.transform.localScale = DamageCollider.transform.localScale;
                foreach (Transform child in Explosion.transform)
                {
                    child.localScale = Explosion.transform.localScale;
                }
            }
        }
    }

    /// <summary>The mine's look: the alien one once its factory is super upgraded.</summary>
    public void ChangeSprite(bool SuperUpgraded)
    {
        FactoryTower? owner = TowerThatCreatedMine;
        if (MineSprite != null && owner != null)
        {
            Sprite? look = SuperUpgraded ? owner.SuperUpgradedMine : owner.NormalMine;
            if (look != null)
            {
                MineSprite.sprite = look;
            }
        }
    }

    /// <summary>Thrown: it leaves the muzzle, takes its barricade point and flies there over the towers.</summary>
    public override void OnEnable()
    {
        FactoryTower? owner = TowerThatCreatedMine;
        if (owner != null)
        {
            ChangeSprite(owner.isSuperUpgraded);
            if (owner.bulletOrigin != null)
            {
                transform.position = owner.bulletOrigin.transform.position;
            }
        }
        if (LandPosition != null)
        {
            transform.SetParent(LandPosition, true);
        }
        if (MineSprite != null)
        {
            MineSprite.enabled = true;
        }
        Layer(GameSortingLayer.Towers, 20);
        SetActive(Explosion, false);
        SetActive(DamageCollider, false);
        SetActive(TriggerCollider, false);
        if (Animator != null)
        {
            Animator.enabled = false;
        }
        Placed = false;
    }

    public override void Update()
    {
        if (Placed || LandPosition == null)
        {
            return;
        }
        if (DeployableFlight.Step(transform, LandPosition.position, Speed))
        {
            Placed = true;
            Layer(GameSortingLayer.AlliesAndEnemies, 0);
            SetActive(TriggerCollider, true);
        }
    }

    /// <summary>A walking enemy came near: the detonation plays. Flyers never set a mine off.</summary>
    public void Trip(EnemyController enemy)
    {
        if (!Placed || enemy.flying || (Animator != null && Animator.enabled))
        {
            return;
        }
        Layer(GameSortingLayer.Towers, 20);
        if (Animator == null)
        {
            ShowBlast();
            ShellFx();
            DestroyMine();
            return;
        }
        Animator.enabled = true;
        Animator.Play(DetonateState, 0, 0f);
    }

    /// <summary>The detonation's first frame: the blast and its look come on.</summary>
    public void ShowBlast()
    {
        if (MineSprite != null)
        {
            MineSprite.enabled = false;
        }
        SetActive(Explosion, true);
        SetActive(DamageCollider, true);
    }

    public void ShellFx()
    {
        effectsController fx = effectsController.Instance;
        if (fx != null)
        {
            fx.fx("landmine");
        }
    }

    /// <summary>One enemy in the blast: the mine's damage with its factory's factors, never critical; flyers are spared.</summary>
    public void DamageEnemy(EnemyController enemy)
    {
        FactoryTower? owner = TowerThatCreatedMine;
        if (enemy.flying || owner == null)
        {
            return;
        }
        enemy.lastHitFrom = owner;
        enemy.lastHitFromTowerTime = Time.time;
        enemy.takeDamage(Damage, false, owner.bulletCritMultiplier, owner.canDamageAliens || owner.CanDamageAliensBuffFromCommandCenter,
            owner.EnergyMultiplierFromTower, null, owner.largeEnemyMultiplier, 1f, false, 1f, false, 1f);
    }

    /// <summary>Back into the pool under its factory: the barricade point is free again.</summary>
    public void DestroyMine()
    {
        if (Animator != null)
        {
            Animator.enabled = false;
        }
        SetActive(DamageCollider, false);
        SetActive(TriggerCollider, false);
        SetActive(Explosion, false);
        Placed = false;
        if (TowerThatCreatedMine != null)
        {
            transform.SetParent(TowerThatCreatedMine.transform, true);
        }
        else
        {
            transform.SetParent(null, true);
        }
        gameObject.SetActive(false);
    }

    private void Layer(string layer, int order) => DeployableFlight.Draw(SortingGroupComponent, layer, order);

    private static void SetActive(GameObject? obj, bool on) => DeployableFlight.Show(obj, on);

    private static AnimatorController? detonation;

    /// <summary>The detonation: the blast shows and fades, the sound plays, and its end returns the mine.</summary>
    public static AnimatorController Detonation()
    {
        if (detonation != null)
        {
            return detonation;
        }
        const float length = 0.4f;
        var controller = new AnimatorController("MineDetonation");
        controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        var clip = new AnimationClip(DetonateState, length);
        clip.AddTrack("Explosion", AnimatedProperty.Alpha, (0f, 1f), (0.2f, 0.9f), (length, 0f));
        clip.AddEvent(0f, nameof(ShowBlast));
        clip.AddEvent(0.01f, nameof(ShellFx));
        clip.AddEvent(length - 0.01f, nameof(DestroyMine));
        controller.AddState(DetonateState, clip);
        detonation = controller;
        return detonation;
    }
}
