/*
 * Checks the way from the rewards popup to the game services' own screen, using the player,
 * manager and recorder that the base class sets up. The first test catches up the player's level,
 * opens the popup, presses its button and reads the list that appears; the second takes the
 * services away before the popup opens and expects its button hidden.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Progression.PlatformAchievements;
using Revoduvev.Game.Progression.Rewards;

namespace Revoduvev.Game.Tests.Progression.PlatformAchievements;

public sealed class PlatformAchievementsScreenTests : PlatformAchievementsKit
{
    /// <summary>
    /// `Single` throws when no button or more than one has the name, so a doubled screen fails
    /// here.
    /// </summary>
    private static Button ButtonNamed(string name) =>
        EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name);

    [Fact]
    public void The_rewards_button_opens_the_services_screen_with_every_achievement_and_its_close_button_shuts_it()
    {
        Player.PlayerLevel = 13;
        Player.levelsCompleteRome[0] = 1;
        // Level 13 completes the ten-step achievement, the one unlocked below, and leaves the
        // 25-step one at 13.
        Reports.CheckPlayerLevel();
        Settle();
        RewardScript popup = RewardsView.Create();
        popup.OpenPopUp();
        popup.ButtonPress(RewardScript.AchievementsTab);
        Step();

        ButtonNamed("ShowGoogleAch").onClick.Invoke();
        Settle();
        PlatformAchievementsScreen screen = PlatformAchievementsScreen.Instance;

        Assert.True(popup.GooglePlayIcon!.activeSelf);
        Assert.True(screen.IsOpen);
        Assert.Equal(42, screen.List!.childCount);
        Assert.Equal("Unlocked 1/42", screen.CountText!.text);
        // Rows follow the configuration: four one-off achievements, then player level 10, then
        // player level 25 at index 5.
        Text[] texts = screen.List.GetChild(5).GetComponentsInChildren<Text>();
        Assert.Contains(texts, t => t.text == "<b>Player level 25</b>");
        Assert.Contains(texts, t => t.text == "13/25");

        ButtonNamed("ClosePlatformAchievements").onClick.Invoke();
        Assert.False(screen.IsOpen);
    }

    [Fact]
    public void Without_the_services_the_rewards_popup_hides_their_button()
    {
        ServicesPresent = false;
        Player.levelsCompleteRome[0] = 1;
        RewardScript popup = RewardsView.Create();

        popup.OpenPopUp();

        Assert.False(popup.GooglePlayIcon!.activeSelf);
    }
}
