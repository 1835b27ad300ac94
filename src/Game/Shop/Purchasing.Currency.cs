/*
 * Grants consumable goods: gold, research tokens, powerups, loot boxes and forge tokens. The
 * public methods fix the amounts and mostly pass them to a private helper. A helper changes the
 * loaded player, then asks the writer to store the changed key, and the screens are closed or
 * refreshed last. Without a loaded player the helpers change and write nothing.
 */
using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Shop;

// Gold, research tokens, powerups, loot boxes and forge tokens.
public sealed partial class Purchasing
{
    /// <summary>The powerups pack, in the order they are added.</summary>
    public static readonly IReadOnlyList<(Enums.PowerupItemsType Kind, int Amount)> PowerupsPack = new[]
    {
        (Enums.PowerupItemsType.Energy1000, 5), (Enums.PowerupItemsType.Lives25, 5), (Enums.PowerupItemsType.AmmoDrop, 5),
        (Enums.PowerupItemsType.TierCTower, 5), (Enums.PowerupItemsType.SonicDisruptor, 5), (Enums.PowerupItemsType.TacticalNuke, 5),
        (Enums.PowerupItemsType.TierBTower, 3), (Enums.PowerupItemsType.Energy5000, 2), (Enums.PowerupItemsType.AlliedMech, 2),
        (Enums.PowerupItemsType.TierATower, 2),
    };

    /// <summary>The loot-box pack: common 5, rare 4, epic 3, legendary 2, god-like 1.</summary>
    public static readonly IReadOnlyList<int> LootboxPack = new[] { 5, 4, 3, 2, 1 };

    public void Buyed_Gold_Pack() => GiveGold(1000);

    public void Buyed_Gold_Pack1() => GiveGold(5500);

    public void Buyed_Gold_Pack2() => GiveGold(12000);

    public void Buyed_Gold_Pack3() => GiveGold(30000);

    public void Buyed_Gold_Pack4() => GiveGold(100000);

    public void Buyed_Researched_Token() => GiveTechTokens(1);

    public void Buyed_Researched_Token_x10() => GiveTechTokens(10);

    public void Buyed_Powerups_Pack()
    {
        // The helper closes no popup, because the discounted continue shares it and ends through
        // EndDefeat instead.
        GivePowerupsPack();
        CloseLearnMore();
    }

    public void Buyed_Lootbox_Pack()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        // The position in LootboxPack is the box kind, so kind 0 gets 5 and kind 4 gets 1.
        // Reordering the list would change which boxes are given.
        for (int kind = 0; kind < LootboxPack.Count; kind++)
        {
            player.SetLootBox(kind, LootboxPack[kind]);
        }
        ShopServices.Writer.WriteOwn("lootBoxes");
        string scene = ActiveScene;
        // The scene decides the follow-up: the base refreshes its alert icons, the battle closes
        // its learn-more popup, and other scenes need neither.
        if (scene == SceneNames.Base)
        {
            ShopServices.Neighbours.RefreshBaseAlertIcons();
        }
        else if (scene == SceneNames.Battle)
        {
            ShopServices.Neighbours.CloseLearnMore(scene);
        }
    }

    public void Buyed_Infantry_Forge_Token_Pack() => GiveForgeTokens(400, 0, 0, 0);

    public void Buyed_Support_Forge_Token_Pack() => GiveForgeTokens(0, 400, 0, 0);

    public void Buyed_Bombardment_Forge_Token_Pack() => GiveForgeTokens(0, 0, 400, 0);

    public void Buyed_Alien_Forge_Token_Pack() => GiveForgeTokens(0, 0, 0, 400);

    /// <summary>
    /// Amounts go by category position: 250 infantry, 150 support, 150 bombardment and 100 alien,
    /// 650 tokens in total.
    /// </summary>
    public void Buyed_Starter_Forge_Token_Pack() => GiveForgeTokens(250, 150, 150, 100);

    public void Buyed_Mega_Forge_Token_Pack() => GiveForgeTokens(1000, 600, 600, 400);

    private void GiveGold(int amount)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        // Adds to the balance and writes the new total, not the difference: 250 coins plus the
        // 5500 pack stores 5750.
        player.GoldCoins += amount;
        ShopServices.Writer.Write("goldCoins", player.GoldCoins);
        CloseLearnMore();
    }

    private void GiveTechTokens(int amount)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        player.TechTokens += amount;
        ShopServices.Writer.Write("techTokens", player.TechTokens);
        CloseLearnMore();
        // The laboratory's token display is refreshed only in the base, and after the new total is
        // set, so it can show the new count.
        if (ActiveScene == SceneNames.Base)
        {
            ShopServices.Neighbours.RefreshLaboratoryTokens();
        }
    }

    private static void GivePowerupsPack()
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        // The enum's numeric value is the powerup index, so renumbering PowerupItemsType would
        // redirect these goods. The ten entries hand over 39 powerups, followed by a single write.
        foreach ((Enums.PowerupItemsType kind, int amount) in PowerupsPack)
        {
            player.SetPowerUp((int)kind, amount);
        }
        ShopServices.Writer.WriteOwn("powerups");
    }

    /// <summary>Forge tokens of the four categories (infantry, support, bombardment, alien), given in any scene.</summary>
    private void GiveForgeTokens(params int[] amounts)
    {
        PlayerData? player = Player;
        if (player == null)
        {
            return;
        }
        // The argument's position is the category number. GiveForgeTokens(0, 400, 0, 0) makes one
        // call, for category 1 with 400; the zero entries are skipped and leave their categories
        // untouched.
        for (int category = 0; category < amounts.Length; category++)
        {
            if (amounts[category] != 0)
            {
                player.SetTowerForgeTokens(category, amounts[category]);
            }
        }
        ShopServices.Writer.WriteOwn("TFtokens");
        CloseLearnMore();
    }

    /// <summary>The learn-more popups of the base or the battle close (other scenes have none).</summary>
    private static void CloseLearnMore()
    {
        string scene = ActiveScene;
        if (scene == SceneNames.Base || scene == SceneNames.Battle)
        {
            ShopServices.Neighbours.CloseLearnMore(scene);
        }
    }
}
