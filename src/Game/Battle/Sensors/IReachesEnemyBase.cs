namespace Revoduvev.Game.Battle.Sensors;

/// <summary>A unit that leaves the field when it reaches the enemy base (an ally, a remote-controlled vehicle).</summary>
public interface IReachesEnemyBase
{
    void CollideWithEnemyBase();
}
