using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;

namespace Revoduvev.Game.App;

/// <summary>
/// Gives its image a picture the first time it is shown: a screen-sized picture on a cover that may
/// never open in a run (the loading screen's world maps) is not drawn while the program starts.
/// </summary>
public sealed class PictureWhenShown : MonoBehaviour
{
    public Image? image;
    public string? picture;
    public int width;
    public int height;

    public override void OnEnable()
    {
        if (image != null && image.sprite == null && !string.IsNullOrEmpty(picture))
        {
            image.sprite = Pictures.GetSprite(picture, width, height);
        }
    }
}
