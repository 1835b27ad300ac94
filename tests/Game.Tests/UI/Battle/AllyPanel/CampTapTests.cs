using Revoduvev.Game.Allies;

namespace Revoduvev.Game.Tests.UI.Battle.AllyPanel;

public class CampTapTests : AllyPanelTestBase
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATapOverTheInterfaceOrDuringPlacementOpensNothing(bool overUi, bool placing)
    {
        BaseClick click = BaseClick.For(Camps.LeftBaseCollider!);
        click.pointerOverUi = () => overUi;
        Game.placingTower = placing;

        click.Click();

        Assert.False(Panel.IsShown());
        Assert.True(Camps.LeftBaseCollider!.activeSelf);
    }

    [Fact]
    public void ATapOpensItsCampAndTheCampTapsWaitUntilThePanelCloses()
    {
        Spawner.secondCampUnlocked = true;
        BaseClick click = BaseClick.For(Camps.RightBaseCollider!);
        click.pointerOverUi = () => false;

        click.Click();

        Assert.True(Panel.IsShown());
        Assert.Equal(AllyCamp.Right, Panel.selectedCamp);
        Assert.False(Camps.LeftBaseCollider!.activeSelf);
        Assert.False(Camps.RightBaseCollider!.activeSelf);

        Panel.CloseAllyPanelButtonClick();

        Assert.True(Camps.LeftBaseCollider.activeSelf);
        Assert.True(Camps.RightBaseCollider.activeSelf);
    }

    [Fact]
    public void ATapOnABlockedCampKeepsTheCampTaps()
    {
        Spawner.blockLeftSend = true;
        BaseClick click = BaseClick.For(Camps.LeftBaseCollider!);
        click.pointerOverUi = () => false;

        click.Click();

        Assert.False(Panel.IsShown());
        Assert.True(Camps.LeftBaseCollider!.activeSelf);
    }
}
