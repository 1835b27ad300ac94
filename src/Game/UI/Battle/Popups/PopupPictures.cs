using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Towers;

namespace Revoduvev.Game.UI.Battle.Popups;

/// <summary>Pictures and catalogue look-ups the popups share.</summary>
public static class PopupPictures
{
    /// <summary>The named picture; a missing one is logged and leaves the image as it is.</summary>
    public static void Set(Image? image, string? pictureName)
    {
        if (image == null || string.IsNullOrEmpty(pictureName))
        {
            return;
        }
        if (!Pictures.Exists(pictureName))
        {
            Debug.LogWarning($"Popup picture '{pictureName}' is missing.");
            return;
        }
        image.sprite = Pictures.GetSprite(pictureName);
    }

    /// <summary>The first catalogue entry of the tower number, or none (logged).</summary>
    public static TowerNumArray? Tower(int towerNum)
    {
        abilityContainer? catalogue = abilityContainer.Current;
        TowerNumArray[] entries = catalogue != null ? catalogue.towerNum : Array.Empty<TowerNumArray>();
        TowerNumArray? entry = entries.FirstOrDefault(t => t != null && t.towerNum == towerNum);
        if (entry == null)
        {
            Debug.LogError($"The tower catalogue has no tower number {towerNum}.");
        }
        return entry;
    }
}
