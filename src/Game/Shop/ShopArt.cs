using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;

namespace Revoduvev.Game.Shop;

/// <summary>The shop's pictures by art path, with a plain framed square where one is missing.</summary>
public static class ShopArt
{
    public static Sprite Picture(string? name) =>
        !string.IsNullOrEmpty(name) && Pictures.Exists(name) ? Pictures.GetSprite(name) : UISprites.RoundedFrame(ShellUi.Slate, ShellUi.Gold, 22, 3);

    /// <summary>Shows or hides an object that may be missing or destroyed.</summary>
    public static void SetShown(GameObject? go, bool shown)
    {
        if (go != null && go.activeSelf != shown)
        {
            go.SetActive(shown);
        }
    }

    public static Sprite? PictureOrNone(string? name) => !string.IsNullOrEmpty(name) && Pictures.Exists(name) ? Pictures.GetSprite(name) : null;
}
