using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Demo;

/// <summary>Writes the game time and the number of drawn renderers on its text, a few times a second.</summary>
internal sealed class ClockLabel : MonoBehaviour
{
    private float next;

    public override void Update()
    {
        if (Time.unscaledTime < next)
        {
            return;
        }
        next = Time.unscaledTime + 0.25f;
        TextMesh? text = GetComponent<TextMesh>();
        if (text != null)
        {
            text.text = $"time {Time.time:0.0} s\n{RenderSystem.Instance.DrawnCount} renderers drawn";
        }
    }
}
