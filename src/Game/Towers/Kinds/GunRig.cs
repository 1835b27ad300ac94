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
    public readonly record struct Attack(int Firing, string State, params (float Time, string Call)[] Events);

    /// <summary>
    /// Equips <paramref name="tower"/> with <typeparamref name="TShoot"/> on its turret, the clips of
    /// <paramref name="attacks"/> (a single shot at the launch frame when none are given) and
    /// <paramref name="poolSize"/> bullets of type <typeparamref name="TBullet"/>.
    /// </summary>
    public static TShoot Equip<TShoot, TBullet>(TowerController tower, int poolSize, string picture = "Projectiles/bullet", float muzzleReach = 0.42f, params Attack[] attacks)
        where TShoot : TowerShootController
        where TBullet : BulletController
    {
        GameObject turret = tower.rotationObject != null ? tower.rotationObject : tower.gameObject;
        var muzzle = new GameObject(MuzzleName);
        muzzle.transform.SetParent(turret.transform, false);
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

        tower.BulletList.Clear();
        for (int i = 0; i < poolSize; i++)
        {
            tower.BulletList.Add(Bullet<TBullet>(tower.transform, picture, i));
        }
        tower.CurrentBullet = -1;
        tower.bullet = tower.BulletList.Count > 0 ? tower.BulletList[0] : null;
        return shooter;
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

    private static readonly Dictionary<string, AnimatorController> controllers = new();

    /// <summary>
    /// Idle and one state per attack. An attack returns to idle as soon as "Firing" is idle again,
    /// and when its clip ends while "Firing" still asks for it, it plays again: an attack whose
    /// launch event was cut short replays rather than leaving the tower waiting.
    /// </summary>
    private static AnimatorController Controller(int idle, Attack[] attacks)
    {
        string key = idle + ":" + string.Join(";", attacks.Select(a => a.Firing + a.State + string.Join(",", a.Events.Select(e => e.Time + e.Call))));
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
            var clip = new AnimationClip(attack.State, FireClipSeconds);
            clip.AddTrack("", AnimatedProperty.ScaleY, (0f, 1f), (LaunchFrame, 0.9f), (FireClipSeconds, 1f));
            clip.AddTrack(MuzzleName + "/Flash", AnimatedProperty.Active, AnimationCurve.Steps((0f, 0f), (LaunchFrame, 1f), (LaunchFrame + 0.05f, 0f)));
            foreach ((float time, string call) in attack.Events)
            {
                clip.AddEvent(time, call);
            }
            AnimatorState state = controller.AddState(attack.State, clip).WithSpeed(1f, TowerController.SpeedMultParameter);
            state.AddTransition(IdleState).WhenInt(TowerController.FiringParameter, idle);
            state.AddExitTransition(IdleState);
            idleState.AddTransition(attack.State).WhenInt(TowerController.FiringParameter, attack.Firing);
        }
        controllers[key] = controller;
        return controller;
    }
}
