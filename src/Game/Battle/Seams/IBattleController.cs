namespace Revoduvev.Game.Battle.Seams;

/// <summary>What the map, the enemies, the sensors and the speed controls ask of the battle controller.</summary>
public interface IBattleController
{
    /// <summary>Enemy speed and damage factor: 1, or lower under the sonic disruptor.</summary>
    float sonicEffect { get; }

    bool tripWireTriggered { get; }

    /// <summary>The battle clock in game seconds.</summary>
    float waveTimer { get; }

    bool placingTower { get; }

    bool flyingPlatformMode { get; }

    /// <summary>The research that opens the second camp at the start of every battle.</summary>
    bool allyCheaperCamp1 { get; }

    /// <summary>The trip wire was crossed: the controller runs the slow-down rest.</summary>
    void tripWireDelayStart();

    /// <summary>Hands the level's campaign powerups to the battle.</summary>
    void SetCampaignPowerups(int[] powerups);

    /// <summary>An enemy left play at the base: lives lost, end-of-wave check.</summary>
    void EnemyReachedBase(Enemies.EnemyController enemy);
}
