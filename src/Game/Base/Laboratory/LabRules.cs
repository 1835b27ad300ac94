using System.Globalization;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Base.Laboratory;

/// <summary>The laboratory's rules on the player's state: when a node is open, what it shows, and whether a research may be bought.</summary>
public static class LabRules
{
    public const string NoTokensAlert = "Not enough Upgrade Tokens!";
    public const int ResearchesBeforeReview = 5;

    public static bool IsResearchFinished(LabResearchNode node, PlayerData p) => Flag(p.researchUnlockedArray, node.nodeNum);

    /// <summary>Open when the node before it is researched and enough energy was made with its tower kind and the ally camps; a starting node always.</summary>
    public static bool IsUnlocked(LabResearchNode node, PlayerData p, out TowerLockedDetails details)
    {
        details = new TowerLockedDetails();
        if (node.preReq == LabResearchNode.StartingNode)
        {
            return true;
        }
        bool result = true;
        if (!Flag(p.researchUnlockedArray, node.preReq))
        {
            details.previousResearchNeeded = true;
            result = false;
        }
        int e = node.preReqTowerNum >= 0 && node.preReqTowerNum < p.towersEnergyGenerated.Length ? p.towersEnergyGenerated[node.preReqTowerNum] : 0;
        if (e < node.towerEnergyReq)
        {
            details.towerEnergyRequired = node.towerEnergyReq;
            details.towerEnergyCompleted = e;
            details.towerEnergyTowerNum = node.preReqTowerNum;
            result = false;
        }
        int a = p.alliesEnergyGenerated;
        if (a < node.allyEnergyReq)
        {
            details.allyEnergyRequired = node.allyEnergyReq;
            details.allyEnergyCompleted = a;
            result = false;
        }
        return result;
    }

    public static ResearchState StateOf(LabResearchNode node, PlayerData p, out TowerLockedDetails details)
    {
        details = new TowerLockedDetails();
        if (IsResearchFinished(node, p))
        {
            return ResearchState.Completed;
        }
        return IsUnlocked(node, p, out details) ? ResearchState.Available : ResearchState.Locked;
    }

    public static string GetLockDescription(TowerLockedDetails d, Func<int, string> towerName)
    {
        CultureInfo c = CultureInfo.CurrentCulture;
        if (d.towerEnergyRequired >= 0)
        {
            return string.Format(c, "Generate {0:N0} energy with the {1} before researching this ability\n({2:N0}/{3:N0})",
                d.towerEnergyRequired, towerName(d.towerEnergyTowerNum), d.towerEnergyCompleted, d.towerEnergyRequired);
        }
        if (d.allyEnergyRequired >= 0)
        {
            return string.Format(c, "Generate {0:N0} energy with your ally camps before researching this ability\n({1:N0}/{2:N0})",
                d.allyEnergyRequired, d.allyEnergyCompleted, d.allyEnergyRequired);
        }
        return "Unlock Previous Researches";
    }

    /// <summary>The cost line of the details panel, with the reason in red when the node is locked.</summary>
    public static string DetailsText(int techTokens, bool locked, string lockDescription)
    {
        string text = (techTokens > 0 ? "Cost: " : "<color=#FF4445>Cost:</color> ") + "<b>1</b><sprite=0/>";
        return locked ? text + "\r\n<color=#FF4445>" + lockDescription + "</color>" : text;
    }

    /// <summary>The one button the details panel shows.</summary>
    public static LabButton ButtonFor(ResearchState state, int techTokens) => state switch
    {
        ResearchState.Completed => LabButton.Finished,
        ResearchState.Locked => LabButton.Locked,
        _ when techTokens < 1 => LabButton.BuyTokens,
        _ => LabButton.Research,
    };

    /// <summary>
    /// Whether a token may be spent on the node now. The button that was shown may be stale (a node
    /// researched or locked since it was drawn), so the node's state is checked again at the click.
    /// </summary>
    public static bool CanResearch(LabResearchNode node, PlayerData p) =>
        p.TechTokens > 0 && node.nodeNum >= 0 && node.nodeNum < p.researchUnlockedArray.Length && StateOf(node, p, out _) == ResearchState.Available;

    /// <summary>The review prompt follows only the claim after the fifth research.</summary>
    public static bool IsReviewClaim(PlayerData p) => p.researchUnlockedArray.Count(b => b) == ResearchesBeforeReview;

    /// <summary>The base's research marker: the laboratory is open, a token is held and some node can be researched.</summary>
    public static bool ShouldShowResearchNotifications(PlayerData p, LabResearchTree tree, int unlockResearchLabLevel) =>
        Flag(p.levelsCompleteRome, unlockResearchLabLevel) && p.TechTokens > 0
        && tree.nodes.Any(n => StateOf(n, p, out _) == ResearchState.Available);

    private static bool Flag(bool[] flags, int i) => i >= 0 && i < flags.Length && flags[i];

    private static bool Flag(int[] stars, int i) => i >= 0 && i < stars.Length && stars[i] != 0;
}
