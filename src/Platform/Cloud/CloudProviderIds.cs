namespace Revoduvev.Platform.Cloud;

/// <summary>Provider ids as the authentication service reports them in a user's provider entries.</summary>
public static class CloudProviderIds
{
    public const string Password = "password";
    public const string GameServices = "gameservices";
    public const string Social = "social";
    public const string Apple = "apple";

    public static bool IsExternal(string providerId) =>
        providerId is GameServices or Social or Apple;
}
