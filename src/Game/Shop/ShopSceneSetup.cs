using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Tutorial;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Shop;

/// <summary>Puts a scene's shop screens on their own canvas, above the scene's interface.</summary>
public static class ShopSceneSetup
{
    /// <summary>
    /// Above the base's screens that open the shop (the inventory, the forge, the towers screen, the trials,
    /// the season pass, the leaderboards), so their shop buttons show it; below the profile and the loading cover.
    /// </summary>
    public const int SortingOrder = 700;

    public static ShopScreens AddToBase() => Add("BaseShopCanvas", inBattle: false, withShop: true);

    public static ShopScreens AddToMainMenu() => Add("MainMenuShopCanvas", inBattle: false, withShop: false);

    /// <summary>The battle's shop: the back key closes it while it is open.</summary>
    public static ShopScreens AddToBattle()
    {
        ShopScreens screens = Add("BattleShopCanvas", inBattle: true, withShop: true);
        if (screens.Shop != null)
        {
            UIControllerBattle.Shop = screens.Shop;
        }
        UIControllerBattle hub = UIControllerBattle.Instance;
        if (screens.FastForward != null && hub != null && hub.ingameUi != null && hub.ingameUi.fastForwardButton != null)
        {
            hub.ingameUi.fastForwardButton.openWatchVideoOffer = screens.FastForward.OpenPanelToWatchVideo;
        }
        return screens;
    }

    /// <summary>The battle's shop button: shown only once the lessons let the player see the shop.</summary>
    public static void GateBattleShopButton(GameObject button)
    {
        TutorialBattleReference reference = TutorialBattleReference.Instance;
        button.SetActive(reference == null || reference.ShouldPlayerSeeShop());
    }

    private static ShopScreens Add(string name, bool inBattle, bool withShop)
    {
        Canvas canvas = ShellUi.NewCanvas(name, SortingOrder);
        RectTransform root = ShellUi.Stretch(ShellUi.NewRect("ShopScreens", canvas.transform));
        return ShopView.Build(root, inBattle, withShop);
    }
}
