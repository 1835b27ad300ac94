/*
 * Checks how taps on the battlefield open the ally panel, through a camp's collider or a ballista.
 * BaseClick asks pointerOverUi before it acts, and the tests replace that delegate to decide
 * whether the interface is in the way. While the panel is open both camp colliders are inactive,
 * and closing it brings them back, so a tap that opens nothing must leave them active.
 */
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
        // Both colliders go, not just the one tapped, so neither camp can be tapped through the
        // open panel.
        Assert.False(Camps.LeftBaseCollider!.activeSelf);
        Assert.False(Camps.RightBaseCollider!.activeSelf);

        Panel.CloseAllyPanelButtonClick();

        Assert.True(Camps.LeftBaseCollider.activeSelf);
        Assert.True(Camps.RightBaseCollider.activeSelf);
    }

    [Fact]
    public void ATapOnABlockedCampKeepsTheCampTaps()
    {
        // The panel refuses a blocked camp, so the colliders must not be switched off: no closing
        // would follow to bring them back.
        Spawner.blockLeftSend = true;
        BaseClick click = BaseClick.For(Camps.LeftBaseCollider!);
        click.pointerOverUi = () => false;

        click.Click();

        Assert.False(Panel.IsShown());
        Assert.True(Camps.LeftBaseCollider!.activeSelf);
    }

    /// <summary>
    /// A full drag followed by a press must leave the ballista at its starting position and open
    /// the camp named by BalistaSide.
    /// </summary>
    [Fact]
    public void ATapOnABallistaOpensItsCampAndDraggingItMovesNothing()
    {
        Spawner.secondCampUnlocked = true;
        Revoduvev.Game.Towers.Kinds.BalistaTower ballista = Revoduvev.Game.Towers.Kinds.BalistaTowerBuilder.Build(new Revoduvev.Engine.Mathematics.Vector3(3f, 1f, 0f), null);
        ballista.BalistaSide = "right";
        var press = new Revoduvev.Engine.EventSystems.PointerEventData(null);

        ballista.OnBeginDrag(press);
        ballista.OnDrag(press);
        ballista.OnEndDrag(press);
        ballista.OnPointerDown(press);

        Assert.True(Panel.IsShown());
        Assert.Equal(AllyCamp.Right, Panel.selectedCamp);
        Assert.False(Camps.LeftBaseCollider!.activeSelf);
        Assert.Equal(new Revoduvev.Engine.Mathematics.Vector3(3f, 1f, 0f), ballista.transform.position);
    }
}
