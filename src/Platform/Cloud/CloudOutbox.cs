using System.Security.Cryptography;
using System.Text.Json;

namespace Revoduvev.Platform.Cloud;

/// <summary>The outbox folder of the local cloud: one JSON file per mail, oldest first by name.</summary>
public static class CloudOutbox
{
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static void Write(string folder, CloudOutboxMail mail)
    {
        // A mail holds its code in plain text, as a real mail would: owner-only folder and files.
        OwnerOnlyFiles.CreateDirectory(folder);
        var name = $"{mail.SentAt.UtcDateTime:yyyyMMdd-HHmmss-fff}-{mail.Kind}-{Convert.ToHexString(RandomNumberGenerator.GetBytes(3))}.json";
        var path = Path.Combine(folder, name);
        OwnerOnlyFiles.WriteAllText(path + ".tmp", JsonSerializer.Serialize(mail, Json));
        File.Move(path + ".tmp", path, overwrite: true);
    }

    /// <summary>Every readable mail in the folder; a damaged file is skipped, not fatal.</summary>
    public static IReadOnlyList<CloudOutboxMail> ReadAll(string folder, Action<string>? log = null)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }
        var mails = new List<CloudOutboxMail>();
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                var mail = JsonSerializer.Deserialize<CloudOutboxMail>(File.ReadAllText(file));
                if (mail != null)
                {
                    mails.Add(mail);
                }
            }
            catch (Exception e) when (e is JsonException or IOException)
            {
                log?.Invoke($"Outbox file '{Path.GetFileName(file)}' could not be read: {e.GetType().Name}");
            }
        }
        return mails;
    }

    /// <summary>Parses a mail link back into its kind and code (what the developer scene does when a link is opened).</summary>
    public static bool TryParseLink(string link, out string kind, out string code)
    {
        kind = "";
        code = "";
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme != "revoduvev-cloud")
        {
            return false;
        }
        foreach (var pair in uri.Query.TrimStart('?').Split('&'))
        {
            var eq = pair.IndexOf('=');
            if (eq <= 0)
            {
                continue;
            }
            var value = Uri.UnescapeDataString(pair[(eq + 1)..]);
            switch (pair[..eq])
            {
                case "mode":
                    kind = value;
                    break;
                case "code":
                    code = value;
                    break;
            }
        }
        return kind.Length > 0 && code.Length > 0;
    }
}
