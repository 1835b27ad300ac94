/*
 * Checks what a single back key press does to the battle interface, depending on what is open. The
 * level-up menu closes ahead of the quit menu, an open shop closes by itself, and the end screens
 * and settings swallow the key. With nothing open the key toggles the quit menu, provided the
 * first campaign level has a star, which the constructor grants.
 */
using Revoduvev.Game.Tests.UI.Battle.Popups;
using Revoduvev.Game.UI.Battle;

namespace Revoduvev.Game.Tests.UI.Battle;

public class BattleBackKeyTests : PopupTestBase
{
    private sealed class OpenShop : IBattleShop
    {
        public bool IsOpen { get; set; } = true;

        public void Close() => IsOpen = false;
    }

    public BattleBackKeyTests() => Manager.Player!.levelsCompleteRome[0] = 3;

    public override void Dispose()
    {
        // The shop is static and would outlive the test, so the inert one is put back before the
        // base class cleans up.
        UIControllerBattle.Shop = new InertBattleShop();
        base.Dispose();
    }

    [Fact]
    public void WithNothingOpenTheBackKeyAsksToQuitAndThenClosesTheQuestion()
    {
        Hub.BackKey();
        Assert.True(Hub.quitBattleMenu!.IsShown());

        Hub.BackKey();
        Assert.False(Hub.quitBattleMenu.IsShown());
    }

    [Fact]
    public void ANewPlayerGetsNoQuitMenu()
    {
        Manager.Player!.levelsCompleteRome[0] = 0;

        Hub.BackKey();

        Assert.False(Hub.quitBattleMenu!.IsShown());
    }

    [Fact]
    public void TheLevelUpMenuClosesFirstAndLeavesTheQuitMenuOpen()
    {
        Hub.quitBattleMenu!.Show();
        Hub.levelUpMenu!.Show(true);

        Hub.BackKey();

        Assert.False(Hub.levelUpMenu.IsShown());
        Assert.True(Hub.quitBattleMenu.IsShown());
    }

    /// <summary>
    /// The open shop acts as a witness: if the key got past the screen it would close the shop, so
    /// a shop that is still open shows that nothing happened.
    /// </summary>
    [Theory]
    [InlineData("victory")]
    [InlineData("defeat")]
    [InlineData("settings")]
    public void OverTheEndScreensAndTheSettingsTheBackKeyDoesNothing(string screen)
    {
        var shop = new OpenShop();
        UIControllerBattle.Shop = shop;
        switch (screen)
        {
            case "victory":
                Hub.victoryMenu!.gameObject.SetActive(true);
                break;
            case "defeat":
                Hub.defeatMenu!.gameObject.SetActive(true);
                break;
            default:
                Hub.settingsMenu!.OpenSettings();
                break;
        }

        Hub.BackKey();

        Assert.True(shop.IsOpen);
        Assert.False(Hub.quitBattleMenu!.IsShown());
    }

    [Fact]
    public void AnOpenShopClosesAloneWithoutTheQuitMenu()
    {
        var shop = new OpenShop();
        UIControllerBattle.Shop = shop;

        Hub.BackKey();

        Assert.False(shop.IsOpen);
        Assert.False(Hub.quitBattleMenu!.IsShown());
    }
}
