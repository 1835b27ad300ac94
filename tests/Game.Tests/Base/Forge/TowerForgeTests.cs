/*
 * Builds the forge screen for each test, feeds it a small price record through TowerForge.Override
 * and operates it through its own methods. A test normally sets the player's levels and resources,
 * calls Show to select a tower and path, and then checks the drawn texts or calls ForgeAbilities,
 * where true pays with tokens and hardware and false with gold. The order matters because the
 * panel draws its prices when shown. The override is static, so Dispose clears it after the test.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Forge;
using Revoduvev.Game.Base.Towers;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Tests.Towers;
using Revoduvev.Game.Towers;
using Revoduvev.Game.UI.Battle.Filters;

namespace Revoduvev.Game.Tests.Base.Forge;

/// <summary>The forge's screen over a small forge record: prices, checks, forging and what it redraws.</summary>
public class TowerForgeTests : BattleTestBase
{
    private const int Handgun = TowerNumber.Handgun;
    private const int Energy = 2;
    private readonly TowerForgePopUp screen;
    private readonly TowerForgeUpgradePanel panel;

    public TowerForgeTests()
    {
        Screen.SetResolution(1280, 720);
        Input.Backend = new ManualInput();
        ShellUi.EnsureEventSystem();
        // Set before the screen is built and opened, so its rows and prices come from this record.
        TowerForge.Override = Record();
        var p = Manager.Player!;
        // Both the campaign level and the built flag are in place before OpenPopUp; without the
        // won level the screen refuses to open.
        p.levelsCompleteRome[BasePlayer.Unlocks.unlockTowerForge] = 1;
        p.TowerForgeCreated = true;
        p.towerClaimedArray = Enumerable.Repeat(true, 26).ToArray();
        // Above the highest requirement in the record, which is 9 * 5 = 45, so stars block nothing
        // unless a test lowers them.
        p.stars = 100;
        screen = TowerForgeScreenBuilder.Build(ShellUi.NewCanvas("Base", 0).transform);
        screen.PathView = TowerForgePopupBuilder.Build();
        panel = screen.TowerForgeUpgrade!;
        screen.OpenPopUp();
        // Gives the opening thirty frames to settle before a test reads the screen.
        Step(30);
    }

    public override void Dispose()
    {
        // Cleared before the base clean-up, so no later test sees these made-up prices.
        TowerForge.Override = null;
        base.Dispose();
    }

    /// <summary>Levels 0-9 priced 10, 20, ... tokens, hardware 0 for the first two levels, stars 0 then 5 a level; effects "E0".."E10".</summary>
    private static towerForgeAbilities Record()
    {
        // Lists are indexed by the level already reached, so entry 3 is the price of going from 3
        // to 4: 40 tokens, 10 hardware for ordinary towers and 15 stars.
        var r = new towerForgeAbilities
        {
            tokenCost = Enumerable.Range(1, 10).Select(l => l * 10).ToArray(),
            AlienHardwareCostForOtherTowers = new[] { 0, 0, 5, 10, 15, 20, 25, 30, 40, 50 },
            AlienHardwareCostForPlasmaTower = new[] { 0, 10, 20, 30, 40, 50, 60, 80, 100, 120 },
            AlienHardwareCostForPoisonTower = new int[10],
            AlienHardwareCostForLaserTower = new int[10],
            AlienHardwareCostForOmegaTower = new int[10],
            starRequirements = Enumerable.Range(0, 10).Select(l => l * 5).ToArray(),
        };
        for (int t = 0; t < 26; t++)
        {
            var kind = new TFtowers { towerName = "Kind" + t, path1Name = "P1", path2Name = "P2", path3Name = "P3", bonus1FullText = "B1", bonus2FullText = "B2", bonus3FullText = "B3" };
            // Eleven entries against ten prices, since level 10 has an effect but no next step to
            // buy. Path 1 grows from 1.0 to 2.0 while paths 2 and 3 stay constant, so only path 1
            // can change a statistic.
            for (int l = 0; l <= 10; l++)
            {
                kind.path1.Add(new pathAbilities { pathDescription = "E" + l, amount = 1f + l * 0.1f });
                kind.path2.Add(new pathAbilities { pathDescription = "E" + l, amount = 1f });
                kind.path3.Add(new pathAbilities { pathDescription = "E" + l, amount = 0f });
            }
            r.TowersList.Add(kind);
        }
        return r;
    }

    private TowerForgeItem Row(int towerNum) => screen.TowerForgeTowers!.TowerListContainer[towerNum];

    /// <summary>
    /// Draws the panel from the player's values at this moment, so levels and resources have to be
    /// set before the call. The path counts from 0, and 0 is the one stored in TFpath1.
    /// </summary>
    private void Show(int towerNum, int path = 0)
    {
        screen.UpdatePanelUI(Row(towerNum));
        panel.ChangePath(path);
    }

    private static bool Shown(GameObject? o) => o != null && o.activeSelf;

    [Fact]
    public void TheScreenOpensOnTheFirstRowWithItsPathsAndPrices()
    {
        Manager.Player!.TFpath1[Handgun] = 3;
        Show(Handgun);
        Assert.Same(Row(0), screen.TowerForgeTowers!.SelectedTowerIcon);
        Assert.Contains("Level 4", panel.PathName!.text);
        Assert.Equal("<s> E3  </s> <size=40><color=#B5D617>E4</size></color>", panel.MultipliersValue!.text);
        Assert.Equal("Upgrade for<br><b>40<sprite=3> 10 <sprite=0></b>", panel.PriceTokens!.text);
        // Gold replaces both costs at 20 per token and 30 per piece of hardware: 40 * 20 + 10 * 30
        // = 1100. The current culture is used because it decides the thousands separator.
        Assert.Equal("Upgrade for<br>" + (40 * 20 + 10 * 30).ToString("N0", System.Globalization.CultureInfo.CurrentCulture) + " <sprite=0>", panel.PriceGold!.text);
        Assert.True(Shown(panel.ForgeAbilityButton) && Shown(panel.ForgeAbilityButtonGold));
    }

    [Fact]
    public void BeforeItsCampaignLevelIsWonTheForgeRefusesToOpen()
    {
        // The constructor has already opened the screen, so it is closed first; otherwise the
        // check below would see that earlier opening.
        screen.ClosePopUp();
        Manager.Player!.levelsCompleteRome[BasePlayer.Unlocks.unlockTowerForge] = 0;
        screen.OpenPopUp();
        Assert.False(screen.IsShown());
        // The unlock value is an index from 0, while the message counts levels from 1.
        Assert.Single(Logged("ALERT: Complete Campaign Level " + (BasePlayer.Unlocks.unlockTowerForge + 1) + " to build the Tower Forge."));
    }

    [Fact]
    public void ForgingTheTenthLevelReadsFullyUpgradedAndLightsItsCompletionLineAtOnce()
    {
        var p = Manager.Player!;
        p.TFpath1[Handgun] = 9;
        // The step from 9 to 10 costs 100 tokens and 50 hardware. The player holds exactly that
        // much, so an exact amount has to be enough and both end at zero.
        p.SetTowerForgeTokens(0, 100);
        p.AlienHardware = 50;
        Show(Handgun);
        // Checked before forging, so the completion mark found afterwards must come from the
        // forging itself, without the row being selected again.
        Assert.DoesNotContain(TowerForgeInfoPopUp.CompletedColor, screen.TowerForgeInfo!.DescriptionPath1!.text);

        panel.ForgeAbilities(true);

        Assert.Equal(10, p.TFpath1[Handgun]);
        Assert.EndsWith(TowerForgeUpgradePanel.FullyUpgraded, panel.PathName!.text);
        Assert.True(Shown(panel.UnlockedButton));
        Assert.False(Shown(panel.ForgeAbilityButton) || Shown(panel.ForgeAbilityButtonGold) || Shown(panel.PriceObject));
        Assert.StartsWith(TowerForgeInfoPopUp.CompletedColor + TowerForgeInfoPopUp.CompletedTick, screen.TowerForgeInfo.DescriptionPath1.text);
        Assert.DoesNotContain(TowerForgeInfoPopUp.CompletedColor, screen.TowerForgeInfo.DescriptionPath2!.text);
        // Tokens paid are moved to the spent count, 100 here, and do not simply vanish.
        Assert.Equal((0, 100, 50 - 50), (p.GetTowerForgeToken(0), p.GetTowerForgeTokensSpent(0), p.AlienHardware));
    }

    [Fact]
    public void GoldPaysForTokensAndHardwareAndTakesNeither()
    {
        var p = Manager.Player!;
        p.TFpath1[Handgun] = 4;
        p.SetTowerForgeTokens(0, 5);
        p.AlienHardware = 7;
        p.GoldCoins = 5000;
        Show(Handgun);

        panel.ForgeAbilities(false);

        Assert.Equal(5, p.TFpath1[Handgun]);
        // Entry 4 costs 50 tokens and 15 hardware, so the gold price is 1000 + 450 = 1450 and 3550
        // remain.
        Assert.Equal(5000 - (50 * 20 + 15 * 30), p.GoldCoins);
        // Paying with gold leaves the 5 tokens and 7 hardware alone and adds nothing to the spent
        // count.
        Assert.Equal((5, 0, 7), (p.GetTowerForgeToken(0), p.GetTowerForgeTokensSpent(0), p.AlienHardware));
    }

    /// <summary>
    /// An ordinary tower with a hardware cost of 0 shows no text, while an alien kind shows the
    /// zero. The laser row gives 0 at level 5 because its list in the test record holds only zeros.
    /// </summary>
    [Theory]
    [InlineData(Handgun, 1, 0, "")]
    [InlineData(Handgun, 3, 10, " 10 <sprite=0>")]
    [InlineData(TowerNumber.AlienPlasma, 0, 0, " 0 <sprite=0>")]
    [InlineData(TowerNumber.AlienPlasma, 2, 20, " 20 <sprite=0>")]
    [InlineData(TowerNumber.AlienLaser, 5, 0, " 0 <sprite=0>")]
    public void HardwareIsPricedFromOneUpForOtherTowersAndAlwaysShownForAlienKinds(int towerNum, int level, int hardware, string text)
    {
        Show(towerNum);
        Assert.Equal(hardware, panel.AllienHardwareCostInt(level));
        Assert.Equal(text, panel.AlienHardwareCost(level));
    }

    [Fact]
    public void FourHundredTokensAndTenHardwareCostEightThousandThreeHundredGold()
    {
        towerForgeAbilities r = Record();
        // Only entry 6 is replaced, the one read at level 6: 400 * 20 + 10 * 30 = 8300.
        r.tokenCost[6] = 400;
        r.AlienHardwareCostForOtherTowers[6] = 10;
        // Given to the panel before Show, so the panel calculates from this changed copy and not
        // from the override.
        panel.Forge = r;
        Manager.Player!.TFpath1[Handgun] = 6;
        Show(Handgun);
        Assert.Equal(8300, panel.GetCostInGolds());
    }

    [Fact]
    public void StarsAloneShowTheButtonsAndTheTapNamesTheMissingTokensByTheirCategory()
    {
        // Level 2 needs 10 stars and the player has 100, so the buttons appear although no tokens
        // were given. The ample hardware set next leaves tokens as the one thing missing.
        Manager.Player!.TFpath1[Energy] = 2;
        Manager.Player.AlienHardware = 100;
        Show(Energy);
        Assert.True(Shown(panel.ForgeAbilityButton) && Shown(panel.ForgeAbilityButtonGold));
        Assert.False(Shown(panel.NotEnoughResourcesButton));

        panel.ForgeAbilities(true);

        // The shortage is found at the tap and not when drawing, and the message names the token
        // category of this tower.
        Assert.Single(Logged("ALERT: Not enough Supply Tokens!"));
        Assert.Equal(2, Manager.Player.TFpath1[Energy]);
    }

    [Fact]
    public void TooFewStarsHideTheForgeButtonsAndALevelWithoutStarsSaysZero()
    {
        var p = Manager.Player!;
        // One star short of the 5 needed for the step from level 1.
        p.stars = 4;
        p.TFpath1[Handgun] = 1;
        Show(Handgun);
        Assert.False(Shown(panel.ForgeAbilityButton));
        Assert.True(Shown(panel.NotEnoughResourcesButton));
        Assert.Contains(ColorHelpers.InsufficientResourcesColorHex + ">Stars required: 4/5", panel.Price!.text);

        p.TFpath1[Handgun] = 0;
        // Redraws the same row after the level change. Level 0 needs no stars, so the text is a
        // plain 0 in the normal colour, not a 4/0.
        panel.SetPath();
        Assert.Equal("<size=36><color=" + ColorHelpers.ColorToHex(ColorHelpers.ActiveTextColorTowerPanels) + ">Stars required: 0</color></size>", panel.Price.text);
    }

    [Fact]
    public void AStaleTapAfterTheLastLevelForgesNothing()
    {
        var p = Manager.Player!;
        p.TFpath1[Handgun] = 9;
        p.GoldCoins = 100000;
        Show(Handgun);
        // The path is completed elsewhere (another tap) after this panel drew level 10's price.
        p.TFpath1[Handgun] = 10;

        // Gold is plentiful, so the refusal must come from reading the level again at the tap. The
        // price lists end at entry 9, so there is no price for a step from level 10.
        panel.ForgeAbilities(false);

        Assert.Equal(10, p.TFpath1[Handgun]);
        Assert.Equal(100000, p.GoldCoins);
        Assert.True(Shown(panel.UnlockedButton));
    }

    [Fact]
    public void AFilterMovesTheSelectionToItsFirstRowOrKeepsItAndTheListCountsOnlyShownRows()
    {
        TowerFilterManagerBase filter = EngineObject.FindObjectOfType<TowerFilterManagerBase>()!;
        screen.UpdatePanelUI(Row(Energy));
        // The selected energy row is not among the infantry rows, so the selection has to move to
        // the first row that is.
        filter.FilterButtonClick((int)TowerFilter.InfantryTowers);
        Assert.Same(Row(Handgun), screen.TowerForgeTowers!.SelectedTowerIcon);
        // A second click on the same filter must not disturb the selection, because the handgun
        // row is still shown.
        filter.FilterButtonClick((int)TowerFilter.InfantryTowers);
        Assert.Same(Row(Handgun), screen.TowerForgeTowers.SelectedTowerIcon);

        filter.FilterButtonClick((int)TowerFilter.AlienTowers);
        TowerForgeItem alien = screen.TowerForgeTowers.SelectedTowerIcon!;
        Assert.Equal(TowerType.Alien, alien.Item.TowerType);
        TowerForgeTowerList list = screen.TowerForgeTowers;
        float spacing = list.ScrollViewLayoutGroup!.spacing;
        float top = list.ScrollViewLayoutGroup.padding.top;
        // For a row height of 150 the position is index * (150 + spacing) + top padding - 75,
        // where 75 is half a row. The index counts shown rows only, so the first alien row has
        // index 0 despite the hidden rows before it.
        Assert.Equal(top - 75f, list.TopPosition(150f, alien.transform), 3);
        TowerForgeItem second = list.TowerListContainer.Where(r => r.gameObject.activeSelf).ElementAt(1);
        Assert.Equal(spacing + 150f + top - 75f, list.TopPosition(150f, second.transform), 3);
    }

    [Fact]
    public void TappingTheSelectedRowPlaysNoClickAndAnotherRowDoes()
    {
        // Adds the sound controller so that a click leaves a log entry that can be counted.
        new GameObject("Effects").AddComponent<Revoduvev.Game.App.effectsController>();
        int Clicks() => Logged("SOUND: buttonClick").Length;
        int before = Clicks();
        // Row 0 is already selected since the screen opened, so this tap must stay silent.
        screen.TowerForgeTowers!.SelectTower(Row(0));
        Assert.Equal(before, Clicks());
        screen.TowerForgeTowers.SelectTower(Row(1));
        Assert.Equal(before + 1, Clicks());
    }

    [Fact]
    public void ThePathViewOpensFromTheForgeAndFromTheTowersScreenOnTheirTower()
    {
        screen.UpdatePanelUI(Row(Energy));
        screen.OpenPathView();
        TowerForgePopup view = screen.PathView!;
        Assert.True(view.Window!.activeSelf);
        Assert.Equal(Energy, view.currentTowerNum);
        // Closed before the second half, so the window being active again can only be the work of
        // the button on the towers screen.
        view.Close();

        TowersPanel towers = TowerIndexOpener.Open(TowerNumber.Rifle);
        Step(30);
        Assert.True(towers.ForgePathsButton!.activeSelf);
        towers.ForgePathsButton.GetComponent<Button>()!.onClick.Invoke();
        Assert.True(view.Window.activeSelf);
        Assert.Equal(TowerNumber.Rifle, view.currentTowerNum);
    }

    [Fact]
    public void AForgedLevelChangesTheNextBattlesTowerStatistics()
    {
        // Created for its side effects: it prepares the battle services that TowerServices.Build
        // uses below.
        _ = new TowerBattleKit();
        float before = TowerServices.Build(Handgun, Vector3.zero).bulletDamage;
        var p = Manager.Player!;
        p.TFpath1[Handgun] = 4;
        p.GoldCoins = 100000;
        Show(Handgun);
        panel.ForgeAbilities(false);

        // A second tower is built after forging, since statistics are taken from the player's
        // levels when a tower is built. It stands apart from the first one.
        float after = TowerServices.Build(Handgun, new Vector3(4f, 0f, 0f)).bulletDamage;

        // The first tower was built at level 0 with factor 1.0. Forging moves the path from 4 to
        // 5, where the factor is 1 + 5 * 0.1 = 1.5, so damage must be one and a half times as
        // high.
        Assert.Equal(before * (1f + 5 * 0.1f) / 1f, after, 3);
    }
}
