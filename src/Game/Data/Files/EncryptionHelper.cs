using System.Security.Cryptography;
using System.Text;

namespace Revoduvev.Game.Data.Files;

/// <summary>
/// The text cipher of the local files and of the new player's template: AES-256-CBC with PKCS7
/// over the ASCII bytes of the text (a character outside ASCII becomes '?'), as Base64.
/// </summary>
public static class EncryptionHelper
{
    /// <summary>Kept for the record's shape; nothing consults it.</summary>
    public static bool useEncription = false;

    private static SaveCipherSettings? settings;
    private static bool settingsLoaded;

    /// <summary>The key pair in use: loaded from the settings on first use; tests may set it.</summary>
    public static SaveCipherSettings? Settings
    {
        get
        {
            if (!settingsLoaded)
            {
                settings = SaveCipherSettings.Load();
                settingsLoaded = true;
            }
            return settings;
        }
        set
        {
            settings = value;
            settingsLoaded = value != null;
        }
    }

    /// <summary>Raises <see cref="InvalidOperationException"/> when no key pair is configured.</summary>
    public static string AESEncryption(string text)
    {
        using Aes aes = CreateAes();
        byte[] cipher = aes.EncryptCbc(Encoding.ASCII.GetBytes(text), aes.IV, PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    /// <summary>
    /// The empty text decrypts to the empty text without touching the cipher. Text that is not
    /// Base64 raises <see cref="FormatException"/>; a wrong key raises <see cref="CryptographicException"/>.
    /// </summary>
    public static string AESDecryption(string base64)
    {
        byte[] cipher = Convert.FromBase64String(base64);
        if (cipher.Length == 0)
        {
            return "";
        }
        using Aes aes = CreateAes();
        byte[] plain = aes.DecryptCbc(cipher, aes.IV, PaddingMode.PKCS7);
        return Encoding.ASCII.GetString(plain);
    }

    private static Aes CreateAes()
    {
        SaveCipherSettings pair = Settings
            ?? throw new InvalidOperationException("The save cipher is not configured (see the log).");
        Aes aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(pair.Key);
        aes.IV = Encoding.ASCII.GetBytes(pair.IV);
        return aes;
    }
}
