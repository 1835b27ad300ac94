namespace Revoduvev.Game.Allies;

/// <summary>The camps' pictures (assets/Content/AllyBaseDataSO.json); the number of level pictures caps the camp level.</summary>
[Serializable]
public class AllyBaseDataSO
{
    public List<string> baseSpritesLeft = new() { "Decorations/camp" };
    public List<string> baseSpritesRight = new() { "Decorations/camp" };
    public string baseSpriteLocked = "Decorations/camp_lock";
}
