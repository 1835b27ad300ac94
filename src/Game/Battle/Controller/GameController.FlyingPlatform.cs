using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes.Platform;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The flying-platform mode's side of the battle: the platform, the first-run test, fuel and the run's end.</summary>
public partial class GameController
{
    public const string PlatformAttributionEvent = "diza_flying_platform_battle";

    public FlyingPlatform? flyingPlatformObject;
    /// <summary>Builds the platform at a point; the game's platform template when not set.</summary>
    public Func<Vector3, FlyingPlatform>? flyingPlatformPefab;

    private static FlyingPlatformGameplaySettings PlatformSettings => ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();

    /// <summary>In the platform mode while the platform record counts fewer than 2 games started; asked afresh each time.</summary>
    public bool IsPlayingFirstTimeFlyingPlatform()
    {
        PlayerData? p = Player;
        return flyingPlatformMode && (p == null || p.GetPlatformData(false).gamesStarted < 2);
    }

    /// <summary>No platform game started yet and campaign level 2 won: the end screen sends the player to the first run.</summary>
    public static bool ShouldPlayFirstTimeFlyingPlatform()
    {
        PlayerData? p = Player;
        return p != null && p.GetPlatformData(false).gamesStarted <= 0 && p.GetCampaignStar(2) >= 1 && PlatformSettings.IsUsable;
    }

    public void AddTokensAfterFPTutorial()
    {
        PlayerData? p = Player;
        if (!flyingPlatformMode || p == null)
        {
            return;
        }
        p.GetPlatformData(true).tokens += PlatformSettings.AddTokensAfterSeconFPTutorial;
        PlayerDataManager.Instance.SaveDataFlyingPlatform();
    }

    /// <summary>The send press that starts a run: one fuel and one game; an empty tank starts the refuel cooldown.</summary>
    public void DecreaseFlyingPlatformFuel()
    {
        PlayerData? p = Player;
        if (p == null)
        {
            return;
        }
        FlyingPlatformModel record = p.GetPlatformData(true);
        record.fuel -= 1;
        record.gamesStarted += 1;
        if (record.fuel <= 0)
        {
            record.fuel = 0;
            StartRefuelCooldown(p, record);
        }
        SavePlatform();
    }

    private static void StartRefuelCooldown(PlayerData p, FlyingPlatformModel record)
    {
        FlyingPlatformGameplaySettings s = PlatformSettings;
        DateTime now = OutcomeServices.Now();
        record.cooldownStartTime = now.Ticks;
        record.cooldownEndTime = (now + (p.ProPackBuyed ? s.refuelCooldownProPackBuyed : s.refuelCooldown)).Ticks;
    }

    private static void SavePlatform()
    {
        PlayerDataManager manager = PlayerDataManager.Instance;
        if (manager != null)
        {
            manager.SaveDataFlyingPlatform();
        }
    }

    /// <summary>The platform at 5 units from the centre in a random direction, flying to the centre first.</summary>
    public void InitFlyingPlatform()
    {
        Vector2 direction = Random.insideUnitCircle;
        direction = direction.magnitude < 0.00001f ? Vector2.zero : direction.normalized;
        var at = new Vector3(direction.x * 5f, direction.y * 5f, 0f);
        FlyingPlatform platform = flyingPlatformPefab != null ? flyingPlatformPefab(at) : Modes.Platform.FlyingPlatformTemplate.Build(at);
        flyingPlatformObject = platform;
        platform.targetPosition = Vector2.zero;
        platform.kills = 0;
        platform.distanceCounter = 0f;
        platform.energyGenerated = 0;
    }

    /// <summary>The victory's record keeping: the cooldown, the distance (not in the first run) and the save.</summary>
    private void KeepPlatformRecord(PlayerData p)
    {
        FlyingPlatformModel record = p.GetPlatformData(true);
        StartRefuelCooldown(p, record);
        FlyingPlatform? platform = flyingPlatformObject;
        if (!IsPlayingFirstTimeFlyingPlatform())
        {
            record.distanceTraveled += platform != null ? platform.distanceCounter : 0f;
            // The install-attribution event goes out with the analytics, as the sign-in's does.
            BattleAnalytics.Log(PlatformAttributionEvent);
        }
        SavePlatform();
    }

    private void LogPlatformRunEnd()
    {
        FlyingPlatform? platform = flyingPlatformObject;
        if (platform != null)
        {
            Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Flying platform run ended: score {0}, kills {1}, distance {2:0.0}.", platform.score, platform.kills, platform.distanceCounter));
        }
    }

    /// <summary>The victory routine's platform scoring: season points, the high score and leaderboard 3 (not in the first run).</summary>
    private void ScorePlatform(PlayerData p, GameTips tips)
    {
        FlyingPlatform? platform = flyingPlatformObject;
        int score = platform != null ? platform.score : 0;
        if (!IsPlayingFirstTimeFlyingPlatform())
        {
            seasonPointsThisBattle += tips.SeasonPointsFlyingPlatform;
            FlyingPlatformModel record = p.GetPlatformData(true);
            if (score > record.highScore)
            {
                record.highScore = score;
                SavePlatform();
            }
            SaveLeaderboardThree(score);
        }
        BattleAnalytics.Log("flying_platform_finish_battle", ("platformScore", score));
    }

    /// <summary>Best flying-platform score.</summary>
    public void SaveLeaderboardThree(int score)
    {
        PlayerData? p = Player;
        IOutcomeNeighbours n = OutcomeServices.Neighbours;
        if (p == null || !n.IsSeasonActive || !n.CanPlayerGetSeasonPoints)
        {
            return;
        }
        if (p.Leaderboard3 < score)
        {
            p.Leaderboard3 = score;
            PlayerDataManager.Instance.SaveValue("Leaderboard3", p.Leaderboard3);
            n.UpdateLeaderboard(3, p.Leaderboard3);
        }
    }

    /// <summary>A run's energy gain: on the record (not in the first run, saved with it later) and on the platform.</summary>
    private void AddPlatformEnergy(int amount)
    {
        PlayerData? p = Player;
        if (p != null && !IsPlayingFirstTimeFlyingPlatform())
        {
            p.GetPlatformData(true).energyGenerated += amount;
        }
        if (flyingPlatformObject != null)
        {
            flyingPlatformObject.energyGenerated += amount;
        }
    }
}
