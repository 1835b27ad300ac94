namespace Revoduvev.Platform.Cloud;

/// <summary>The services whose calls can be told to fail or to wait.</summary>
public enum CloudService
{
    Auth,
    Database,
    Storage,
    Functions,
    Messaging,
    Analytics,
    CrashReports,
    Connectivity,
}
