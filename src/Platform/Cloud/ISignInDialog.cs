namespace Revoduvev.Platform.Cloud;

/// <summary>
/// The local stand-in for a provider's own login screen (the platform's game services, the
/// social network). <paramref name="silent"/> asks for an answer without showing anything.
/// </summary>
public interface ISignInDialog
{
    Task<SignInDialogResult> ShowAsync(string providerId, bool silent);
}
