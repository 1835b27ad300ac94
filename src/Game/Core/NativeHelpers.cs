namespace Revoduvev.Game.Core;

public static class NativeHelpers
{
    /// <summary>Shows the platform's short on-screen message; none is installed on the desktop, where this does nothing.</summary>
    public static Action<string>? ToastPresenter { get; set; }

    public static void ShowToastMessage(string message) => ToastPresenter?.Invoke(message);
}
