using Revoduvev.Game.Battle.Enemies;

namespace Revoduvev.Game.Battle.Seams;

/// <summary>
/// The battle controller's stand-in until the wave cycle owns the battle: full enemy speed, the
/// trip wire never triggered, and an enemy that reaches the base simply leaves.
/// </summary>
public sealed class InertBattleController : IBattleController
{
    public float sonicEffect => 1f;

    public bool tripWireTriggered { get; private set; }

    public float waveTimer => Time.time;

    public bool placingTower => false;

    public bool flyingPlatformMode => false;

    public bool allyCheaperCamp1 => false;

    public void tripWireDelayStart() => tripWireTriggered = true;

    public void SetCampaignPowerups(int[] powerups)
    {
    }

    public void EnemyReachedBase(EnemyController enemy)
    {
        if (enemy != null)
        {
            EngineObject.Destroy(enemy.gameObject);
        }
    }
}
