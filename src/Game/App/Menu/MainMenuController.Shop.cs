using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App.Menu;

// Towers bought in the shop, and the shop's product-details pages.
public partial class MainMenuController
{
    public const string OfferNotOpenText = "This offer is not sold here.";

    /// <summary>
    /// Grants a tower bought in the shop: a tower already owned gives its kind's forge tokens
    /// (saved at once, so a paid purchase survives the next load); a new one is marked claimed,
    /// saved and shown in the unlocked popup.
    /// </summary>
    public void UnlockTowerShop(int towerNum)
    {
        PlayerData? player = ShellPlayer.Player;
        if (player == null)
        {
            return;
        }
        if (IsTowerBuyed(towerNum))
        {
            AddTokensByTower(towerNum);
            PlayerDataManager? manager = ShellPlayer.Manager;
            if (manager != null)
            {
                manager.PlayerSaveTfTokens();
            }
            return;
        }
        bool[] claimed = player.towerClaimedArray ?? new bool[PlayerData.TowerKindCount];
        if (towerNum < 0 || towerNum >= claimed.Length)
        {
            Debug.LogError($"Tower {towerNum} is outside the claimed-tower list; nothing is granted.");
            return;
        }
        claimed[towerNum] = true;
        player.towerClaimedArray = claimed;
        PlayerDataManager? owner = ShellPlayer.Manager;
        if (owner != null)
        {
            owner.SaveValue("towerClaimedArray", claimed);
        }
        MenuServices.Neighbours.ShowTowerUnlocked(towerNum);
    }

    public bool IsTowerBuyed(int TowerNum)
    {
        bool[]? claimed = ShellPlayer.Player?.towerClaimedArray;
        return claimed != null && TowerNum >= 0 && TowerNum < claimed.Length && claimed[TowerNum];
    }

    /// <summary>The forge tokens an owned tower is worth, by its kind (<paramref name="towerType"/> is the tower's number).</summary>
    public void AddTokensByTower(int towerType)
    {
        switch (MenuServices.Neighbours.TowerKind(towerType))
        {
            case Enums.TowerType.Infantry:
                AddInfantryTokens();
                break;
            case Enums.TowerType.Supply:
                AddSupportTokens();
                break;
            case Enums.TowerType.Bombardment:
                AddBombardmentTokens();
                break;
            case Enums.TowerType.Alien:
                AddAlienTokens();
                break;
            default:
                Debug.LogError($"Tower {towerType} has no kind in the tower catalogue; no forge tokens are given.");
                break;
        }
    }

    public void AddInfantryTokens() => AddTokens(0, Amounts.InfantryForgeTokenForTowers);

    public void AddSupportTokens() => AddTokens(1, Amounts.SupportForgeTokenForTowers);

    public void AddBombardmentTokens() => AddTokens(2, Amounts.BombardmentForgeTokenForTowers);

    public void AddAlienTokens() => AddTokens(3, Amounts.AllienForgeTokenForTowers);

    /// <summary>Shows a product's details; a product whose page is not built yet says so in the alert banner.</summary>
    public void SetLearnMorePanel(string productId)
    {
        string? heading = MenuServices.Neighbours.ShowProductDetails(productId);
        if (heading == null)
        {
            MenuFeedback.Alert(OfferNotOpenText, 4f);
            return;
        }
        PreviewProPackAnalitics(productId);
        MenuFeedback.Event("view_product_learn_more", AnalyticsParameter.Of("productNameLearnMore", heading));
    }

    public void CloseLearnMore() => MenuServices.Neighbours.CloseProductDetails();

    public void CloseProductBuyPanel()
    {
        MenuFeedback.Click();
        MenuServices.Neighbours.CloseProductDetails();
    }

    public void CloseSingleBuyPanel()
    {
        MenuFeedback.Click();
        MenuServices.Neighbours.CloseProductDetails();
    }

    private static GameTips Amounts
    {
        get
        {
            ScriptableObjectContainer container = ScriptableObjectContainer.Instance;
            return container != null ? container.GameDataScriptableObject : new GameTips();
        }
    }

    private static void AddTokens(int category, int amount)
    {
        PlayerData? player = ShellPlayer.Player;
        if (player != null)
        {
            player.SetTowerForgeTokens(category, amount);
        }
    }
}
