using Revoduvev.Engine.Core;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Demo;

/// <summary>Turns its object about z at a steady rate.</summary>
internal sealed class Spinner : MonoBehaviour
{
    public float degreesPerSecond = 90f;

    public override void Update() => transform.Rotate(0f, 0f, degreesPerSecond * Time.deltaTime);
}
