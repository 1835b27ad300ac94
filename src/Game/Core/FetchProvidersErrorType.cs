namespace Revoduvev.Game.Core;

/// <summary>Why looking up an address's sign-in providers failed.</summary>
public enum FetchProvidersErrorType
{
    NetworkError = 0,
    InvalidEmailFormat = 1,
    ProvidersNotFound = 2,
    InternalServerError = 3,
    Unknown = 4,
}
