using Revoduvev.Game.Battle.Controller;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>On the click marker: the end of its "Click" animation hides it through the battle's platform.</summary>
public class FlyingPlatformClickAnimationEnd : MonoBehaviour
{
    public const string ClickState = "Click";

    /// <summary>The animation event at the end of "Click".</summary>
    public void HideClickGraphics()
    {
        GameController game = GameController.Instance;
        FlyingPlatform? platform = game != null ? game.flyingPlatformObject : null;
        if (platform != null)
        {
            platform.HideClickGraphics();
        }
        else
        {
            gameObject.SetActive(false);
        }
    }
}
