/*
 * Checks the catalogue's upgrade content against the SVG pictures in the assets folder and against
 * the range that towers really gain. The catalogue is read from disk once and shared by the tests.
 * One test walks its icons and texts without building a tower; the other builds towers, applies
 * upgrades in order and compares the change in RangeScale with the catalogue's preview factor.
 * Both gather problems in a list and assert at the end that it is empty, so a failing run shows
 * all its mismatches together.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data.Content;
using Revoduvev.Game.Data.Json;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;

namespace Revoduvev.Game.Tests.Towers.Kinds;

/// <summary>The catalogue's upgrade content against the pictures on disk and what the built kinds really do.</summary>
public sealed class UpgradeContentTests : InfantryKindTestBase
{
    private static readonly TowerCatalogue Catalogue =
        GameJson.FromJson<TowerCatalogue>(File.ReadAllText(Path.Combine(RepoPaths.Assets, "Content", "TowerCatalogue.json")))!;

    private static bool PictureExists(string picture) => File.Exists(Path.Combine(RepoPaths.Assets, "Art", picture + ".svg"));

    [Fact]
    public void EveryUpgradeIconIsAPictureAndTheBuiltKindsShowTheirOwnIconsAndTexts()
    {
        var problems = new List<string>();
        foreach (TowerNumArray e in Catalogue.towerNum)
        {
            // Kinds that neither builder makes are held only to the picture check below; missing
            // icons and texts are let through for them.
            bool built = InfantryTowerBuilder.Builds(e.towerNum) || TowerKindBuilder.Builds(e.towerNum);
            var icons = new List<(string What, string Icon, string Description, string Simple)>();
            for (int p = 0; p < e.abilityNum.Length; p++)
            {
                for (int l = 0; l < e.abilityNum[p].upgadeNum.Length; l++)
                {
                    UpgradeArray u = e.abilityNum[p].upgadeNum[l];
                    icons.Add(($"{e.TowerNameShort} {p + 1},{l + 1}", u.icon, u.description, u.simpleDescription));
                }
            }
            icons.Add(($"{e.TowerNameShort} super", e.superUpgrade.icon, e.superUpgrade.description, e.superUpgrade.simpleDescription));
            foreach ((string what, string icon, string description, string simple) in icons)
            {
                // An empty icon is passed over here and caught by the next check, which applies to
                // built kinds.
                if (!string.IsNullOrEmpty(icon) && !PictureExists(icon))
                {
                    problems.Add($"{what}: no picture {icon}");
                }
                // An upgrade that falls back on the tower's own turret sprite counts as having no
                // icon.
                if (built && (string.IsNullOrEmpty(icon) || icon == e.TurretSprite))
                {
                    problems.Add($"{what}: shows no upgrade icon of its own ({icon})");
                }
                if (built && (string.IsNullOrWhiteSpace(description) || string.IsNullOrWhiteSpace(simple)))
                {
                    problems.Add($"{what}: lacks a description");
                }
            }
        }
        Assert.Empty(problems);
    }

    public static TheoryData<int> BuiltKinds => new()
    {
        TowerNumber.Handgun, TowerNumber.Shotgun, TowerNumber.Rifle, TowerNumber.LMG, TowerNumber.SMG, TowerNumber.Sniper, TowerNumber.Ar,
        TowerNumber.Cryo, TowerNumber.FlameTower, TowerNumber.MachineGunBunker, TowerNumber.AlienPoison, TowerNumber.AlienLaser, TowerNumber.AlienPlasma, TowerNumber.AlienOmega,
    };

    /// <summary>The panel's range preview must show the reach each level really gives, and none where it gives none.</summary>
    [Theory]
    [MemberData(nameof(BuiltKinds))]
    public void EachLevelsRangePreviewIsTheRangeItReallyGives(int kind)
    {
        // Indexing by kind relies on the catalogue listing its towers in order of their number.
        TowerNumArray e = Catalogue.towerNum[kind];
        var problems = new List<string>();
        for (int p = 0; p < 3; p++)
        {
            // A fresh tower for each path keeps one path's range gains out of the next; they stand
            // at x = 50, 55 and 60.
            TowerController tower = TowerServices.Build(kind, new Vector3(50f + 5f * p, 50f, 0f));
            for (int l = 0; l < 4; l++)
            {
                // Levels build on each other, so each is judged by the ratio to the scale just
                // before it: from 1.1 to 1.32 is a factor of 1.2.
                float before = tower.RangeScale;
                tower.specificTowerUpgrade($"{p + 1},{l + 1}");
                Check($"{p + 1},{l + 1}", tower.RangeScale / before, e.abilityNum[p].upgadeNum[l].rangePreview);
            }
        }
        TowerController super = TowerServices.Build(kind, new Vector3(50f, 70f, 0f));
        float start = super.RangeScale;
        super.SuperUpgrade();
        Check("super", super.RangeScale / start, e.superUpgrade.rangePreview);
        Assert.Empty(problems);

        void Check(string what, float factor, float preview)
        {
            // A preview of 0 stands for no change and is compared as factor 1, so a level that
            // widens the range without a preview is reported too.
            float shown = preview > 0f ? preview : 1f;
            if (MathF.Abs(factor - shown) > 0.001f)
            {
                problems.Add($"{e.TowerNameShort} {what}: range x{factor:0.###}, preview x{shown:0.###}");
            }
        }
    }
}
