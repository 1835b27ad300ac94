/*
 * Checks what the achievements manager sends to the game services and which steps they end up
 * with. Tests set player data, call the manager directly or through the neighbour classes the game
 * uses, then call `Settle` so that the asynchronous loads and the increments they lead to finish.
 * `Services` holds the calls that were made, while `StepsOf` reads the resulting steps past that
 * recorder. Call counts and stored steps are often both asserted, because a total capped by the
 * platform could hide steps sent twice.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Battle.Outcome;
using Revoduvev.Game.Online;
using Revoduvev.Game.Progression.PlatformAchievements;

namespace Revoduvev.Game.Tests.Progression.PlatformAchievements;

public sealed class AchievementsTests : PlatformAchievementsKit
{
    [Theory]
    [InlineData(13, 3)]
    [InlineData(10, 0)]
    public void The_player_level_catch_up_sends_single_steps_past_the_platforms_progress(int level, int sent)
    {
        // The platform already has 10 steps, so level 13 must send 3 and level 10 none.
        OnPlatform("player_level_25", 10);
        Player.PlayerLevel = level;

        new MenuNeighbours().CheckPlayerLevel();
        Settle();

        // Three missing steps are three calls of 1, not one call of 3.
        Assert.Equal(Enumerable.Repeat("increment player_level_25 1", sent), Services.Increments("player_level_25"));
        Assert.Equal(level, StepsOf("player_level_25"));
        // Level 10's, 50's, 75's and 100's catch-ups start from nothing; the platform caps what passes a total.
        Assert.Equal(sent + (4 * level), Logged(Achievements.SavedLog + "1").Count(e => e.Message.EndsWith(" 1", StringComparison.Ordinal)));
    }

    [Fact]
    public void Catch_ups_in_flight_at_once_each_use_their_own_values_and_do_not_count_twice()
    {
        Player.PlayerLevel = 13;
        // A value of 4 counts as a mission won and 3 does not, so these three entries give two
        // challenge missions.
        Player.levelsCompleteRome[3] = 4;
        Player.levelsCompleteRome[7] = 4;
        Player.levelsCompleteMongolia[0] = 3;

        // Two level-ups in one frame and a challenge mission, before any load has answered.
        Reports.SavePlayerLevel();
        // Nothing is stepped between the three calls, so their loads overlap. If each catch-up
        // worked from the platform's old progress alone, the two level reports would send 26 steps
        // instead of 13.
        Reports.SavePlayerLevel();
        Reports.CheckThreeStarMissions();
        Settle();

        Assert.Equal(13, StepsOf("player_level_25"));
        Assert.Equal(13, Services.Increments("player_level_25").Count());
        Assert.Equal(2, StepsOf("challenge_missions_5"));
        Assert.Equal(2, StepsOf("challenge_missions_85"));
    }

    [Fact]
    public void A_failing_service_is_only_logged_the_next_catch_up_repairs_it_and_a_new_run_finds_the_progress_kept()
    {
        Player.PlayerLevel = 13;
        Services.FailIncrements = true;
        Reports.CheckPlayerLevel();
        Settle();
        Assert.Equal(0, StepsOf("player_level_25"));
        // Five player level achievements each try 13 single steps, so 65 failures are logged.
        Assert.Equal(13 * 5, Logged(Achievements.NotSavedLog + "1").Length);
        Assert.Empty(Errors);

        Services.FailIncrements = false;
        // The failed steps must not be remembered as sent, or this second catch-up would find
        // nothing left to do.
        Reports.CheckPlayerLevel();
        Settle();
        Assert.Equal(13, StepsOf("player_level_25"));

        // Opens the same store file behind a new recorder, so the empty list below speaks only of
        // the new run, while the 13 steps come from the file.
        Restart();
        Reports.CheckPlayerLevel();
        Settle();
        Assert.Equal(13, StepsOf("player_level_25"));
        Assert.Empty(Services.Increments("player_level_25"));
    }

    [Fact]
    public void A_tower_past_its_threshold_posts_the_difference_to_the_platforms_start_of_battle_progress_when_the_battle_is_left()
    {
        OnPlatform("tower_energy_rifle", 37);
        // One percent stands for 1,000 energy here: 250,000 is capped at 100, and 37,999 is
        // floored to 37.
        Player.towersEnergyGenerated[3] = 250_000;
        Player.towersEnergyGenerated[0] = 37_999;
        new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
        AchievementsEnergyTowers towers = new GameObject("AchievementsEnergyTowers").AddComponent<AchievementsEnergyTowers>();

        // This load takes the platform's progress as the battle starts. It has to settle before
        // the battle is left, because the difference is worked out against it.
        Reports.LoadTowersAchievementsOnStart();
        Settle();
        new Revoduvev.Game.App.InertShellNeighbours().CheckTowerEnergyProgressOnEndLevel();
        Settle();

        Assert.Equal(25, towers.ListAchievements.Count);
        Assert.Equal((37, 100), (towers.ListAchievements.Single(r => r.Id == "tower_energy_rifle").PlayServiceProgress, towers.ListAchievements.Single(r => r.Id == "tower_energy_rifle").CurrentProgress));
        Assert.Equal(37, towers.ListAchievements.Single(r => r.Id == "tower_energy_handgun").CurrentProgress);
        // The rifle posts 100 - 37 = 63 and the handgun 37 - 0 = 37, while the 23 towers without
        // energy post nothing. Sorting keeps the test free of the order in which towers are
        // posted.
        Assert.Equal(new[] { "increment tower_energy_handgun 37", "increment tower_energy_rifle 63" }, Services.Calls.Where(c => c.StartsWith("increment", StringComparison.Ordinal)).Order());
        Assert.Equal(100, StepsOf("tower_energy_rifle"));
    }

    [Fact]
    public void Without_game_services_nothing_is_called_but_their_screen_can_still_be_asked_for()
    {
        ServicesPresent = false;
        // The level and the mission give the catch-ups something to send, so an empty call list is
        // down to the missing services.
        Player.PlayerLevel = 30;
        Player.levelsCompleteRome[0] = 4;
        new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
        new GameObject("AchievementsEnergyTowers").AddComponent<AchievementsEnergyTowers>();
        var outcome = new InertOutcomeNeighbours();

        outcome.SaveSimpleAchievemnt("achievement_win_level_1");
        outcome.AchievmentVictories();
        outcome.SavePlayerLevel(30);
        Reports.CheckThreeStarMissions();
        Reports.LoadTowersAchievementsOnStart();
        Reports.CheckTowerEnergyProgressOnEndLevel();
        Reports.ResetAllAchievements();
        new Revoduvev.Game.Progression.ProgressionNeighbours().ShowPlatformAchievements();
        Settle();

        // Even loads and resets are held back; the request for the screen is the one call that
        // gets through.
        Assert.Equal(new[] { "show" }, Services.Calls);
    }

    [Fact]
    public void Every_win_of_a_named_level_reports_100_again_and_victories_step_each_victories_achievement()
    {
        var outcome = new InertOutcomeNeighbours();

        outcome.SaveSimpleAchievemnt("achievement_win_level5");
        // The same win is reported twice on purpose: a report sets 100 percent and is not held
        // back the second time.
        outcome.SaveSimpleAchievemnt("achievement_win_level5");
        outcome.AchievmentVictories();
        Settle();

        Assert.Equal(new[] { "report win_level_5 100", "report win_level_5 100" }, Services.Calls.Where(c => c.StartsWith("report", StringComparison.Ordinal)));
        Assert.Equal(new[] { 1, 1, 1 }, new[] { "victories_10", "victories_50", "victories_100" }.Select(StepsOf));
    }

    [Fact]
    public void Reset_takes_every_achievement_back_and_logs_each()
    {
        // Starts from 20 steps so that the zero below can only come from the reset.
        OnPlatform("player_level_25", 20);

        Reports.ResetAllAchievements();
        Settle();

        Assert.Equal(0, StepsOf("player_level_25"));
        // 17 general achievements and 25 tower achievements make 42.
        Assert.Equal(42, Services.Calls.Count(c => c.StartsWith("reset ", StringComparison.Ordinal)));
        Assert.Single(Logged("Achievement player_level_25 reset!"));
    }
}
