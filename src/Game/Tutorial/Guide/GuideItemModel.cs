namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>One guide entry; its heading is also its key, matched exactly.</summary>
[Serializable]
public class GuideItemModel
{
    public string Heading = "";
    public GuideCategory Category;
    /// <summary>The short text of the info panel.</summary>
    public string InfoText = "";
    /// <summary>The long text of the guide.</summary>
    public string GuideText = "";
    public DescriptionType TypeOfDescription;
}
