/*
 * Pins down how EncryptionHelper turns text into Base64 ciphertext and back, and how
 * SaveCipherSettings gets its key and IV. The helper keeps its settings in a static property, so
 * the constructor sets a known pair before each test and Dispose clears it. The shared "Engine"
 * collection keeps these tests from running in parallel with others that touch the same state.
 */
using System.Security.Cryptography;
using Revoduvev.Game.Data.Files;
using Revoduvev.Game.Tests.Support;

namespace Revoduvev.Game.Tests.Data;

[Collection("Engine")]
public sealed class EncryptionHelperTests : IDisposable
{
    /// <summary>
    /// 32 ASCII characters make a 256-bit key, and the 16 of the IV match the AES block.
    /// </summary>
    private const string Key = "TestKey-0123456789abcdefghijklmn";
    private const string Iv = "TestIV-fedcba987";
    private readonly TempDataFolder folder = new();

    public EncryptionHelperTests()
    {
        EncryptionHelper.Settings = SaveCipherSettings.FromValues(Key, Iv);
    }

    [Fact]
    public void MatchesTheKnownAnswerAndTurnsNonAsciiIntoQuestionMarks()
    {
        // Computed outside .NET (AES-256-CBC, PKCS7) over the ASCII bytes with 'é' replaced by '?'.
        const string expected = "ywl/NNU38DAdDJdniHZkXMFKQhXXdxpL/oauoDIP907hDigSM16jiHC70osul3jW";
        string cipher = EncryptionHelper.AESEncryption("{\"name\":\"Café wave\",\"ticks\":638700000000000000}");
        Assert.Equal(expected, cipher);
        Assert.Equal("{\"name\":\"Caf? wave\",\"ticks\":638700000000000000}", EncryptionHelper.AESDecryption(cipher));
    }

    [Fact]
    public void EmptyTextIsOnePaddingBlockAndDecryptsWithoutTheCipher()
    {
        Assert.Equal("HrbOelZwjsqYhEn5n7ZDZQ==", EncryptionHelper.AESEncryption(""));
        EncryptionHelper.Settings = null;
        Assert.Equal("", EncryptionHelper.AESDecryption(""));
    }

    /// <summary>
    /// The texts cover less than one block, exactly 16 bytes, where PKCS7 adds a whole further
    /// block, and 29 bytes with line breaks.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("exactly sixteen!")]
    [InlineData("{\n  \"levelArray\": [1, 2, 3]\n}")]
    public void AsciiTextSurvivesARoundTrip(string text)
    {
        Assert.Equal(text, EncryptionHelper.AESDecryption(EncryptionHelper.AESEncryption(text)));
    }

    [Fact]
    public void WrongKeyAndNonBase64Raise()
    {
        string cipher = EncryptionHelper.AESEncryption("some saved wave");
        EncryptionHelper.Settings = SaveCipherSettings.FromValues("Another-Key-0123456789abcdefghij", Iv);
        // The replacement key has a valid length, so the failure comes from decrypting, not from
        // the settings. ThrowsAny also accepts types derived from CryptographicException.
        Assert.ThrowsAny<CryptographicException>(() => EncryptionHelper.AESDecryption(cipher));
        Assert.Throws<FormatException>(() => EncryptionHelper.AESDecryption("not base64 at all!"));
    }

    [Fact]
    public void SettingsComeFromTheFileAndTheEnvironmentOverridesThem()
    {
        string path = folder.File("appsettings.json");
        // With three dollar signs only triple braces are holes, so the JSON braces stay literal.
        File.WriteAllText(path, $$$"""{"SaveCipher": {"Key": "{{{Key}}}", "IV": "{{{Iv}}}"}}""");
        SaveCipherSettings fromFile = SaveCipherSettings.Load(path)!;
        Assert.Equal((Key, Iv), (fromFile.Key, fromFile.IV));

        try
        {
            Environment.SetEnvironmentVariable(SaveCipherSettings.KeyVariable, "EnvKey-0123456789abcdefghijklmno");
            // One good and one bad variable together show that each is judged alone: the key is
            // overridden while the nine-character IV is refused and the file's value stays.
            Environment.SetEnvironmentVariable(SaveCipherSettings.IvVariable, "too short");
            SaveCipherSettings overridden = SaveCipherSettings.Load(path)!;
            Assert.Equal("EnvKey-0123456789abcdefghijklmno", overridden.Key);
            Assert.Equal(Iv, overridden.IV);
            Assert.Contains(TempDataFolder.Errors, e => e.Contains(SaveCipherSettings.IvVariable));
            // The log may name the variable but must not reveal the refused value or the key.
            Assert.DoesNotContain(TempDataFolder.Errors, e => e.Contains("too short") || e.Contains(Key));
        }
        finally
        {
            // Environment variables belong to the whole process; null removes them, so later loads
            // see the file's values again.
            Environment.SetEnvironmentVariable(SaveCipherSettings.KeyVariable, null);
            Environment.SetEnvironmentVariable(SaveCipherSettings.IvVariable, null);
        }

        Assert.Null(SaveCipherSettings.Load(folder.File("missing.json")));
    }

    [Fact]
    public void TheShippedSettingsHoldAValidPair()
    {
        Assert.NotNull(SaveCipherSettings.Load(Path.Combine(RepoPaths.Assets, "Config", "appsettings.json")));
    }

    public void Dispose()
    {
        EncryptionHelper.Settings = null;
        folder.Dispose();
    }
}
