namespace Revoduvev.Game.Core;

/// <summary>One sign-in provider linked to the signed-in account (its provider id, such as "password").</summary>
public interface IAuthProviderEntry
{
    string ProviderId { get; }
}
