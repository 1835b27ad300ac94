/*
 * Attaches and detaches this object's two handlers on the messaging service of the manager's cloud
 * app. Both public methods look the service up when called, so they do nothing while the manager
 * has no app.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>Push messaging: the token and message handlers, which do nothing with what they get. No topic is subscribed.</summary>
public sealed class FirebasePushNotificationController
{
    private readonly FirebaseManager manager;

    public FirebasePushNotificationController(FirebaseManager manager)
    {
        this.manager = manager;
    }

    /// <summary>
    /// Read through the manager on each use rather than stored, so an app that appears after
    /// construction is picked up.
    /// </summary>
    private ICloudMessaging? Messaging => manager == null || manager.app == null ? null : manager.app.Messaging;

    public void SubscribeNewsNotif()
    {
        ICloudMessaging? messaging = Messaging;
        if (messaging == null)
        {
            return;
        }
        // Removing first keeps a repeated call from attaching a handler twice; removing one that
        // is not attached has no effect.
        messaging.TokenReceived -= OnTokenReceived;
        messaging.MessageReceived -= OnMessageReceived;
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
    }

    /// <summary>Nothing calls it.</summary>
    public void UnSubscribe()
    {
        ICloudMessaging? messaging = Messaging;
        if (messaging == null)
        {
            return;
        }
        messaging.TokenReceived -= OnTokenReceived;
        messaging.MessageReceived -= OnMessageReceived;
    }

    public void OnTokenReceived(object? sender, string token)
    {
    }

    public void OnMessageReceived(object? sender, CloudMessage message)
    {
    }
}
