using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App.Widgets;

/// <summary>
/// A button whose state colour reaches its labels and icons too, and which swaps its own
/// picture for a disabled one. The disabled picture keeps its own colours.
/// </summary>
public class CustomButton : Button
{
    public Sprite? normalSprite;
    public Sprite? disabledSprite;

    public void SetNormalSprite(Sprite? sprite)
    {
        normalSprite = sprite;
        OnSpriteChanged();
    }

    public void SetDisabledSprite(Sprite? sprite)
    {
        disabledSprite = sprite;
        OnSpriteChanged();
    }

    /// <summary>Shows the current state again at once.</summary>
    public void OnSpriteChanged() => DoStateTransition(currentSelectionState, true);

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        Image? own = GetComponent<Image>();
        bool disabled = state == SelectionState.Disabled;
        if (own != null)
        {
            own.sprite = disabled ? disabledSprite : normalSprite;
        }
        ColorBlock block = colors;
        Color color = ButtonStateColors.ColorOf(block, (int)state);
        ButtonStateColors.FadeAll(this, color, instant ? 0f : block.fadeDuration, disabled ? own : null);
        if (disabled && own != null)
        {
            own.CrossFadeColor(Color.white, 0f, true, true);
        }
    }
}
