using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// Builds the machine-gun bunker: a squat turret that never turns, and a pool of volleys of four
/// bullets each, their muzzles round the bunker; each volley turns a little further, so the fire
/// sweeps the whole circle.
/// </summary>
public static class MachineGunBunkerBuilder
{
    public const float Reach = 1.7f;
    public const int VolleyPool = 6;
    public const float MuzzleReach = 0.36f;
    /// <summary>Each volley's turn past the one before it.</summary>
    public const float VolleyTurn = 22.5f;
    public const float BulletScale = 0.3f;

    public static TowerController Build(Vector3 position)
    {
        MachineGunBunkerTower tower = TowerBuilder.Build<MachineGunBunkerTower>(TowerNumber.MachineGunBunker, position, Reach, Arm);
        GunRig.Finish(tower);
        tower.SuperUpgradeGlow = InfantryTowerBuilder.Glow(tower.transform);
        return tower;
    }

    private static void Arm(MachineGunBunkerTower t)
    {
        GunRig.Equip<ShootControllerMachineBunker>(t, null, MuzzleReach);
        for (int i = 0; i < VolleyPool; i++)
        {
            t.BulletMg.Add(Volley(t.transform, i));
        }
        t.CurrentBullet = -1;
    }

    /// <summary>One volley under the tower's root (the turret's turn does not carry it), inactive.</summary>
    public static GameObject Volley(Transform tower, int index)
    {
        var obj = new GameObject("Volley" + index);
        obj.SetActive(false);
        obj.transform.SetParent(tower, false);
        BulletMgParrent parent = obj.AddComponent<BulletMgParrent>();
        for (int b = 0; b < BulletMgParrent.BulletsPerVolley; b++)
        {
            float angle = index * VolleyTurn + b * 360f / BulletMgParrent.BulletsPerVolley;
            var muzzle = new GameObject("Muzzle" + b);
            muzzle.transform.SetParent(obj.transform, false);
            Quaternion turn = Quaternion.Euler(0f, 0f, angle);
            muzzle.transform.localPosition = turn * new Vector3(0f, MuzzleReach, 0f);
            muzzle.transform.localRotation = turn;

            var shot = new GameObject("Bullet" + b);
            shot.SetActive(false);
            shot.transform.SetParent(obj.transform, false);
            shot.transform.localRotation = turn;
            shot.transform.localScale = new Vector3(BulletScale, BulletScale, 1f);
            SpriteRenderer look = shot.AddComponent<SpriteRenderer>();
            // The 32-unit picture fills the bullet's scale.
            look.sprite = Pictures.GetSprite("Projectiles/mg_tracer", 32f);
            look.sortingLayerName = Core.SortingLayer.Projectiles;
            TrailRenderer trail = shot.AddComponent<TrailRenderer>();
            trail.time = 0.06f;
            trail.startWidth = 0.04f;
            trail.endWidth = 0f;
            trail.sortingLayerName = Core.SortingLayer.Projectiles;
            BulletMG bullet = shot.AddComponent<BulletMG>();
            bullet.BulletSprite = look;
            bullet.trail = trail;
            bullet.StartPosition = muzzle;
            bullet.bulletMgParrent = parent;
            bullet.tracerColor = new Gradient(new Color(1f, 0.9f, 0.5f, 0.9f), new Color(1f, 0.6f, 0.2f, 0f));
            bullet.alienTracerColor = new Gradient(new Color(0.6f, 1f, 0.4f, 0.9f), new Color(0.8f, 0.3f, 1f, 0f));
        }
        return obj;
    }
}
