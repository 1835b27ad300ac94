/*
 * Assembles four towers in code: rocket launcher, tank, rocket artillery and helicopter. Each
 * public method hands TowerBuilder.Build a callback that equips the gun, points the shoot
 * controller back at its tower and fills the projectile lists, then passes the result to Finish.
 * Launch frames are clip events that name shooter methods as strings, so clips and shooters must
 * keep the same names. Projectiles are made once here and reused by the tower, which also destroys
 * its launcher or artillery rockets when it is removed. The missile and rotor animator controllers
 * are built on first use and shared through static fields.
 */
using Revoduvev.Engine.Animation;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the kinds that fire exploding rockets and shells from vehicles and launchers: each with
/// its gun and launch clip, its pooled projectiles and its own parts.
/// </summary>
public static class RocketTowerBuilder
{
    public const float LauncherReach = 1.9f;
    /// <summary>
    /// The tower takes these in turn. At the unscaled interval of 3.3333 s a rocket has three
    /// intervals, about 10 s, to fly, explode and come back before it is needed again; a smaller
    /// pool or a much faster launcher shortens that margin.
    /// </summary>
    public const int LauncherRockets = 3;
    public const float LauncherMuzzle = 0.42f;

    public static TowerController Launcher(Vector3 position)
    {
        RocketLauncherTower tower = TowerBuilder.Build<RocketLauncherTower>(TowerNumber.RocketLauncher, position, LauncherReach, t =>
        {
            // Shoot returns at once while RocketLauncher is null, so without this link the launch
            // clip would play and no rocket would leave.
            GunRig.Equip<RocketLauncherShootController>(t, null, LauncherMuzzle).RocketLauncher = t;
            for (int i = 0; i < LauncherRockets; i++)
            {
                t.RocketsList.Add(ExplosionRig.Rocket(t.transform, i));
            }
            t.CurrentBullet = -1;
        });
        return Finish(tower);
    }

    public const float TankReach = 2.2f;
    public const int TankShells = 3;
    public const int TankMGBullets = 4;
    public const float TankMuzzle = 0.55f;
    /// <summary>The machine gun's mount on the turret, beside the main gun.</summary>
    public static readonly Vector3 TankMGMount = new(0.17f, -0.08f, 0f);
    public const float TankMGScale = 0.45f;

    public static TowerController Tank(Vector3 position)
    {
        TankTower tower = TowerBuilder.Build<TankTower>(TowerNumber.Tank, position, TankReach, t =>
        {
            // Two events share the clip: the shot at the launch frame, and the clearing of the
            // target 0.02 s before FireClipSeconds. The second must stay later than the first, or
            // the shot would find its target already cleared.
            GunRig.Attack gun = new(t.fireAnimNum, GunRig.FireState, (GunRig.LaunchFrame, "Shoot"), (GunRig.FireClipSeconds - 0.02f, "ClearEnemyTarget")) { PlaysThrough = true };
            GunRig.Equip<TankShootController>(t, null, TankMuzzle, gun).TankTower = t;
            t.TankAnimator = t.animator;
            for (int i = 0; i < TankShells; i++)
            {
                t.ShellList.Add(ExplosionRig.TankShell(t.transform, i));
            }
            t.CurrentBullet = -1;
            MachineGun(t);
        });
        return Finish(tower);
    }

    /// <summary>The machine gun: its own mount, clip, shooter and muzzle, hidden until path 3 opens it.</summary>
    private static void MachineGun(TankTower t)
    {
        var mount = new GameObject("MachineGun");
        mount.transform.SetParent(t.rotationObject != null ? t.rotationObject.transform : t.transform, false);
        mount.transform.localPosition = TankMGMount;
        mount.transform.localScale = new Vector3(TankMGScale, TankMGScale, 1f);
        SpriteRenderer look = mount.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Towers/tank_mg", TowerLook.PicturePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Towers;
        look.sortingOrder = 3;
        (GameObject? keepOrigin, GameObject? keepWeapon, Animator? keepAnimator) = (t.bulletOrigin, t.WeaponPosition, t.animator);
        // Equip writes its muzzle and animator into the tower's own fields, which by now hold the
        // main gun's. They are therefore saved above, the new animator is copied to
        // MachineGunAnimator while it is still in t.animator, and the old values are put back
        // after that. Changing this order would leave the tank driving the wrong gun.
        GunRig.Equip<TankMGShootController>(t, mount, 0.5f, new GunRig.Attack(t.fireAnimNum, "MachineGunFire", (GunRig.LaunchFrame, "Shoot"))).TankTowerController = t;
        t.MachineGunAnimator = t.animator;
        (t.bulletOrigin, t.WeaponPosition, t.animator) = (keepOrigin, keepWeapon, keepAnimator);
        t.MachineGunRotationObject = mount.transform;
        // The bullets hang under the tower and not under the mount, so neither the mount's 0.45
        // scale nor its being switched off reaches them.
        for (int i = 0; i < TankMGBullets; i++)
        {
            t.MGBulletList.Add(MGBullet(t.transform, i));
        }
        mount.SetActive(false);
    }

