/*
 * Checks the statistics text that TowerStatsText builds for a tower, from the full list of an
 * ordinary gun to lines particular to some kinds. Tests build a tower, write its fields directly
 * and compare the result with lines made by TextHelpers.GetStatsLine, so markup is taken from the
 * same helper and the tests pin headers, values and order. Where number formatting matters, a
 * culture scope fixes it to en-US for the length of the test.
 */
using Revoduvev.Engine.Mathematics;
using Revoduvev.Game.Core;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Game.Towers;
using Revoduvev.Game.Towers.Kinds;
using Revoduvev.Game.UI.Battle.TowerPanel;

namespace Revoduvev.Game.Tests.UI.Battle.TowerPanel;

public class TowerStatsTextTests : TowerPanelTestBase
{
    /// <summary>
    /// Ends every line with a newline, the last included, since the full text is compared exactly.
    /// </summary>
    private static string Lines(params (string header, string value)[] lines) =>
        string.Concat(lines.Select(l => TextHelpers.GetStatsLine(l.header, l.value) + "\n"));

    [Fact]
    public void AFixtureHandgunListsItsStatisticsInOrder()
    {
        // Separators such as those in 12,345 and 2.5 depend on the current culture, so it is
        // pinned before the text is built.
        using var culture = new CultureScope("en-US");
        TowerController t = Tower();
        // Inputs are chosen so that derived values differ from the raw ones: damage is 6 × 1.5 =
        // 9, a range scale of 1.6 reads as 16, and energy used is 900 − 150 = 750, leaving out the
        // original spend. The fire rate is a time in seconds, so a multiplier above 1 shortens it
        // from 0.8 to 0.72.
        t.bulletDamage = 6f;
        t.DamageMultiplierFromCommandCenter = 1.5f;
        t.armorMultiplier = 1.25f;
        t.fireRateTower = 0.8f;
        t.FireRateMultiplierFromCommandCenter = 1.1f;
        t.bulletCritChance = 5f;
        t.bulletCritMultiplier = 2f;
        t.reloadTime = 2.5f;
        t.towerRange!.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        t.canSeeCamo = true;
        t.energyGenerated = 1200;
        t.spentOnTower = 900;
        t.originalSpend = 150;
        t.damageGiven = 12345f;

        string expected = Lines(
            ("Damage:", "9"),
            ("vs @Armor:", "1.25x"),
            ("Fire Rate:", "0.72s"),
            ("Critical:", "5% | 2x"),
            ("Reload Time:", "2.5s"),
            ("Range:", "16"),
            ("@Camo Detection:", "Yes"),
            ("Energy:", "1,200"),
            ("Energy Used:", "750"),
            ("Damage Dealt:", "12,345"));

        Assert.Equal(expected, TowerStatsText.GetStats(t));
    }

    [Fact]
    public void ACommandCenterAlwaysShowsItsFireRateBuffAndNoAttackLines()
    {
        using var culture = new CultureScope("en-US");
        CommandCenterTower cc = TowerBuilder.Build<CommandCenterTower>(TowerNumber.CommandCenter, Vector3.zero, 1.6f);
        // A multiplier of 1 means no bonus, yet the line must still appear as 0%; 1.2 reads as
        // 20%.
        cc.FireRateMultiplier = 1f;
        cc.DamageMultiplier = 1.2f;
        cc.towerRange!.transform.localScale = new Vector3(2f, 2f, 1f);

        string stats = TowerStatsText.GetStats(cc);

        Assert.Contains(TextHelpers.GetStatsLine("Fire Rate Buff:", "0%"), stats);
        Assert.Contains(TextHelpers.GetStatsLine("Damage Buff:", "20%"), stats);
        Assert.DoesNotContain("Camo Detection", stats);
        Assert.DoesNotContain("Damage Dealt", stats);
    }

    /// <summary>
    /// A chance of 150 is capped at 100%, while fractions such as 12.5 keep their decimals.
    /// </summary>
    [Theory]
    [InlineData(150f, 2f, "100% | 2x")]
    [InlineData(12.5f, 1.75f, "12.5% | 1.75x")]
    public void ACriticalChanceAbove100ShowsAsCertain(float chance, float multiplier, string text)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(text, TowerStatsText.Critical(chance, multiplier, System.Globalization.CultureInfo.CurrentCulture));
    }

    [Fact]
    public void TheSniperShowsAnEndlessRange()
    {
        TowerController sniper = TowerBuilder.Build<TowerController>(TowerNumber.Sniper, Vector3.zero, 1.6f);
        Assert.Contains(TextHelpers.GetStatsLine("Range:", "∞"), TowerStatsText.GetStats(sniper));
    }

    /// <summary>
    /// The first enemy hit is not counted as pierced, so a maximum of 2 impacts gives "1 enemy" and
    /// 4 gives "3 enemies"; 0 drops the line.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(2, "1 enemy")]
    [InlineData(4, "3 enemies")]
    public void ALightMachineGunShowsHowManyEnemiesItsBulletsPassThrough(int maxImpact, string? pierce)
    {
        using var culture = new CultureScope("en-US");
        LMGTower lmg = TowerBuilder.Build<LMGTower>(TowerNumber.LMG, Vector3.zero, 1.6f);
        lmg.MaxImpactPierceBullet = maxImpact;

        string stats = TowerStatsText.GetStats(lmg);

        if (pierce == null)
        {
            Assert.DoesNotContain("Pierce:", stats);
        }
        else
        {
            Assert.Contains(TextHelpers.GetStatsLine("Pierce:", pierce), stats);
            // Position matters too: the pierce line belongs before the energy lines.
            Assert.True(stats.IndexOf("Pierce:") < stats.IndexOf("Energy:"));
        }
    }

    [Fact]
    public void ASuperSniperPiercesEveryEnemyAndAPlainOneWithoutPiercingShowsNoLine()
    {
        sniperTower sniper = TowerBuilder.Build<sniperTower>(TowerNumber.Sniper, Vector3.zero, 1.6f);
        Assert.DoesNotContain("Pierce:", TowerStatsText.GetStats(sniper));

        // The flag alone is enough to change the text, so no upgrade has to be performed.
        sniper.isSuperUpgraded = true;

        Assert.Contains(TextHelpers.GetStatsLine("Pierce:", "∞ enemies"), TowerStatsText.GetStats(sniper));
    }

    [Fact]
    public void ASuperUpgradedArTowerShowsItsGrenadeDamageWithTheCommandCentresFactor()
    {
        using var culture = new CultureScope("en-US");
        var ar = (ARTower)TowerServices.Build(TowerNumber.Ar, Vector3.zero);
        Assert.DoesNotContain("Grenade Damage", TowerStatsText.GetStats(ar));

        ar.PerformSuperUpgradeCampaign();
        // Set after the upgrade, the factor must still reach the grenade: 2,200 × 1.5 gives 3,300.
        ar.DamageMultiplierFromCommandCenter = 1.5f;

        Assert.Contains(TextHelpers.GetStatsLine("Grenade Damage:", "3,300"), TowerStatsText.GetStats(ar));
    }
}
