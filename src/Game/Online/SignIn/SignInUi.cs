using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>The small helpers the sign-in panels share: showing, hiding and writing without null tests at every call.</summary>
internal static class SignInUi
{
    public static void Show(GameObject? target, bool shown)
    {
        if (target != null)
        {
            target.SetActive(shown);
        }
    }

    public static void Show(Component? target, bool shown)
    {
        if (target != null)
        {
            target.gameObject.SetActive(shown);
        }
    }

    public static void Write(Text? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }

    public static string Read(InputField? field) => field != null ? field.text : "";

    public static FirebaseManager? Cloud => FirebaseManager.Instance == null ? null : FirebaseManager.Instance;

    /// <summary>The account core, or null while the cloud manager is absent.</summary>
    public static FirebaseUserManager? Accounts
    {
        get
        {
            FirebaseManager? cloud = Cloud;
            return cloud == null ? null : cloud.AuthManager;
        }
    }

    public static void OnClick(Button? button, Action action)
    {
        if (button != null)
        {
            button.onClick.AddListener(action);
        }
    }

    /// <summary>Runs on the main menu's sign-in controller where there is one.</summary>
    public static void Menu(Action<MainMenuSigninController> act)
    {
        MainMenuSigninController controller = MainMenuSigninController.Instance;
        if (controller != null)
        {
            act(controller);
        }
    }
}
