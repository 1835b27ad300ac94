using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Battle.Autoplay;

/// <summary>
/// What the bot may use at a campaign level: what a player who won every level before it owns by
/// then. The first lesson hands out the handgun, the second level's lesson buys the shotgun, and a
/// kind whose unlock level ("Beat Rome N", N counted from 1) is N is owned from level N on (counted
/// from 0). Mongolia and Austria come after Rome's campaign (their levels count on from 35, as the
/// time portal opens them), Greece after Rome's and Mongolia's (from 70). Kinds
/// sold only for gold and kinds the game does not build yet are never owned. The alien hardware
/// those levels' rewards paid is in hand (alien towers cost some), and the time-based abilities
/// those levels unlock are unlocked. Research: a token for every two levels won, each spent on the
/// first open node in the tree's order that asks no energy made with a tower kind or the camps (the
/// bot has no such history). The camps stay at the level a battle gives them.
/// </summary>
public static class AutoplayOwnership
{
    /// <summary>Rome's levels that count before another world's first level.</summary>
    public const int RomeBeforeOtherWorlds = 35;

    /// <summary>Rome's and Mongolia's levels that count before Greece's first level.</summary>
    public const int BeforeGreece = 70;

    /// <summary>The level from which the second level's lesson has bought the shotgun.</summary>
    public const int ShotgunLessonLevel = 1;

    /// <summary>The campaign indexes won before a level: Rome's first, then the world's own.</summary>
    public static IEnumerable<int> LevelsWonBefore(int world, int level)
    {
        (int before, int first) = world switch
        {
            Timeline.Rome => (0, 0),
            Timeline.Mongolia => (RomeBeforeOtherWorlds, CampaignLevel.MongoliaStart),
            Timeline.Greece => (BeforeGreece, CampaignLevel.GreeceStart),
            _ => (RomeBeforeOtherWorlds, CampaignLevel.AustriaStart),
        };
        return Enumerable.Range(0, before).Concat(Enumerable.Range(first, level));
    }

    /// <summary>The alien hardware the campaign rewards of the levels won before this one paid.</summary>
    public static int HardwareEarned(int world, int level, CampaignRewards? rewards)
    {
        if (rewards == null)
        {
            return 0;
        }
        return LevelsWonBefore(world, level).Where(i => i < rewards.levelNum.Count && rewards.levelNum[i] != null)
            .SelectMany(i => rewards.levelNum[i].campaignRewards)
            .Where(r => r != null && r.rewardNum == (int)Enums.InventoryItems.AlienHardware).Sum(r => r.amount);
    }

    /// <summary>Levels won for each research token.</summary>
    public const int LevelsPerResearchToken = 2;

    /// <summary>The research flags (by node number) a player who won the levels before this one has bought.</summary>
    public static bool[] Research(int world, int level, IReadOnlyList<Base.Laboratory.LabResearchNode> nodes)
    {
        var done = new bool[Base.Laboratory.LabResearchTree.ResearchFlags];
        int tokens = LevelsWonBefore(world, level).Count() / LevelsPerResearchToken;
        bool bought = true;
        while (tokens > 0 && bought)
        {
            bought = false;
            foreach (Base.Laboratory.LabResearchNode n in nodes)
            {
                bool open = n.nodeNum >= 0 && n.nodeNum < done.Length && !done[n.nodeNum] && n.towerEnergyReq <= 0 && n.allyEnergyReq <= 0
                    && (n.preReq == Base.Laboratory.LabResearchNode.StartingNode || (n.preReq >= 0 && n.preReq < done.Length && done[n.preReq]));
                if (open)
                {
                    done[n.nodeNum] = true;
                    bought = true;
                    if (--tokens == 0)
                    {
                        break;
                    }
                }
            }
        }
        return done;
    }

    /// <summary>The owned kinds by tower number, for <paramref name="unlockLevels"/> by tower number.</summary>
    public static bool[] OwnedKinds(int world, int level, IReadOnlyList<int> unlockLevels, Func<int, bool> isBuilt)
    {
        int progress = world switch
        {
            Timeline.Rome => level,
            Timeline.Greece => BeforeGreece + level,
            _ => RomeBeforeOtherWorlds + level,
        };
        var owned = new bool[unlockLevels.Count];
        for (int kind = 0; kind < owned.Length; kind++)
        {
            bool won = unlockLevels[kind] <= progress;
            bool lesson = kind == TowerNumber.Handgun || (kind == TowerNumber.Shotgun && progress >= ShotgunLessonLevel);
            owned[kind] = (won || lesson) && isBuilt(kind);
        }
        return owned;
    }
}
