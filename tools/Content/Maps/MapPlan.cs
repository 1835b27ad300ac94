namespace Revoduvev.Tools.Content.Maps;

/// <summary>A box of ground in world units.</summary>
public readonly record struct Box(double X, double Y, double Width, double Height, double Angle);

/// <summary>A picture on the map.</summary>
public sealed record Decoration(string Art, double X, double Y, double Size, double Angle, bool OverRoad = false);

/// <summary>Everything a map file holds, as the planner lays it out.</summary>
public sealed class MapPlan
{
    public required string World { get; init; }
    public int Music { get; init; }
    public required List<List<Pt>> EnemyPaths { get; init; }
    public List<List<Pt>> AllyPaths { get; } = new();
    public List<List<Pt>> ReinforcementPaths { get; } = new();
    public List<Pt> Camps { get; } = new();
    public List<Pt> Towers { get; } = new();
    public Box TripWire { get; set; }
    public Pt PowerupTower { get; set; }
    public List<(Pt At, double Radius)> AllyBaseEnds { get; } = new();
    public List<(Pt At, double Radius)> EnemyBaseEnds { get; } = new();
    public List<Box> Blocked { get; } = new();
    public List<Decoration> Decorations { get; } = new();

    /// <summary>The roads: every enemy path that has points.</summary>
    public IEnumerable<IReadOnlyList<Pt>> Roads => EnemyPaths.Where(p => p.Count >= 2);
}
