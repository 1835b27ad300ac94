/*
 * Gives the kinds' tests a target that outlasts their firing: 100000 health, named "E", placed
 * through FiringKit.Enemy.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Tests.Towers.Firing;

namespace Revoduvev.Game.Tests.Towers.Kinds;

internal static class FiringKit2
{
    public static EnemyController StandingEnemy(Vector3 at) => FiringKit.Enemy("E", at, hp: 100000f);
}
