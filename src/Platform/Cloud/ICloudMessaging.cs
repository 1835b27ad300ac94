namespace Revoduvev.Platform.Cloud;

/// <summary>Push messaging: a registration token for this installation, and incoming messages.</summary>
public interface ICloudMessaging
{
    /// <summary>Setting it to true fetches the token and raises <see cref="TokenReceived"/> on the setter's context.</summary>
    bool TokenRegistrationOnInitEnabled { get; set; }

    event EventHandler<string>? TokenReceived;

    event EventHandler<CloudMessage>? MessageReceived;

    Task<string> GetTokenAsync();
}
