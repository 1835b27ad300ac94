using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Physics;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.EventSystems;

/// <summary>
/// Routes the pointer to interface objects and then to the world. Each frame before Update the
/// object under the pointer is found (the topmost interface graphic, else the world collider at
/// the pointer's world point) and it receives down, up, click, enter, exit, drag and scroll events.
/// The first enabled event system is <see cref="current"/>; without one, only world objects'
/// OnMouse messages are sent.
/// </summary>
public sealed partial class EventSystem : UIBehaviour
{
    private static readonly List<EventSystem> systems = new();

    // The seams as the program starts; a test that replaces them gets these back on reset.
    private static readonly Func<Vector2, GameObject?>? defaultWorldRaycaster = ColliderAt;
    private static readonly Func<Vector2, Vector2> defaultScreenToWorld = DefaultView.ScreenToWorld;

    private static Func<Vector2, GameObject?>? worldRaycaster = defaultWorldRaycaster;

    private GameObject? selected;
    private bool selecting;

    internal PointerRouter Router { get; private set; } = new(true);

    public static EventSystem? current
    {
        get => systems.Count > 0 ? systems[0] : null;
        set
        {
            if (value == null)
            {
                return;
            }
            systems.Remove(value);
            systems.Insert(0, value);
        }
    }

    /// <summary>
    /// The object under a world point, for the second stage of routing: by default the 2D collider
    /// at the point (colliders on the "Ignore Raycast" layer are skipped); null turns world routing off.
    /// </summary>
    public static Func<Vector2, GameObject?>? WorldRaycaster
    {
        get => worldRaycaster;
        set
        {
            worldRaycaster = value;
            EventSystemRunner.EnsureRegistered();
        }
    }

    /// <summary>Screen pixels (origin bottom left) to a world point: through the main camera by default.</summary>
    public static Func<Vector2, Vector2> ScreenToWorld { get; set; } = defaultScreenToWorld;

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    public GameObject? currentSelectedGameObject => selected;

    public bool alreadySelecting => selecting;

    public override void OnEnable()
    {
        if (!systems.Contains(this))
        {
            systems.Add(this);
        }
        EventSystemRunner.EnsureRegistered();
    }

    public override void OnDisable()
    {
        systems.Remove(this);
        Router.Cancel();
    }

    /// <summary>Whether the pointer is over an interface object (world colliders do not count).</summary>
    public bool IsPointerOverGameObject() => Router.OverInterface;

    /// <summary>The same for a pointer id: -1 (mouse) and 0 (the first touch) are the one pointer.</summary>
    public bool IsPointerOverGameObject(int pointerId) => pointerId is -1 or 0 && Router.OverInterface;

    /// <summary>Makes <paramref name="go"/> the selected object (null clears), sending deselect then select.</summary>
    public void SetSelectedGameObject(GameObject? go, BaseEventData? eventData = null)
    {
        if (selecting || go == selected)
        {
            return;
        }
        selecting = true;
        try
        {
            BaseEventData data = eventData ?? new BaseEventData(this);
            GameObject? old = selected;
            selected = go;
            ExecuteEvents.Execute(old, data, ExecuteEvents.deselectHandler);
            ExecuteEvents.Execute(go, data, ExecuteEvents.selectHandler);
        }
        finally
        {
            selecting = false;
        }
    }

    /// <summary>Everything under the pointer, topmost first: interface graphics, then the world collider.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults) =>
        Router.RaycastAll(eventData.position, raycastResults);

    internal override void OnClonedRaw()
    {
        base.OnClonedRaw();
        Router = new PointerRouter(true);
        selected = null;
    }

    private static GameObject? ColliderAt(Vector2 point)
    {
        Collider2D? hit = Physics2D.OverlapPoint(point, Physics2D.DefaultRaycastLayers);
        return hit != null ? hit.gameObject : null;
    }

    internal static void ResetAll()
    {
        systems.Clear();
        worldRaycaster = defaultWorldRaycaster;
        ScreenToWorld = defaultScreenToWorld;
    }
}
