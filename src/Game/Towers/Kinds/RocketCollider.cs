namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The blast area of a <see cref="RocketController"/>.</summary>
public class RocketCollider : BlastTrigger
{
    public RocketController? Rocket;

    protected override ExplodingProjectile? Served => Rocket;
}
