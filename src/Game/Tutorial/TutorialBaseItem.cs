/*
 * Gives the base scene's lessons null-tolerant access to the shared references, and helpers that
 * put an arrow and particle on a target and remove them again.
 */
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

    /// <summary>
    /// Taking the field by reference lets it be cleared along with the object, so a second call
    /// finds null and destroys nothing.
    /// </summary>
    protected static void DestroyObject(ref GameObject? obj)
    {
        if (obj != null)
        {
            Destroy(obj);
        }
        obj = null;
    }

    /// <summary>An arrow with its own order and a normal particle on the target, under the overlay.</summary>
    protected void PointAt(GameObject? target, ref GameObject? arrow, ref GameObject? particle, Core.Enums.ArrowPosition side, float multiplier)
    {
        // Without a target or an open overlay, the caller's arrow and particle stay as they were.
        if (target == null || tutorialUIObject == null)
        {
            return;
        }
        Transform root = tutorialUIObject.transform;
        CreateArrowPrefab(ref arrow, root, target.transform, TutorialItemBuyShotgunTowerController.SizeOf(target), side, true, multiplier);
        CreateParticle(ref particle, root, target.transform, Core.Enums.ParticleType.NormalObjectParticle);
    }

    /// <summary>
    /// The fallback serves a scene without a reference object.
    /// </summary>
    protected static string Template(Func<TutorialBaseReference, string> pick, string fallback)
    {
        TutorialBaseReference? r = Reference;
        return r != null ? pick(r) : fallback;
    }
}
