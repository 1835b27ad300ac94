namespace Revoduvev.Game.Battle.Controller;

/// <summary>One challenge mission's wording.</summary>
[Serializable]
public class threeStarArray
{
    public int missionNum;
    public string missionDescription = "";
}
