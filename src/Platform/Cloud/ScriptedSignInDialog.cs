using System.Collections.Concurrent;

namespace Revoduvev.Platform.Cloud;

/// <summary>
/// A login dialog that answers from a script: queued answers first, then success as one fixed
/// local identity per provider (until the game's UI supplies a real dialog).
/// </summary>
public sealed class ScriptedSignInDialog : ISignInDialog
{
    private readonly ConcurrentQueue<SignInDialogResult> _script = new();

    public string IdentityPrefix { get; init; } = "local-player";

    public int Shown { get; private set; }

    public void Enqueue(SignInDialogResult result) => _script.Enqueue(result);

    public Task<SignInDialogResult> ShowAsync(string providerId, bool silent)
    {
        Shown++;
        return Task.FromResult(_script.TryDequeue(out var next)
            ? next
            : SignInDialogResult.Success($"{IdentityPrefix}-{providerId}"));
    }
}
