namespace Revoduvev.Game.Core;

/// <summary>Which re-authentication before a sensitive operation succeeded.</summary>
public enum ReAuthnticateSuccess
{
    EmailReauthenticate = 0,
    FacebookReauthenticate = 1,
}
