using Revoduvev.Engine.EventSystems;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Allies;

/// <summary>Sits on a camp's tap collider and opens the ally panel of its camp.</summary>
public class BaseClick : MonoBehaviour
{
    /// <summary>"left" for the left camp; any other text is the right camp.</summary>
    public string baseOrientation = "left";

    /// <summary>Whether the pointer is over the interface (tests give their own answer).</summary>
    public Func<bool> pointerOverUi = DefaultPointerOverUi;

    public void Click()
    {
        GameController game = GameController.Instance;
        if (IsPointerOverUI() || (game != null && game.placingTower))
        {
            return;
        }
        OpenPanel(baseOrientation);
    }

    public bool IsPointerOverUI() => pointerOverUi();

    private static bool DefaultPointerOverUi()
    {
        EventSystem? events = EventSystem.current;
        return events != null && events.IsPointerOverGameObject();
    }

    /// <summary>
    /// Opens the panel and, only when it did open, turns the camp taps off until it closes
    /// (a blocked camp keeps its taps, or both camps would stay dead).
    /// </summary>
    public static void OpenPanel(string side)
    {
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (hub == null)
        {
            return;
        }
        hub.ShowAllyPanel(side);
        if (hub.IsAllyPanelShown)
        {
            SetCampCollidersActive(false);
        }
    }

    public static void SetCampCollidersActive(bool active)
    {
        AllyBase camps = AllyBase.Instance;
        if (camps == null)
        {
            return;
        }
        if (camps.LeftBaseCollider != null)
        {
            camps.LeftBaseCollider.SetActive(active);
        }
        if (camps.RightBaseCollider != null)
        {
            camps.RightBaseCollider.SetActive(active);
        }
    }

    /// <summary>The tap handler of a camp collider, made on its first tap.</summary>
    public static BaseClick For(GameObject campCollider)
    {
        BaseClick? click = campCollider.GetComponent<BaseClick>();
        if (click == null)
        {
            click = campCollider.AddComponent<BaseClick>();
            click.baseOrientation = campCollider.name == "BaseLeft" ? "left" : "right";
        }
        return click;
    }
}
