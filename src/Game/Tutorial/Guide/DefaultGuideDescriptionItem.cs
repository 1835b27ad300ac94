using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>A text entry of the guide.</summary>
public class DefaultGuideDescriptionItem : MonoBehaviour
{
    public Text? DescriptionText;
}
