/*
 * Keeps an on/off state whose changes, whether from a click, from code or from the group, go
 * through Set, which applies the group's rule, fades the graphic and, unless told to be silent,
 * raises the event. The toggle registers with its group on enable and leaves it on disable, so a
 * disabled one no longer counts there. When one comes on, the group sets the others off, which
 * runs Set again on each of them.
 */
using Revoduvev.Engine.EventSystems;

namespace Revoduvev.Engine.UI;

/// <summary>
/// An on/off switch: a click flips it (in a group, turning one on turns the others off, and the
/// last one cannot be turned off unless the group allows it). <see cref="graphic"/> (the check
/// mark) shows while on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public enum ToggleTransition
    {
        None,
        Fade,
    }

    [Serializable]
    public sealed class ToggleEvent : UIEvent<bool>
    {
    }

    private bool isOnValue;
    private ToggleGroup? groupValue;

    public ToggleEvent onValueChanged { get; set; } = new();

    public Graphic? graphic { get; set; }

    public ToggleTransition toggleTransition { get; set; } = ToggleTransition.Fade;

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        // Leaves the old group before joining the new one. An inactive toggle joins later, in
        // OnEnable. One that is already on turns the new group's others off, raising their events.
        set
        {
            if (groupValue != null)
            {
                groupValue.UnregisterToggle(this);
            }
            groupValue = value;
            if (value != null && isActiveAndEnabled)
            {
                value.RegisterToggle(this);
                if (isOnValue)
                {
                    value.NotifyToggleOn(this);
                }
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="onValueChanged"/> (the group still switches the others off, silently).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public override void OnEnable()
    {
        base.OnEnable();
        if (groupValue != null)
        {
            groupValue.RegisterToggle(this);
        }
        PlayEffect(true);
    }

    public override void OnDisable()
    {
        if (groupValue != null)
        {
            groupValue.UnregisterToggle(this);
        }
        base.OnDisable();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }
        isOn = !isOn;
    }

    private void Set(bool value, bool sendCallback)
    {
        // Also ends the round trip through the group, which sets toggles that are already off to
        // off.
        if (isOnValue == value)
        {
            return;
        }
        // Stored before the group is told: the others check AnyTogglesOn as they go off and,
        // without switch-off, would turn themselves back on if this one did not count yet.
        isOnValue = value;
        if (groupValue != null && groupValue.isActiveAndEnabled && IsActive())
        {
            // Turning off the only toggle that is on, without switch-off, finds none on, so the
            // state returns to true and the listeners below get true.
            if (isOnValue || (!groupValue.AnyTogglesOn() && !groupValue.allowSwitchOff))
            {
                isOnValue = true;
                groupValue.NotifyToggleOn(this, sendCallback);
            }
        }
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (sendCallback)
        {
            onValueChanged.Invoke(isOnValue);
        }
    }

    private void PlayEffect(bool instant)
    {
        if (graphic != null)
        {
            graphic.CrossFadeAlpha(isOnValue ? 1f : 0f, instant ? 0f : 0.1f, true);
        }
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // The copy gets its own event and list, so listeners added to it later do not reach the
        // source.
        var copy = new ToggleEvent();
        onValueChanged.CopyPersistentInto(copy);
        onValueChanged = copy;
    }
}
