/*
 * Runs maintenance operations on a remote server as blocking calls. Each public method packs its
 * arguments into a JSON object and passes them to Call, which posts them, waits for the answer and
 * unwraps it through CloudHttpProtocol. One HttpClient, set up in the constructor with the key and
 * the time limit, serves them all until Dispose.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud.Http;

/// <summary>
/// The maintenance calls against a cloud server over HTTP, authorised by the server's admin key
/// (a bearer secret the caller takes from its environment, never from a file or the command line).
/// </summary>
public sealed class HttpCloudAdministration : ICloudAdministration
{
    private readonly HttpClient _http;

    public HttpCloudAdministration(Uri address, string adminKey, HttpMessageHandler? handler = null)
    {
        // A handler passed in stays the caller's to dispose; without one the client owns its own.
        _http = handler != null ? new HttpClient(handler, disposeHandler: false) : new HttpClient();
        _http.BaseAddress = address;
        _http.Timeout = TimeSpan.FromSeconds(60);
        _http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", adminKey);
    }

    public void SetSharedNode(string path, string? json) => Call("setSharedNode", new JsonObject { ["path"] = path, ["json"] = json });

    public void SetNode(string path, string? json) => Call("setNode", new JsonObject { ["path"] = path, ["json"] = json });

    public string? GetNode(string path) => Call("getNode", new JsonObject { ["path"] = path })?.GetValue<string>();

    public void UploadFile(string path, byte[] data) => Call("uploadFile", new JsonObject { ["path"] = path, ["data"] = Convert.ToBase64String(data) });

    /// <summary>
    /// A null result gives an empty list, so callers need no null check.
    /// </summary>
    public IReadOnlyList<CloudUser> ListUsers() => Call("listUsers", new JsonObject())?.Deserialize<List<CloudUser>>(CloudHttpProtocol.Json) ?? [];

    public bool SetUserDisabled(string uid, bool disabled) =>
        Call("setUserDisabled", new JsonObject { ["uid"] = uid, ["disabled"] = disabled })?.GetValue<bool>() ?? false;

    public void Dispose() => _http.Dispose();

    private JsonNode? Call(string name, JsonObject arguments)
    {
        HttpResponseMessage response;
        string text;
        try
        {
            using var content = new StringContent(arguments.ToJsonString(), Encoding.UTF8, "application/json");
            // The prefix and name form the path: "getNode" is posted to /v1/admin/getNode. The
            // thread blocks until the whole body has arrived.
            response = _http.PostAsync(CloudHttpProtocol.AdminPrefix + name, content).GetAwaiter().GetResult();
            text = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            // TaskCanceledException is how HttpClient reports its 60-second limit, so a slow
            // server and an unreachable one look the same to the caller.
            throw new CloudException(CloudErrorCode.Network, CloudErrorTexts.Network);
        }
        using (response)
        {
            // Runs outside the try: an error the server sent keeps its own code instead of
            // becoming the network error.
            return CloudHttpProtocol.ResultOf(response.IsSuccessStatusCode, text);
        }
    }
}
