/*
 * Carries cloud operations to a remote server in two ways. One-shot operations build a flat JSON
 * object and go through Call, which checks the text, adds the session, applies CallTimeout and
 * unwraps the answer. ListenNode instead starts a Listener, a background loop that holds a stream
 * open and passes values to a callback until it is disposed or the server answers with an error.
 * Both share one HttpClient and read errors through CloudHttpProtocol, so the client must outlive
 * the calls and listeners that use it.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud.Http;

/// <summary>
/// The cloud server reached over HTTP: the same calls as the embedded server, each a POST with
/// the session as a bearer token. A server that cannot be reached, or answers too slowly, gives
/// the network error the game already handles as being offline.
/// </summary>
public sealed class HttpCloudServer : ICloudServer, IDisposable
{
    private readonly HttpClient _http;
    private readonly string? _providerKey;
    private readonly Action<string>? _log;

    /// <param name="providerKey">The simulated sign-in provider's key, for servers that issue provider tokens to its holder.</param>
    public HttpCloudServer(Uri address, TimeSpan? timeout = null, string? providerKey = null, Action<string>? log = null, HttpMessageHandler? handler = null)
    {
        // A handler passed in is not disposed with the client, so its owner can go on using it.
        _http = handler != null ? new HttpClient(handler, disposeHandler: false) : new HttpClient();
        _http.BaseAddress = address;
        // The client's own limit is off because change streams stay open indefinitely; Call and
        // PingAsync set their own limit with CallTimeout instead.
        _http.Timeout = Timeout.InfiniteTimeSpan;
        CallTimeout = timeout ?? TimeSpan.FromSeconds(10);
        _providerKey = providerKey;
        _log = log;
    }

    /// <summary>How long one call may take before it counts as a network failure.</summary>
    public TimeSpan CallTimeout { get; }

    /// <summary>How long a broken change stream waits before it connects again.</summary>
    public TimeSpan ListenRetryDelay { get; init; } = TimeSpan.FromSeconds(1);

    public void Dispose() => _http.Dispose();

    public Task<AuthSession> SignUpWithEmailAsync(string email, string password) =>
        Call<AuthSession>("signUpWithEmail", null, new JsonObject { ["email"] = email, ["password"] = password });

    public Task<AuthSession> SignInWithEmailAsync(string email, string password) =>
        Call<AuthSession>("signInWithEmail", null, new JsonObject { ["email"] = email, ["password"] = password });

    public Task<AuthSession> SignInAnonymouslyAsync() => Call<AuthSession>("signInAnonymously", null, new JsonObject());

    public Task<AuthSession> SignInWithProviderAsync(string providerId, string providerToken) =>
        Call<AuthSession>("signInWithProvider", null, new JsonObject { ["providerId"] = providerId, ["providerToken"] = providerToken });

    /// <summary>
    /// The only call made with provider: true, which makes Call add the provider key header when a
    /// key was given.
    /// </summary>
    public Task<string> IssueProviderTokenAsync(string providerId, string providerUserId, string? email) =>
        Call<string>("issueProviderToken", null, new JsonObject { ["providerId"] = providerId, ["providerUserId"] = providerUserId, ["email"] = email }, provider: true);

    public Task<CloudUser> GetUserAsync(string session) => Call<CloudUser>("getUser", session, new JsonObject());

    public Task<CloudUser> LinkEmailAsync(string session, string email, string password) =>
        Call<CloudUser>("linkEmail", session, new JsonObject { ["email"] = email, ["password"] = password });

    public Task<CloudUser> LinkProviderAsync(string session, string providerId, string providerToken) =>
        Call<CloudUser>("linkProvider", session, new JsonObject { ["providerId"] = providerId, ["providerToken"] = providerToken });

    public Task<CloudUser> UnlinkAsync(string session, string providerId) =>
        Call<CloudUser>("unlink", session, new JsonObject { ["providerId"] = providerId });

    public Task<CloudUser> UpdateEmailAsync(string session, string email) =>
        Call<CloudUser>("updateEmail", session, new JsonObject { ["email"] = email });

    /// <summary>
    /// Awaited rather than returned directly, because a Task of List is not convertible to a Task
    /// of IReadOnlyList.
    /// </summary>
    public async Task<IReadOnlyList<string>> FetchProvidersForEmailAsync(string email) =>
        await Call<List<string>>("fetchProvidersForEmail", null, new JsonObject { ["email"] = email }).ConfigureAwait(false);

    /// <summary>
    /// Asked for as JsonNode? since the answer's content is not used; an error answer still fails
    /// the task.
    /// </summary>
    public Task SendEmailVerificationAsync(string session) => Call<JsonNode?>("sendEmailVerification", session, new JsonObject());

    public Task SendPasswordResetAsync(string email) => Call<JsonNode?>("sendPasswordReset", null, new JsonObject { ["email"] = email });

    public Task ApplyEmailVerificationAsync(string actionCode) =>
        Call<JsonNode?>("applyEmailVerification", null, new JsonObject { ["actionCode"] = actionCode });

    public Task ConfirmPasswordResetAsync(string actionCode, string newPassword) =>
        Call<JsonNode?>("confirmPasswordReset", null, new JsonObject { ["actionCode"] = actionCode, ["newPassword"] = newPassword });

    public Task DeleteUserAsync(string session) => Call<JsonNode?>("deleteUser", session, new JsonObject());

    public Task SignOutAsync(string session) => Call<JsonNode?>("signOut", session, new JsonObject());

    public Task<string?> GetNodeAsync(string? session, string path) =>
        Call<string?>("getNode", session, new JsonObject { ["path"] = path });

    public Task SetNodeAsync(string? session, string path, string? json) =>
        Call<JsonNode?>("setNode", session, new JsonObject { ["path"] = path, ["json"] = json });

    public async Task<byte[]> ReadFileAsync(string? session, string path, long maxBytes)
    {
        // The bytes travel as base64 text inside the JSON result, so 3 bytes arrive as 4
        // characters and are decoded below.
        var base64 = await Call<string>("readFile", session, new JsonObject { ["path"] = path, ["maxBytes"] = maxBytes }).ConfigureAwait(false);
        return Convert.FromBase64String(base64);
    }

    public Task<string> CallFunctionAsync(string? session, string name, string? argumentJson) =>
        Call<string>("callFunction", session, new JsonObject { ["name"] = name, ["argument"] = argumentJson });

    /// <summary>The server's readiness answer (its store can be read); anything else is the network error.</summary>
    public async Task PingAsync()
    {
        using var timeout = new CancellationTokenSource(CallTimeout);
        try
        {
            // The answer's body is not looked at; a success status alone counts as ready.
            using var response = await _http.GetAsync(CloudHttpProtocol.ReadyPath, timeout.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                // The only way out without an exception: an error status and a caught failure both
                // fall through to the throw at the end.
                return;
            }
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
        }
        throw new CloudException(CloudErrorCode.Network, CloudErrorTexts.Network);
    }

    public IDisposable ListenNode(string? session, string path, Action<string?, CloudException?> onChange)
    {
        // The listener runs on its own once started, so the callback comes from a background
        // thread and may come before this method has returned.
        var listener = new Listener(this, session, path, onChange);
        listener.Start();
        return listener;
    }

    /// <summary>
    /// Posts one call and converts its "result" to T. For example, "getNode" goes to
    /// /v1/call/getNode, and the answer {"result": "[1,2]"} gives the string [1,2], which is itself
    /// JSON text that the caller parses. Failures of the connection become the network error;
    /// errors from the server come out as ResultOf builds them.
    /// </summary>
    private async Task<T> Call<T>(string name, string? session, JsonObject arguments, bool provider = false)
    {
        // Text that is not whole UTF-16 cannot travel as JSON unchanged; the embedded server refuses it too.
        foreach (var (_, value) in arguments)
        {
            // Null arguments and numbers such as maxBytes do not match the pattern and pass
            // unchecked. Only top-level values are looked at, which is enough because the methods
            // here send flat objects.
            if (value is JsonValue v && v.TryGetValue(out string? text) && !IsWholeText(text))
            {
                throw new CloudException(CloudErrorCode.InvalidData, CloudErrorTexts.InvalidJson);
            }
        }
        using var request = new HttpRequestMessage(HttpMethod.Post, CloudHttpProtocol.CallPrefix + name)
        {
            Content = new StringContent(arguments.ToJsonString(), Encoding.UTF8, "application/json"),
        };
        Authorize(request, session);
        if (provider && _providerKey != null)
        {
            request.Headers.Add(CloudHttpProtocol.ProviderKeyHeader, _providerKey);
        }
        // One time limit covers both sending the request and reading the body, so a server that
        // stalls halfway through its answer also runs into it.
        using var timeout = new CancellationTokenSource(CallTimeout);
        JsonNode? result;
        try
        {
            using var response = await _http.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            // May throw a CloudException for an error answer. The filter below does not match that
            // type, so the server's code and message reach the caller unchanged.
            result = CloudHttpProtocol.ResultOf(response.IsSuccessStatusCode, text);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            // Logs the call's name and the exception type but not the arguments, which can include
            // passwords.
            _log?.Invoke($"Cloud call {name} failed: {e.GetType().Name}.");
            throw new CloudException(CloudErrorCode.Network, CloudErrorTexts.Network);
        }
        // A null result becomes the default of T, which is how GetNodeAsync can return null.
        return result == null ? default! : result.Deserialize<T>(CloudHttpProtocol.Json)!;
    }

    /// <summary>
    /// True when every surrogate belongs to a high-low pair; empty text passes. In a two-character
    /// text of "a" and a lone high surrogate, index 1 has no follower, so the first test fails and
    /// the second returns false.
    /// </summary>
    private static bool IsWholeText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // Steps over the low half as well, which would otherwise be taken for a lone
                // surrogate on the next turn.
                i++;
            }
            else if (char.IsSurrogate(text[i]))
            {
                return false;
            }
        }
        return true;
    }

    private static void Authorize(HttpRequestMessage request, string? session)
    {
        // Without a session no header is set, so the request goes out as one from nobody signed
        // in.
        if (!string.IsNullOrEmpty(session))
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
        }
    }

    /// <summary>
    /// One change stream (server-sent events): the node's value now and after every change. A
    /// broken stream connects again after a pause; an error from the server (no right to read)
    /// is delivered once and ends it, as the embedded server does.
    /// </summary>
    private sealed class Listener(HttpCloudServer owner, string? session, string path, Action<string?, CloudException?> onChange) : IDisposable
    {
        /// <summary>
        /// Cancelled by Dispose; it ends the request, the read or the pause, whichever is under
        /// way.
        /// </summary>
        private readonly CancellationTokenSource _stop = new();

        /// <summary>
        /// The task is not awaited, so results and errors leave the loop only through onChange.
        /// </summary>
        public void Start() => _ = Task.Run(RunAsync);

        public void Dispose() => _stop.Cancel();

        private async Task RunAsync()
        {
            while (!_stop.IsCancellationRequested)
            {
                try
                {
                    // True means the server refused, so the loop ends. False means the stream
                    // simply ended, and the loop pauses and connects again.
                    if (await ReadStreamAsync().ConfigureAwait(false))
                    {
                        return;
                    }
                }
                catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
                {
                    // Cancellation after Dispose ends the loop. Otherwise the connection broke,
                    // and control falls through to the pause.
                    if (_stop.IsCancellationRequested)
                    {
                        return;
                    }
                }
                try
                {
                    // The pause follows a clean end as well as a failure, so a server that closes
                    // streams at once is not called in a tight loop.
                    await Task.Delay(owner.ListenRetryDelay, _stop.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
            }
        }

        /// <summary>Reads events until the stream ends; true when the server refused and listening is over.</summary>
        private async Task<bool> ReadStreamAsync()
        {
            // The path is escaped to fit in one query value: a/b is sent as ?path=a%2Fb.
            using var request = new HttpRequestMessage(HttpMethod.Get, CloudHttpProtocol.ListenPath + "?path=" + Uri.EscapeDataString(path));
            Authorize(request, session);
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("text/event-stream"));
            // Returns once the headers are in. Waiting for the whole body, the default, would not
            // finish while the stream stays open.
            using var response = await owner._http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _stop.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                var text = await response.Content.ReadAsStringAsync(_stop.Token).ConfigureAwait(false);
                // An error status ends listening for good. If the JSON body has no "error",
                // ToException gives the code Unknown with the network text.
                Deliver(null, CloudHttpProtocol.ToException(CloudHttpProtocol.ParseBody(text)?["error"]));
                return true;
            }
            using var stream = await response.Content.ReadAsStreamAsync(_stop.Token).ConfigureAwait(false);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            // A null line marks the end of the stream; blank lines are not null and are skipped
            // below.
            while (await reader.ReadLineAsync(_stop.Token).ConfigureAwait(false) is { } line)
            {
                if (!line.StartsWith("data:", StringComparison.Ordinal))
                {
                    continue;
                }
                // Cuts off the five characters of "data:"; a space after them does no harm, as
                // JSON allows leading white space. The line data: {"json":"5"} delivers the text
                // 5.
                var evt = CloudHttpProtocol.ParseBody(line[5..]);
                if (evt?["error"] is { } error)
                {
                    Deliver(null, CloudHttpProtocol.ToException(error));
                    return true;
                }
                // A null or missing "json" is delivered as null with no error, so the callback
                // must tell the two cases apart by the error argument.
                Deliver(evt?["json"]?.GetValue<string>(), null);
            }
            return false;
        }

        private void Deliver(string? json, CloudException? error)
        {
            // Drops events that were already read when Dispose was called.
            if (!_stop.IsCancellationRequested)
            {
                onChange(json, error);
            }
        }
    }
}
