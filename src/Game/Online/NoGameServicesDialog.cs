using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// A developer switch (REVODUVEV_NO_GAME_SERVICES=1): the device behaves as one without the game
/// services, so the provider picker comes up instead of the silent sign-in. Every other provider
/// answers as the local dialog does.
/// </summary>
public sealed class NoGameServicesDialog : ISignInDialog
{
    public const string EnvironmentSwitch = "REVODUVEV_NO_GAME_SERVICES";

    private readonly ScriptedSignInDialog others = new();

    public static bool IsOn => Environment.GetEnvironmentVariable(EnvironmentSwitch) == "1";

    public Task<SignInDialogResult> ShowAsync(string providerId, bool silent) =>
        providerId == CloudProviderIds.GameServices
            ? Task.FromResult(SignInDialogResult.Failed("no game services on this device"))
            : others.ShowAsync(providerId, silent);
}
