namespace Revoduvev.Game.Base.Laboratory;

/// <summary>
/// The laboratory's research tree (assets/Content/LabResearchTree.json, written by
/// the research generator in tools/Content): one chain of nodes per branch, whose payoffs are the research bonuses.
/// </summary>
[Serializable]
public class LabResearchTree
{
    public const int ResearchFlags = 91;

    public List<string> branches = new();
    public List<LabResearchNode> nodes = new();

    public LabResearchNode? Find(int nodeNum) => nodes.FirstOrDefault(n => n != null && n.nodeNum == nodeNum);

    /// <summary>What is wrong with the tree, each naming the node and the field.</summary>
    public List<string> Problems()
    {
        const string f = "Content/LabResearchTree.json";
        var problems = new List<string>();
        var seen = new HashSet<int>();
        foreach (LabResearchNode n in nodes)
        {
            if (n.nodeNum < 0 || n.nodeNum >= ResearchFlags)
            {
                problems.Add($"{f}: node {n.nodeNum}: nodeNum must lie in 0-{ResearchFlags - 1}.");
            }
            if (!seen.Add(n.nodeNum))
            {
                problems.Add($"{f}: node {n.nodeNum}: nodeNum appears twice.");
            }
            if (n.preReq != LabResearchNode.StartingNode && Find(n.preReq) == null)
            {
                problems.Add($"{f}: node {n.nodeNum}: preReq {n.preReq} is no node of the tree.");
            }
            if (n.preReqTowerNum < 0 || n.preReqTowerNum > Core.TowerNumber.AlienOmega)
            {
                problems.Add($"{f}: node {n.nodeNum}: preReqTowerNum {n.preReqTowerNum} is no tower kind.");
            }
            if (string.IsNullOrWhiteSpace(n.abilityName) || string.IsNullOrWhiteSpace(n.abilityDescription))
            {
                problems.Add($"{f}: node {n.nodeNum}: abilityName and abilityDescription are needed.");
            }
        }
        return problems;
    }
}
