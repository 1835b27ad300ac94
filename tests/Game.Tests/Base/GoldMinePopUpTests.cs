/*
 * Checks the gold mine popup inside a built base scene: its captions, fill bar, button faces and
 * what its claim and upgrade buttons do. Tests prepare the record and player, then call Open,
 * which builds the scene, lets it start and opens the popup through the UI hub. Afterwards they
 * either press a popup method or change the player and read the widgets again. Some changes are
 * followed by UpdateUI and others deliberately are not, to show which ones the popup picks up by
 * itself.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Game.Base;
using Revoduvev.Game.Base.GoldMine;
using Revoduvev.Game.Scenes;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Base;

public sealed class GoldMinePopUpTests : GoldMineKit
{
    /// <summary>
    /// The scene needs an initialised player before it is built, and one step to run the start code
    /// before the popup is opened. Whatever the test wants the popup to open with must be set
    /// before this call.
    /// </summary>
    private GoldMinePopUp Open()
    {
        InitPlayer(Manager);
        BaseScene.Build();
        Step(1, 0f);
        GoldMinePopUp popup = UIControllerBase.Instance.GoldMinePopUpPanelPopUp!;
        popup.OpenGoldMinePopUp();
        return popup;
    }

    /// <summary>
    /// Three states matter: nothing to claim, something to claim, and full. Each has its own button
    /// face, and only the empty mine disables the button. The four spaces after the word are the
    /// room the moving dots take up.
    /// </summary>
    [Theory]
    [InlineData(0, "Mining    0/60 <sprite=0>", 0f, false, "disabled")]
    [InlineData(5, "Mining    5/60 <sprite=0>", 5f / 60f, true, "blue")]
    [InlineData(60, "Mining    60/60 <sprite=0>", 1f, true, "green")]
    public void The_bar_caption_and_claim_button_follow_the_stored_coins(int stored, string caption, float fill, bool usable, string face)
    {
        using var culture = new CultureScope("en-US");
        Record.CurrentItems = stored;
        // A stamp equal to the clock makes the start-up catch-up add nothing, so the stored number
        // is the one shown.
        Record.LastSavedTroopTime = Clock.CurrentTime.Ticks;

        GoldMinePopUp popup = Open();

        Assert.True(popup.IsShown);
        Assert.Equal(caption, popup.TextFillBar!.text);
        Assert.Equal(fill, popup.FillGoldMine!.fillAmount, 4);
        Assert.Equal(usable, popup.ButtonGold!.interactable);
        var faces = new Dictionary<string, Engine.Rendering.Sprite?> { ["disabled"] = popup.ClaimGoldDisabled, ["blue"] = popup.ClaimGoldBlue, ["green"] = popup.ClaimGoldGreen };
        // Faces are compared by reference, so the button must show the popup's own sprite.
        Assert.Same(faces[face], popup.ClaimGoldButton!.sprite);
        Assert.Equal("Level: 1", popup.LevelNumberText!.text);
        Assert.Equal("Rate: 12 <sprite=0>/Hour", popup.MiningRateText!.text);
        Assert.Equal("Capacity: 60 <sprite=0>", popup.MaxCapacityText!.text);
    }

    [Fact]
    public void The_dots_cycle_once_a_second_without_changing_the_captions_width()
    {
        Record.CurrentItems = 5;
        GoldMinePopUp popup = Open();

        // The cycle has four states: no dot, one, two, three, then none again. Each dot replaces a
        // space, which keeps the number in place, and four seconds are far too short for a coin at
        // 12 an hour.
        RunSeconds(1f);
        Assert.Equal("Mining.   5/60 <sprite=0>", popup.TextFillBar!.text);
        RunSeconds(2f);
        Assert.Equal("Mining... 5/60 <sprite=0>", popup.TextFillBar!.text);
        RunSeconds(1f);
        Assert.Equal("Mining    5/60 <sprite=0>", popup.TextFillBar!.text);
    }

    [Fact]
    public void The_upgrade_side_shows_gains_requirement_and_price_and_the_token_only_from_the_second_upgrade()
    {
        using var culture = new CultureScope("en-US");
        string ok = Revoduvev.Game.Core.ColorHelpers.ColorToHex(Revoduvev.Game.Core.ColorHelpers.ActiveColor);
        string short_ = Revoduvev.Game.Core.ColorHelpers.ColorToHex(Revoduvev.Game.Core.ColorHelpers.InsufficientResourcesColor);
        // Level 1 is below the second row's requirement of 2 while 1000 gold covers its price of
        // 100, so the first line shows the short colour and the cost the good one.
        Player.PlayerLevel = 1;
        GoldMinePopUp popup = Open();

        Assert.Equal("to Level 2", popup.UpgradeText!.text);
        // Gains are differences between neighbouring rows: 24 - 12 = 12 and 100 - 60 = 40.
        Assert.Equal("Rate: <color=#B0D017>+12 </color><sprite=0>/Hour\nCapacity: <color=#B0D017>+40 </color><sprite=0>", popup.UpgradeDescriptionText!.text);
        Assert.Equal($"<color={short_}>Player Level 2 Required </color>\n<color={ok}> Cost: </color><color={ok}>100 </color><sprite=0><color={short_}></color>",
            popup.RequirementsCostText!.text);
        Assert.True(popup.LockedButton!.activeSelf);
        Assert.False(popup.UnlockedButton!.activeSelf);

        Record.CurrentLevel = 1;
        Player.PlayerLevel = 5;
        Player.TechTokens = 0;
        // The record's level was changed directly, so the popup is told to redraw.
        popup.UpdateUI(0);
        // Moving to the third row costs 12500 gold and one token. The player has 1000 and none, so
        // both parts take the short colour.
        Assert.EndsWith($"<color={short_}>12,500 </color><sprite=0><color={short_}> 1 <sprite=1></color>", popup.RequirementsCostText.text);
        // The player's level is now sufficient, so the button reports missing funds instead of a
        // missing level.
        Assert.True(popup.UnlockedButtonNoGolds!.activeSelf);
        Assert.True(popup.LockedOverlay!.activeSelf);

        // On the last row there is nothing left to buy, so the cost area gives way to the
        // completed state.
        Record.CurrentLevel = 2;
        popup.UpdateUI(0);
        Assert.Equal(GoldMineTexts.FullyUpgraded, popup.UpgradeHeaderText!.text);
        Assert.True(popup.ButtonUpgradeCompleted!.activeSelf);
        Assert.False(popup.CostHolder!.activeSelf);
    }

    [Fact]
    public void Claiming_from_the_popup_empties_the_mine_and_an_unaffordable_upgrade_is_ignored()
    {
        Record.CurrentItems = 30;
        Player.PlayerLevel = 2;
        // Even with the 30 stored coins the player reaches only 80 of the 100 needed, so the
        // upgrade is refused both before and after the claim.
        Player.GoldCoins = 50;
        GoldMinePopUp popup = Open();

        popup.UpgradeBuilding();
        Assert.Equal(0, Record.CurrentLevel);
        Assert.Equal(50, Player.GoldCoins);

        popup.ClaimGold();
        Assert.Equal(80, Player.GoldCoins);
        Assert.Equal("Mining    0/60 <sprite=0>", popup.TextFillBar!.text);
        Assert.False(popup.ButtonGold!.interactable);
        Assert.True(popup.UnlockedButtonNoGolds!.activeSelf);
        popup.UpgradeBuilding();
        Assert.Equal(0, Record.CurrentLevel);

        Player.GoldCoins = 100;
        // No redraw is asked for here: the popup has to notice the new gold by itself, and exactly
        // the price is enough.
        Assert.True(popup.UnlockedButton!.activeSelf);
        popup.UpgradeBuilding();

        Assert.Equal(1, Record.CurrentLevel);
        Assert.Equal(0, Player.GoldCoins);
        Assert.Equal("Level: 2", popup.LevelNumberText!.text);
    }

    [Fact]
    public void The_requirement_line_follows_a_level_up_while_the_popup_is_open()
    {
        GoldMinePopUp popup = Open();
        string below = popup.RequirementsCostText!.text;
        Assert.False(popup.UnlockedButton!.activeSelf);

        Player.PlayerLevel = 2;

        // Raising the level must alone redraw the text and unlock the button, since UpdateUI is
        // not called.
        Assert.NotEqual(below, popup.RequirementsCostText.text);
        Assert.True(popup.UnlockedButton.activeSelf);
    }

    [Fact]
    public void An_unbuilt_mine_opens_its_construction_popup_and_building_it_is_free()
    {
        // Set before Open, because opening the popup is what chooses between the mine's own popup
        // and the construction one.
        Record.IsBuildingConstructed = false;
        Record.CurrentItems = 7;
        int opened = 0;
        // The event is static and would outlive this test, so the finally block resets it even
        // when an assertion fails.
        BaseTutorialEvents.OnOpenConstructGoldMine += () => opened++;
        try
        {
            GoldMinePopUp popup = Open();
            Assert.False(popup.IsShown);
            UIControllerBase hub = UIControllerBase.Instance;
            Assert.True(hub.BuildGoldMinePanelPopUp!.IsOpen);
            Assert.Equal(1, opened);

            hub.BuildGoldMinePanelPopUp.UpgradeBuilding();

            Assert.True(Record.IsBuildingConstructed);
            Assert.False(hub.BuildGoldMinePanelPopUp.IsOpen);
            // The starting gold is untouched, neither charged for the building nor raised by the 7
            // coins on the record.
            Assert.Equal(1000, Player.GoldCoins);
            // What an unbuilt mine seemed to hold is not handed out: the new mine starts empty.
            Assert.Equal(0, Record.CurrentItems);
        }
        finally
        {
            BaseTutorialEvents.Reset();
        }
    }
}
