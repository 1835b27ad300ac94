namespace Revoduvev.Platform.Cloud;

/// <summary>
/// A signed-in session kept open while another account is tried, so that the game can go back
/// to it (see <see cref="ICloudAuth.HoldSession"/>). The token never leaves the client.
/// </summary>
public sealed class CloudSessionHold
{
    internal CloudSessionHold(string token, CloudUser user)
    {
        Token = token;
        User = user;
    }

    internal string Token { get; }

    /// <summary>The account the session belongs to, as it was when held.</summary>
    public CloudUser User { get; }

    public override string ToString() => $"CloudSessionHold({User.UserId})";
}
