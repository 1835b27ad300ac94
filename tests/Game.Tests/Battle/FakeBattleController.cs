/*
 * Implements IBattleController without any battle rules, so tests can set the values the battle
 * code reads and inspect the calls it makes.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Battle.Seams;

namespace Revoduvev.Game.Tests.Battle;

internal sealed class FakeBattleController : IBattleController
{
    /// <summary>
    /// Starts at 1 because it multiplies enemy speed; a default of 0 would stop each walk.
    /// </summary>
    public float sonicEffect { get; set; } = 1f;

    public bool tripWireTriggered { get; set; }

    public float waveTimer { get; set; }

    public bool placingTower { get; set; }

    public bool flyingPlatformMode { get; set; }

    public bool allyCheaperCamp1 { get; set; }

    public int tripWireStarts;

    /// <summary>
    /// Keeps arrival order and repeats, so an enemy reported twice shows up twice.
    /// </summary>
    public readonly List<EnemyController> reachedBase = new();

    public int[]? powerups;

    public void tripWireDelayStart() => tripWireStarts++;

    public void SetCampaignPowerups(int[] powerups) => this.powerups = powerups;

    public void EnemyReachedBase(EnemyController enemy) => reachedBase.Add(enemy);
}
