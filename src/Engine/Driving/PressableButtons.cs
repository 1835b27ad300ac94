using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;

namespace Revoduvev.Engine.Driving;

/// <summary>
/// The interface buttons a player could press right now: active, with an enabled click handler,
/// interactable, on the screen, and the topmost interface object at their own centre (nothing
/// drawn over them takes the press). Names are matched as the object's name, or as a path
/// "Parent/Child" whose earlier names are ancestors (at any depth, in order).
/// </summary>
public static class PressableButtons
{
    /// <summary>A pressable button and the screen point (pixels, origin bottom left) it is pressed at.</summary>
    public readonly record struct Target(GameObject Button, Vector2 ScreenPoint);

    /// <summary>Every pressable button, in hierarchy order.</summary>
    public static List<Target> All() => Where(null);

    /// <summary>The pressable buttons that answer to <paramref name="name"/>.</summary>
    public static List<Target> Named(string name) => Where(go => Matches(go, name));

    private static List<Target> Where(Func<GameObject, bool>? wanted)
    {
        var found = new List<Target>();
        EventSystem? system = EventSystem.current;
        if (system == null)
        {
            return found;
        }
        CanvasUpdateSystem.EnsureUpdated();
        var seen = new HashSet<GameObject>();
        var hits = new List<RaycastResult>();
        var data = new PointerEventData(system);
        foreach (IPointerClickHandler handler in EngineObject.FindObjectsOfType<IPointerClickHandler>())
        {
            if (handler is not Component component || !seen.Add(component.gameObject))
            {
                continue;
            }
            GameObject go = component.gameObject;
            if ((wanted == null || wanted(go)) && go.transform is RectTransform rect && IsUsable(go) && TryCentre(rect, out Vector2 centre))
            {
                data.position = centre;
                system.RaycastAll(data, hits);
                if (hits.Count > 0 && !hits[0].isWorld && ExecuteEvents.GetEventHandler<IPointerClickHandler>(hits[0].gameObject) == go)
                {
                    found.Add(new Target(go, centre));
                }
            }
        }
        return found;
    }

    /// <summary>Whether <paramref name="go"/> answers to a name or a path of names ("Panel/Close").</summary>
    public static bool Matches(GameObject go, string name)
    {
        string[] parts = name.Split('/');
        if (parts[^1] != go.name)
        {
            return false;
        }
        Transform? t = go.transform.parent;
        for (int i = parts.Length - 2; i >= 0; i--)
        {
            while (t != null && t.gameObject.name != parts[i])
            {
                t = t.parent;
            }
            if (t == null)
            {
                return false;
            }
            t = t.parent;
        }
        return true;
    }

    /// <summary>
    /// The pressable buttons' names for a message, each name that more than one of them has
    /// written with its parent's name ("Panel/Close").
    /// </summary>
    public static string Describe(IReadOnlyList<Target> targets)
    {
        if (targets.Count == 0)
        {
            return "none";
        }
        var counts = targets.GroupBy(t => t.Button.name).ToDictionary(g => g.Key, g => g.Count());
        return string.Join(", ", targets.Select(t =>
        {
            Transform? parent = t.Button.transform.parent;
            return counts[t.Button.name] > 1 && parent != null ? $"{parent.gameObject.name}/{t.Button.name}" : t.Button.name;
        }));
    }

    private static bool IsUsable(GameObject go)
    {
        if (!go.activeInHierarchy || !ExecuteEvents.CanHandleEvent<IPointerClickHandler>(go))
        {
            return false;
        }
        foreach (Component c in go.components)
        {
            if (c is Selectable s && (!s.isActiveAndEnabled || !s.IsInteractable()))
            {
                return false;
            }
        }
        return true;
    }

    private static bool TryCentre(RectTransform rect, out Vector2 centre)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var world = new Vector3((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f, 0f);
        Canvas? canvas = rect.GetComponentInParent<Canvas>();
        centre = canvas != null && canvas.rootCanvas.renderMode == RenderMode.WorldSpace
            ? Canvas.WorldToScreen(world)
            : new Vector2(world.x, world.y);
        return centre.x >= 0f && centre.y >= 0f && centre.x <= Screen.width && centre.y <= Screen.height;
    }
}
