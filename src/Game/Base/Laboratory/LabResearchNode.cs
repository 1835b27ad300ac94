namespace Revoduvev.Game.Base.Laboratory;

/// <summary>One research node of the tree: its number in the research flags, what it needs, its texts and place.</summary>
[Serializable]
public class LabResearchNode
{
    public const int StartingNode = 999;

    /// <summary>Index into the player's research flags (the research bonus table's node number).</summary>
    public int nodeNum;

    /// <summary>The node researched first; 999 marks a starting node.</summary>
    public int preReq = StartingNode;

    /// <summary>The tower kind whose generated energy is required.</summary>
    public int preReqTowerNum;

    public int towerEnergyReq;
    public int allyEnergyReq;
    public string abilityName = "";
    public string abilityDescription = "";

    /// <summary>The node's picture when available or finished.</summary>
    public string picture = "";

    /// <summary>Where the node sits in the field: its branch's row, and its column along the branch.</summary>
    public int row;
    public int column;
}
