using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Battle.Controller;
using Revoduvev.Game.Data.Content;

namespace Revoduvev.Game.Towers;

// The player's chosen skin on a placed tower.
public partial class TowerController
{
    /// <summary>The parts whose picture a skin replaces, in the order of a skin's pack (base, turret).</summary>
    public GameObject?[] DefaultSkins = Array.Empty<GameObject?>();

    /// <summary>One picture pack per skin number.</summary>
    public List<TowerSkins> SkinsForTower = new();

    /// <summary>Wears the chosen skin when the kind has skins and the player chose one other than the standard look.</summary>
    public void ChangeSprites()
    {
        TowerNumArray? entry = abil != null ? abil.Entry(towerNum) : abilityContainer.Current != null ? abilityContainer.Current.Entry(towerNum) : null;
        if (entry == null || !entry.SkinsCanChange)
        {
            return;
        }
        int skin = TowerSkinChoice.Chosen(entry, GameController.Player);
        if (skin <= 0)
        {
            return;
        }
        ChangeSkin(skin);
        SpriteRenderer? dragged = TowerWhileDraging != null ? TowerWhileDraging.GetComponent<SpriteRenderer>() : null;
        string icon = TowerSkinChoice.Picture(entry, skin);
        if (dragged != null && Pictures.Exists(icon))
        {
            dragged.sprite = Pictures.GetSprite(icon, TowerLook.PicturePixelsPerUnit);
        }
    }

    public void ChangeSkin(int skin)
    {
        if (skin < 0 || skin >= SkinsForTower.Count)
        {
            Debug.LogError($"Tower {towerNum} has no battle pictures for skin {skin}; it keeps its standard look.");
            return;
        }
        List<string> pack = SkinsForTower[skin].SkinsPack;
        for (int i = 0; i < DefaultSkins.Length && i < pack.Count; i++)
        {
            SpriteRenderer? look = DefaultSkins[i] != null ? DefaultSkins[i]!.GetComponent<SpriteRenderer>() : null;
            if (look == null)
            {
                continue;
            }
            if (!Pictures.Exists(pack[i]))
            {
                Debug.LogError($"The skin picture '{pack[i]}' of tower {towerNum} is missing.");
                continue;
            }
            look.sprite = Pictures.GetSprite(pack[i], TowerLook.PicturePixelsPerUnit);
        }
    }
}
