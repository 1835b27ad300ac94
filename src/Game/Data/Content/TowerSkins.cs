namespace Revoduvev.Game.Data.Content;

/// <summary>The battle pictures of one skin: one picture per part a skin replaces (base, then turret).</summary>
[Serializable]
public class TowerSkins
{
    public List<string> SkinsPack = new();
}
