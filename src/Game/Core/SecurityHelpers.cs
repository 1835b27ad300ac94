using System.Security.Cryptography;
using System.Text;

namespace Revoduvev.Game.Core;

/// <summary>The sign-in nonce: a random text and its SHA-256.</summary>
public static class SecurityHelpers
{
    // 64 symbols; there is no upper-case W.
    private const string Charset = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>
    /// <paramref name="length"/> symbols drawn from a cryptographic source: 16 bytes at a time, each
    /// byte below 64 picks a symbol, larger bytes are skipped (so every symbol is equally likely).
    /// </summary>
    public static string GenerateRandomString(int length) => GenerateRandomString(length, RandomNumberGenerator.Fill);

    internal static string GenerateRandomString(int length, SpanAction fillRandom)
    {
        if (length <= 0)
        {
            throw new ArgumentException("Expected nonce to have positive length");
        }
        var result = new StringBuilder(length);
        int remaining = length;
        Span<byte> bytes = stackalloc byte[16];
        while (remaining > 0)
        {
            fillRandom(bytes);
            foreach (byte b in bytes)
            {
                if (remaining == 0)
                {
                    break;
                }
                if (b < Charset.Length)
                {
                    result.Append(Charset[b]);
                    remaining--;
                }
            }
        }
        return result.ToString();
    }

    /// <summary>SHA-256 of the UTF-8 bytes of <paramref name="rawNonce"/>, in lower-case hex.</summary>
    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    internal delegate void SpanAction(Span<byte> buffer);
}
