/*
 * Checks the rules of a name change on a bare page, without the settings window: which names pass,
 * what a change costs, and which characters may be typed. The constructor wires the page by hand
 * to a player, text fields and a fake cloud function. Check puts a name in the input and runs the
 * page's check, and SaveChangedName then acts on that result.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.Support;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

public class ChangeNameTests : EngineTestBase
{
    private readonly FakeFunctions functions = new();
    private readonly PlayerDataManager manager;
    private readonly ChangeNameSettings page;
    private readonly InputField input;
    private readonly Text message;

    public ChangeNameTests()
    {
        manager = new GameObject("PlayerDataManager").AddComponent<PlayerDataManager>();
        manager.Player = new PlayerData { PlayerName = "Player12345" };
        var go = new GameObject("ChangeName");
        // Kept inactive until the fields below are assigned, so that activating it at the end
        // finds a fully wired page.
        go.SetActive(false);
        page = go.AddComponent<ChangeNameSettings>();
        input = new GameObject("Input").AddComponent<InputField>();
        message = new GameObject("Message").AddComponent<Text>();
        page.PlayerNameInput = input;
        page.MessageChangeName = message;
        page.PriceChangeUserName = new GameObject("Price").AddComponent<Text>();
        page.PlayerNames = new FirebasePlayerNames { Functions = functions };
        go.SetActive(true);
    }

    /// <summary>
    /// The name goes in through the input field because the page reads it there. The fake answers
    /// with finished tasks, so callers assert right away without stepping a frame.
    /// </summary>
    private void Check(string name)
    {
        input.text = name;
        page.CheckName();
    }

    /// <summary>
    /// Lengths 3 to 19 pass: 2 is too short and 20 too long. The 20-character profane name gives
    /// TooLong, so length is tested before profanity, which is found inside a word whatever its
    /// case. A failed cloud call counts as Taken, so an unverified name is not offered.
    /// </summary>
    [Theory]
    [InlineData("ab", ChangeNameSettings.TooShort)]
    [InlineData("abc", ChangeNameSettings.Available)]
    [InlineData("abcdefghijklmnopqrs", ChangeNameSettings.Available)]
    [InlineData("abcdefghijklmnopqrst", ChangeNameSettings.TooLong)]
    [InlineData("shitheadabcdefghijkl", ChangeNameSettings.TooLong)]
    [InlineData("BigShitHead", ChangeNameSettings.Profanity)]
    [InlineData("Taken Name", ChangeNameSettings.Taken)]
    [InlineData("Broken", ChangeNameSettings.Taken)]
    public void CheckGivesTheRuleMessage(string name, string expected)
    {
        Check(name);
        Assert.Equal(expected, message.text);
        Assert.Equal(expected == ChangeNameSettings.Available, page.canChangeName);
    }

    [Fact]
    public void FirstChangeIsFreeAndLaterOnesCostGold()
    {
        Check("Gale");
        page.SaveChangedName();
        Assert.Equal("Gale", manager.Player!.PlayerName);
        Assert.Equal(1, manager.Player.PlayerSavedTimes);
        Assert.Equal(0, manager.Player.GoldCoins);
        Assert.False(manager.CanChangeName);
        Assert.Equal(ChangeNameSettings.PaidPrice, page.PriceChangeUserName!.text);

        // One coin below the price of 1500, so the save is refused. Exactly 1500 is enough further
        // down and leaves 0.
        manager.Player.GoldCoins = 1499;
        page.SaveChangedName();
        Assert.Equal(ChangeNameSettings.NotEnoughGold, message.text);

        manager.Player.GoldCoins = 1500;
        Check("Storm");
        page.SaveChangedName();
        Assert.Equal("Storm", manager.Player.PlayerName);
        Assert.Equal(0, manager.Player.GoldCoins);
        Assert.Equal(2, manager.Player.PlayerSavedTimes);
    }

    [Fact]
    public void OnlyTheCheckedNameIsSaved()
    {
        // Saving before any check changes nothing and shows no message.
        page.SaveChangedName();
        Assert.Equal("Player12345", manager.Player!.PlayerName);
        Assert.Equal("", message.text);

        Check("Gale");
        // The approval belongs to "Gale". Editing the text afterwards makes the save refuse and
        // withdraws canChangeName.
        input.text = "Taken Name";
        page.SaveChangedName();
        Assert.Equal("Player12345", manager.Player.PlayerName);
        Assert.False(page.canChangeName);
    }

    /// <summary>
    /// '\0' is the validator's refusal. A space is refused at the start and after another space,
    /// but passes after a letter. Digits, '_' and '-' pass, while 'é' and '.' do not.
    /// </summary>
    [Theory]
    [InlineData("", 0, ' ', '\0')]
    [InlineData("ab ", 3, ' ', '\0')]
    [InlineData("ab", 2, ' ', ' ')]
    [InlineData("ab", 2, 'é', '\0')]
    [InlineData("ab", 2, '_', '_')]
    [InlineData("ab", 2, '-', '-')]
    [InlineData("ab", 2, '7', '7')]
    [InlineData("ab", 2, '.', '\0')]
    public void TypingIsRestrictedToEnglish(string text, int pos, char ch, char expected) =>
        Assert.Equal(expected, new EnglishInputValidator().Validate(text, pos, ch));

    private sealed class FakeFunctions : ICloudFunctions
    {
        public Task<string> CallAsync(string name, object? data = null)
        {
            // Also pins the function name and, through the cast below, that the name travels as a
            // plain string.
            Assert.Equal(FirebasePlayerNames.CheckNameExistsFunction, name);
            return (string?)data switch
            {
                "Broken" => Task.FromException<string>(new CloudException(CloudErrorCode.Network, "down")),
                "Taken Name" => Task.FromResult("true"),
                _ => Task.FromResult("false"),
            };
        }
    }
}
