/*
 * Keeps a cancelled dialog distinct from a failed login attempt.
 */
namespace Revoduvev.Platform.Cloud;

public enum ProviderLoginOutcome
{
    Success,
    Cancelled,
    Failed,
}
