namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The blast area of an <see cref="OmegaWeaponProjectile"/>.</summary>
public class OmegaCollider : BlastTrigger
{
    public OmegaWeaponProjectile? Projectile;

    protected override ExplodingProjectile? Served => Projectile;
}
