using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Tests.Online;

/// <summary>The scripted provider login, noting which logins showed a dialog (not silent ones).</summary>
public sealed class RecordingSignInDialog : ISignInDialog
{
    private readonly ScriptedSignInDialog script = new();

    public List<string> Shown { get; } = [];

    public List<string> Silent { get; } = [];

    public void Enqueue(SignInDialogResult result) => script.Enqueue(result);

    public Task<SignInDialogResult> ShowAsync(string providerId, bool silent)
    {
        (silent ? Silent : Shown).Add(providerId);
        return script.ShowAsync(providerId, silent);
    }
}
