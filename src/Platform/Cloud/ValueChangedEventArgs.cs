namespace Revoduvev.Platform.Cloud;

/// <summary>A listened node's new value, or the error that ended the listening.</summary>
public sealed class ValueChangedEventArgs : EventArgs
{
    public ValueChangedEventArgs(DataSnapshot? snapshot, CloudException? error)
    {
        Snapshot = snapshot;
        Error = error;
    }

    public DataSnapshot? Snapshot { get; }

    public CloudException? Error { get; }
}
