using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>The overlay a lesson shows its steps in.</summary>
public abstract partial class TutorialItemController
{
    public TutorialMainScreenUIController? tutorialUIObject;

    /// <summary>An overlay from a template with this step's portrait and text, fitted to the screen at once.</summary>
    protected TutorialMainScreenUIController? NewOverlay(string template)
    {
        GameObject? t = TutorialOverlayTemplates.Load(template);
        TutorialMainScreenUIController? overlay = t != null ? Instantiate(t).GetComponent<TutorialMainScreenUIController>() : null;
        if (overlay == null)
        {
            return null;
        }
        overlay.SetCamera();
        Canvas.ForceUpdateCanvases();
        ShowStep(overlay);
        return overlay;
    }

    protected void ShowStep(TutorialMainScreenUIController? overlay)
    {
        if (overlay != null)
        {
            overlay.SetGeneralImage(GetGeneralType());
            overlay.SetText(GetTutorialStepDescription());
        }
    }

    protected void DestroyOverlay()
    {
        if (tutorialUIObject != null)
        {
            Destroy(tutorialUIObject.gameObject);
        }
        tutorialUIObject = null;
    }
}