    private static TankMGBullet MGBullet(Transform tower, int index)
    {
        var obj = new GameObject("MGBullet" + index);
        // Switched off before any part is added, so a pooled bullet is not seen at the tower's
        // centre before its first shot.
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        obj.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        SpriteRenderer look = obj.AddComponent<SpriteRenderer>();
        look.sprite = Pictures.GetSprite("Projectiles/mg_tracer", GunRig.ProjectilePixelsPerUnit);
        look.sortingLayerName = Core.SortingLayer.Projectiles;
        ExplosionRig.Trail(obj, new Color(1f, 0.9f, 0.5f, 0.8f), 0.06f, 0.04f);
        TankMGBullet bullet = obj.AddComponent<TankMGBullet>();
        bullet.tracerColor = new Gradient(new Color(1f, 0.9f, 0.5f, 0.8f), new Color(1f, 0.7f, 0.3f, 0f));
        bullet.alienTracerColor = new Gradient(new Color(0.6f, 1f, 0.4f, 0.9f), new Color(0.8f, 0.3f, 1f, 0f));
        return bullet;
    }

    public const float ArtilleryReach = 3f;
    public const float ArtilleryDeadZone = 1f;
    /// <summary>
    /// Given both to the tower and to each rocket. The aim lead uses the rocket's speed when it is
    /// above 0 and the tower's otherwise, while the launch passes on the tower's, so the two must
    /// agree for rockets to meet a moving target.
    /// </summary>
    public const float ArtilleryRocketSpeed = 6f;
    /// <summary>
    /// RoundsPerSecond divides the magazine by this: 6 rounds over 3 s give 2 a second, from which
    /// setTowerStats asks for an interval of 1.8 / 2 = 0.9 s.
    /// </summary>
    public const float ArtillerySalvoSeconds = 3f;
    public const float ArtilleryRocketScale = 0.7f;

    public static TowerController RocketArtillery(Vector3 position)
    {
        RocketArtilleryTower tower = TowerBuilder.Build<RocketArtilleryTower>(TowerNumber.RocketArtillery, position, ArtilleryReach, t =>
        {
            BombardmentRig.DeadZone(t, ArtilleryDeadZone);
            GunRig.Equip<RocketArtilleryShootController>(t, null, 0.3f).RocketArtilleryTower = t;
            t.bulletSpeed = ArtilleryRocketSpeed;
            t.NumOfSecondsToShootAllAmmo = ArtillerySalvoSeconds;
            var mount = new GameObject("Rockets");
            mount.transform.SetParent(t.rotationObject != null ? t.rotationObject.transform : t.transform, false);
            t.RocketParent = mount.transform;
            // Made once, ahead of the loop, because all the rockets share this one template.
            GameObject shrapnel = BombardmentRig.ShrapnelBurstTemplate(t);
            TowerNumArray? entry = abilityContainer.Current != null ? abilityContainer.Current.Entry(TowerNumber.RocketArtillery) : null;
            // One rocket stands on the rails for each round in the catalogue. Without a catalogue
            // or an entry there are 6, and an entry of 0 or less still gives one, so the list is
            // never empty.
            int count = Math.Max(1, entry != null ? entry.AmmoNum : 6);
            for (int i = 0; i < count; i++)
            {
                t.RocketList.Add(ArtilleryRocket(t, mount.transform, i, count, shrapnel));
            }
            t.CurrentBullet = -1;
        });
        return Finish(tower);
    }

