namespace Revoduvev.Game.Tutorial.Guide;

/// <summary>
/// The way into the current scene's guide and info panel for the screens' "?" and guide buttons: the
/// scene's guide, built on first use.
/// </summary>
public static class GuideOpener
{
    public static GuideController Ensure()
    {
        GuideController? controller = GuideController.Current;
        if (controller == null)
        {
            controller = GuideBuilder.Build();
        }
        controller.CreateButtons();
        return controller;
    }

    public static void OpenGuide(string itemName, GuideCategory category)
    {
        GuideController controller = Ensure();
        if (controller.GuidePopUpPanel != null)
        {
            controller.GuidePopUpPanel.OpenGuide(itemName, category);
        }
    }

    /// <summary>Opens the info panel on an entry through its event, which the scene's info panel listens to.</summary>
    public static void OpenInfoPanel(string name)
    {
        GuideController controller = Ensure();
        if (!InfoPanel.RaiseOnOpenInfoPanel(name) && controller.GuideInfoPanel != null)
        {
            // The scene's hub has let go of the panel's subscription (it is being disabled): open it directly.
            controller.GuideInfoPanel.OpenInfoPanel(name);
        }
    }
}
