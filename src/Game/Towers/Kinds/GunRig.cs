using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Fits a built tower with a gun: a muzzle and its flash on the turret, the attack animation whose
/// firing frame calls the shoot controller, and the pool of bullets the tower fires in turn.
/// </summary>
public static class GunRig
{
    public const string IdleState = "Idle";
    public const string FireState = "Fire";
    public const string MuzzleName = "Muzzle";
    public const float FireClipSeconds = 0.2f;
    public const float LaunchFrame = 0.05f;
    /// <summary>A 32-pixel projectile picture is about 0.3 map units, so the slug itself shows about 5 by 12 px.</summary>
    public const float ProjectilePixelsPerUnit = 110f;

    /// <summary>One attack clip: the "Firing" value that starts it and the calls its frames make.</summary>
    public readonly record struct Attack(int Firing, string State, params (float Time, string Call)[] Events)
    {
        /// <summary>The clip plays to its end before going back to idle (a clip that fires twice).</summary>
        public bool PlaysThrough { get; init; }

        /// <summary>Seconds of the clip; a burst's bullets need a longer one than a single shot.</summary>
        public float Length { get; init; } = FireClipSeconds;

        /// <summary>
        /// Entered only when the tower plays the state by name: "Firing" alone does not start it,
        /// and it goes back to idle at its end whatever "Firing" holds.
        /// </summary>
        public bool PlayedOnly { get; init; }
    }

    public const string GunName = "Gun";

    /// <summary>
    /// Equips <paramref name="tower"/> with <typeparamref name="TShoot"/> on <paramref name="turret"/>
    /// (the tower's turning part when none is given) and the clips of <paramref name="attacks"/> (a
    /// single shot at the launch frame when none are given). The turret's picture moves onto a "Gun"
    /// child that <see cref="Finish"/> turns so the drawn barrel points where the kind aims.
    /// </summary>
    public static TShoot Equip<TShoot>(TowerController tower, GameObject? turret = null, float muzzleReach = 0.42f, params Attack[] attacks)
        where TShoot : TowerShootController
    {
        if (turret == null)
        {
            turret = tower.rotationObject != null ? tower.rotationObject : tower.gameObject;
        }
        var gun = new GameObject(GunName);
        gun.transform.SetParent(turret.transform, false);
        SpriteRenderer? drawn = turret.GetComponent<SpriteRenderer>();
        if (drawn != null)
        {
            SpriteRenderer look = gun.AddComponent<SpriteRenderer>();
            look.sprite = drawn.sprite;
            look.color = drawn.color;
            look.sortingLayerName = drawn.sortingLayerName;
            look.sortingOrder = drawn.sortingOrder;
            drawn.enabled = false;
        }
        var muzzle = new GameObject(MuzzleName);
        muzzle.transform.SetParent(gun.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, muzzleReach, 0f);
        Flash(muzzle.transform);
        tower.WeaponPosition = muzzle;
        tower.bulletOrigin = muzzle;

        if (attacks.Length == 0)
        {
            attacks = new[] { new Attack(tower.fireAnimNum, FireState, (LaunchFrame, "Shoot")) };
        }
        Animator? animator = turret.GetComponent<Animator>();
        if (animator == null)
        {
            animator = turret.AddComponent<Animator>();
        }
        animator.runtimeAnimatorController = Controller(tower.idleAnimNum, attacks);
        tower.animator = animator;
        TShoot shooter = turret.AddComponent<TShoot>();
        shooter.TowerController = tower;
        shooter.StartPosition = muzzle.transform;
        return shooter;
    }

    /// <summary>A gun and a pool of <paramref name="poolSize"/> bullets in <see cref="TowerController.BulletList"/> in one call, for a tower already set up.</summary>
    public static TShoot Equip<TShoot, TBullet>(TowerController tower, int poolSize, string picture = "Projectiles/bullet", float muzzleReach = 0.42f, params Attack[] attacks)
        where TShoot : TowerShootController
        where TBullet : BulletController
    {
        TShoot shooter = Equip<TShoot>(tower, null, muzzleReach, attacks);
        tower.BulletList.Clear();
        tower.BulletList.AddRange(Pool<TBullet>(tower, poolSize, picture));
        tower.bullet = tower.BulletList.Count > 0 ? tower.BulletList[0] : null;
        Finish(tower);
        return shooter;
    }

    /// <summary>After the kind's set-up: the drawn gun turned by the kind's aiming offset, and the clip speed applied.</summary>
    public static void Finish(TowerController tower, GameObject? turret = null)
    {
        if (turret == null)
        {
            turret = tower.rotationObject;
        }
        Transform? gun = turret != null ? turret.transform.Find(GunName) : null;
        if (gun != null)
        {
            gun.localRotation = Quaternion.Euler(0f, 0f, 90f - tower.angleOffset);
        }
        tower.ApplyAnimationSpeed();
    }

