using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>What the factory's mines, cars and barricade share: the flight onto their point, their drawing layer and parts switched on and off.</summary>
public static class DeployableFlight
{
    /// <summary>Nearer than this (in 3D) to its point, a deployable has landed.</summary>
    public const float LandDistance = 0.1f;

    /// <summary>
    /// One frame of flight toward <paramref name="goal"/> in the map's plane, without overshooting;
    /// true, and snapped onto it, once it has landed.
    /// </summary>
    public static bool Step(Transform self, Vector3 goal, float speed)
    {
        if (Vector3.Distance(self.position, goal) < LandDistance)
        {
            self.position = goal;
            return true;
        }
        Vector3 step = Vector3.MoveTowards(self.position, new Vector3(goal.x, goal.y, 0f), speed * Time.deltaTime);
        self.position = new Vector3(step.x, step.y, 0f);
        return false;
    }

    public static void Draw(SortingGroup? group, string layer, int order)
    {
        if (group != null)
        {
            group.sortingLayerName = layer;
            group.sortingOrder = order;
        }
    }

    public static void Show(GameObject? part, bool on)
    {
        if (part != null)
        {
            part.SetActive(on);
        }
    }
}
