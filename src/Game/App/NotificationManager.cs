using Revoduvev.Game.Core;

namespace Revoduvev.Game.App;

/// <summary>The persistent holder the notification services hang on; it has no state of its own.</summary>
public class NotificationManager : MonoSingletonDontDestroyOnLoad<NotificationManager>
{
}
