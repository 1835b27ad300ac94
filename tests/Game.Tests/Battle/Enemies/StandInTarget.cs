using Revoduvev.Engine.Core;
using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Tests.Battle.Enemies;

/// <summary>A soldier or barricade as far as enemies fight it.</summary>
public sealed class StandInTarget : MonoBehaviour, IEnemyTarget
{
    public bool soldier = true;
    public float health = 100f;

    public bool IsSoldier => soldier;

    public float TargetHealth => health;

    public void TakeEnemyDamage(float damage) => health -= damage;
}
