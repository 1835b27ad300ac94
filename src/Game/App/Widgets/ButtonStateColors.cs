using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>
/// The colour change both multi-graphic buttons share: the state's colour from the block (the
/// multiplier left out) cross-faded in real time onto every graphic on and under the button.
/// </summary>
internal static class ButtonStateColors
{
    /// <summary>The state's colour; an unknown state is opaque white.</summary>
    public static Color ColorOf(ColorBlock block, int state) => state switch
    {
        0 => block.normalColor,
        1 => block.highlightedColor,
        2 => block.pressedColor,
        3 => block.selectedColor,
        4 => block.disabledColor,
        _ => Color.white,
    };

    public static void FadeAll(Component button, Color color, float duration, Graphic? skip)
    {
        foreach (Graphic graphic in button.GetComponentsInChildren<Graphic>(true))
        {
            if (skip != null && ReferenceEquals(graphic, skip))
            {
                continue;
            }
            graphic.CrossFadeColor(color, duration, true, true);
        }
    }
}
