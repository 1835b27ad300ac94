/*
 * Builds a handgun tower for a chosen skin number and checks which pictures its platform and
 * turret end up with. The choice is written to the player's saved skins before the build, because
 * TowerBuilder picks the look while building.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Mathematics;
using Revoduvev.Engine.Rendering;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Tests.Battle;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Developer;

namespace Revoduvev.Game.Tests.Towers;

/// <summary>A placed tower wears the player's chosen skin; a choice it has no pictures for falls back to the standard look.</summary>
public class TowerSkinTests : BattleTestBase
{
    /// <summary>
    /// Skin 1 exists, 0 is the standard look, and 7 has no pictures, so it falls back to pack 0.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    public void APlacedHandgunDrawsItsChosenSkin(int chosen, bool skinned)
    {
        abilityContainer catalogue = new GameObject("Catalogue").AddComponent<abilityContainer>();
        Step();
        TowerNumArray handgun = catalogue.Entry(TowerNumber.Handgun)!;
        Manager.Player!.TowerCurrentSkins[TowerNumber.Handgun] = chosen;

        DeveloperTower tower = TowerBuilder.Build<DeveloperTower>(TowerNumber.Handgun, Vector3.zero, 1.5f);

        // Entry 0 of a pack is the platform picture and entry 1 the turret's.
        List<string> pack = handgun.SkinsForTower[skinned ? 1 : 0].SkinsPack;
        Assert.Same(Pictures.GetSprite(pack[0], TowerLook.PicturePixelsPerUnit), tower.Platform!.sprite);
        Assert.Same(Pictures.GetSprite(pack[1], TowerLook.PicturePixelsPerUnit), tower.rotationObject!.GetComponent<SpriteRenderer>()!.sprite);
        // Only the missing skin may log an error; choosing the standard look must stay silent.
        Assert.Equal(chosen == 7, Debug.Recent.Any(e => e.Type == LogType.Error && e.Message.Contains("no skin 7")));
    }
}
