namespace Revoduvev.Game.Towers.Catalogue;

/// <summary>One forge level of a forge path.</summary>
[Serializable]
public class pathAbilities
{
    public string pathDescription = "";
    public float amount;
}