    /// <summary>One rocket standing on the launcher, in rows of three across the rails.</summary>
    private static RocketArtilleryRocketController ArtilleryRocket(RocketArtilleryTower t, Transform mount, int index, int count, GameObject shrapnel)
    {
        ExplosionRig.Parts p = ExplosionRig.Build(mount, "Rocket" + index, "Projectiles/rocket", BombardmentRig.BlastUnit, 0.5f, (0.02f, "InstantiateShrapnell"));
        // Rounds up, so 7 rockets need 3 rows. Columns lie at -0.13, 0 and 0.13, and the rows are
        // centred on y 0.12, first row foremost. With 6 rockets, index 0 stands at (-0.13, 0.22)
        // and index 5 at (0.13, 0.02).
        int rows = (count + 2) / 3;
        float x = (index % 3 - 1) * 0.13f;
        float y = 0.12f - (index / 3 - (rows - 1) * 0.5f) * 0.2f;
        p.Root.transform.localPosition = new Vector3(x, y, 0f);
        p.Root.transform.localScale = new Vector3(ArtilleryRocketScale, ArtilleryRocketScale, 1f);
        var smoke = new GameObject("Smoke");
        smoke.transform.SetParent(p.Root.transform, false);
        // RocketRotation turns the rocket's local y axis towards the aim point, so a negative y is
        // the tail. The root's scale of 0.7 brings the offset to 0.084.
        smoke.transform.localPosition = new Vector3(0f, -0.12f, 0f);
        ExplosionRig.Trail(smoke, new Color(0.85f, 0.85f, 0.82f, 0.7f), 0.3f, 0.08f);
        smoke.SetActive(false);
        RocketArtilleryRocketController rocket = p.Root.AddComponent<RocketArtilleryRocketController>();
        p.Blast.gameObject.AddComponent<RACollider>().Rocket = rocket;
        (rocket.shellSprite, rocket.shellRadius, rocket.ExplosionEffectRadius, rocket.anim) = (p.Flying, p.Blast.gameObject, p.Look.gameObject, p.Animator);
        rocket.SmokeTrail = smoke;
        rocket.ShrapnellObject = shrapnel;
        // Read back after the slot has been assigned above; taken earlier, it would record the
        // wrong place. It is local to the mount, so it stays valid however the launcher turns.
        rocket.rocketStartingPos = p.Root.transform.localPosition;
        rocket.towerThatCreatedBullet = t;
        rocket.speed = ArtilleryRocketSpeed;
        p.Root.SetActive(true);
        return rocket;
    }

    public const float HelicopterReach = 2f;
    public const int HelicopterBullets = 8;
    public const int HelicopterMissiles = 6;
    public const float HelicopterBarrelSpread = 0.26f;
    public const float HelicopterMissileBlast = 1.2f;
    public const float RotorTurnSeconds = 0.3f;

    public static TowerController Helicopter(Vector3 position)
    {
        HelicopterTower tower = TowerBuilder.Build<HelicopterTower>(TowerNumber.Helicopter, position, HelicopterReach, t =>
        {
            t.MissileBlastRadius = HelicopterMissileBlast;
            GameObject turret = t.rotationObject != null ? t.rotationObject : t.gameObject;
            // Runs before the pylons, pods and rotor exist, so it moves only the sprites already
            // on the turret; the rotor sets its own layer.
            foreach (SpriteRenderer look in turret.GetComponentsInChildren<SpriteRenderer>())
            {
                look.sortingLayerName = Core.SortingLayer.HelicopterTower;
            }
            HelicopterMinigunShootController guns = GunRig.Equip<HelicopterMinigunShootController>(t, null, 0.1f);
            guns.Helicopter = t;
            t.MinigunAnimator = t.animator;
            (guns.LeftStartPosition, guns.RightStartPosition) = (Pylon(turret.transform, "LeftBarrel", -1f), Pylon(turret.transform, "RightBarrel", 1f));
            t.BulletList.AddRange(GunRig.Pool<BulletController>(t, HelicopterBullets));
            Missiles(t, turret);
            Rotor(turret.transform);
            if (t.Platform != null)
            {
                t.PlatformGameObject = t.Platform.gameObject;
                t.PlatformGameObject.AddComponent<PlatformClick>().Tower = t;
            }
        });
        return Finish(tower);
    }

    /// <summary>
    /// The side is a factor as well as a sign: -1 and 1 put the gun barrels at 0.26 from the centre
    /// line, -1.2 and 1.2 put the missile pylons at 0.312.
    /// </summary>
    private static Transform Pylon(Transform turret, string name, float side)
    {
        var pylon = new GameObject(name);
        pylon.transform.SetParent(turret, false);
        pylon.transform.localPosition = new Vector3(side * HelicopterBarrelSpread, 0.08f, 0f);
        return pylon.transform;
    }

