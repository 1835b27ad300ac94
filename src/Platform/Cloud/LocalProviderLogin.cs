/*
 * Turns a sign-in dialog's answer into a login result with a server-issued token. LogInAsync
 * refuses Apple up front, shows the dialog, then awaits its answer inside CallerContext.Run. Only
 * a successful answer with a user id reaches the fault hook and the token request.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>Provider login through the local dialog; the server hands out the one-time token.</summary>
public sealed class LocalProviderLogin : ICloudProviderLogin
{
    private readonly ICloudServer _server;
    private readonly CloudFaults _faults;
    private readonly ISignInDialog _dialog;

    public LocalProviderLogin(ICloudServer server, CloudFaults faults, ISignInDialog dialog)
    {
        _server = server;
        _faults = faults;
        _dialog = dialog;
    }

    public bool IsAppleSignInSupported => false;

    public Task<ProviderLoginResult> LogInAsync(string providerId, bool silent = false)
    {
        if (providerId == CloudProviderIds.Apple)
        {
            // Answered before the dialog is touched, as a Failed result rather than an exception.
            return CallerContext.Run(() => Task.FromResult(new ProviderLoginResult(ProviderLoginOutcome.Failed, providerId, null, CloudErrorTexts.AppleNotSupported)));
        }
        // The dialog is UI: it is shown from the caller's thread, and only the token request travels.
        var shown = _dialog.ShowAsync(providerId, silent);
        return CallerContext.Run(async () =>
        {
            var answer = await shown.ConfigureAwait(false);
            if (answer.Outcome != ProviderLoginOutcome.Success || string.IsNullOrEmpty(answer.ProviderUserId))
            {
                // Cancelled is kept; anything else here, including Success with an empty user id,
                // is reported as Failed.
                var outcome = answer.Outcome == ProviderLoginOutcome.Cancelled ? ProviderLoginOutcome.Cancelled : ProviderLoginOutcome.Failed;
                return new ProviderLoginResult(outcome, providerId, null, answer.Error);
            }
            // Runs before the request, so if it throws, no token is requested.
            await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
            var token = await _server.IssueProviderTokenAsync(providerId, answer.ProviderUserId, answer.Email).ConfigureAwait(false);
            return new ProviderLoginResult(ProviderLoginOutcome.Success, providerId, token, null);
        });
    }
}
