using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Speed;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tutorial;

/// <summary>The battle lessons' shared ways to the scene's references, game time and their pointers.</summary>
public abstract class TutorialBattleItem : TutorialItemController
{
    protected static TutorialBattleReference? Reference
    {
        get
        {
            TutorialBattleReference r = TutorialBattleReference.Instance;
            return r != null ? r : null;
        }
    }

    protected static string SmallTemplate => Reference != null ? Reference.SmallTutorial : TutorialOverlayTemplates.Small;

    protected static string SmallDownTemplate => Reference != null ? Reference.SmallTutorialDown : TutorialOverlayTemplates.SmallDown;

    /// <summary>The item's overlay with this step: its button runs <paramref name="button"/>, or is hidden without one.</summary>
    protected void ShowOverlay(string template, Action? button)
    {
        tutorialUIObject = NewOverlay(template);
        if (tutorialUIObject == null)
        {
            return;
        }
        if (button != null)
        {
            tutorialUIObject.SetButton(button);
        }
        else
        {
            tutorialUIObject.SetButtonActive(false);
        }
    }

    /// <summary>Game time stands still (time scale 0).</summary>
    protected static void PauseTime()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.PauseTime();
        }
    }

    /// <summary>Back to the selected game speed.</summary>
    protected static void UnpauseTime()
    {
        GameSpeedController speed = GameSpeedController.Instance;
        if (speed != null)
        {
            speed.UnpauseTime();
        }
    }

    /// <summary>The battle's popup pause: panels hidden, powerups closed, placement stopped, time at 0.</summary>
    protected static void PauseGameplay()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.PauseGameplay();
        }
        else
        {
            PauseTime();
        }
    }

    protected static void ResumeGameplay()
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub != null)
        {
            hub.ResumeGameplay();
        }
        else
        {
            UnpauseTime();
        }
    }

    protected static void Ftue(int step) => MenuFeedback.Ftue(step);

    /// <summary>An arrow and a normal particle on the target, under the overlay.</summary>
    protected void PointAt(GameObject? target, ref GameObject? arrow, ref GameObject? particle, Core.Enums.ArrowPosition side, bool ownOrder, float multiplier)
    {
        if (target == null || tutorialUIObject == null)
        {
            return;
        }
        Transform root = tutorialUIObject.transform;
        CreateArrowPrefab(ref arrow, root, target.transform, SizeOf(target), side, ownOrder, multiplier);
        CreateParticle(ref particle, root, target.transform, Core.Enums.ParticleType.NormalObjectParticle);
    }

    protected static void DestroyObject(ref GameObject? obj)
    {
        if (obj != null)
        {
            Destroy(obj);
        }
        obj = null;
    }

    protected static void DestroyComponent<T>(ref T? component) where T : Component
    {
        if (component != null)
        {
            Destroy(component);
        }
        component = null;
    }

    /// <summary>
    /// A lesson whose element is missing: logged, its changes undone by the caller, and removed
    /// unrecorded, with the battle left running so it can show at its next trigger.
    /// </summary>
    protected void AbandonUnrecorded(string missing)
    {
        Debug.LogWarning($"Tutorial {TutorialId} ({GetType().Name}) cannot run: {missing}. It ends unrecorded.");
        DestroyOverlay();
        RemoveComponent();
    }

    /// <summary>The left camp's picture; found by name when the camps have not started yet (a lesson at battle start).</summary>
    protected static SpriteRenderer? LeftCampImage()
    {
        Allies.AllyBase camps = Allies.AllyBase.Instance;
        if (camps != null && camps.BaseImageLeft != null)
        {
            return camps.BaseImageLeft;
        }
        GameObject? picture = GameObject.Find("CampLeft");
        SpriteRenderer? found = picture != null ? picture.GetComponent<SpriteRenderer>() : null;
        return found != null ? found : null;
    }

    protected static Vector3 SizeOf(GameObject target) => TutorialItemBuyShotgunTowerController.SizeOf(target);
}
