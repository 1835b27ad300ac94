namespace Revoduvev.Game.Battle.Enemies;

/// <summary>The file of enemy template values, one entry per unit type.</summary>
[Serializable]
public class EnemyTemplateTable
{
    public List<EnemyTemplateValues> templates = new();
}
