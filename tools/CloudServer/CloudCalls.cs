/*
 * Holds a table from call name to a lambda that reads the arguments, awaits the matching
 * ICloudServer method and turns its answer into JSON. CloudHttpHost asks Exists first and then
 * Run, passing the bearer token as the session. The argument readers below throw a CloudException
 * on bad input, which the host turns into an error answer; CloudAdminCalls uses two of them as
 * well.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Tools.CloudServer;

/// <summary>
/// The player calls a client may make, by name: each reads its arguments from the request's JSON
/// object and runs the embedded server's own call, which checks the session and every rule.
/// </summary>
internal static class CloudCalls
{
    /// <summary>
    /// The one shape that all entries share. The session is null when the request carried no bearer
    /// token.
    /// </summary>
    private delegate Task<JsonNode?> Call(ICloudServer server, string? session, JsonObject args);

    /// <summary>
    /// Names match by exact case. Entries that need a signed-in user wrap the token in Session,
    /// while getNode, setNode, readFile and callFunction hand it on even when null and leave the
    /// decision to the server. Calls without an answer return null.
    /// </summary>
    private static readonly Dictionary<string, Call> Calls = new(StringComparer.Ordinal)
    {
        ["signUpWithEmail"] = async (s, _, a) => Node(await s.SignUpWithEmailAsync(Text(a, "email"), Text(a, "password"))),
        ["signInWithEmail"] = async (s, _, a) => Node(await s.SignInWithEmailAsync(Text(a, "email"), Text(a, "password"))),
        ["signInAnonymously"] = async (s, _, _) => Node(await s.SignInAnonymouslyAsync()),
        ["signInWithProvider"] = async (s, _, a) => Node(await s.SignInWithProviderAsync(Text(a, "providerId"), Text(a, "providerToken"))),
        ["getUser"] = async (s, t, _) => Node(await s.GetUserAsync(Session(t))),
        ["linkEmail"] = async (s, t, a) => Node(await s.LinkEmailAsync(Session(t), Text(a, "email"), Text(a, "password"))),
        ["linkProvider"] = async (s, t, a) => Node(await s.LinkProviderAsync(Session(t), Text(a, "providerId"), Text(a, "providerToken"))),
        ["unlink"] = async (s, t, a) => Node(await s.UnlinkAsync(Session(t), Text(a, "providerId"))),
        ["updateEmail"] = async (s, t, a) => Node(await s.UpdateEmailAsync(Session(t), Text(a, "email"))),
        ["fetchProvidersForEmail"] = async (s, _, a) => Node(await s.FetchProvidersForEmailAsync(Text(a, "email"))),
        ["sendEmailVerification"] = async (s, t, _) => { await s.SendEmailVerificationAsync(Session(t)); return null; },
        ["sendPasswordReset"] = async (s, _, a) => { await s.SendPasswordResetAsync(Text(a, "email")); return null; },
        ["applyEmailVerification"] = async (s, _, a) => { await s.ApplyEmailVerificationAsync(Text(a, "actionCode")); return null; },
        ["confirmPasswordReset"] = async (s, _, a) => { await s.ConfirmPasswordResetAsync(Text(a, "actionCode"), Text(a, "newPassword")); return null; },
        ["deleteUser"] = async (s, t, _) => { await s.DeleteUserAsync(Session(t)); return null; },
        ["signOut"] = async (s, t, _) => { await s.SignOutAsync(Session(t)); return null; },
        ["getNode"] = async (s, t, a) => await s.GetNodeAsync(t, Text(a, "path")),
        ["setNode"] = async (s, t, a) => { await s.SetNodeAsync(t, Text(a, "path"), OptionalText(a, "json")); return null; },
        ["readFile"] = async (s, t, a) => Convert.ToBase64String(await s.ReadFileAsync(t, Text(a, "path"), Number(a, "maxBytes"))),
        ["callFunction"] = async (s, t, a) => await s.CallFunctionAsync(t, Text(a, "name"), OptionalText(a, "argument")),
    };

    /// <summary>
    /// Lets the host answer an unknown name with its own error.
    /// </summary>
    public static bool Exists(string name) => Calls.ContainsKey(name);

    /// <summary>
    /// The name must have passed Exists, because the indexer throws KeyNotFoundException for an
    /// unknown one.
    /// </summary>
    public static Task<JsonNode?> Run(string name, ICloudServer server, string? session, JsonObject args) => Calls[name](server, session, args);

    /// <summary>
    /// Uses the protocol's shared JSON options, so that answers follow one format.
    /// </summary>
    private static JsonNode? Node<T>(T value) => JsonSerializer.SerializeToNode(value, Revoduvev.Platform.Cloud.Http.CloudHttpProtocol.Json);

    /// <summary>
    /// Stops a call without a token before it reaches the server, with the error for not being
    /// signed in. Whether the token is valid is not judged here.
    /// </summary>
    private static string Session(string? session) =>
        string.IsNullOrEmpty(session) ? throw new CloudException(CloudErrorCode.NotSignedIn, CloudErrorTexts.NotSignedIn) : session;

    /// <summary>
    /// For required arguments: absent and null are refused, but an empty string passes.
    /// </summary>
    internal static string Text(JsonObject args, string name) =>
        OptionalText(args, name) ?? throw BadArgument();

    /// <summary>
    /// Absent and JSON null both give null. A value of another kind is an error and is not
    /// converted: {"path": 5} is refused and does not become "5".
    /// </summary>
    internal static string? OptionalText(JsonObject args, string name) => args[name] switch
    {
        null => null,
        JsonValue v when v.TryGetValue(out string? text) => text,
        _ => throw BadArgument(),
    };

    /// <summary>
    /// Required, and must be a JSON number that fits a long: a missing value, "10" in quotes and
    /// 1.5 are all refused.
    /// </summary>
    private static long Number(JsonObject args, string name) =>
        args[name] is JsonValue v && v.TryGetValue(out long n) ? n : throw BadArgument();

    /// <summary>
    /// One error for every bad argument. It does not tell the caller which one was wrong.
    /// </summary>
    private static CloudException BadArgument() => new(CloudErrorCode.InvalidArgument, CloudErrorTexts.InvalidArgument);
}
