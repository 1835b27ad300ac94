/*
 * Counts each time its object enters or leaves view, and writes the state and count to an optional
 * label in a matching colour.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;

namespace Revoduvev.Desktop.Demo;

/// <summary>Shows on a label whether the camera sees its object, counting the changes.</summary>
internal sealed class VisibilityReporter : MonoBehaviour
{
    public TextMesh? label;
    private int changes;

    public override void OnBecameVisible() => Show("in view", Color.green);

    public override void OnBecameInvisible() => Show("out of view", new Color(1f, 0.45f, 0.4f, 1f));

    private void Show(string what, Color color)
    {
        // Counted before the null check, so changes without a label still add up.
        changes++;
        if (label != null)
        {
            label.text = $"comet {what} (change {changes})";
            label.color = color;
        }
    }
}
