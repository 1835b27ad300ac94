/*
 * Turns a target element into a visible pointer, either an arrow beside it or a particle on it.
 * Both Create methods share one path: the enum value picks a content path, LoadTemplate resolves
 * it, the template is instantiated under the given parent, and the target's position is converted
 * into that parent's local space. Nothing is thrown for a missing template or transform: an error
 * is logged and the caller's field keeps its value. Callers own the instance through the ref
 * field, and it also goes when its parent is destroyed.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Tutorial;

/// <summary>Arrows and pointer particles that items put beside their targets, under their overlay.</summary>
public abstract partial class TutorialItemController
{
    /// <summary>
    /// An arrow of the given side placed beside the target (offset by its size times the multiplier,
    /// on the side opposite the arrow's name), activated, and lifted to order 32 when asked.
    /// </summary>
    public void CreateArrowPrefab(ref GameObject? arrow, Transform parentTransform, Transform targetPosition, Vector3 targetSize,
        Enums.ArrowPosition arrowPosition, bool overideCanvasOrder, float sizeMultiplier)
    {
        // Checked before anything is created, so a failed call leaves the arrow field untouched
        // and no half-placed object behind.
        GameObject? template = SelectArrowPrefab(arrowPosition);
        if (template == null || parentTransform == null || targetPosition == null)
        {
            Debug.LogError($"Tutorial {TutorialId}: no arrow for {arrowPosition}.");
            return;
        }
        // The field is overwritten, not cleaned up: a caller that reuses it must destroy the
        // earlier instance first.
        arrow = Instantiate(template, parentTransform);
        Vector3 local = TutorialPointing.LocalPointOf(targetPosition, parentTransform);
        Vector3 at = CalculateArrowLocalPosition(arrowPosition, local, targetSize, sizeMultiplier);
        if (arrow.transform is RectTransform rt)
        {
            rt.anchoredPosition = new Vector2(at.x, at.y);
        }
        arrow.SetActive(true);
        if (overideCanvasOrder)
        {
            TutorialLift.Lift(arrow, TutorialLift.ArrowOrder, false);
        }
    }

    /// <summary>A pointer particle on the target, started on the instance's first child.</summary>
    public void CreateParticle(ref GameObject? particle, Transform parentTransform, Transform targetPosition, Enums.ParticleType particleType)
    {
        GameObject? template = SelectParticlePrefab(particleType);
        if (template == null || parentTransform == null || targetPosition == null)
        {
            Debug.LogError($"Tutorial {TutorialId}: no pointer particle for {particleType}.");
            return;
        }
        particle = Instantiate(template, parentTransform);
        Vector3 local = TutorialPointing.LocalPointOf(targetPosition, parentTransform);
        if (particle.transform is RectTransform rt)
        {
            rt.anchoredPosition = new Vector2(local.x, local.y);
        }
        particle.SetActive(true);
        // Only the first child is searched for the pulse; without a child or the component the
        // particle is still shown, just not started here.
        if (particle.transform.childCount > 0)
        {
            TutorialPointerPulse? pulse = particle.transform.GetChild(0).GetComponent<TutorialPointerPulse>();
            if (pulse != null)
            {
                pulse.Play();
            }
        }
    }

    /// <summary>
    /// An unlisted side gives a null path and so a null template, which CreateArrowPrefab logs and
    /// stops on.
    /// </summary>
    public static GameObject? SelectArrowPrefab(Enums.ArrowPosition arrowPosition)
    {
        TutorialDataScriptableObject c = TutorialController.Content;
        string? path = arrowPosition switch
        {
            Enums.ArrowPosition.Top => c.TopArrowPrefab,
            Enums.ArrowPosition.Left => c.LeftArrowPrefab,
            Enums.ArrowPosition.Right => c.RightArrowPrefab,
            Enums.ArrowPosition.Down => c.DownArrowPrefab,
            _ => null,
        };
        return LoadTemplate(path);
    }

    public static GameObject? SelectParticlePrefab(Enums.ParticleType particleType)
    {
        TutorialDataScriptableObject c = TutorialController.Content;
        string? path = particleType switch
        {
            Enums.ParticleType.NormalObjectParticle => c.TutorialParticle,
            Enums.ParticleType.WiderObjectParticle => c.TutorialParticleWider,
            _ => null,
        };
        return LoadTemplate(path);
    }

    /// <summary>The arrow stands on the side opposite its name: a Down arrow above its target.</summary>
    public static Vector3 CalculateArrowLocalPosition(Enums.ArrowPosition arrowPosition, Vector3 targetLocalPosition, Vector3 size, float sizeMultiplier)
    {
        // With the target at (10, 20), size (100, 40) and multiplier 0.5, Top gives (10, 0), Down
        // (10, 40), Left (60, 20) and Right (-40, 20). The multiplier scales the distance, not the
        // arrow.
        float x = targetLocalPosition.x, y = targetLocalPosition.y;
        return arrowPosition switch
        {
            Enums.ArrowPosition.Top => new Vector3(x, y - size.y * sizeMultiplier, 0f),
            Enums.ArrowPosition.Left => new Vector3(x + size.x * sizeMultiplier, y, 0f),
            Enums.ArrowPosition.Right => new Vector3(x - size.x * sizeMultiplier, y, 0f),
            Enums.ArrowPosition.Down => new Vector3(x, y + size.y * sizeMultiplier, 0f),
            _ => Vector3.zero,
        };
    }

    private static GameObject? LoadTemplate(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }
        // Install runs only when the path is not yet known; the load that follows may still give
        // null, which both Create methods check for.
        if (!Templates.Exists(path))
        {
            TutorialPointerTemplates.Install();
        }
        return Templates.Load(path);
    }
}
