namespace Revoduvev.Platform.Cloud;

/// <summary>How the device reaches the network, as the connectivity check reports it.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaLocalAreaNetwork,
}
