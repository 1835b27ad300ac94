/*
 * Steps a sprite through its flip combinations by the game clock and writes the current one on an
 * optional label.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Timing;

namespace Revoduvev.Desktop.Demo;

/// <summary>Flips its sprite through the four flip states, one a second.</summary>
internal sealed class FlipToggler : MonoBehaviour
{
    public TextMesh? label;
    /// <summary>
    /// Matches none of 0 to 3, so the first update applies a state.
    /// </summary>
    private int state = -1;

    public override void Update()
    {
        // The cast comes before the remainder: 5.9 s gives 5 % 4 = 1.
        int now = (int)Time.time % 4;
        if (now == state)
        {
            return;
        }
        state = now;
        SpriteRenderer? sr = GetComponent<SpriteRenderer>();
        if (sr == null)
        {
            return;
        }
        // Bit 0 flips x and bit 1 flips y, so state 3 flips both.
        sr.flipX = (state & 1) != 0;
        sr.flipY = (state & 2) != 0;
        if (label != null)
        {
            label.text = $"flipX {(sr.flipX ? "on" : "off")}, flipY {(sr.flipY ? "on" : "off")}";
        }
    }
}
