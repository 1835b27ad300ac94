/*
 * Builds and sends the analytics record when a battle is won or lost. FireLevelFinishedEvent is
 * called by victoryPanelUI with true and by defeatPanelUI with false, and it does nothing without
 * a battle or an analytics service. LevelFinishedParameters collects the values from the battle,
 * the player data, the missions and the upgrade counters. Both endings send the event before they
 * call AddSeasonPoints, so the values are read before that method changes the player's season
 * points.
 */
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Battle.Map;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.UI.Battle.EndOfBattle;

/// <summary>The "finished_level" record of a battle's end.</summary>
public partial class uiController
{
    public const string FinishedLevelEvent = "finished_level";

    public void FireLevelFinishedEvent(bool victory)
    {
        GameController game = GameController.Instance;
        ICloudAnalytics? analytics = PlayerServices.Cloud?.Analytics;
        if (game == null || analytics == null)
        {
            return;
        }
        // A missing player is replaced by a new record, so the parameters can still be built and
        // the event is sent.
        AnalyticsParameter[] values = LevelFinishedParameters(game, GameController.Player ?? new PlayerData(), victory);
        // The send is not awaited here, so the rest of the battle's end does not depend on its
        // result.
        PlayerCloudTasks.Forget(analytics.LogEvent(FinishedLevelEvent, values), FinishedLevelEvent);
    }

    /// <summary>The event's 25 parameters in their order.</summary>
    public static AnalyticsParameter[] LevelFinishedParameters(GameController game, PlayerData p, bool victory)
    {
        // Without a map generator the map number comes from the battle itself.
        MapGenerator map = MapGenerator.Instance;
        threeStarMissions missions = threeStarMissions.Instance;
        // Mission figures fall back to 0 when the missions object is absent, so the number of
        // parameters stays the same.
        bool hasMissions = missions != null;
        BattleCounters counters = EndOfBattleServices.Neighbours.Counters;
        // The daily challenge is tested first and wins over endless; a platform battle that is
        // neither is reported as campaign.
        string mode = WaveServices.DailyChallenge.IsDailyChallange ? "dailyChallenge" : game.endless ? "endless" : "campaign";
        // Energy and experience are sent as gains: a player total of 740 with 500 at the start
        // gives 240.
        return new[]
        {
            AnalyticsParameter.Of("flMapNum", map != null ? map.mapNum : game.mapNum),
            AnalyticsParameter.Of("flVictoryOrDefeat", victory ? "victory" : "defeat"),
            AnalyticsParameter.Of("flLivesLost", game.livesLostBattleStats),
            AnalyticsParameter.Of("flEnergyGenerated", p.energyGenerated - game.energyGeneratedAtStart),
            AnalyticsParameter.Of("flTowersPurchased", hasMissions ? missions!.towersEverBought.Count : 0),
            AnalyticsParameter.Of("flTowersSold", game.towersSold),
            AnalyticsParameter.Of("flTowerMajorUpgrades", counters.TowerMajorUpgrades),
            AnalyticsParameter.Of("flTowerMinorUpgrades", counters.TowerMinorUpgrades),
            AnalyticsParameter.Of("flUnlocked2ndCamp", BattleServices.Camps.secondCampUnlocked ? 1 : 0),
            AnalyticsParameter.Of("flAllyMajorUpgrades", counters.AllyMajorUpgrades),
            AnalyticsParameter.Of("flAllyMinorUpgrades", counters.AllyMinorUpgrades),
            AnalyticsParameter.Of("flPowerupsUsed", hasMissions ? missions!.numPowerupsUsed : 0),
            AnalyticsParameter.Of("flXSuperUpgradedTowers", hasMissions ? missions!.numSuperUpgradedTowers : 0),
            AnalyticsParameter.Of("flWavesComplete", game.WaveNum),
            AnalyticsParameter.Of("flEndlessOrCampaign", mode),
            AnalyticsParameter.Of("flEndlessMode", game.endlessMode),
            AnalyticsParameter.Of("flMostEnergyTower", GetMostEnergyGeneratedTower().name),
            AnalyticsParameter.Of("flMostDamageTower", GetMostDamageTower().name),
            AnalyticsParameter.Of("flXpGained", p.Exp - game.xpAtStart),
            AnalyticsParameter.Of("flTimeToEndOfBattle", (double)game.timer),
            AnalyticsParameter.Of("flTimesSentAlliesLeft", counters.TimesSentLeft),
            AnalyticsParameter.Of("flTimesSentAlliesRight", counters.TimesSentRight),
            AnalyticsParameter.Of("flNetHardware", game.hardwareEarned - game.totalHardwareSpentThisBattle),
            AnalyticsParameter.Of("starsOnStart", game.victoryStarsOnStart),
            AnalyticsParameter.Of("starsOnEnd", game.victoryStars),
        };
    }
}
