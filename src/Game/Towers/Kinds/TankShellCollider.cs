namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The blast area of a <see cref="TankShellController"/>.</summary>
public class TankShellCollider : BlastTrigger
{
    public TankShellController? Shell;

    protected override ExplodingProjectile? Served => Shell;
}
