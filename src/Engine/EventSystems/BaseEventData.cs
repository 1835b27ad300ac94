/*
 * Holds the state shared by interface events; PointerRouter keeps one instance between frames and
 * calls Reset before routing, so a Use lasts until the next processed frame.
 */
using Revoduvev.Engine.Core;

namespace Revoduvev.Engine.EventSystems;

/// <summary>What every interface event carries: the event system and whether a handler used it.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem)
    {
        currentEventSystem = eventSystem;
    }

    public EventSystem? currentEventSystem { get; }

    public bool used { get; private set; }

    public GameObject? selectedObject
    {
        get => currentEventSystem != null ? currentEventSystem.currentSelectedGameObject : null;
        set
        {
            if (currentEventSystem != null)
            {
                // Ignored while another selection change is running, as SetSelectedGameObject
                // returns early then.
                currentEventSystem.SetSelectedGameObject(value);
            }
        }
    }

    public void Use() => used = true;

    public void Reset() => used = false;
}
