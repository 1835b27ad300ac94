namespace Revoduvev.Game.Data.Content;

/// <summary>The battle tutorials' list (its entries carry no fields).</summary>
[Serializable]
public class TutorialScriptableObjectBattle
{
    public List<TutorialDataBattle> DataList = new();
}
