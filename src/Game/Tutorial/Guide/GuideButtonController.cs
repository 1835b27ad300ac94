namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>A button that opens the guide on a fixed entry.</summary>
public class GuideButtonController : MonoBehaviour
{
    public GuidePanel? guidePanel;

    public void OpenGuideOnButton() => guidePanel?.OpenGuide("Abilities", GuideCategory.All);

    public void OpenGuideEnemies() => guidePanel?.OpenGuide("Gallic Enemies", GuideCategory.Enemies);
}
