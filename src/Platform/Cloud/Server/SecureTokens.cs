using System.Security.Cryptography;
using System.Text;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>Random tokens for sessions, mail links and provider logins; only their hashes are stored.</summary>
public static class SecureTokens
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    // Sorted by character code, so keys made later sort after earlier ones.
    private const string PushAlphabet = "-0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ_abcdefghijklmnopqrstuvwxyz";

    public static string NewToken() => Base64Url(RandomNumberGenerator.GetBytes(32));

    public static string NewUserId() => RandomNumberGenerator.GetString(IdAlphabet, 28);

    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>A child key for a push: eight characters of time, then twelve random ones.</summary>
    public static string NewPushKey(DateTimeOffset now)
    {
        var chars = new char[20];
        var ms = now.ToUnixTimeMilliseconds();
        for (var i = 7; i >= 0; i--)
        {
            chars[i] = PushAlphabet[(int)(ms % 64)];
            ms /= 64;
        }
        var random = RandomNumberGenerator.GetString(PushAlphabet, 12);
        random.CopyTo(0, chars, 8, 12);
        return new string(chars);
    }

    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
