/*
 * Hands out database references that all descend from one root. The root is built with this
 * client, whose internal properties give it the server, fault switch, signed-in session and clock.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>The client half of the database; references made here send the current session along.</summary>
public sealed class CloudDatabaseClient : ICloudDatabase
{
    public CloudDatabaseClient(ICloudServer server, CloudFaults faults, CloudAuthClient auth, TimeProvider time)
    {
        Server = server;
        Faults = faults;
        Auth = auth;
        Time = time;
        // Built last, since it receives this client and the properties above must already be set.
        // The empty segment list addresses the top of the tree.
        RootReference = new DatabaseReference(this, []);
    }

    public DatabaseReference RootReference { get; }

    internal ICloudServer Server { get; }

    internal CloudFaults Faults { get; }

    internal CloudAuthClient Auth { get; }

    internal TimeProvider Time { get; }

    public DatabaseReference GetReference(string path) => RootReference.Child(path);

    public void SetPersistenceEnabled(bool enabled)
    {
    }
}
