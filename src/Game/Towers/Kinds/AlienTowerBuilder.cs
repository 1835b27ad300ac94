using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the alien towers that are not sprayers. The laser turret gets its emitter, a beam
/// template, the holder its beams are made under, its platform and its three beam sounds.
/// </summary>
public static partial class AlienTowerBuilder
{
    public const float LaserReach = 1.6f;
    /// <summary>The emitter's tip on the turret picture (the tip sits 58 of 64 pixels above the centre).</summary>
    public const float LaserMuzzleReach = 0.4f;
    /// <summary>Drawn widths are this many times the beam's own: the thin beam still reads at 1280x720.</summary>
    public const float BeamDrawFactor = 2.5f;
    public const string BeamTemplateName = "LaserTemplate";
    public const string BeamHolderName = "Lasers";

    public static TowerController BuildLaser(Vector3 position) =>
        TowerBuilder.Build<AlienLaserTurretTower>(TowerNumber.AlienLaser, position, LaserReach, ArmLaser);

    private static void ArmLaser(AlienLaserTurretTower t)
    {
        GameObject turret = t.rotationObject != null ? t.rotationObject : t.gameObject;
        var muzzle = new GameObject(GunRig.MuzzleName);
        muzzle.transform.SetParent(turret.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, LaserMuzzleReach, 0f);
        t.bulletOrigin = muzzle;
        t.WeaponPosition = muzzle;
        t.animator = LaserClips(turret);

        var holder = new GameObject(BeamHolderName);
        holder.transform.SetParent(t.transform, false);
        t.LaserParent = holder;
        t.LaserObject = BeamTemplate(t.transform);

        if (t.Platform != null)
        {
            GameObject platform = t.Platform.gameObject;
            // Once the platform stands apart, its group keeps it under the turret.
            SortingGroup group = platform.AddComponent<SortingGroup>();
            group.sortingLayerName = Core.SortingLayer.Towers;
            group.sortingOrder = 0;
            group.enabled = false;
            t.PlatformGameObject = platform;
        }

        AudioSource source = t.gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        t.LaserAudioSource = source;
        t.StartLaser = AudioClips.Get("laserStart");
        t.LoopLaser = AudioClips.Get("laserLoop");
        t.EndLaser = AudioClips.Get("laserEnd");
        t.SuperUpgradeGlow = InfantryTowerBuilder.Glow(t.transform);
    }

    /// <summary>One beam, inactive beside the holder so that making the beams anew never destroys it.</summary>
    private static GameObject BeamTemplate(Transform tower)
    {
        var obj = new GameObject(BeamTemplateName);
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        LineRenderer line = obj.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.positionCount = 0;
        line.widthMultiplier = BeamDrawFactor;
        line.sortingLayerName = Core.SortingLayer.Projectiles;
        line.sortingOrder = 2;
        LaserShootController laser = obj.AddComponent<LaserShootController>();
        laser.Laser = line;
        line.startWidth = laser.NormalWidth;
        line.endWidth = laser.NormalWidth;
        return obj;
    }

    private static AnimatorController? laserController;

    /// <summary>Idle, and an attack that pulses the emitter while the beams are on; the tower plays them by name.</summary>
    private static Animator LaserClips(GameObject turret)
    {
        Animator? animator = turret.GetComponent<Animator>();
        if (animator == null)
        {
            animator = turret.AddComponent<Animator>();
        }
        if (laserController == null)
        {
            var controller = new AnimatorController("Laser");
            controller.AddInt(TowerController.FiringParameter, 0);
            controller.AddFloat(TowerController.SpeedMultParameter, 1f);
            controller.AddState(AlienLaserTurretTower.IdleState, new AnimationClip(AlienLaserTurretTower.IdleState, 1f, loop: true));
            var attack = new AnimationClip(AlienLaserTurretTower.AttackState, 0.25f, loop: true);
            attack.AddTrack("", AnimatedProperty.ScaleX, (0f, 1f), (0.12f, 1.04f), (0.25f, 1f));
            attack.AddTrack("", AnimatedProperty.ScaleY, (0f, 1f), (0.12f, 1.04f), (0.25f, 1f));
            controller.AddState(AlienLaserTurretTower.AttackState, attack);
            laserController = controller;
        }
        animator.runtimeAnimatorController = laserController;
        return animator;
    }
}
