namespace Revoduvev.Game.Data.Content;

/// <summary>The level-up screen's texts and the gold granted per level-up.</summary>
[Serializable]
public class LevelUpDescriptionsScriptableObject
{
    public string? GoldDescription;
    public string? ResearchTokenDescription;
    public string? InfantryTFDescription;
    public string? SupportTFDescription;
    public string? BombardmentTFDescription;
    public string? AlienTFDescription;
    public string? GoldMineDescription;
    public string? ResearchLabDescription;
    public string? ScavengersDescription;
    public string? TowerForgeDescription;
    /// <summary>Entry L − 2 is the gold for reaching level L; past the end a level-up grants 500.</summary>
    public List<int> GoldAmountToReciveOnLevelUp = new();
}
