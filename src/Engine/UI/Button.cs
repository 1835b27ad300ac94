/*
 * Turns a left click into an onClick call while the button is active and interactable, and gives a
 * cloned button its own event object.
 */
using Revoduvev.Engine.EventSystems;

namespace Revoduvev.Engine.UI;

/// <summary>Raises <see cref="onClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Serializable]
    public sealed class ButtonClickedEvent : UIEvent
    {
    }

    public ButtonClickedEvent onClick { get; set; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left)
        {
            return;
        }
        Press();
    }

    private void Press()
    {
        if (!IsActive() || !IsInteractable())
        {
            return;
        }
        onClick.Invoke();
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // The clone gets a separate event so that it need not share one with its source; only what
        // CopyPersistentInto copies carries over.
        var copy = new ButtonClickedEvent();
        onClick.CopyPersistentInto(copy);
        onClick = copy;
    }
}
