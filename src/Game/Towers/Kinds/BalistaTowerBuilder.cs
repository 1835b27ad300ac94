using Revoduvev.Game.Core;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>Builds a camp ballista: the bow, its clip whose launch frame fires the bolt, and its one bolt.</summary>
public static class BalistaTowerBuilder
{
    /// <summary>The reach of a ballista's range area, in map units.</summary>
    public const float Reach = 2.4f;
    /// <summary>A ballista is drawn smaller than a bought tower, beside its camp.</summary>
    public const float Scale = 0.75f;

    /// <summary>A ballista at <paramref name="position"/>, as a child of <paramref name="parent"/> (its placement object).</summary>
    public static BalistaTower Build(Vector3 position, Transform? parent)
    {
        BalistaTower tower = TowerBuilder.Build<BalistaTower>(TowerNumber.AllyBaseBallista, position, Reach, Arm);
        // Only the pictures shrink: the range keeps its reach and the footprint its size.
        foreach (Transform? part in new[] { tower.Platform != null ? tower.Platform.transform : null, tower.rotationObject != null ? tower.rotationObject.transform : null })
        {
            if (part != null)
            {
                part.localScale = new Vector3(Scale, Scale, 1f);
            }
        }
        if (parent != null)
        {
            tower.transform.SetParent(parent, true);
        }
        GunRig.Finish(tower);
        return tower;
    }

    private static void Arm(BalistaTower t)
    {
        GunRig.Equip<ShootControllerBalista>(t, null, 0.45f);
        t.bullet = GunRig.Bullet<BulletController>(t.transform, "Projectiles/arrow", 0);
        t.BulletList.Add(t.bullet);
    }
}
