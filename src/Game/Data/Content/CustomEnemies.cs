namespace Revoduvev.Game.Data.Content;

/// <summary>The enemy catalogue, indexed by enemy unit type.</summary>
[Serializable]
public class CustomEnemies
{
    public List<Enemies> EnemiesList = new();
}
