/*
 * Builds the tower forge's part of the base scene in one call to BuildForge. The screen and its
 * path view are made first and handed to the hub, while the base controller gets the screen's game
 * object. After that the forge building is dressed with a glow, its two sprites and a controller,
 * which the hub also keeps.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.Forge;
using Revoduvev.Game.Base.Towers;

namespace Revoduvev.Game.Scenes;

// The tower forge: its building (built or a site), its screen and the forge path view.
public static partial class BaseScene
{
    public const string ForgePicture = "Base/forge";
    public const string ForgeSitePicture = "Base/forge-site";

    private static void BuildForge(BaseController controller, UIControllerBase hub, Transform buildings, Transform overlay)
    {
        TowerForgePopUp screen = TowerForgeScreenBuilder.Build(overlay);
        screen.PathView = TowerForgePopupBuilder.Build();
        hub.TowerForgePanel = screen;
        controller.forgePanel = screen.gameObject;

        Transform? building = buildings.Find("TowerForge");
        // The screen is already wired by now, so a scene without this building still has its forge
        // panel.
        if (building == null)
        {
            return;
        }
        // The hearth's glow is the building's first child: it shows once the forge is built.
        RectTransform glow = ShellUi.Anchor(ShellUi.NewRect("ForgeGlow", building), 0.5f, 0f, -4f, 74f, 120f, 120f);
        glow.SetAsFirstSibling();
        Image glowImage = glow.gameObject.AddComponent<Image>();
        glowImage.sprite = Picture("Base/forge-glow");
        glowImage.preserveAspect = true;
        // The glow must not take taps meant for the building.
        glowImage.raycastTarget = false;
        glow.gameObject.AddComponent<App.Animations.PulseLong>();
        TowerForgeController forge = building.gameObject.AddComponent<TowerForgeController>();
        forge.TowerForgeBuildings.Add(building.GetComponent<Image>()!);
        forge.TowerForgeBuilded = Picture(ForgePicture);
        forge.TowerForgeNotBuilded = Picture(ForgeSitePicture);
        hub.TowerForgeBuilding = forge;
    }
}
