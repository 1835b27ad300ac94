namespace Revoduvev.Game.App.Widgets;

/// <summary>Applies the player's frame rate when it starts.</summary>
public class FpsMainMenu : MonoBehaviour
{
    public override void Start() => FpsHelpers.ApplyFps();
}
