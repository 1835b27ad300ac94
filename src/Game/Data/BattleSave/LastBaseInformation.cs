namespace Revoduvev.Game.Data.BattleSave;

/// <summary>Both ally camps of a saved battle and the ally numbers of the troops waiting in each.</summary>
public sealed class LastBaseInformation
{
    public CampUpgrades LeftBaseUpgrade = new();
    public CampUpgrades RightBaseUpgrade = new();
    public bool IsSecondCampUnlocked;
    public List<int> AlliesInLeftBase = new();
    public List<int> RangedAlliesInLeftBase = new();
    public List<int> HeavyAlliesInLeftBase = new();
    public List<int> AlliesInRightBase = new();
    public List<int> RangedAlliesInRightBase = new();
    public List<int> HeavyAlliesInRightBase = new();
}
