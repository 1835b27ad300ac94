/*
 * Keeps the session token in one file between runs: Write replaces it, Read returns it trimmed and
 * Delete removes it. Read and Delete log an IOException and carry on, while Write lets its
 * failures reach the caller.
 */
namespace Revoduvev.Platform.Cloud;

/// <summary>The session token file in the user data folder: the token alone, readable by the owner only.</summary>
internal static class SessionStore
{
    public static string? Read(CloudOptions options)
    {
        try
        {
            if (!File.Exists(options.SessionFile))
            {
                return null;
            }
            var token = File.ReadAllText(options.SessionFile).Trim();
            // An empty file or one over 256 characters counts as damaged: it is logged, left in
            // place and read as no session.
            if (token.Length is > 0 and <= 256)
            {
                return token;
            }
            options.Log?.Invoke("The cloud session file is damaged; starting signed out.");
        }
        catch (IOException e)
        {
            options.Log?.Invoke("The cloud session file could not be read: " + e.GetType().Name);
        }
        return null;
    }

    public static void Write(CloudOptions options, string token)
    {
        Directory.CreateDirectory(options.DataDirectory);
        // Writing beside the target first means a failed write leaves the previous session file
        // untouched.
        var temp = options.SessionFile + ".tmp";
        OwnerOnlyFiles.WriteAllText(temp, token);
        File.Move(temp, options.SessionFile, overwrite: true);
    }

    public static void Delete(CloudOptions options)
    {
        try
        {
            File.Delete(options.SessionFile);
        }
        catch (IOException e)
        {
            options.Log?.Invoke("The cloud session file could not be removed: " + e.GetType().Name);
        }
    }
}
