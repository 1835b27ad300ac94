namespace Revoduvev.Game.App;

/// <summary>The main menu's sign-in flow as the shell sees it: check the user again, or stop listening once signed in.</summary>
public interface ISignInFlow
{
    /// <summary>Checks the signed-in user again, or leads to the provider picker.</summary>
    void CheckUser();

    void UnregisterEvents();
}
