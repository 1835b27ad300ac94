using Revoduvev.Game.App;

namespace Revoduvev.Game.Scenes;

/// <summary>Starts the placeholder menu: the player's frame rate and the menu's song.</summary>
public class MainMenuPlaceholder : MonoBehaviour
{
    public musicController? music;

    public override void Start()
    {
        FpsHelpers.ApplyFps();
        if (music != null)
        {
            music.mainMenuMusic();
        }
    }
}
