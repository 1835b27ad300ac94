namespace Revoduvev.Game.Online;

/// <summary>Whether the cloud services could be opened on this device; only <see cref="Available"/> lets start-up go on.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}
