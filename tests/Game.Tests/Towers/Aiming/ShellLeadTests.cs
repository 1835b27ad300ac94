using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Towers.Aiming;

namespace Revoduvev.Game.Tests.Towers.Aiming;

/// <summary>The shell lead: the interception triangle, the bend, the straight-line cases and the range clamp.</summary>
public sealed class ShellLeadTests
{
    private static readonly Vector3 Origin = Vector3.zero;

    public static TheoryData<string, float[], float[]> Leads => new()
    {
        // name, { enemy x, y, velocity x, y, shell speed, waypoint x, y, next x, y (NaN: none) }, expected { x, y }
        { "standing", new[] { 3f, 4f, 0f, 0f, 5f, 9f, 9f, float.NaN, float.NaN }, new[] { 3f, 4f } },
        { "across, 3-4-5", new[] { 0f, 4f, 3f, 0f, 5f, 20f, 4f, float.NaN, float.NaN }, new[] { 3f, 4f } },
        { "faster than the shell, moving away", new[] { 0f, 4f, 2f, 6f, 5f, 20f, 64f, float.NaN, float.NaN }, new[] { 0f, 4f } },
        { "head-on: closes at s + v", new[] { 10f, 0f, -1f, 0f, 4f, -20f, 0f, float.NaN, float.NaN }, new[] { 8f, 0f } },
        { "dead away: gains s - v", new[] { 10f, 0f, 1f, 0f, 6f, 40f, 0f, float.NaN, float.NaN }, new[] { 12f, 0f } },
        { "2 before a bend, 3 to travel", new[] { 10f, 0f, -1f, 0f, 7f / 3f, 8f, 0f, 8f, 5f }, new[] { 8f, 1f } },
        { "across with a bend after 1", new[] { 0f, 4f, 3f, 0f, 5f, 1f, 4f, 1f, -10f }, new[] { 1f, 2f } },
    };

    [Theory]
    [MemberData(nameof(Leads))]
    public void TheLeadMeetsTheEnemy(string name, float[] a, float[] expected)
    {
        Vector3? next = float.IsNaN(a[7]) ? null : new Vector3(a[7], a[8], 0f);

        ShellLead.Lead lead = ShellLead.PredicatePosition(new Vector3(a[0], a[1], 0f), Origin, new Vector2(a[2], a[3]), a[4], new Vector3(a[5], a[6], 0f), next);

        Assert.True(Math.Abs(expected[0] - lead.Point.x) < 1e-3 && Math.Abs(expected[1] - lead.Point.y) < 1e-3, $"{name}: {lead.Point}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1e-5f)]
    [InlineData(1e-3f)]
    [InlineData(179.999f)]
    [InlineData(180f)]
    public void NearlyStraightWalksGetAFiniteLeadThatStillMeetsTheEnemy(float degrees)
    {
        // An enemy 10 away whose walk leans `degrees` from straight at the shooter.
        float r = degrees * Mathf.Deg2Rad;
        var velocity = new Vector2(-MathF.Cos(r), MathF.Sin(r));
        var enemy = new Vector3(10f, 0f, 0f);
        const float shell = 4f;

        ShellLead.Lead lead = ShellLead.PredicatePosition(enemy, Origin, velocity, shell, new Vector3(-100f, 0f, 0f) + (Vector3)velocity * 1000f, null);

        Assert.False(float.IsNaN(lead.Point.x) || float.IsNaN(lead.Point.y) || float.IsInfinity(lead.Point.x));
        // Shell and enemy arrive together: the shell's flight time equals the enemy's walk.
        float shellTime = lead.Point.magnitude / shell;
        float walkTime = Vector2.Distance(lead.Point, enemy) / velocity.magnitude;
        Assert.Equal(walkTime, shellTime, 2);
    }

    [Fact]
    public void AnEnemyOnTheShooterIsHitWhereItStands()
    {
        ShellLead.Lead lead = ShellLead.PredicatePosition(Origin, Origin, new Vector2(1f, 0f), 5f, new Vector3(5f, 0f, 0f), null);

        Assert.Equal(Origin, lead.Point);
    }

    [Fact]
    public void AShellOfNoSpeedAimsAtTheEnemy()
    {
        var enemy = new Vector3(3f, 4f, 0f);

        Assert.Equal(enemy, ShellLead.PredicatePosition(enemy, Origin, new Vector2(1f, 0f), 0f, new Vector3(9f, 4f, 0f), null).Point);
    }

    private static readonly Vector3[] Road = { new(-10f, 2f, 0f), new(10f, 2f, 0f) };

    [Theory]
    // target x, y, waypoint index, minimum, maximum, expected x, y
    [InlineData(0.5f, 0f, 1, 1.5f, 5f, 1.5f, 0f)]       // inside the minimum range: pushed out to the circle
    [InlineData(6f, 8f, 1, 1f, 5f, 3f, 4f)]            // beyond the range: pulled in
    [InlineData(3f, 4f, 1, 1f, 6f, 3f, 4f)]            // between: kept
    [InlineData(30f, 40f, 2, 1f, 5f, 30f, 40f)]        // past the path's end: where it stands, unclamped
    [InlineData(0.1f, 0f, 2, 1.5f, 5f, 0.1f, 0f)]      // past the end inside the dead zone: still unclamped
    public void TheLandingPointStaysBetweenTheMinimumAndTheRange(float x, float y, int index, float minimum, float maximum, float ex, float ey)
    {
        // A standing target (speed 0): only the clamp moves the point.
        Vector3 land = ShellLead.LandingPoint(new Vector3(x, y, 0f), Road, index, 0f, Origin, Origin, 5f, Vector3.zero, Vector3.zero, minimum, maximum);

        Assert.Equal(ex, land.x, 3);
        Assert.Equal(ey, land.y, 3);
    }

    [Fact]
    public void TheLandingPointLeadsAlongThePathAndAddsTheInaccuracy()
    {
        // Walking right along y = 4 at 3 with a shell of 5: the 3-4-5 lead, then 0.5 up.
        var road = new[] { new Vector3(-10f, 4f, 0f), new Vector3(20f, 4f, 0f) };

        Vector3 land = ShellLead.LandingPoint(new Vector3(0f, 4f, 0f), road, 1, 3f, Origin, Origin, 5f, Vector3.zero, new Vector3(0f, 0.5f, 0f), 0f, 100f);

        Assert.Equal(3f, land.x, 3);
        Assert.Equal(4.5f, land.y, 3);
    }

    [Fact]
    public void WithoutAShellThePreviousPointIsKept()
    {
        Vector3 land = ShellLead.LandingPoint(new Vector3(0f, 4f, 0f), Road, 1, 3f, Origin, Origin, null, new Vector3(2f, 2f, 0f), Vector3.zero, 0f, 100f);

        Assert.Equal(new Vector3(2f, 2f, 0f), land);
    }
}
