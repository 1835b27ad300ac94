/*
 * Answers what the skins screens ask about a tower's skin, its picture, name, ownership and stored
 * choice, and saves a new choice. The name, ownership and choice lookups check their index and
 * fall back to an empty name, false or 0, so a screen can ask before the data covers a tower.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Progression.Skins;

/// <summary>Skin pictures and ownership as the skins screens show them.</summary>
public static class SkinPictures
{
    /// <summary>
    /// A missing picture is logged and replaced by a gold circle, so the caller has a sprite to
    /// show.
    /// </summary>
    public static Sprite Picture(string name)
    {
        if (Pictures.Exists(name))
        {
            return Pictures.GetSprite(name);
        }
        Debug.LogError($"The skin picture '{name}' is missing.");
        return UISprites.Circle(ShellUi.Gold);
    }

    public static Sprite Of(TowerNumArray tower, int skin) => Picture(TowerSkinChoice.Picture(tower, skin));

    public static string Name(TowerNumArray tower, int skin) =>
        skin >= 0 && skin < tower.TowerIconsSkins.Length ? tower.TowerIconsSkins[skin].TowerName : "";

    public static bool Owned(PlayerData player, int towerNum, int skin) =>
        towerNum >= 0 && towerNum < player.TowerSkinInventory.Count && player.TowerSkinInventory[towerNum].IsSkinBuyed(skin);

    /// <summary>The tower's chosen skin, as stored (no range check: compare against a browsed skin).</summary>
    public static int ChosenRaw(PlayerData player, int towerNum) =>
        towerNum >= 0 && towerNum < player.TowerCurrentSkins.Length ? player.TowerCurrentSkins[towerNum] : 0;

    /// <summary>Stores the choice and writes it whole.</summary>
    public static void Choose(PlayerData player, int towerNum, int skin)
    {
        // The tower number must be within the array, and ownership is for the caller to check
        // first.
        player.TowerCurrentSkins[towerNum] = skin;
        ProgressionServices.Writer.Write("TowerCurrentSkins", player.TowerCurrentSkins);
    }

    /// <summary>
    /// A null target is skipped, so panels can pass their optional parts unchecked.
    /// </summary>
    public static void Show(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}
