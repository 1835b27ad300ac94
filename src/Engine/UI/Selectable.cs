/*
 * Keeps three flags (pointer inside, pointer down, selected) and derives from them, together with
 * interactability, the one state to show. The event handlers change a flag and call Refresh, which
 * compares the result with the state last shown and passes a change to DoStateTransition. Enabled
 * instances register in a static list, which RefreshAll walks to catch changes that raise no
 * event, such as a canvas group switching interaction off. OnDisable leaves the list, clears the
 * flags and takes the shown effect off the graphic.
 */
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Engine.UI;

/// <summary>
/// Base of the widgets the pointer operates: interactable (and allowed by the enclosing canvas
/// groups), with a state (normal, highlighted, pressed, selected, disabled) shown by tinting or
/// swapping the sprite of <see cref="targetGraphic"/>. States are re-checked after LateUpdate, so
/// a canvas group turning interaction off shows at once.
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition
    {
        None,
        ColorTint,
        SpriteSwap,
        Animation,
    }

    protected enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Selected,
        Disabled,
    }

    private static readonly List<Selectable> enabledSelectables = new();
    private bool interactableValue = true;
    /// <summary>
    /// The state last passed to DoStateTransition. -1 matches no member of the enum, so the next
    /// Refresh is sure to show something.
    /// </summary>
    private SelectionState shownState = (SelectionState)(-1);
    private bool pointerInside;
    private bool pointerDown;
    private bool hasSelection;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            interactableValue = value;
            if (!value)
            {
                // Without this, a widget turned off during a press and on again would come back
                // looking pressed.
                pointerDown = false;
            }
            Refresh(false);
        }
    }

    public Transition transition { get; set; } = Transition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    public SpriteState spriteState { get; set; }

    public Graphic? targetGraphic { get; set; }

    public Image? image
    {
        get => targetGraphic as Image;
        set => targetGraphic = value;
    }

    /// <summary>The selectables that are enabled now.</summary>
    public static Selectable[] allSelectablesArray => enabledSelectables.ToArray();

    public virtual bool IsInteractable() => interactableValue && CanvasGroup.AllowsInteraction(transform);

    /// <summary>
    /// Stricter than the Pressed state: the pointer must also still be inside, while
    /// currentSelectionState stays Pressed when a held pointer slides off.
    /// </summary>
    protected bool IsPressed() => isActiveAndEnabled && pointerDown && pointerInside;

    /// <summary>
    /// The order of the tests is the priority. A selected widget under the pointer shows Selected,
    /// not Highlighted, and one that isn't interactable shows Disabled whatever its flags say.
    /// </summary>
    protected SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : pointerDown ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : pointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    public override void Awake()
    {
        base.Awake();
        // A graphic assigned beforehand is kept; the one on this object is just the fallback.
        if (targetGraphic == null)
        {
            targetGraphic = GetComponent<Graphic>();
        }
    }

    public override void OnEnable()
    {
        // The check keeps an instance from being listed twice, which would refresh it twice per
        // walk and leave an entry behind after OnDisable removes one.
        if (!enabledSelectables.Contains(this))
        {
            enabledSelectables.Add(this);
        }
        // Instant, so the widget appears in its state without fading into it.
        Refresh(true);
    }

    public override void OnDisable()
    {
        enabledSelectables.Remove(this);
        // Flags left set here would show a stale press, highlight or selection at the next enable.
        pointerDown = false;
        pointerInside = false;
        hasSelection = false;
        shownState = (SelectionState)(-1);
        if (targetGraphic != null)
        {
            // White leaves the graphic's own colour unchanged, so this takes off the state tint at
            // once.
            targetGraphic.CrossFadeColor(Mathematics.Color.white, 0f, true, true);
        }
        if (image != null && transition == Transition.SpriteSwap)
        {
            image.overrideSprite = null;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left)
        {
            return;
        }
        EventSystem? system = EventSystem.current;
        if (IsInteractable() && system != null)
        {
            // Selecting can call OnSelect, and with it Refresh, before pointerDown is set; the
            // Refresh below then moves on to Pressed.
            system.SetSelectedGameObject(gameObject, eventData);
        }
        // Recorded even when the widget isn't interactable; the state stays Disabled then, as that
        // is tested first.
        pointerDown = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pointerDown = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        Refresh(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        Refresh(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        Refresh(false);
    }

    public virtual void Select()
    {
        EventSystem? system = EventSystem.current;
        // While the event system is in the middle of changing its selection, the request is
        // dropped, not queued.
        if (system != null && !system.alreadySelecting)
        {
            system.SetSelectedGameObject(gameObject);
        }
    }

    /// <summary>Shows the current state if it changed since last shown.</summary>
    private static readonly List<Selectable> refreshing = new();
    /// <summary>
    /// True while a walk is running, which is how a nested RefreshAll knows that the kept list is
    /// in use.
    /// </summary>
    private static bool refreshingAll;

    /// <summary>
    /// Shows every selectable's state. It walks a snapshot, as a transition may enable or disable
    /// selectables; the snapshot's list is kept, so a frame allocates nothing (a nested call gets its own).
    /// </summary>
    internal static void RefreshAll()
    {
        bool outer = !refreshingAll;
        // If a nested call used the same list, its Clear would empty the outer snapshot and end
        // that loop early.
        List<Selectable> list = outer ? refreshing : new List<Selectable>();
        list.Clear();
        list.AddRange(enabledSelectables);
        refreshingAll = true;
        try
        {
            for (int i = 0; i < list.Count; i++)
            {
                // An entry disabled earlier in the walk is still in the snapshot; Refresh returns
                // at once for it.
                list[i].Refresh(false);
            }
        }
        finally
        {
            // Emptying the list keeps it from holding on to selectables between walks. The flag is
            // reset even after an exception, or later calls would count as nested and allocate a
            // list every time.
            list.Clear();
            if (outer)
            {
                refreshingAll = false;
            }
        }
    }

    /// <summary>
    /// Empties the registry without calling OnDisable, so an instance that is still enabled is left
    /// out of RefreshAll until its next OnEnable.
    /// </summary>
    internal static void ResetAll() => enabledSelectables.Clear();

    private void Refresh(bool instant)
    {
        if (!isActiveAndEnabled)
        {
            return;
        }
        SelectionState state = currentSelectionState;
        // An instant refresh goes ahead even for the same state.
        if (state == shownState && !instant)
        {
            return;
        }
        // Stored before the transition runs, so a Refresh triggered from inside it sees the state
        // as already shown and doesn't recurse.
        shownState = state;
        DoStateTransition(state, instant);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        ColorBlock c = colors;
        // A tint or swap without a graphic to work on matches no case and changes nothing.
        switch (transition)
        {
            case Transition.ColorTint when targetGraphic != null:
                Mathematics.Color tint = state switch
                {
                    SelectionState.Highlighted => c.highlightedColor,
                    SelectionState.Pressed => c.pressedColor,
                    SelectionState.Selected => c.selectedColor,
                    SelectionState.Disabled => c.disabledColor,
                    _ => c.normalColor,
                };
                targetGraphic.CrossFadeColor(tint * c.colorMultiplier, instant ? 0f : c.fadeDuration, true, true);
                break;
            case Transition.SpriteSwap when image != null:
                SpriteState s = spriteState;
                Sprite? swap = state switch
                {
                    SelectionState.Highlighted => s.highlightedSprite,
                    SelectionState.Pressed => s.pressedSprite,
                    SelectionState.Selected => s.selectedSprite,
                    SelectionState.Disabled => s.disabledSprite,
                    _ => null,
                };
                // Null takes the override off, as happens for Normal. A swap has no fade, so
                // instant makes no difference here.
                image.overrideSprite = swap;
                break;
        }
    }

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        // The copy hasn't shown a state or met the pointer yet, so it must not start with the
        // source's flags.
        shownState = (SelectionState)(-1);
        pointerInside = false;
        pointerDown = false;
        hasSelection = false;
    }
}
