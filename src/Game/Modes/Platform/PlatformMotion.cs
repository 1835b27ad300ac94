namespace Revoduvev.Game.Modes.Platform;

/// <summary>
/// The platform's motion model: it flies towards its target with a limited acceleration and
/// never faster than it can still brake to a stop at the target.
/// </summary>
public static class PlatformMotion
{
    /// <summary>min(maxSpeed, √(2 · acceleration · distance)).</summary>
    public static float GetOptimalMovementSpeed(float maxSpeed, float acceleration, float distance) =>
        MathF.Min(maxSpeed, MathF.Sqrt(2f * acceleration * distance));

    /// <summary>v² / (2 · acceleration).</summary>
    public static float GetStoppingDistanceForSpeed(float speed, float acceleration) => speed * speed / (2f * acceleration);

    /// <summary>The velocity the platform wants: the offset, cut to the braking-limited speed.</summary>
    public static Vector2 Desired(Vector2 offset, float maxSpeed, float acceleration)
    {
        float cap = GetOptimalMovementSpeed(maxSpeed, acceleration, offset.magnitude);
        return offset.magnitude > cap ? offset.normalized * cap : offset;
    }

    /// <summary>The velocity moved towards the desired one by at most acceleration × frame time.</summary>
    public static Vector2 Steer(Vector2 velocity, Vector2 desired, float acceleration, float deltaTime) =>
        Vector2.MoveTowards(velocity, desired, acceleration * deltaTime);
}
