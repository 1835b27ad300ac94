/*
 * Builds bombardment towers, upgrades them through their normal upgrade methods and looks for the
 * expected lines in the text from TowerStatsText.GetStats. Expected lines are formatted by the
 * same TextHelpers call, so the tests pin headers, values and neighbouring order rather than
 * markup.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.Towers.Kinds.Bombardment;

/// <summary>The tower panel's stats page shows the bombardment kinds' own lines: blasts, bomblets, stun and shrapnel.</summary>
public sealed class BombardmentStatsTests : InfantryKindTestBase
{
    private static string Line(string header, string value) => TextHelpers.GetStatsLine(header, value);

    [Fact]
    public void TheBomberShowsItsBlastAnEndlessRangeAndItsBomblets()
    {
        // Fixes the number format, so that "0.3s" and the like don't depend on the machine's
        // culture.
        using var culture = new CultureScope("en-US");
        var bomber = Build<BomberTower>(TowerNumber.Bomber, Vector3.zero);
        bomber.specificTowerUpgrade("2,2");

        string stats = TowerStatsText.GetStats(bomber);

        // The page shows the blast radius tenfold: the set-up value of 1 reads 10. Joining two
        // lines with a newline also proves they are neighbours.
        Assert.Contains(Line("Blast Radius:", "10") + "\n" + Line("Range:", "∞"), stats);
        Assert.Contains(Line("Bomblet Count:", "4") + "\n" + Line("Bomblet Damage:", "50"), stats);
    }

    [Fact]
    public void SuperUpgradedShellTowersShowTheirStunAndShrapnel()
    {
        using var culture = new CultureScope("en-US");
        var artillery = Build<artilleryTower>(TowerNumber.Artillery, Vector3.zero);
        var mortar = Build<mortarTower>(TowerNumber.Mortar, new Vector3(5f, 0f, 0f));
        artillery.PerformSuperUpgradeCampaign();
        mortar.PerformSuperUpgradeCampaign();
        // The page must show damage after the command center's multiplier: 45 × 2 = 90.
        mortar.DamageMultiplierFromCommandCenter = 2f;

        Assert.Contains(Line("Stun Duration:", "0.3s"), TowerStatsText.GetStats(artillery));
        Assert.Contains(Line("Blast Radius:", "20"), TowerStatsText.GetStats(artillery));
        Assert.Contains(Line("Shrapnel Damage:", "90"), TowerStatsText.GetStats(mortar));
        Assert.DoesNotContain("Bomblet", TowerStatsText.GetStats(mortar));
    }
}
