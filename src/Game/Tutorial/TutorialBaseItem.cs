using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>The shared overlay handling of the base scene's lessons.</summary>
public abstract class TutorialBaseItem : TutorialItemController
{
    public TutorialMainScreenUIController? tutorialUIObject;

    protected static TutorialBaseReference? Reference
    {
        get
        {
            TutorialBaseReference r = TutorialBaseReference.Instance;
            return r != null ? r : null;
        }
    }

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

    protected static void DestroyObject(ref GameObject? obj)
    {
        if (obj != null)
        {
            Destroy(obj);
        }
        obj = null;
    }

    protected static string Template(Func<TutorialBaseReference, string> pick, string fallback)
    {
        TutorialBaseReference? r = Reference;
        return r != null ? pick(r) : fallback;
    }
}
