using Revoduvev.Engine.Rendering;

namespace Revoduvev.Game.Towers.Kinds;

/// <summary>
/// A pooled shot's trail takes its shot's tracer colours. The trail keeps a copy of what it is
/// given, so it is given them only when they differ from the last shot's (shots come many a second).
/// </summary>
public static class TracerColours
{
    public static void Show(TrailRenderer? trail, Gradient? colours, ref Gradient? shown)
    {
        if (trail != null && colours != null && !ReferenceEquals(colours, shown))
        {
            trail.colorGradient = colours;
            shown = colours;
        }
    }
}
