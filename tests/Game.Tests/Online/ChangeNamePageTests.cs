/*
 * Drives the name change through the real settings window: the extension is registered first, then
 * the panel is built, opened and operated by pressing buttons found by object name. A fake cloud
 * function answers the name check, and the result is followed from the page's texts to the stored
 * player name.
 */
using Revoduvev.Engine.Core;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Data;
using Revoduvev.Game.Online;
using Revoduvev.Game.Tests.App;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

/// <summary>The name change as the settings window's account page offers it.</summary>
public class ChangeNamePageTests : ShellTestBase
{
    public override void Dispose()
    {
        // The extension sits in a static property and would outlive this test, showing up in
        // panels built by later ones.
        SettingsPanelBuilder.AccountPageExtension = null;
        base.Dispose();
    }

    /// <summary>
    /// Searches inactive objects too, because the name panel starts hidden. Single throws on a
    /// missing or duplicate name, so a wrong lookup fails at once.
    /// </summary>
    private static T Named<T>(GameObject root, string name)
        where T : Component => root.GetComponentsInChildren<T>(true).Single(c => c.gameObject.name == name);

    [Fact]
    public void TheAccountPageOpensTheNameChangeAndSavesTheCheckedName()
    {
        PlayerDataManager manager = AddPlayer();
        manager.Player!.PlayerName = "Player0001";
        ChangeNameSettingsBuilder.Register();
        SettingsPanel settings = SettingsPanelBuilder.Build(ShellUi.NewCanvas("Canvas", 0).transform, false);
        ChangeNameSettings names = settings.GetComponentsInChildren<ChangeNameSettings>(true).Single();
        names.PlayerNames = new FirebasePlayerNames { Functions = new FreeNames() };
        settings.OpenSettings();
        settings.ButtonPress(2);
        Step();

        Assert.Equal(ChangeNameSettings.FreePrice, names.PriceChangeUserName!.text);
        Named<Button>(settings.gameObject, "ChangeName").onClick.Invoke();
        Assert.True(names.ChangeNamePanel!.activeInHierarchy);
        Assert.Equal("Current Username:\nPlayer0001", names.currentUsernameText!.text);

        names.PlayerNameInput!.text = "Gale";
        Named<Button>(settings.gameObject, "CheckButton").onClick.Invoke();
        Step();
        Assert.Equal(ChangeNameSettings.Available, names.MessageChangeName!.text);
        Named<Button>(settings.gameObject, "SaveButton").onClick.Invoke();

        Assert.Equal("Gale", manager.Player.PlayerName);
        Assert.False(names.ChangeNamePanel.activeInHierarchy);
        // The first change used up the free one, so the price text has moved from FreePrice to
        // PaidPrice.
        Assert.Equal(ChangeNameSettings.PaidPrice, names.PriceChangeUserName.text);
    }

    private sealed class FreeNames : ICloudFunctions
    {
        /// <summary>
        /// "false" means the name does not exist yet, which the page reports as Available.
        /// </summary>
        public Task<string> CallAsync(string name, object? data = null) => Task.FromResult("false");
    }
}
