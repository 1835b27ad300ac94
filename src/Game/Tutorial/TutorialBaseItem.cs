using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Tutorial;

/// <summary>The shared overlay handling of the base scene's lessons.</summary>
public abstract class TutorialBaseItem : TutorialItemController
{
    protected static TutorialBaseReference? Reference
    {
        get
        {
            TutorialBaseReference r = TutorialBaseReference.Instance;
            return r != null ? r : null;
        }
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
