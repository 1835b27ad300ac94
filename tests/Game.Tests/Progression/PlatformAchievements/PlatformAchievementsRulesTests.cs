/*
 * Checks the achievement rules that need no frames and no running services: percent to steps,
 * energy to percent, and the count of challenge missions. The last test reads the shipped
 * configuration twice, once into the manager through `ReadIds` and once as the services'
 * catalogue, and holds the two against each other. The expected totals there follow the
 * configuration's order, so adding or moving an achievement means changing them too.
 */
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;
using Revoduvev.Game.Progression.PlatformAchievements;
using Revoduvev.Platform.GameServices;

namespace Revoduvev.Game.Tests.Progression.PlatformAchievements;

public sealed class PlatformAchievementsRulesTests
{
    /// <summary>
    /// These are the distinct step totals of the shipped configuration, as listed in the last test;
    /// a new total belongs here as well.
    /// </summary>
    public static TheoryData<int> ShippedTotals() => new(5, 10, 25, 50, 75, 85, 100);

    [Theory]
    [MemberData(nameof(ShippedTotals))]
    public void The_platforms_percent_reads_back_as_the_steps_it_was_made_from(int total)
    {
        // Truncating would read 35 of 75 steps (46.67 %) as 34.
        for (int steps = 0; steps <= total; steps++)
        {
            Assert.Equal(steps, Achievements.StepsOnPlatform(100.0 * steps / total, total));
        }
    }

    /// <summary>
    /// 99,999 of 100,000 is 99.999 percent and must stay 99, so that 100 is reached only at the
    /// threshold itself.
    /// </summary>
    [Theory]
    [InlineData(250_000, 100)]
    [InlineData(99_999, 99)]
    [InlineData(1_000, 1)]
    [InlineData(999, 0)]
    [InlineData(-5, 0)]
    public void A_towers_progress_is_its_energy_over_the_threshold_floored_and_clamped(double energy, int percent) =>
        Assert.Equal(percent, AchievementsEnergyTowers.Progress(energy, 100_000));

    [Fact]
    public void Challenge_missions_count_campaign_levels_won_with_their_mission_only()
    {
        var player = new PlayerData();
        player.levelsCompleteRome[0] = 4;
        player.levelsCompleteGreece[10] = 4;
        // A 3 is a level won without its mission, so only the two entries of 4 count, added up
        // across campaigns.
        player.levelsCompleteAustria[2] = 3;

        Assert.Equal(2, Achievements.ThreeStarMissionsWon(player));
    }

    [Fact]
    public void The_shipped_configuration_gives_each_name_one_id_with_its_kind_total_text_and_icon()
    {
        var achievements = new Achievements();
        PlatformAchievementsSetup.ReadIds(achievements, PlatformAchievementsSetup.ConfigPath);
        GameServicesCatalog catalog = GameServicesCatalog.Load(PlatformAchievementsSetup.ConfigPath, out string? problem)!;

        Assert.Null(problem);
        // The list has to follow the enum's order with no name missing or doubled.
        Assert.Equal(Enum.GetValues<Enums.AchievementNames>(), achievements.AchievementsList.Select(a => a.Name));
        Assert.Equal(25, achievements.TowerList.Length);
        Assert.Equal(achievements.AchievementsList.Select(a => a.IDAndroid), catalog.Achievements.Select(a => a.Id));
        // One-off achievements have no steps and are entered as 0, which gives the four leading
        // zeros.
        int[] totals = catalog.Achievements.Select(a => a.Kind == AchievementKind.Standard ? 0 : a.TotalSteps).ToArray();
        Assert.Equal(new[] { 0, 0, 0, 0, 10, 25, 50, 75, 100, 10, 50, 100, 5, 10, 25, 50, 85 }.Concat(Enumerable.Repeat(100, 25)), totals);
        Assert.All(catalog.Achievements, a =>
        {
            Assert.False(string.IsNullOrWhiteSpace(a.Title));
            Assert.False(string.IsNullOrWhiteSpace(a.Description));
            Assert.True(File.Exists(Path.Combine(Support.RepoPaths.Assets, "Art", a.Icon + ".svg")), a.Icon);
        });
        // Two achievements pointing at the same tower would bring the distinct count below 25.
        Assert.Equal(25, achievements.TowerList.Select(t => Achievements.TowerOfAchievement[t.Name]).Distinct().Count());
    }
}
