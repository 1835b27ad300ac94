using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Http;

/// <summary>
/// How the cloud's calls travel over HTTP, shared by the server and the client: each call is a
/// POST of a JSON object to <see cref="CallPrefix"/> + its name, the session goes as a bearer
/// token, and an answer is either {"result": …} or {"error": {"code", "message"}} with a 4xx status.
/// </summary>
public static class CloudHttpProtocol
{
    public const string CallPrefix = "/v1/call/";
    public const string ListenPath = "/v1/listen";
    public const string AdminPrefix = "/v1/admin/";
    public const string HealthPath = "/healthz";
    public const string ReadyPath = "/readyz";

    /// <summary>Header of the simulated provider's key, which alone may ask for provider tokens.</summary>
    public const string ProviderKeyHeader = "X-Provider-Key";

    /// <summary>Bodies above this are refused before they are read.</summary>
    public const long MaxBodyBytes = 24L * 1024 * 1024;

    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    /// <summary>The status an error of this kind travels with.</summary>
    public static HttpStatusCode StatusOf(CloudErrorCode code) => code switch
    {
        CloudErrorCode.NotSignedIn or CloudErrorCode.InvalidCredential or CloudErrorCode.WrongPassword => HttpStatusCode.Unauthorized,
        CloudErrorCode.PermissionDenied or CloudErrorCode.UserDisabled or CloudErrorCode.RequiresRecentLogin => HttpStatusCode.Forbidden,
        CloudErrorCode.NotFound or CloudErrorCode.UserNotFound => HttpStatusCode.NotFound,
        CloudErrorCode.EmailAlreadyInUse or CloudErrorCode.CredentialAlreadyInUse or CloudErrorCode.ProviderAlreadyLinked
            or CloudErrorCode.AccountExistsWithDifferentCredential => HttpStatusCode.Conflict,
        CloudErrorCode.TooLarge => HttpStatusCode.RequestEntityTooLarge,
        CloudErrorCode.TooManyAttempts or CloudErrorCode.TooManyRequests => HttpStatusCode.TooManyRequests,
        CloudErrorCode.NotSupported => HttpStatusCode.NotFound,
        _ => HttpStatusCode.BadRequest,
    };

    public static JsonObject ErrorBody(CloudErrorCode code, string message) => new()
    {
        ["error"] = new JsonObject { ["code"] = code.ToString(), ["message"] = message },
    };

    /// <summary>An answer's JSON; text that is not JSON came from something other than our server (a proxy's error page, say).</summary>
    public static JsonNode? ParseBody(string text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            throw new CloudException(CloudErrorCode.Network, CloudErrorTexts.Network);
        }
    }

    /// <summary>The "result" of an answer, or the exception its "error" stands for.</summary>
    public static JsonNode? ResultOf(bool success, string text)
    {
        var body = ParseBody(text);
        return success ? body?["result"] : throw ToException(body?["error"]);
    }

    /// <summary>The exception an error body stands for (the link conflict keeps its own type).</summary>
    public static CloudException ToException(JsonNode? error)
    {
        var codeText = error?["code"]?.GetValue<string>();
        var message = error?["message"]?.GetValue<string>() ?? CloudErrorTexts.Network;
        var code = Enum.TryParse<CloudErrorCode>(codeText, out var parsed) ? parsed : CloudErrorCode.Unknown;
        return code == CloudErrorCode.CredentialAlreadyInUse ? new CloudAccountLinkException() : new CloudException(code, message);
    }
}
