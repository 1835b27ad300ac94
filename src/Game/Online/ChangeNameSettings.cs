using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Data;
using Revoduvev.Game.NameFilter;

namespace Revoduvev.Game.Online;

/// <summary>
/// The name-change page of the settings window: checks a name's length, the offensive-word filter
/// and its availability, then saves it (the first change free, later ones for gold). Only the
/// name that passed the check can be saved: editing the field clears the check.
/// </summary>
public sealed partial class ChangeNameSettings : MonoBehaviour
{
    public const int MinLength = 3;
    public const int MaxLength = 19;
    public const int ChangePrice = 1500;
    public const string Header = "You can change your username once for free. Additional changes cost <sprite=2>1500";
    public const string TooShort = "<color=red> Username must be at least 3 characters!";
    public const string TooLong = "<color=red> Username cannot be more than 19 characters!";
    public const string Profanity = "<color=red> Username cannot include profanity!";
    public const string Available = "<color=green> Username available!";
    public const string Taken = "<color=red> Username already exists!";
    public const string NotEnoughGold = "<color=red> Not enough Gold!";
    public const string FreePrice = "Free";
    public const string PaidPrice = "1500  <sprite=0>";

    /// <summary>The account tab's spinner and its price label (the tab's own fields once it exists).</summary>
    public GameObject? SpinningLoadingObject;
    public Text? PriceChangeUserName;

    public GameObject? ChangeNamePanel;
    public InputField? PlayerNameInput;
    public Text? PlayerNameInputText;
    public Text? MessageChangeName;
    public Text? ChangeNameHeader;
    public Text? currentUsernameText;
    public bool canChangeName;
    public GameObject? CancelButton;

    /// <summary>The names list and availability check; the cloud manager's when not set.</summary>
    public FirebasePlayerNames? PlayerNames;

    /// <summary>The name that passed the last availability check; null when none did or the field changed since.</summary>
    private string? checkedName;

    public override void Awake()
    {
        if (PlayerNameInput != null)
        {
            PlayerNameInput.inputValidator ??= new EnglishInputValidator();
            PlayerNameInput.onValueChanged.AddListener(OnNameEdited);
            PlayerNameInput.onEndEdit.AddListener(_ => RemoveTrailingSpace());
        }
    }

    /// <summary>The availability check of the last call, for callers that wait for it (tests).</summary>
    public Task? PendingCheck { get; private set; }

    private static PlayerData? Player => PlayerDataManager.Instance == null ? null : PlayerDataManager.Instance.Player;

    private string InputText => PlayerNameInput != null ? PlayerNameInput.text : "";

    public void OpenChangeName()
    {
        MenuFeedback.Click();
        MenuFeedback.Click();
        SetText(ChangeNameHeader, Header);
        SetShown(ChangeNamePanel, true);
        RefreshCurrentName();
    }

    public void HideCancelButton() => SetShown(CancelButton, false);

    public void CheckName()
    {
        if (InputText.Length > 0)
        {
            CheckNameFromSettings(InputText);
        }
    }

    /// <summary>Length and filter first; a name that passes both goes to the availability check.</summary>
    public void CheckNameFromSettings(string text)
    {
        SetShown(SpinningLoadingObject, true);
        string? refusal = Refusal(text);
        if (refusal != null)
        {
            SetMessage(refusal);
            MenuFeedback.Sound(MenuFeedback.WarningAlert);
            SetShown(SpinningLoadingObject, false);
            return;
        }
        PendingCheck = IsNameExist(text);
    }

    /// <summary>The message that refuses <paramref name="text"/> before the availability check, or null.</summary>
    public static string? Refusal(string text)
    {
        if (text.Length < MinLength)
        {
            return TooShort;
        }
        if (text.Length > MaxLength)
        {
            return TooLong;
        }
        CensorManager censor = CensorManager.Instance;
        bool rude = censor != null ? censor.IsWordRude(text) : DefaultFilter.Value.ContainsBannedEntry(text);
        return rude ? Profanity : null;
    }

    private static readonly Lazy<WordFilter> DefaultFilter = new(() => new WordFilter(CensorManager.LoadBannedList()));

    /// <summary>Asks whether the name is taken; a failed or cancelled call counts as taken.</summary>
    public async Task IsNameExist(string name)
    {
        bool free;
        try
        {
            FirebasePlayerNames names = ResolvePlayerNames() ?? throw new InvalidOperationException("The names list is not set up.");
            free = !await names.CheckNameExists(name);
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"The name check failed: {ex.GetBaseException().Message}");
            free = false;
        }
        // An answer for a name the player has since edited away checks nothing.
        bool stillShown = InputText == name;
        canChangeName = free && stillShown;
        checkedName = canChangeName ? name : null;
        SetMessage(free ? Available : Taken);
        MenuFeedback.Sound(MenuFeedback.WarningAlert);
        SetShown(SpinningLoadingObject, false);
    }

    private FirebasePlayerNames? ResolvePlayerNames()
    {
        if (PlayerNames != null)
        {
            return PlayerNames;
        }
        FirebaseManager cloud = FirebaseManager.Instance;
        return cloud != null && cloud.DatabaseManager != null ? cloud.DatabaseManager.PlayerNames : null;
    }

    private void OnNameEdited(string text)
    {
        if (text != checkedName)
        {
            canChangeName = false;
            checkedName = null;
        }
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null)
        {
            label.text = value;
        }
    }

    private void SetMessage(string value) => SetText(MessageChangeName, value);

    private static void SetShown(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }
}
