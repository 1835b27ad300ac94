namespace Revoduvev.Platform.Cloud;

/// <summary>A provider login's answer; on success <see cref="Credential"/> signs in or links once.</summary>
public sealed record ProviderLoginResult(ProviderLoginOutcome Outcome, string ProviderId, string? Token, string? Error)
{
    public CloudCredential? Credential => Token == null ? null : CloudCredential.FromProvider(ProviderId, Token);

    public override string ToString() => $"ProviderLoginResult({ProviderId}, {Outcome})";
}
