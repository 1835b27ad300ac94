using Revoduvev.Engine.SceneManagement;

namespace Revoduvev.Game.Battle.Enemies;

/// <summary>
/// Parts of template enemies kept for the next ones: the health bar, and the effect visuals and
/// trait icons an enemy made when it first showed them. A peak battle builds many enemies a
/// second. Only the enemy's own components hold these parts, and they let go of them as the enemy
/// goes, so a part taken again reads as new; the enemy itself (what towers, projectiles and
/// sensors hold) is never kept. The shelf lives in the battle's scene and goes with it.
/// </summary>
public static class EnemyParts
{
    public const string HealthBar = "HealthBar";
    public const string Picture = "Picture";
    public const string CritBurst = "CritBurst";

    /// <summary>
    /// How many of an effect part are made when none is kept: the rest wait on the shelf, so that a
    /// crowd's first stuns or critical hits cost one frame of making instead of one frame each.
    /// </summary>
    public const int MadeAtOnce = 8;

    private static GameObject? shelf;
    private static readonly Dictionary<(string Name, float Size, int Kind), Stack<GameObject>> parked = new();

    /// <summary>
    /// A part an earlier enemy put away, hidden, now under <paramref name="parent"/> at
    /// <paramref name="at"/>; null when there is none. Parts are told apart by name, the template's
    /// size and, for what differs by kind (the picture), the kind.
    /// </summary>
    public static GameObject? Take(string name, float size, Transform parent, Vector3 at, int kind = 0)
    {
        if (!ShelfFor(parent.gameObject.scene) || !parked.TryGetValue((name, size, kind), out Stack<GameObject>? stack))
        {
            return null;
        }
        while (stack.Count > 0)
        {
            GameObject part = stack.Pop();
            if (part == null)
            {
                continue;
            }
            part.transform.SetParent(parent, false);
            part.transform.localPosition = at;
            return part;
        }
        return null;
    }

    /// <summary>
    /// Puts a part away hidden (the caller puts back what its enemy changed on it); with the shelf
    /// gone (the battle is being torn down) it goes with its enemy. The part's parent must not be
    /// going yet: an enemy puts its parts away as it goes, from its own OnDestroy.
    /// </summary>
    public static void Park(string name, float size, GameObject? part, int kind = 0)
    {
        if (part == null || shelf == null)
        {
            return;
        }
        part.SetActive(false);
        part.transform.SetParent(shelf.transform, false);
        if (!parked.TryGetValue((name, size, kind), out Stack<GameObject>? stack))
        {
            stack = new Stack<GameObject>();
            parked[(name, size, kind)] = stack;
        }
        stack.Push(part);
    }

    /// <summary>True when parts made under <paramref name="parent"/> can be kept (it is in the active scene).</summary>
    public static bool Keeps(Transform parent) => ShelfFor(parent.gameObject.scene);

    /// <summary>True when the shelf stands in <paramref name="scene"/> (the active one), made there if need be.</summary>
    private static bool ShelfFor(Scene scene)
    {
        if (scene != SceneManager.GetActiveScene())
        {
            return false;
        }
        if (shelf != null && shelf.scene == scene)
        {
            return true;
        }
        if (shelf != null)
        {
            EngineObject.Destroy(shelf);
        }
        parked.Clear();
        shelf = new GameObject("EnemyParts");
        shelf.SetActive(false);
        return true;
    }
}
