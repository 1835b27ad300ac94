/*
 * Brings a battle that is already set up into play through OnStart. It notes the stars held for a
 * campaign level and whether its map is an extra one, shows the current wave's arrows and clears
 * BattleOutcome, then prepares the platform run when that mode is on. The static helpers only look
 * values up, and answer false or 0 when the content or the index is missing.
 */
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Battle.Controller;

/// <summary>The start of the battle once it is set up.</summary>
public partial class GameController
{
    /// <summary>The lesson that explains the first platform run (its content comes with the lessons).</summary>
    public const int FlyingPlatformTutorial = 51;

    public void OnStart()
    {
        PlayerData? p = Player;
        // Taken now because a win can overwrite the stored stars in ScoreCampaign before the
        // battle is over.
        if (!flyingPlatformMode && !endless && p != null)
        {
            victoryStarsOnStart = CampaignStars(p, gameLevel);
        }
        extraMap = IsCampaignLevel && IsExtraMap(gameLevel);
        WaveServices.Arrows.ShowEnemyArrows(waveNum, false);
        BattleOutcome.Clear();
        if (flyingPlatformMode)
        {
            InitFlyingPlatform();
            UI.Battle.UIControllerBattle hub = UI.Battle.UIControllerBattle.Instance;
            if (hub != null && hub.ingameUi != null)
            {
                hub.ingameUi.InitFlyingPlatformUI();
            }
            // The forge's bonuses reach the platform's towers through each tower's own set-up.
            OutcomeServices.Neighbours.ShowTutorial(FlyingPlatformTutorial);
        }
        Progression.PlatformAchievements.Achievements.IfPresent(a => a.LoadTowersAchievementsOnStart());
    }

    private static bool IsExtraMap(int gameLevel)
    {
        ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
        List<MapContentData>? info = container != null ? container.MapData.MapInfo : null;
        return info != null && gameLevel >= 0 && gameLevel < info.Count && info[gameLevel] != null && info[gameLevel].IsExtraMap;
    }

    private static int CampaignStars(PlayerData p, int level)
    {
        // The first start the level reaches picks the array, so the checks have to run from the
        // highest start down. The index is then relative to that start: a level equal to
        // AustriaStart reads entry 0. An index outside the array counts as 0 stars.
        int[] stars = p.levelsCompleteRome;
        int index = level;
        if (level >= Core.CampaignLevel.AustriaStart)
        {
            stars = p.levelsCompleteAustria;
            index = level - Core.CampaignLevel.AustriaStart;
        }
        else if (level >= Core.CampaignLevel.GreeceStart)
        {
            stars = p.levelsCompleteGreece;
            index = level - Core.CampaignLevel.GreeceStart;
        }
        else if (level >= Core.CampaignLevel.MongoliaStart)
        {
            stars = p.levelsCompleteMongolia;
            index = level - Core.CampaignLevel.MongoliaStart;
        }
        return index >= 0 && index < stars.Length ? stars[index] : 0;
    }
}
