/*
 * Null-tolerant look-ups and setters through which the panel's pages read catalogue entries and
 * write texts and sprites, so that a widget which is not wired up is skipped instead of throwing.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.UI.Battle.TowerPanel;

/// <summary>Small look-ups and setters the upgrade pages share.</summary>
public partial class TowerPanel
{
    public string Description(string full, string simple) =>
        TextHelpers.GetTextWithIcons(ShowsStats() ? full : simple, true);

    /// <summary>
    /// Paths 0-2 are the majors and 3-5 the minors. A missing entry, a null path or an index
    /// outside either array gives null, so callers test the result instead of checking the indices
    /// first.
    /// </summary>
    public static UpgradeArray? Level(TowerNumArray? entry, int path, int level)
    {
        if (entry == null || path < 0 || path >= entry.abilityNum.Length || entry.abilityNum[path] == null)
        {
            return null;
        }
        UpgradeArray[] levels = entry.abilityNum[path].upgadeNum;
        return level >= 0 && level < levels.Length ? levels[level] : null;
    }

    /// <summary>
    /// An empty or unknown picture name leaves the image with the sprite it already had; nothing is
    /// blanked.
    /// </summary>
    private static void PictureOf(Image? image, string? picture)
    {
        if (image != null && !string.IsNullOrEmpty(picture) && Pictures.Exists(picture))
        {
            image.sprite = Pictures.GetSprite(picture);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    private static void SetButtonText(Text? text, string value, float maxSize)
    {
        if (text != null)
        {
            text.text = value;
            text.fontSizeMax = maxSize;
        }
    }

    private static void SetButtonSprite(Button? button, Sprite? sprite)
    {
        if (button != null && sprite != null && button.targetGraphic is Image image)
        {
            image.sprite = sprite;
            // Its next state change draws this picture again, not a blank one.
            if (button is App.Widgets.CustomButton custom)
            {
                custom.SetNormalSprite(sprite);
            }
        }
    }
}
