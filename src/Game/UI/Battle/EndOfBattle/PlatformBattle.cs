namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>What a flying-platform battle reports to the end screens and their rewards.</summary>
public sealed record PlatformBattle(
    int score = 0,
    float minigunDamage = 0f,
    int EnemiesSpawnCounter = 0,
    int kills = 0,
    int energyGenerated = 0,
    float distanceCounter = 0f,
    int hardwareReward = 0,
    (int rewardNumber, int amount) forgeReward = default,
    bool IsPlayingFirstTime = true,
    int mapNumberFirstTimePlay = 0);
