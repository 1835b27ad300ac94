namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The blast area of a <see cref="PlasmaBullet"/>.</summary>
public class PlasmaCollider : BlastTrigger
{
    public PlasmaBullet? Plasma;

    protected override ExplodingProjectile? Served => Plasma;
}
