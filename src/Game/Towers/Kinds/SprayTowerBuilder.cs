using Revoduvev.Engine.Audio;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the three sprayers: a gun with a pool of effect bullets, and out of its muzzle the
/// spray (hidden until the super upgrade sprays it) with its trigger, its sound and its clips.
/// </summary>
public static class SprayTowerBuilder
{
    public const int BulletPool = 4;
    public const float MuzzleReach = 0.42f;
    /// <summary>The spray picture is 64 by 128 units with its nozzle at the bottom.</summary>
    private const float PictureHeight = 128f;
    private const float PictureWidth = 64f;

    /// <summary>Each sprayer's reach, bullet, spray, sounds and the spray's width against its length.</summary>
    private readonly record struct Look(float Reach, string Bullet, string Spray, string Shoot, string Loop, float Width);

    private static readonly Look Flame = new(1.4f, "Projectiles/flame_bullet", "Effects/flame_jet", "flameShoot", "flameLoop", 0.4f);
    private static readonly Look Cryo = new(1.6f, "Projectiles/ice_bullet", "Effects/cryo_cone", "cryoShot", "cryoLoop", 0.6f);
    private static readonly Look Poison = new(1.7f, "Projectiles/poison_bullet", "Effects/poison_cone", "poisonShoot", "poisonLoop", 0.6f);

    public static TowerController BuildFlame(Vector3 position) =>
        Build<flameTower, ShootControllerFlame, CollisionEnterParticle>(TowerNumber.FlameTower, position, Flame);

    public static TowerController BuildCryo(Vector3 position) =>
        Build<cryogenicTower, ShootController, CryoCollision>(TowerNumber.Cryo, position, Cryo);

    public static TowerController BuildPoison(Vector3 position) =>
        Build<AlienPoisonTower, PoisonShootController, CollisionEnterParticle>(TowerNumber.AlienPoison, position, Poison);

    private static T Build<T, TShoot, TTrigger>(int kind, Vector3 position, Look look)
        where T : SprayTower
        where TShoot : TowerShootController
        where TTrigger : MonoBehaviour
    {
        T tower = TowerBuilder.Build<T>(kind, position, look.Reach, t => Arm<T, TShoot, TTrigger>(t, look));
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    private static void Arm<T, TShoot, TTrigger>(T t, Look look)
        where T : SprayTower
        where TShoot : TowerShootController
        where TTrigger : MonoBehaviour
    {
        // The frame sets the clip back to idle right after a shot: the clip plays through to its launch.
        GunRig.Equip<TShoot>(t, null, MuzzleReach, new GunRig.Attack(t.fireAnimNum, GunRig.FireState, (GunRig.LaunchFrame, "Shoot")) { PlaysThrough = true });
        t.BulletList.AddRange(GunRig.Pool<BulletController>(t, BulletPool, look.Bullet));
        AudioSource source = t.gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        t.SprayAudioSource = source;
        t.ShootSound = AudioClips.Get(look.Shoot);
        t.LoopSound = AudioClips.Get(look.Loop);
        if (t.bulletOrigin != null)
        {
            t.SprayObject = Spray<TTrigger>(t, t.bulletOrigin.transform, look);
        }
    }

    /// <summary>The spray out of the muzzle to the edge of the range, inactive, with a trigger box over its picture.</summary>
    private static GameObject Spray<TTrigger>(TowerController tower, Transform muzzle, Look look) where TTrigger : MonoBehaviour
    {
        float length = Math.Max(0.2f, look.Reach - MuzzleReach);
        var obj = new GameObject("Spray") { layer = LayerNumber.Projectile };
        obj.SetActive(false);
        obj.transform.SetParent(muzzle, false);
        SpriteRenderer picture = obj.AddComponent<SpriteRenderer>();
        picture.sprite = Pictures.GetSprite(look.Spray, PictureHeight / length);
        picture.sortingLayerName = Core.SortingLayer.Projectiles;
        picture.color = new Color(1f, 1f, 1f, 0.85f);
        var trigger = obj.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(PictureWidth / PictureHeight * length * look.Width / 0.5f * 0.8f, length);
        trigger.offset = new Vector2(0f, length / 2f);
        TTrigger owner = obj.AddComponent<TTrigger>();
        switch (owner)
        {
            case CollisionEnterParticle p:
                p.TowerController = tower;
                break;
            case CryoCollision c:
                c.TowerController = tower;
                break;
        }
        return obj;
    }
}
