namespace Revoduvev.Game.Towers.Kinds;

/// <summary>The blast area of a <see cref="RocketArtilleryRocketController"/>.</summary>
public class RACollider : BlastTrigger
{
    public RocketArtilleryRocketController? Rocket;

    protected override ExplodingProjectile? Served => Rocket;
}
