namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// What enemies fight: an allied soldier or a barricade, found on the parent of a collider on the
/// ally layer. Flying enemies fight soldiers only.
/// </summary>
public interface IEnemyTarget
{
    /// <summary>True for an allied soldier, false for a barricade.</summary>
    bool IsSoldier { get; }

    /// <summary>A soldier's hit points or a barricade's health.</summary>
    float TargetHealth { get; }

    void TakeEnemyDamage(float damage);
}
