/*
 * Advances an angle by frame time and places the object on an ellipse, keeping its depth.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Demo;

/// <summary>Moves its object around a centre, facing along the way.</summary>
internal sealed class Orbiter : MonoBehaviour
{
    public Vector2 center = Vector2.zero;
    public Vector2 radius = new(3f, 2f);
    public float degreesPerSecond = 30f;
    /// <summary>
    /// The current angle in degrees; the value set beforehand is the starting point.
    /// </summary>
    public float phase;
    public bool face = true;

    public override void Update()
    {
        phase += degreesPerSecond * Time.deltaTime;
        float a = phase * Mathf.Deg2Rad;
        Vector3 previous = transform.position;
        transform.position = new Vector3(center.x + MathF.Cos(a) * radius.x, center.y + MathF.Sin(a) * radius.y, previous.z);
        Vector3 step = transform.position - previous;
        // A step of almost zero, as when time stands still, has no direction and would turn the
        // object to the right.
        if (face && step.sqrMagnitude > 1e-10f)
        {
            transform.rotation = Quaternion.Euler(0f, 0f, MathF.Atan2(step.y, step.x) * Mathf.Rad2Deg);
        }
    }
}
