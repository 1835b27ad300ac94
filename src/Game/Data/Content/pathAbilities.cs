namespace Revoduvev.Game.Data.Content;

/// <summary>One forge level of a forge path.</summary>
[Serializable]
public class pathAbilities
{
    public string pathDescription = "";
    public float amount;
}
