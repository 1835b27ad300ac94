namespace Revoduvev.Tools.Content.Maps;

/// <summary>A point or direction of a map in world units.</summary>
public readonly record struct Pt(double X, double Y)
{
    public static Pt operator +(Pt a, Pt b) => new(a.X + b.X, a.Y + b.Y);

    public static Pt operator -(Pt a, Pt b) => new(a.X - b.X, a.Y - b.Y);

    public static Pt operator *(Pt a, double k) => new(a.X * k, a.Y * k);

    public double Length => Math.Sqrt(X * X + Y * Y);

    public Pt Unit => Length == 0 ? new Pt(0, 0) : this * (1 / Length);

    /// <summary>This direction turned a quarter to the left.</summary>
    public Pt Normal => new(-Y, X);

    public static double Dist(Pt a, Pt b) => (a - b).Length;
}
