/*
 * Builds the name-change row and page in code and wires both to one ChangeNameSettings component.
 * Register puts Attach into the settings builder's account page hook, so it has to run before the
 * window is built. Attach makes the row, adds the component to it, has BuildPage create the page
 * and fill the component's remaining fields, and shows the row last. The component lives on the
 * row, while the panel it opens and closes hangs under the window.
 */
using Revoduvev.Engine.Rendering;
using Revoduvev.Engine.UI;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Online;

/// <summary>
/// The name change in the settings window: a row on the account page with the price of the next
/// change and its button, and the page itself over the window (current name, the field, the
/// check's answer, check, save and cancel).
/// </summary>
public static class ChangeNameSettingsBuilder
{
    public const string GoldIcon = "Icons/gold";
    public const float RowTop = 330f;

    /// <summary>Every settings window built from now on gets the name change.</summary>
    public static void Register() => SettingsPanelBuilder.AccountPageExtension = (settings, page, window) => Attach(settings, page, window);

    public static ChangeNameSettings Attach(SettingsPanel settings, RectTransform page, RectTransform window)
    {
        RectTransform row = MenuUi.TopLeft(ShellUi.NewRect("ChangeNameRow", page), 0f, RowTop, page.sizeDelta.x, 104f);
        // The row stays inactive until its fields are filled, which holds back the component's
        // Awake. Awake attaches the edit listeners to PlayerNameInput only if that field is set,
        // so running it at AddComponent would leave edits unable to clear a passed check.
        row.gameObject.SetActive(false);
        ChangeNameSettings names = row.gameObject.AddComponent<ChangeNameSettings>();
        MenuUi.Label(row, "ChangeNameText", "Change your player name.", 34f, 20f, 0f, 560f, 104f);
        names.PriceChangeUserName = MenuUi.Label(row, "PriceChangeUserName", ChangeNameSettings.FreePrice, 36f, 560f, 0f, 240f, 104f, TextAlignment.Center);
        names.PriceChangeUserName.iconSheet = Icons();
        names.PriceChangeUserName.color = ShellUi.Gold;
        Button open = MenuUi.Button(MenuUi.TopLeft(ShellUi.NewRect("ChangeName", row), 820f, 0f, 420f, 104f), "Change name", 38f);
        open.onClick.AddListener(names.OpenChangeName);

        BuildPage(names, window);
        // Needs PriceChangeUserName to be set; it replaces the initial "Free" with the price that
        // fits the player's saved changes.
        names.CheckPriceForChangeName();
        row.gameObject.SetActive(true);
        return names;
    }

    private static void BuildPage(ChangeNameSettings names, RectTransform window)
    {
        RectTransform cover = SignInScreensBuilder.Cover(window, "ChangeNamePanel", 1200f, 760f, out RectTransform box);
        names.ChangeNamePanel = cover.gameObject;
        SignInScreensBuilder.Title(box, "CHANGE NAME");
        names.ChangeNameHeader = SignInScreensBuilder.Line(box, "ChangeNameHeader", "", -150f, 110f, 34f);
        names.ChangeNameHeader.overflowMode = TextOverflowModes.Overflow;
        names.ChangeNameHeader.iconSheet = Icons();
        names.currentUsernameText = SignInScreensBuilder.Line(box, "CurrentUsername", "", -265f, 110f, 36f);
        names.currentUsernameText.color = ShellUi.Gold;
        names.currentUsernameText.overflowMode = TextOverflowModes.Overflow;

        InputField input = SignInScreensBuilder.Input(box, "PlayerNameInput", "New name", -390f, InputField.ContentType.Custom);
        // One character beyond the maximum, 19 + 1 = 20, lets a player type a name that is too
        // long and be told so by Refusal; a limit of 19 would cut the text off without a message.
        input.characterLimit = ChangeNameSettings.MaxLength + 1;
        // Set before Awake runs, whose ??= then keeps this validator.
        input.inputValidator = new EnglishInputValidator();
        names.PlayerNameInput = input;
        names.PlayerNameInputText = input.textComponent;
        names.MessageChangeName = SignInScreensBuilder.Line(box, "MessageChangeName", "", -500f, 70f, 34f);
        names.SpinningLoadingObject = Waiting(box);

        // Steps of 380 between buttons 340 wide leave a gap of 40.
        SignInScreensBuilder.Action(box, "CheckButton", "Check", -380f, 70f, 340f).onClick.AddListener(names.CheckName);
        SignInScreensBuilder.Action(box, "SaveButton", "Save", 0f, 70f, 340f, gold: true).onClick.AddListener(names.SaveChangedName);
        Button cancel = SignInScreensBuilder.Action(box, "CancelButton", "Cancel", 380f, 70f, 340f);
        cancel.onClick.AddListener(names.CloseChangeName);
        // Kept so that HideCancelButton can take away this way out of the page.
        names.CancelButton = cancel.gameObject;
    }

    /// <summary>
    /// Starts hidden: CheckNameFromSettings shows the label, and a refusal or the availability
    /// answer hides it again. It takes the same line of the box, at -500, as the answer message.
    /// </summary>
    private static GameObject Waiting(RectTransform box)
    {
        Text label = SignInScreensBuilder.Line(box, "SpinningLoadingObject", "Checking", -500f, 70f, 34f);
        label.color = MenuUi.TextDim;
        WaitingDots dots = label.gameObject.AddComponent<WaitingDots>();
        dots.Label = label;
        dots.Caption = "Checking";
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    /// <summary>The texts' "&lt;sprite=0&gt;" and "&lt;sprite=2&gt;" are the gold coin.</summary>
    private static TextIconSheet Icons()
    {
        var sheet = new TextIconSheet();
        // Without the picture the sheet goes back with no entries, so building the page does not
        // depend on the icon.
        if (Pictures.Exists(GoldIcon))
        {
            Sprite gold = Pictures.GetSprite(GoldIcon);
            sheet.Set(0, gold);
            sheet.Set(2, gold);
        }
        return sheet;
    }
}
