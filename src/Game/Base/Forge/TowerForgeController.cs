/*
 * Gives each forge image the built or unbuilt sprite and switches its glow, both from the player's
 * TowerForgeCreated flag.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Base.Towers;

namespace Revoduvev.Game.Base.Forge;

/// <summary>The forge building in the base: its picture built or still a site, and its glow once built.</summary>
public class TowerForgeController : MonoBehaviour
{
    public List<Image> TowerForgeBuildings = new();
    public Sprite? TowerForgeBuilded;
    public Sprite? TowerForgeNotBuilded;

    public override void Start() => SetTowerForgeImageBuilding();

    /// <summary>
    /// Start runs this once, so a later change of the flag shows only after another call. No player
    /// counts as not built.
    /// </summary>
    public void SetTowerForgeImageBuilding()
    {
        bool built = TowersPanel.Player is { TowerForgeCreated: true };
        foreach (Image image in TowerForgeBuildings)
        {
            if (image == null)
            {
                continue;
            }
            Sprite? sprite = built ? TowerForgeBuilded : TowerForgeNotBuilded;
            // An unset sprite keeps the image's present picture, while the glow is still switched.
            if (sprite != null)
            {
                image.sprite = sprite;
            }
            // The glow is the image's first child, so child order matters; an image without
            // children has none.
            if (image.transform.childCount > 0)
            {
                image.transform.GetChild(0).gameObject.SetActive(built);
            }
        }
    }
}
