namespace Revoduvev.Platform.Cloud;

/// <summary>A link refused because the credential already belongs to another account.</summary>
public sealed class CloudAccountLinkException : CloudException
{
    public CloudAccountLinkException()
        : base(CloudErrorCode.CredentialAlreadyInUse, CloudErrorTexts.CredentialAlreadyInUse)
    {
    }
}