    /// <summary><paramref name="count"/> pooled bullets of the tower; the first shot takes the first of them.</summary>
    public static List<T> Pool<T>(TowerController tower, int count, string picture = "Projectiles/bullet") where T : BulletController
    {
        var pool = new List<T>(count);
        for (int i = 0; i < count; i++)
        {
            pool.Add(Bullet<T>(tower.transform, picture, i));
        }
        tower.CurrentBullet = -1;
        return pool;
    }

    /// <summary>One pooled bullet, inactive under the tower's root so the turning turret does not carry it.</summary>
    public static T Bullet<T>(Transform tower, string picture, int index) where T : BulletController
    {
        var obj = new GameObject("Bullet" + index);
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite(picture, ProjectilePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Projectiles;
        TrailRenderer trail = obj.AddComponent<TrailRenderer>();
        trail.time = 0.08f;
        trail.startWidth = 0.05f;
        trail.endWidth = 0f;
        trail.sortingLayerName = Core.SortingLayer.Projectiles;
        T bullet = obj.AddComponent<T>();
        bullet.tracerColor = new Gradient(new Color(1f, 0.93f, 0.7f, 0.9f), new Color(1f, 0.8f, 0.4f, 0f));
        bullet.alienTracerColor = new Gradient(new Color(0.6f, 1f, 0.4f, 0.9f), new Color(0.8f, 0.3f, 1f, 0f));
        return bullet;
    }

    private static void Flash(Transform muzzle)
    {
        var flash = new GameObject("Flash");
        flash.transform.SetParent(muzzle, false);
        SpriteRenderer look = flash.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Effects/muzzle_flash", ProjectilePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Towers;
        look.sortingOrder = 2;
        flash.SetActive(false);
    }

    /// <summary>The muzzle flash blinks at every shot of a clip (a burst flashes once a round), else at the launch frame.</summary>
    private static (float, float)[] FlashSteps((float Time, string Call)[] events)
    {
        float[] shots = events.Length > 0 ? events.Select(e => e.Time).Distinct().OrderBy(t => t).ToArray() : new[] { LaunchFrame };
        var steps = new List<(float, float)> { (0f, 0f) };
        for (int i = 0; i < shots.Length; i++)
        {
            float lit = i + 1 < shots.Length ? Math.Min(0.05f, (shots[i + 1] - shots[i]) * 0.8f) : 0.05f;
            steps.Add((shots[i], 1f));
            steps.Add((shots[i] + lit, 0f));
        }
        return steps.ToArray();
    }

    private static readonly Dictionary<string, AnimatorController> controllers = new();

    /// <summary>
    /// Idle and one state per attack. An attack returns to idle as soon as "Firing" is idle again,
    /// and when its clip ends while "Firing" still asks for it, it plays again: an attack whose
    /// launch event was cut short replays rather than leaving the tower waiting.
    /// </summary>
    private static AnimatorController Controller(int idle, Attack[] attacks)
    {
        string key = idle + ":" + string.Join(";", attacks.Select(a => a.Firing + a.State + string.Join(",", a.Events.Select(e => e.Time + e.Call)) + a.PlaysThrough + a.Length + a.PlayedOnly));
        if (controllers.TryGetValue(key, out AnimatorController? cached))
        {
            return cached;
        }
        var controller = new AnimatorController("Gun");
        controller.AddInt(TowerController.FiringParameter, idle);
        controller.AddFloat(TowerController.SpeedMultParameter, 1f);
        AnimatorState idleState = controller.AddState(IdleState, new AnimationClip(IdleState, 1f, loop: true));
        foreach (Attack attack in attacks)
        {
            var clip = new AnimationClip(attack.State, attack.Length);
            clip.AddTrack(GunName, AnimatedProperty.ScaleY, (0f, 1f), (LaunchFrame, 0.9f), (FireClipSeconds, 1f));
            clip.AddTrack(GunName + "/" + MuzzleName + "/Flash", AnimatedProperty.Active, AnimationCurve.Steps(FlashSteps(attack.Events)));
            foreach ((float time, string call) in attack.Events)
            {
                clip.AddEvent(time, call);
            }
            AnimatorState state = controller.AddState(attack.State, clip).WithSpeed(1f, TowerController.SpeedMultParameter);
            if (attack.PlayedOnly)
            {
                state.AddExitTransition(IdleState);
                continue;
            }
            AnimatorStateTransition back = state.AddTransition(IdleState).WhenInt(TowerController.FiringParameter, idle);
            if (attack.PlaysThrough)
            {
                back.WithExitTime(1f);
            }
            state.AddExitTransition(IdleState);
            idleState.AddTransition(attack.State).WhenInt(TowerController.FiringParameter, attack.Firing);
        }
        controllers[key] = controller;
        return controller;
    }
}
