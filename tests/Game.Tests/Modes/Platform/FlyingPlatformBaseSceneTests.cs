/*
 * Builds the whole base scene and checks the platform's menus inside it. Build initialises the
 * player, runs BaseScene.Build and steps one frame; tests then take the popups from the returned
 * UIControllerBase and call their button methods. Effects are read from active flags and texts,
 * and alerts from the recording shell put in the static FlyingPlatformBaseController.Shell. Player
 * data is shared with the scene, so a test changes it first and then calls what redraws the view.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Battle.Seams;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Modes.Platform;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Shop;
using Revoduvev.Game.Tests.Base;

namespace Revoduvev.Game.Tests.Modes.Platform;

/// <summary>The platform's menus as the base builds them: the fuel shop, the tiles' help and their price icons.</summary>
public sealed class FlyingPlatformBaseSceneTests : BaseTestBase
{
    /// <summary>
    /// Keeps alerts with their durations in the order they came, and ignores scene changes so that
    /// none leaves the base during a test.
    /// </summary>
    private sealed class RecordingShell : IAppShell
    {
        public readonly List<(string Text, float Seconds)> alerts = new();

        public void displayAlert(string textToAlert, float timeToAlert) => alerts.Add((textToAlert, timeToAlert));

        public void changeScene(string scene, float time)
        {
        }
    }

    private readonly PlayerDataManager manager;
    private readonly RecordingShell shell = new();

    /// <summary>
    /// Shop services and the shell are static, so both are set before a scene is built and put back
    /// in Dispose.
    /// </summary>
    public FlyingPlatformBaseSceneTests()
    {
        new GameObject("ScriptableObjectContainer").AddComponent<ScriptableObjectContainer>();
        manager = AddPlayer();
        manager.Player!.levelsCompleteRome[25] = 1;
        ShopServices.Reset();
        FlyingPlatformBaseController.Shell = shell;
    }

    public override void Dispose()
    {
        FlyingPlatformBaseController.Shell = new ShellAppShell();
        ShopServices.Reset();
        base.Dispose();
    }

    private PlayerData Player => manager.Player!;

    /// <summary>
    /// The player must be ready before the scene is built, since the menus read it. The single step
    /// has zero length: start-up code runs without time passing.
    /// </summary>
    private UIControllerBase Build()
    {
        InitPlayer(manager);
        BaseScene.Build();
        Step(1, 0f);
        return UIControllerBase.Instance;
    }

    [Fact]
    public void TheFuelShopOpensFromTheMenuWithTheBundleFirstUntilItIsBought()
    {
        FlyingPlatformMenu menu = Build().FlyingPlatformMenuPopUp!;
        SingleTabShop shop = menu.ShopFlyingPlatform!;
        Assert.Equal(ShopView.PlatformShopIds, shop.ShopPriceList.Select(c => c.ProductId));
        Assert.False(shop.gameObject.activeSelf);

        menu.ShowPopup();
        menu.ShopButtonClick();
        Assert.True(shop.gameObject.activeSelf);
        Assert.True(shop.ShopPriceList[0].gameObject.activeSelf);
        Assert.All(shop.ShopPriceList, card => Assert.NotEqual("", card.Price!.text));

        // The bundle's grant hides its card on the open shop, and a later opening keeps it hidden.
        Player.PlatformBundle = true;
        ShopServices.Neighbours.EnableFlyingPlatformPack();
        Assert.False(shop.ShopPriceList[0].gameObject.activeSelf);
        // Closing and reopening makes the shop settle its cards again, so hiding the bundle must
        // hold beyond the moment of the grant; the second card shows that the others stay.
        shop.ClosePopUpPanel();
        menu.ShopButtonClick();
        Assert.False(shop.ShopPriceList[0].gameObject.activeSelf);
        Assert.True(shop.ShopPriceList[1].gameObject.activeSelf);
    }

    [Fact]
    public void EachTileHasItsHelpAndStaysShownAtItsLastLevel()
    {
        FlyingPlatformUpgradesMenu menu = Build().FlyingPlatformUpgradesMenuPopUp!;
        // Two wings is the highest level, so the tile swaps its frame for the full one but must
        // stay in the list.
        Player.GetPlatformData(true).wingsUpgrade = 2;
        menu.ShowPopup();

        // The tab strip shows one page at a time, the upgrades first.
        Assert.Equal(0, menu.tabsController!.GetCurrentIndex());
        menu.ButtonPress(1);
        Assert.Equal(new[] { false, true, false }, menu.tabsController.TabData.Select(t => t.ContainerObject!.activeSelf));
        // Back to the first page, since activeInHierarchy below is false for a tile on a hidden
        // page.
        menu.ButtonPress(0);

        FlyingPlatformUpgradeItem wings = menu.upgradeItems.Single(i => i.upgradeType == FlyingPlatformUpgradeType.BombardmentWingCount);
        Assert.True(wings.gameObject.activeInHierarchy);
        Assert.True(wings.upgradeFrameFull!.activeSelf);
        Assert.False(wings.upgradeFrame!.activeSelf);

        foreach (FlyingPlatformUpgradeItem item in menu.upgradeItems)
        {
            item.transform.Find("Help")!.GetComponent<Button>()!.onClick.Invoke();
        }
        InfoButtonsUpgrade help = new GameObject("Help").AddComponent<InfoButtonsUpgrade>();
        // Eight tiles pressed in list order must give help texts 0 to 7, six seconds each, so the
        // order of upgradeItems is tied to the help numbers. The last one, 7, is starting energy.
        Assert.Equal(Enumerable.Range(0, 8).Select(n => (help.HelpText(n), 6f)), shell.alerts);
        Assert.Equal("Increases Starting Energy by \n1,500 per level", shell.alerts[^1].Text);
    }

    [Fact]
    public void ThePriceTextsDrawTheirCurrencyAsIcon0()
    {
        UIControllerBase hub = Build();
        FlyingPlatformMenu menu = hub.FlyingPlatformMenuPopUp!;
        FlyingPlatformUpgradesMenu upgrades = hub.FlyingPlatformUpgradesMenuPopUp!;
        menu.ShowPopup();
        upgrades.ShowPopup();
        // Marking a skin not yet owned fills the skin price text that is compared below.
        upgrades.SetSkinMarked(3);

        Assert.Equal("Cost: <sprite=0>1", menu.abovePlayButtonText!.text);
        foreach (Text text in new[] { menu.abovePlayButtonText, upgrades.selectedUpgradePriceText!, upgrades.skinPriceText! })
        {
            Assert.StartsWith("Cost: <sprite=0>", text.text, StringComparison.Ordinal);
            Assert.Equal(1, text.iconSheet!.Count);
        }
    }

    [Fact]
    public void TheGreeceOfferShowsItsPriceAndClosesWithTheOpenMenuShowingPlayOnceGreeceIsBought()
    {
        FlyingPlatformMenu menu = Build().FlyingPlatformMenuPopUp!;
        FlyingPlatformGameplaySettings settings = FlyingPlatformMenu.Settings;
        Player.levelsCompleteGreece[0] = 1;
        // The settings object is shared with other tests, so the timeline goes back to Rome in the
        // finally block even when an assertion fails.
        settings.currentTimeline = Revoduvev.Game.Core.Timeline.Greece;
        try
        {
            menu.ShowPopup();
            Assert.True(menu.BuyGreeceWorldButton!.activeSelf);

            ShopServices.Neighbours.SetAlertUnlockGreeceWorld(SceneNames.Base, "$4.99");
            BuyGreeceWorldPopup popup = ShopScreens.BuyGreeceOfScene!;
            Assert.True(popup.IsShown);
            Assert.Equal("$4.99", popup.priceText!.text);

            // Ownership is written first; then the one call both closes the offer and redraws the
            // open menu, which goes from the purchase button to play.
            Player.GreeceWorldUnlocked = true;
            ShopServices.Neighbours.AfterGreeceUnlocked(SceneNames.Base);
            Assert.False(popup.IsShown);
            Assert.True(menu.playButton!.activeSelf);
            Assert.False(menu.BuyGreeceWorldButton.activeSelf);
        }
        finally
        {
            settings.currentTimeline = Revoduvev.Game.Core.Timeline.Rome;
        }
    }
}
