namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>The guide content record: every entry, in the order the guide lists them.</summary>
[Serializable]
public class GuideTextScriptableObject
{
    public List<GuideItemModel> GuideItems = new();
}
