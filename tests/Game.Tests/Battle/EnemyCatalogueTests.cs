/*
 * Checks the shipped enemy records against the helper ranges, the templates built from them and
 * the finished look of an enemy. The tests read one catalogue, loaded once into a static field,
 * and index it by unit type, so list position and enemyNum must stay equal. Tests that need
 * templates first call BattleScene.InstallContent, then load each template through the path stored
 * in the catalogue entry. The last test goes further and steps a live enemy, because its look is
 * updated as frames run.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.Storage;
using Revoduvev.Game.Battle.Enemies;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Scenes;

namespace Revoduvev.Game.Tests.Battle;

/// <summary>The shipped enemy catalogue and templates agree with the unit-type ranges and with each other.</summary>
public class EnemyCatalogueTests : BattleTestBase
{
    private static readonly CustomEnemies catalogue = ContentRecords.Load<CustomEnemies>()!;

    /// <summary>
    /// Unit types run from 0 to 63 without gaps. The boss check goes one way only: a boss must be
    /// large, but a large enemy need not be a boss.
    /// </summary>
    [Fact]
    public void EveryUnitTypeHasAnEntryWithTraitsTheRangesImply()
    {
        Assert.Equal(64, catalogue.EnemiesList.Count);
        for (int i = 0; i < 64; i++)
        {
            global::Revoduvev.Game.Data.Content.Enemies e = catalogue.EnemiesList[i];
            Assert.Equal(i, e.enemyNum);
            Assert.True(e.MaxHp > 0 && e.MoveSpeed > 0, e.name);
            Assert.Equal(EnemyHelpers.IsAlien(i), e.alien);
            Assert.Equal(i == 62, e.medic);
            Assert.True(!EnemyHelpers.IsBoss(i) || e.large, $"{e.name} is a boss and should be large");
        }
        Assert.True(catalogue.EnemiesList[6].camo && catalogue.EnemiesList[31].camo && catalogue.EnemiesList[44].camo);
        Assert.True(catalogue.EnemiesList[20].flying && catalogue.EnemiesList[22].flying && catalogue.EnemiesList[24].flying);
        Assert.True(catalogue.EnemiesList[2].armor && catalogue.EnemiesList[12].armor);
        Assert.Contains(catalogue.EnemiesList, e => e.berserk);
        Assert.Equal("Alien Ground Portal Boss", catalogue.EnemiesList[23].name);
        Assert.Equal("Alien Flying Portal Boss", catalogue.EnemiesList[24].name);
    }

    /// <summary>
    /// Compares three blocks of 13 types, 25 and then 13 apart. For i = 0, type 25 must have more
    /// health than type 0, and type 38 more than type 25.
    /// </summary>
    [Fact]
    public void LaterWorldsAreTougherThanRome()
    {
        for (int i = 0; i < 13; i++)
        {
            Assert.True(catalogue.EnemiesList[i + 25].MaxHp > catalogue.EnemiesList[i].MaxHp);
            Assert.True(catalogue.EnemiesList[i + 38].MaxHp > catalogue.EnemiesList[i + 25].MaxHp);
        }
    }

    [Fact]
    public void EveryTemplateBuildsWithItsPictureAndSensor()
    {
        BattleScene.InstallContent();
        for (int i = 0; i < 64; i++)
        {
            EnemyTemplateValues v = EnemyTemplates.ValuesOf(i)!;
            Assert.True(Pictures.Exists(v.art), v.art);
            Assert.Equal($"Enemies/Enemy{i}", catalogue.EnemiesList[i].enemyType);
            GameObject template = Resources.Load<GameObject>(catalogue.EnemiesList[i].enemyType!)!;
            EnemyController enemy = template.GetComponent<EnemyController>()!;
            Assert.Equal(v.enemyName, enemy.enemyName);
            Assert.True(enemy.rayCaster != null && enemy.childCollider != null && enemy.characterObject != null);
            Assert.Equal(v.ranged, enemy.range != null);
            // A template with a non-zero EnemiesAfterDeath must name a unit type inside the
            // catalogue; with zero, EnemyNumber is not checked.
            Assert.True(v.EnemiesAfterDeath == 0 || v.EnemyNumber < 64);
        }
    }

    [Fact]
    public void CamoIsSeeThroughAndAnActiveBerserkGlows()
    {
        BattleScene.InstallContent();
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>("Enemies/Enemy0")!);
        EnemyController enemy = go.GetComponent<EnemyController>()!;
        enemy.setStatsInstantiate(1f, 1f, 1, 10f, 1, 0, false, 0, false, true, false, true, false, 0, 0, 0);

        Step();

        Assert.Equal(EnemyTraitLook.CamoAlpha, go.GetComponentInChildren<SpriteRenderer>()!.color.a);
        Assert.True(go.transform.Find("Character")!.Find("BerserkAura")!.gameObject.activeSelf);
        // A berserk speed of 1 multiplies nothing, so the aura must go out on the next frame.
        enemy.berserkSpeed = 1;
        Step();
        Assert.False(go.transform.Find("Character")!.Find("BerserkAura")!.gameObject.activeSelf);
    }
}
