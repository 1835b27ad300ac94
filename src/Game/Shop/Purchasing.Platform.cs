/*
 * Grants the flying platform's goods, a bunker skin and the Greece world. Platform grants change
 * the model obtained from the player, write it, and only then raise the menu's event, so its
 * listeners find the new amounts. The token and fuel products share GivePlatform, while the bundle
 * adds upgrades, a skin and its owned flag. Without a loaded player nothing changes.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

// The flying platform's bundle, tokens and fuel; the machine-gun bunker's skin; Greece.
public sealed partial class Purchasing
{
    public void Buyed_Platform_Bundle()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        FlyingPlatformModel platform = player.GetPlatformData(true);
        platform.fuel += 5;
        platform.tokens += 10;
        // The bundle raises wings by one level up to 2: level 1 becomes 2, and level 2 stays.
        if (platform.wingsUpgrade < 2)
        {
            platform.wingsUpgrade++;
        }
        // This limit is one higher than the wings' limit: level 2 still rises to 3, and level 3
        // stays.
        if (platform.minigunsUpgrade <= 2)
        {
            platform.minigunsUpgrade++;
        }
        // The length check protects against a skin array with fewer than two entries, where index
        // 1 would throw; the rest of the bundle is still given.
        if (platform.ownedSkins.Length > 1)
        {
            platform.ownedSkins[1] = 1;
        }
        player.PlatformBundle = true;
        ShopServices.Writer.Write("PlatformBundle", true);
        ShopServices.Writer.WriteOwn("FlyingPlatform");
        Modes.Platform.FlyingPlatformUpgradesMenu.RaiseOnBuyFPTokens();
        string scene = ActiveScene;
        if (scene == SceneNames.Base || scene == SceneNames.Battle)
        {
            ShopServices.Neighbours.CheckPacksIsBuyed(scene);
            ShopServices.Neighbours.CloseLearnMore(scene);
            if (scene == SceneNames.Base)
            {
                ShopServices.Neighbours.EnableFlyingPlatformPack();
            }
        }
    }

    public void Buyed_Platform_Token_10x() => GivePlatform(tokens: 10, fuel: 0);

    public void Buyed_Platform_Token_100x() => GivePlatform(tokens: 100, fuel: 0);

    public void Buyed_Platform_Fuel_5x() => GivePlatform(tokens: 0, fuel: 5);

    public void Buyed_Platform_Fuel_10x() => GivePlatform(tokens: 0, fuel: 10);

    /// <summary>The machine-gun bunker's skin 1, in any scene.</summary>
    public void Buyed_MG_Bunker_Skin()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        int tower = TowerNumber.MachineGunBunker;
        // Pads the list until the tower's index exists. If the tower number were 3 and the list
        // held 2 entries, two empty ones would be added, making index 3 valid. Existing entries
        // keep their places.
        while (player.TowerSkinInventory.Count <= tower)
        {
            player.TowerSkinInventory.Add(new SkinsCollected());
        }
        player.TowerSkinInventory[tower].BuySkin(1);
        bool inBase = ActiveScene == SceneNames.Base;
        if (inBase)
        {
            ShopServices.Neighbours.RefreshSkinsDescription();
        }
        ShopServices.Writer.WriteOwn("TowerSkinInventory");
        if (inBase)
        {
            ShopServices.Neighbours.CloseLearnMore(SceneNames.Base);
        }
    }

    /// <summary>Greece is open for good, in any scene; the base's or battle's screens follow.</summary>
    public void Buy_Unlock_Greece_World()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        // Sets a plain flag, so running this again changes nothing in the player.
        player.GreeceWorldUnlocked = true;
        ShopServices.Writer.Write("GreeceWorldUnlocked", true);
        ShopServices.Neighbours.AfterGreeceUnlocked(ActiveScene);
    }

    /// <summary>
    /// Callers pass zero for the good they do not sell, and adding zero leaves that balance
    /// unchanged.
    /// </summary>
    private void GivePlatform(int tokens, int fuel)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        FlyingPlatformModel platform = player.GetPlatformData(true);
        platform.tokens += tokens;
        platform.fuel += fuel;
        ShopServices.Writer.WriteOwn("FlyingPlatform");
        Modes.Platform.FlyingPlatformUpgradesMenu.RaiseOnBuyFPTokens();
        CloseLearnMore();
    }
}
