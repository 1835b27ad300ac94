using System.Security.Cryptography;

namespace Revoduvev.Platform.Cloud;

/// <summary>
/// Messaging on this machine: the token is a random id kept in the user data folder, and
/// messages arrive only through <see cref="Deliver"/> (nothing pushes to a desktop build).
/// </summary>
public sealed class CloudMessagingClient(CloudFaults faults, CloudOptions options) : ICloudMessaging
{
    private readonly Lock _gate = new();
    private bool _autoRegister;

    public event EventHandler<string>? TokenReceived;

    public event EventHandler<CloudMessage>? MessageReceived;

    public bool TokenRegistrationOnInitEnabled
    {
        get => _autoRegister;
        set
        {
            var turnedOn = value && !_autoRegister;
            _autoRegister = value;
            if (turnedOn)
            {
                GetTokenAsync().ContinueWith(
                    t =>
                    {
                        if (t.IsCompletedSuccessfully)
                        {
                            TokenReceived?.Invoke(this, t.Result);
                        }
                        else
                        {
                            options.Log?.Invoke("Messaging token registration failed: " + t.Exception?.InnerException?.GetType().Name);
                        }
                    },
                    TaskContinuationOptions.ExecuteSynchronously);
            }
        }
    }

    public Task<string> GetTokenAsync() => CallerContext.Run(async () =>
    {
        await faults.ApplyAsync(CloudService.Messaging).ConfigureAwait(false);
        lock (_gate)
        {
            var path = options.MessagingTokenFile;
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length > 0)
                {
                    return stored;
                }
            }
            Directory.CreateDirectory(options.DataDirectory);
            var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(20));
            File.WriteAllText(path, token);
            return token;
        }
    });

    /// <summary>Hands a message to the listeners on the caller's thread (a stand-in for a push).</summary>
    public void Deliver(CloudMessage message) => MessageReceived?.Invoke(this, message);
}