    /// <summary>The missile pods: their own clip for each pylon, chosen by the triggers "left" and "right".</summary>
    private static void Missiles(HelicopterTower t, GameObject turret)
    {
        var pods = new GameObject("MissilePods");
        pods.transform.SetParent(turret.transform, false);
        HelicopterMissileShootController shooter = pods.AddComponent<HelicopterMissileShootController>();
        (shooter.TowerController, shooter.HelicopterTower) = (t, t);
        (shooter.LeftStartPosition, shooter.RightStartPosition) = (Pylon(turret.transform, "LeftPylon", -1.2f), Pylon(turret.transform, "RightPylon", 1.2f));
        // Built by hand and kept in MissileAnimator, which leaves t.animator with the minigun. It
        // sits on the same object as the shooter whose ShootLeft and ShootRight its clips call.
        Animator anim = pods.AddComponent<Animator>();
        anim.runtimeAnimatorController = MissileClips(t.idleAnimNum, t.fireAnimNum);
        t.MissileAnimator = anim;
        for (int i = 0; i < HelicopterMissiles; i++)
        {
            RocketController missile = ExplosionRig.Rocket(t.transform, i, "Projectiles/missile");
            missile.name = "Missile" + i;
            t.ListofRockets.Add(missile);
        }
    }

    private static AnimatorController? missileClips;

    /// <summary>
    /// The idle and fire numbers of the first call are built into the shared controller and later
    /// arguments are ignored, so every caller must pass the same pair.
    /// </summary>
    private static AnimatorController MissileClips(int idle, int fire)
    {
        if (missileClips != null)
        {
            return missileClips;
        }
        var controller = new AnimatorController("MissilePods");
        controller.AddInt(TowerController.FiringParameter, idle);
        controller.AddFloat(TowerController.SpeedMultParameter, 1f);
        controller.AddTrigger("left");
        controller.AddTrigger("right");
        AnimatorState rest = controller.AddState(GunRig.IdleState, new AnimationClip(GunRig.IdleState, 1f, loop: true));
        foreach ((string side, string call) in new[] { ("left", "ShootLeft"), ("right", "ShootRight") })
        {
            var clip = new AnimationClip("Missile-" + side, GunRig.FireClipSeconds);
            clip.AddEvent(GunRig.LaunchFrame, call);
            AnimatorState state = controller.AddState(clip.name, clip).WithSpeed(1f, TowerController.SpeedMultParameter);
            state.AddExitTransition(GunRig.IdleState);
            // Both conditions must hold: Firing equal to the fire number and the trigger for this
            // side. The trigger alone picks the pylon, and each clip returns to rest when it ends.
            rest.AddTransition(clip.name).WhenInt(TowerController.FiringParameter, fire).WhenTrigger(side);
        }
        missileClips = controller;
        return controller;
    }

    /// <summary>The rotor on top, spinning all the time.</summary>
    private static void Rotor(Transform turret)
    {
        var rotor = new GameObject("Rotor");
        rotor.transform.SetParent(turret, false);
        rotor.transform.localPosition = new Vector3(0f, 0.1f, 0f);
        SpriteRenderer look = rotor.AddComponent<SpriteRenderer>();
        // Fewer pixels to a unit make the picture larger, here by 1 / 0.85, about 1.18 times.
        look.sprite = Pictures.GetSprite("Towers/helicopter_rotor", TowerLook.PicturePixelsPerUnit * 0.85f);
        look.sortingLayerName = Core.SortingLayer.HelicopterTower;
        look.sortingOrder = 5;
        Animator spin = rotor.AddComponent<Animator>();
        spin.runtimeAnimatorController = RotorSpin();
    }

    private static AnimatorController? rotorSpin;

    private static AnimatorController RotorSpin()
    {
        if (rotorSpin != null)
        {
            return rotorSpin;
        }
        var controller = new AnimatorController("Rotor");
        var clip = new AnimationClip("Spin", RotorTurnSeconds, loop: true);
        // Equal steps of 120 degrees every 0.1 s, or 1200 degrees a second. The last key is the
        // same angle as the first, so the loop restarts without a jump.
        clip.AddTrack("", AnimatedProperty.RotationZ, (0f, 0f), (RotorTurnSeconds / 3f, 120f), (RotorTurnSeconds * 2f / 3f, 240f), (RotorTurnSeconds, 360f));
        controller.AddState("Spin", clip);
        rotorSpin = controller;
        return controller;
    }

    /// <summary>
    /// The common last step of the four builders, called once Build has returned. The glow is added
    /// under the tower after the rig has been finished.
    /// </summary>
    private static TowerController Finish(TowerController tower)
    {
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }
}
