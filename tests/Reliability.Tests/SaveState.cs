/*
 * Takes a snapshot of a data folder that tells damage from mere absence. Read follows a chain in
 * the database, where each step needs the one before: integrity, then session token to account id,
 * then id to document. The settings file is checked apart from that chain. Failures it expects
 * become text in the problem fields, which Corrupted sums up, while DocumentField and SettingsInt
 * look inside what was read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Revoduvev.Game.Data;
using Revoduvev.Game.Data.Json;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Reliability.Tests;

/// <summary>
/// What a data folder holds of a player, read as the next start would find it: the cloud
/// database whole, the session naming its account, that account's document readable as a
/// player record, and the settings file readable whole.
/// </summary>
public sealed record SaveState(
    string? DatabaseProblem,
    string? SignedInUid,
    string? Document,
    string? DocumentProblem,
    bool SettingsPresent,
    string? SettingsProblem,
    JsonObject? Settings)
{
    public const string DocumentRoot = "PlayerData_v2";

    /// <summary>
    /// A missing file, session or document is not a problem here: an empty folder gives false, so a
    /// test that expects data must also check SignedInUid, Document or SettingsPresent.
    /// </summary>
    public bool Corrupted => DatabaseProblem != null || DocumentProblem != null || SettingsProblem != null;

    /// <summary>
    /// The value comes back as JSON text, so a string keeps its quotes; an absent field and a JSON
    /// null both give null. Malformed text in Document throws, so look at DocumentProblem first.
    /// </summary>
    public string? DocumentField(string name) =>
        Document == null ? null : (JsonNode.Parse(Document) as JsonObject)?[name]?.ToJsonString();

    public int? SettingsInt(string key) => (int?)Settings?["ints"]?[key];

    public static SaveState Read(string dataFolder)
    {
        string database = Path.Combine(dataFolder, "LocalCloud", "cloud.db");
        string? databaseProblem = null;
        string? uid = null;
        string? document = null;
        string? documentProblem = null;
        if (File.Exists(database))
        {
            try
            {
                // ReadWrite lets SQLite recover from a journal left by a killed process, yet does
                // not create a missing database. Without pooling, dispose releases the file
                // handle, so the folder can be deleted afterwards.
                using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
                {
                    DataSource = database,
                    Mode = SqliteOpenMode.ReadWrite,
                    Pooling = false,
                }.ToString());
                connection.Open();
                string check = Scalar(connection, "PRAGMA integrity_check") as string ?? "no answer";
                if (check != "ok")
                {
                    databaseProblem = "integrity check: " + check;
                }
                else
                {
                    uid = SessionUid(connection, dataFolder);
                    if (uid != null)
                    {
                        document = Scalar(connection, "SELECT json FROM nodes WHERE root = $root AND key = $key", ("$root", DocumentRoot), ("$key", uid)) as string;
                        documentProblem = document == null ? null : DocumentProblemOf(document);
                    }
                }
            }
            catch (SqliteException ex)
            {
                databaseProblem = ex.Message;
            }
        }
        string settingsPath = Path.Combine(dataFolder, "settings.json");
        bool settingsPresent = File.Exists(settingsPath);
        string? settingsProblem = null;
        JsonObject? settings = null;
        if (settingsPresent)
        {
            try
            {
                settings = JsonNode.Parse(File.ReadAllText(settingsPath)) as JsonObject;
                settingsProblem = settings == null ? "not a JSON object" : null;
            }
            catch (JsonException ex)
            {
                settingsProblem = ex.Message;
            }
        }
        return new SaveState(databaseProblem, uid, document, documentProblem, settingsPresent, settingsProblem, settings);
    }

    private static string? SessionUid(SqliteConnection connection, string dataFolder)
    {
        string file = Path.Combine(dataFolder, "cloud-session.token");
        if (!File.Exists(file))
        {
            return null;
        }
        // The sessions table is searched by the token's hash, so a stray line end left in the text
        // would change the hash and find no session.
        string token = File.ReadAllText(file).Trim();
        return Scalar(connection, "SELECT uid FROM sessions WHERE token_hash = $hash", ("$hash", SecureTokens.Hash(token))) as string;
    }

    private static string? DocumentProblemOf(string json)
    {
        try
        {
            return GameJson.FromJson<PlayerData>(json) == null ? "holds no record" : null;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            return ex.Message;
        }
    }

    private static object? Scalar(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, given) in parameters)
        {
            command.Parameters.AddWithValue(name, given);
        }
        object? value = command.ExecuteScalar();
        // No row (null) and a stored NULL (DBNull) both become null, so callers can use a plain
        // "as string".
        return value is DBNull ? null : value;
    }
}
