using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.PlayThrough;

/// <summary>
/// A player links an e-mail address to the account in the settings' account tab; on a fresh data
/// folder (the same cloud, as another computer would reach it) the start signs the same player in
/// with the same progress, and asks to verify the new address.
/// </summary>
public sealed class AccountPlayThroughTests : PlayThroughTestBase
{
    private const string Address = "commander@example.com";
    private const string Password = "Iron-Road-52";

    [Fact]
    public void An_account_linked_to_an_address_is_loaded_again_on_a_fresh_data_folder_with_its_progress()
    {
        StartAtTheLogo();
        BecomeASeasonedPlayer();
        IntoTheBase();
        string linked = UserId;

        OpenTheAccountOptions();
        play.Click("LinkEmailAccount");
        Type("EmailAccount", Address);
        Type("PasswordInput", Password);
        play.Click("SignInToLinkAccount");
        play.Until(() => ShellServices.Session!.CurrentUser is { } user && user.HasProvider(CloudProviderIds.Password), 600, "the linked address", wallSeconds: 20);
        Assert.Equal(linked, UserId);
        int gold = Player.GoldCoins;
        FinishWrites();

        // Everything of this computer goes but the cloud's own file.
        string data = Revoduvev.Engine.Loop.Application.persistentDataPath;
        foreach (string entry in Directory.EnumerateFileSystemEntries(data).Where(e => Path.GetFileName(e) != "LocalCloud").ToArray())
        {
            if (Directory.Exists(entry))
            {
                Directory.Delete(entry, true);
            }
            else
            {
                File.Delete(entry);
            }
        }
        Revoduvev.Engine.Storage.PlayerPrefs.Reload();
        QuitAndStartAgain();

        // The silent sign-in is the same game-services player, whose account now also has the address.
        Assert.Equal(linked, UserId);
        Assert.True(ShellServices.Session!.CurrentUser!.HasProvider(CloudProviderIds.Password));
        Assert.All(Player.levelsCompleteRome, stars => Assert.Equal(3, stars));
        Assert.Equal(gold, Player.GoldCoins);

        // The address is not verified yet: the menu asks for it (the mail waits in the outbox).
        play.Until(() => play.Shows("CompleteVerification"), 600, "the verification panel");
    }

    private void OpenTheAccountOptions()
    {
        play.Click("SettingsButton");
        play.Click("Tab2");
        play.Click("AccountOptions");
    }

    /// <summary>Types into the named input field as the keyboard would leave it.</summary>
    private void Type(string field, string text)
    {
        play.Until(() => play.Shows(field), 600, $"the field '{field}'");
        InputField input = PlayDriver.Find(field)!.GetComponent<InputField>()!;
        input.text = text;
        play.Step(2);
    }
}
