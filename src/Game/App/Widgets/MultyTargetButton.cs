using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>A button whose state colour fades onto every graphic on and under it.</summary>
public class MultyTargetButton : Button
{
    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        ColorBlock block = colors;
        ButtonStateColors.FadeAll(this, ButtonStateColors.ColorOf(block, (int)state), instant ? 0f : block.fadeDuration, null);
    }
}
