using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The end screens' view of a battle's platform: its counters and the rewards its score earns.</summary>
public static class PlatformBattles
{
    /// <summary>
    /// The platform of a platform battle; outside one only the first run's map (read by the
    /// campaign's end); none without usable platform settings. Each call rolls the forge-token kind.
    /// </summary>
    public static PlatformBattle? Of(GameController? game)
    {
        FlyingPlatformGameplaySettings? s = ScriptableObjectContainer.PlatformSettings;
        if (s == null || !s.IsUsable)
        {
            return null;
        }
        FlyingPlatform? platform = game != null && game.flyingPlatformMode ? game.flyingPlatformObject : null;
        if (game == null || platform == null)
        {
            return new PlatformBattle(mapNumberFirstTimePlay: s.mapNumberFirstTimePlay);
        }
        return new PlatformBattle(
            platform.score,
            platform.minigunDamage,
            platform.EnemiesSpawnCounter,
            platform.kills,
            platform.energyGenerated,
            platform.distanceCounter,
            s.GetAlienHardwareRewardForCurrentTimeline(platform.score),
            s.GetForgeTokenRewardForCurrentTimeline(platform.score),
            game.IsPlayingFirstTimeFlyingPlatform(),
            s.mapNumberFirstTimePlay);
    }
}
