namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>A button that opens the guide on a fixed entry.</summary>
public class GuideButtonController : MonoBehaviour
{
    public GuidePanel? guidePanel;

    public void OpenGuideOnButton() => Open("Abilities", GuideCategory.All);

    public void OpenGuideEnemies() => Open("Gallic Enemies", GuideCategory.Enemies);

    private void Open(string itemName, GuideCategory category)
    {
        if (guidePanel != null)
        {
            guidePanel.OpenGuide(itemName, category);
        }
    }
}
