/*
 * Puts a skin's pictures on the preview images and, when asked, shows only the wings and miniguns
 * in the player's record. The two steps are independent: the first changes sprites, the second
 * only switches objects on and off.
 */
using Revoduvev.Engine.Storage;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Modes.Platform;

/// <summary>The platform's picture in the menus: a skin's body, wings and miniguns, with the player's wings and miniguns when asked.</summary>
public class FlyingPlatformPreview : MonoBehaviour
{
    public Image? platformBase;
    public Image? platformLeftWing;
    public Image? platformRightWing;
    public List<Image> platformMiniguns = new();

    /// <summary>−1 shows the chosen skin.</summary>
    public void UpdateSkinsView(int selectedSkinIndex, bool previewUpgrades)
    {
        FlyingPlatformGameplaySettings s = ScriptableObjectContainer.PlatformSettings ?? new FlyingPlatformGameplaySettings();
        int skin = selectedSkinIndex == -1 ? PlayerPrefs.GetInt(FlyingPlatform.SkinSetting, 0) : selectedSkinIndex;
        // Only warns and does not return: the pictures stay, but the wings and miniguns are still
        // shown by upgrade. Each block below tests its own array, so a skin missing from one array
        // leaves just that part unchanged.
        if (skin < 0 || skin >= s.baseSkins.Length)
        {
            Debug.LogWarning($"Platform skin {skin} is not one of the {s.baseSkins.Length} skins; the preview keeps its pictures.");
        }
        if (skin >= 0 && skin < s.baseSkins.Length && platformBase != null)
        {
            platformBase.sprite = PlatformArt.Sprite(s.baseSkins[skin]);
        }
        if (skin >= 0 && skin < s.wingSkins.Length)
        {
            foreach (Image? wing in new[] { platformLeftWing, platformRightWing })
            {
                if (wing != null)
                {
                    wing.sprite = PlatformArt.Sprite(s.wingSkins[skin]);
                }
            }
        }
        if (skin >= 0 && skin < s.minigunSkins.Length)
        {
            foreach (Image gun in platformMiniguns)
            {
                gun.sprite = PlatformArt.Sprite(s.minigunSkins[skin], PlatformArt.MinigunPixelsPerUnit);
            }
        }
        // Without this request the wings and guns keep the visibility they had, which lets a skin
        // be shown without regard to upgrades.
        if (!previewUpgrades)
        {
            return;
        }
        PlayerDataManager manager = PlayerDataManager.Instance;
        // With no player a blank record supplies its default upgrade levels.
        FlyingPlatformModel record = manager != null && manager.Player != null ? manager.Player.GetPlatformData(false) : new FlyingPlatformModel();
        if (platformLeftWing != null)
        {
            // Wings appear one at a time: level 1 shows the left wing, level 2 both.
            platformLeftWing.gameObject.SetActive(record.wingsUpgrade > 0);
        }
        if (platformRightWing != null)
        {
            platformRightWing.gameObject.SetActive(record.wingsUpgrade > 1);
        }
        for (int j = 0; j < platformMiniguns.Count; j++)
        {
            // The comparison includes the level itself because the first gun needs no upgrade:
            // level 0 shows gun 0, level 2 shows guns 0 to 2.
            platformMiniguns[j].gameObject.SetActive(j <= record.minigunsUpgrade);
        }
    }
}
