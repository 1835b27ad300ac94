/*
 * Checks that presses reach the tower panel through the helicopter's landing pad and not through
 * the helicopter. Both tests build the tower through TowerServices and send the press straight to
 * OnPointerDown, so no raycast is involved.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Devices;
using Revoduvev.Engine.EventSystems;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

/// <summary>The helicopter is selected through its landing pad; pressing the helicopter itself selects nothing.</summary>
public sealed class HelicopterPadTests : TowerPanelTestBase
{
    [Fact]
    public void PressingThePadOpensThePanelAndPressingTheHelicopterDoesNot()
    {
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        var heli = (HelicopterTower)TowerServices.Build(TowerNumber.Helicopter, Vector3.zero);
        heli.ActivateTower();
        // Ten pixels from the right edge lies in the right half at any ordinary screen width,
        // which is what makes the left side the expected one.
        var press = new PointerEventData(null) { position = new Vector2(Screen.width - 10f, 100f) };

        heli.OnPointerDown(press);
        Assert.False(Panel.IsShown());

        heli.PlatformGameObject!.GetComponent<PlatformClick>()!.OnPointerDown(press);
        Assert.True(Panel.IsShown());
        Assert.Same(heli, Panel.ShownTower);
        // Pressed on the right half of the screen, the panel opens on the left.
        Assert.Equal(Revoduvev.Game.UI.Battle.TowerPanel.TowerPanel.Left, Panel.side);
    }

    [Fact]
    public void APadPressWhileTheHelicopterIsBeingPlacedOpensNothing()
    {
        new GameObject("Catalogue").AddComponent<abilityContainer>();
        var heli = (HelicopterTower)TowerServices.Build(TowerNumber.Helicopter, Vector3.zero);
        // The flag is the only thing set on the tower, and the pad must ask it before opening the
        // panel. The press carries no position because no side is ever chosen.
        heli.beingPlaced = true;

        heli.PlatformGameObject!.GetComponent<PlatformClick>()!.OnPointerDown(new PointerEventData(null));

        Assert.False(Panel.IsShown());
    }
}
