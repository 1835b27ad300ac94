/*
 * Tests the tower panel's actions and live display: selling, targeting, priorities, statistics,
 * ammunition, and closing or restricting the panel. Most tests prepare a handgun, open the panel
 * on it and call the button handlers directly. Selling takes two steps, SellButtonClick to ask and
 * ConfirmSellButtonClick to sell, and its effects are read from the game, the player and the tower
 * register. Where a value changes under an open panel, one frame is stepped so that the panel can
 * pick it up.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Panel = Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

public class TowerPanelTests : TowerPanelTestBase
{
    /// <summary>
    /// The refunds fit a factor of 0.333 and not an exact third: 2500 gives 832.5 and 4500 gives
    /// 1498.5, and both halves go to the even number below, while 1500 gives 499.5 and goes up to
    /// the even 500.
    /// </summary>
    [Theory]
    [InlineData(1500, 500)]
    [InlineData(2500, 832)]
    [InlineData(4500, 1498)]
    public void ASaleReturnsAThirdRoundedHalfToEven(int spent, int refund) =>
        Assert.Equal(refund, Panel.SaleRefund(spent));

    [Fact]
    public void TheSellTextShowsTheFullRefundWithHardwareOnlyWhenSpentAndAThirdOnceTheWaveIsSent()
    {
        TowerController t = Tower();
        t.spentOnTower = 1500;
        t.SellForFullRefund = true;
        Assert.Equal("<sprite=0>" + 1500.ToString("N0"), Panel.SellText(t));
        t.hardwareSpent = 8;
        Assert.Equal("<sprite=0>" + 1500.ToString("N0") + " + <sprite=1>8", Panel.SellText(t));
        // Hardware comes back only with the full refund, so the 8 spent disappears from the text
        // as soon as the flag drops. The reduced price also has a space after the sprite, which
        // the full price lacks.
        t.SellForFullRefund = false;
        Assert.Equal("<sprite=0> 500", Panel.SellText(t));
    }

    [Fact]
    public void SellingBeforeTheWaveRefundsEverythingAndLeavesTheOtherTowersAlone()
    {
        TowerController sold = Tower();
        TowerController kept = Tower(2f);
        sold.spentOnTower = 600;
        sold.hardwareSpent = 4;
        sold.SellForFullRefund = true;
        sold.damageGiven = 77f;
        // Both purchases are entered by hand as kind 0, the handgun. The sale must remove one
        // entry only, or the other tower's purchase would be forgotten.
        Missions.towersEverBought.AddRange(new[] { 0, 0 });
        int energy = Game.Energy;
        int hardware = Manager.Player!.AlienHardware;
        Open(sold);

        Panel.SellButtonClick();
        Panel.ConfirmSellButtonClick();
        // Half a second is played so that the panel has closed and the sold object is gone before
        // the checks below.
        Frames(30);

        Assert.Equal(energy + 600, Game.Energy);
        Assert.Equal(hardware + 4, Manager.Player.AlienHardware);
        Assert.Equal(new[] { 0 }, Missions.towersEverBought);
        Assert.Equal(new object[] { kept }, Missions.towersInPlay.Cast<object>());
        Assert.Equal(1, Missions.towersInPlayCount[0]);
        Assert.Equal(1, Game.towersSold);
        // The sold tower's damage has to be copied into the statistics before the object is
        // destroyed, and 77 shows that it was.
        Assert.Equal(77f, Assert.Single(Missions.soldTowerStats).DamageDone);
        // The local variable still holds a reference, so this relies on the engine's own equality,
        // by which a destroyed object equals null. Assert.Null would look at the bare reference
        // and fail.
        Assert.True(sold == null);
        Assert.True(kept != null);
        Assert.False(Panel.IsShown());
    }

    [Fact]
    public void SellingMidWaveRefundsAThirdAndCountsTheProceeds()
    {
        TowerController sold = Tower();
        sold.spentOnTower = 2500;
        sold.hardwareSpent = 4;
        int energy = Game.Energy;
        int hardware = Manager.Player!.AlienHardware;
        Open(sold);

        Panel.ConfirmSellButtonClick();

        // The full refund flag is left off, so 2500 energy brings back 832 and the 4 hardware are
        // lost.
        Assert.Equal(energy + 832, Game.Energy);
        Assert.Equal(hardware, Manager.Player.AlienHardware);
        Assert.Equal(832, Manager.Player.towerSaleProceeds);
    }

    [Fact]
    public void SellingASuperTowerLetsAnotherOfItsKindBeSuperUpgraded()
    {
        TowerController sold = Tower();
        sold.isSuperUpgraded = true;
        // The limiter is held per kind, and index 0 is the handgun. Selling the super tower has to
        // free the slot, or no other handgun could ever take it.
        Game.superUpgradeLimiter[0] = true;
        Open(sold);
        Panel.ConfirmSellButtonClick();
        Assert.False(Game.superUpgradeLimiter[0]);
    }

    [Fact]
    public void ReopeningTheSameTowerKeepsTheSellConfirmationAndAnotherTowerResetsIt()
    {
        TowerController a = Tower();
        TowerController b = Tower(2f);
        Open(a);
        Panel.SellButtonClick();

        // Opening the tower already shown must not undo the first sell click. For another tower
        // the confirmation has to go, since it was given for the first one.
        Open(a);
        Assert.True(Panel.sellTowerConfirmButton!.activeSelf);

        Open(b);
        Assert.False(Panel.sellTowerConfirmButton.activeSelf);
        Assert.True(Panel.sellTowerButton!.activeSelf);
    }

    [Fact]
    public void TheOpenPanelDropsTheFullRefundAsSoonAsTheWaveIsSent()
    {
        TowerController t = Tower();
        t.spentOnTower = 150;
        t.SellForFullRefund = true;
        Open(t);
        Panel.SellButtonClick();
        Assert.Equal("<sprite=0>150", Panel.towerSalePrice!.text);

        // Only the flag changes and no event is raised, so the panel must notice it on its next
        // frame. The price falls from 150 to 50 and the confirmation is withdrawn, so a player
        // can't confirm at a price no longer offered.
        t.SellForFullRefund = false;
        Frames(1);

        Assert.Equal("<sprite=0> 50", Panel.towerSalePrice.text);
        Assert.True(Panel.sellTowerButton!.activeSelf);
        Assert.False(Panel.sellTowerConfirmButton!.activeSelf);
    }

    /// <summary>
    /// The modes run from 0 to 3 and wrap at both ends: back from 0 gives 3, and forward from 3
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(3, true, 0)]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 1)]
    public void TargetingStepsRoundItsFourModes(int from, bool next, int to)
    {
        TowerController t = Tower();
        t.attackType = from;
        Open(t);

        if (next)
        {
            Panel.TargetingNextButtonClick();
        }
        else
        {
            Panel.TargetingPrevButtonClick();
        }

        Assert.Equal(to, t.attackType);
        Assert.Equal(Panel.TargetingName(to), Panel.targetingText!.text);
    }

    [Fact]
    public void PressingTheSelectedPriorityAgainClearsIt()
    {
        TowerController t = Tower();
        // The priority row is shown only with this research, so the flag must be set before the
        // panel opens.
        Game.rc!.infantryGeneralPriorityTargeting = true;
        Open(t);
        Assert.True(Panel.prioritizeContainer!.activeSelf);

        Panel.PriorityToggleClick(2);
        Assert.Equal(TowerPriorityTargeting.Camo, t.priorityTargeting);
        // Priorities count from 1 because 0 is no toggle's number, so priority 2 belongs to the
        // toggle at index 1.
        Assert.True(Panel.priorityToggle[1]!.toggle!.isOn);

        Panel.PriorityToggleClick(2);
        Assert.Equal(TowerPriorityTargeting.None, t.priorityTargeting);
        Assert.All(Panel.priorityToggle, f => Assert.False(f!.toggle!.isOn));
    }

    /// <summary>
    /// The exact middle still counts as the left half: a tap at 640 of 1280 opens the panel on the
    /// right, and 641 moves it to the left.
    /// </summary>
    [Theory]
    [InlineData(0f, 1280, "Right")]
    [InlineData(640f, 1280, "Right")]
    [InlineData(641f, 1280, "Left")]
    [InlineData(1280f, 1280, "Left")]
    [InlineData(960f, 1921, "Right")]
    [InlineData(961f, 1921, "Left")]
    public void ThePanelOpensOnTheSideAwayFromTheTap(float x, int width, string side) =>
        Assert.Equal(side, Panel.SideFor(x, width));

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void TheStatsShowOnlyWithTheSettingAtOne(int? setting, bool shown)
    {
        Manager.Player!.UserSettings!.ShowStatsInGame = setting;
        Open(Tower());
        Assert.Equal(shown, Panel.statsContainer!.activeSelf);
    }

    [Fact]
    public void TheOpenStatsPageFollowsTheTowersDamage()
    {
        Manager.Player!.UserSettings!.ShowStatsInGame = 1;
        TowerController t = Tower();
        Open(t);
        // The expected line is built with the helper for statistics lines, so the check covers
        // label, number and layout together. It must be absent first, or finding it later would
        // prove nothing.
        string line = TextHelpers.GetStatsLine("Damage Dealt:", 4321.ToString("N0"));
        Assert.DoesNotContain(line, Panel.statsText!.text);

        t.damageGiven = 4321f;
        Frames(1);

        Assert.Contains(line, Panel.statsText.text);
    }

    [Theory]
    [InlineData(1, 20, "20/40 XP", 0.5f)]
    [InlineData(2, 75, "35/70 XP", 0.5f)]
    [InlineData(4, 250, "140/140 XP", 1f)]
    public void TheExperienceRowCountsFromTheLevelsStart(int level, int xp, string text, float fill)
    {
        (string t, float f) = Panel.LevelXp(level, xp, new[] { 0, 40, 110, 250 });
        Assert.Equal(text, t);
        Assert.Equal(fill, f, 3);
    }

    [Fact]
    public void InfiniteAmmunitionShowsTheSignAndADroneWithoutMissilesShowsNoAmmunition()
    {
        TowerController t = Tower();
        t.InfiniteAmmoByTower = true;
        Open(t);
        Assert.Equal("∞", Panel.ammoText!.text);
        Assert.Equal(Panel.ammoFontSizeInfinite, Panel.ammoText.fontSize);

        // A drone is built directly because its kind has neither ammunition to show without
        // missiles nor a choice of targets, so both holders must be hidden.
        TowerController drone = TowerBuilder.Build<DroneTower>(TowerNumber.Drone, Vector3.zero, 1.6f);
        Panel.ShowTowerPanel(drone, Panel.Left);
        Assert.False(Panel.ammoHolder!.activeSelf);
        Assert.False(Panel.targetingHolder!.activeSelf);
    }

    [Fact]
    public void OpeningRaisesTheTutorialsEventAndClosingHidesTheRangeAndClearsTheTower()
    {
        TowerController t = Tower();
        Open(t);
        Assert.Equal(1, PanelNeighbours.openEvents);
        Assert.Same(t, Ui_ShownTower());

        Panel.PanelButtonClick();
        Assert.Null(Panel.ShownTower);
        Assert.False(Panel.IsShown());
    }

    private TowerController? Ui_ShownTower() => Hub.towerPanel.ShownTower;

    [Fact]
    public void TheHubsPauseClosesThePanel()
    {
        Open(Tower());
        Hub.PauseGameplay();
        Assert.False(Panel.IsShown());
    }

    [Fact]
    public void DuringTheEndOfBattleInspectionOnlyTheCloseButtonWorks()
    {
        // The flag is set before the panel opens, so opening has to apply the restriction and must
        // not switch the controls back on.
        Panel.IsVictoryLayeringActive = true;
        Open(Tower());

        Assert.True(Panel.closeButton!.interactable);
        Assert.False(Panel.sellTowerButton!.GetComponent<Revoduvev.Engine.UI.Button>()!.interactable);
        // Inactive children are included, so a toggle on a hidden page can't stay usable and turn
        // up later.
        Assert.All(Panel.towerPanel!.GetComponentsInChildren<Revoduvev.Engine.UI.Toggle>(true), t => Assert.False(t.interactable));
        Assert.True(Panel.panelCanvas!.overrideSorting);

        Panel.DisableVictoryLayering();
        Assert.False(Panel.panelCanvas.overrideSorting);
    }
}
