/*
 * Builds the web application that exposes a LocalCloudServer over HTTP. Player and maintenance
 * calls go through Answer, which parses the body, runs the call and writes the result or error;
 * CloudCalls and CloudAdminCalls do the mapping from name to method. Listen instead keeps its
 * response open and streams a node's changes until the client leaves, the host stops or an error
 * is sent. The caller owns the server and has to keep it alive for as long as the application
 * runs.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Http;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Tools.CloudServer;

/// <summary>
/// The embedded cloud server behind HTTP. Every rule stays in the server core: this layer only
/// moves calls and answers, takes the session from the bearer header, and turns errors into
/// 4xx answers with the cloud's error. Its request log holds method, path, status and time,
/// never a body, a header or a query.
/// </summary>
public static class CloudHttpHost
{
    /// <param name="adminKey">Key of the maintenance calls (CloudAdmin); null turns them off.</param>
    /// <param name="providerKey">Key of the simulated sign-in provider, which alone may mint provider tokens; null turns that off.</param>
    public static WebApplication Build(LocalCloudServer server, IEnumerable<string> urls, string? adminKey, string? providerKey, Action<string>? log = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        // Removes the framework's own log output, so what gets reported is what this class passes
        // to the log callback.
        builder.Logging.ClearProviders();
        // Reading a body beyond this limit throws the 413 exception that Answer turns into a "too
        // large" error.
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = CloudHttpProtocol.MaxBodyBytes);
        builder.WebHost.UseUrls(urls.ToArray());
        // Change streams never end on their own: stopping ends them rather than waiting for them.
        builder.Services.Configure<Microsoft.Extensions.Hosting.HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(2));
        var app = builder.Build();
        // One administration over the same server serves all maintenance requests. It is disposed
        // only at ApplicationStopped, when no request can still be using it.
        var admin = new CloudAdministration(server);
        app.Lifetime.ApplicationStopped.Register(admin.Dispose);

        // Registered ahead of the endpoints so that it wraps them and measures the whole request.
        app.Use(async (context, next) =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            await next(context);
            // Written after the request has ended, when the status is known. A change stream
            // therefore appears only once it closes, with its full duration.
            log?.Invoke($"{context.Request.Method} {context.Request.Path} {context.Response.StatusCode} {clock.Elapsed.TotalMilliseconds:0.0} ms");
        });

        // Answers without touching the store, so it only shows that the process is serving. The
        // ready path below also asks the database.
        app.MapGet(CloudHttpProtocol.HealthPath, () => Results.Text("ok"));
        app.MapGet(CloudHttpProtocol.ReadyPath, async () =>
        {
            try
            {
                // A store that cannot be reached gives 503 and not an unhandled error, so a prober
                // can tell "not ready" from "broken".
                await server.PingAsync();
                return Results.Text("ready");
            }
            catch (Exception e) when (e is System.Data.Common.DbException or InvalidOperationException or TimeoutException)
            {
                return Results.Text("store unavailable", statusCode: StatusCodes.Status503ServiceUnavailable);
            }
        });
        // Mapped for all methods, so that a GET reaches Answer and gets its JSON 405 error.
        app.Map(CloudHttpProtocol.CallPrefix + "{name}", (HttpContext context, string name) =>
            Answer(context, async args =>
            {
                // Handled apart from the CloudCalls table because it is guarded by the provider
                // key and not by a user's session.
                if (name == "issueProviderToken")
                {
                    RequireKey(context, CloudHttpProtocol.ProviderKeyHeader, providerKey);
                    return await server.IssueProviderTokenAsync(CloudCalls.Text(args, "providerId"), CloudCalls.Text(args, "providerUserId"), CloudCalls.OptionalText(args, "email"));
                }
                // Has to come before Run, which looks the name up without checking.
                if (!CloudCalls.Exists(name))
                {
                    throw new CloudException(CloudErrorCode.NotSupported, "Unknown call.");
                }
                return await CloudCalls.Run(name, server, BearerToken(context), args);
            }, log));
        app.Map(CloudHttpProtocol.AdminPrefix + "{name}", (HttpContext context, string name) =>
            Answer(context, args =>
            {
                // The prefix is part of the compared text, so the header must read exactly "Bearer
                // " and the key. With no admin key the expected value is null and every
                // maintenance call is refused.
                RequireKey(context, "Authorization", adminKey == null ? null : "Bearer " + adminKey);
                return Task.FromResult(CloudAdminCalls.Run(admin, name, args));
            }, log));
        // The stopping token is passed along so that open streams end when shutdown begins.
        app.MapGet(CloudHttpProtocol.ListenPath, (HttpContext context) => Listen(context, server, app.Lifetime.ApplicationStopping));
        app.MapFallback((HttpContext context) => Error(context, StatusCodes.Status404NotFound, CloudErrorCode.NotSupported, "Unknown path."));
        return app;
    }

    /// <summary>Reads the JSON object body, runs the call, writes {"result"} or {"error"}.</summary>
    private static async Task Answer(HttpContext context, Func<JsonObject, Task<JsonNode?>> call, Action<string>? failed)
    {
        // Checked first, so the body of a request with the wrong method is not parsed.
        if (!HttpMethods.IsPost(context.Request.Method))
        {
            await Error(context, StatusCodes.Status405MethodNotAllowed, CloudErrorCode.NotSupported, "Use POST.");
            return;
        }
        JsonObject args;
        try
        {
            // The cast gives null for valid JSON that is not an object, such as [1] or null. That
            // becomes the same invalid-data error as malformed JSON, through the CloudException
            // handler below.
            args = await JsonNode.ParseAsync(context.Request.Body, cancellationToken: context.RequestAborted) as JsonObject
                ?? throw new CloudException(CloudErrorCode.InvalidData, CloudErrorTexts.InvalidJson);
        }
        catch (JsonException)
        {
            await Error(context, StatusCodes.Status400BadRequest, CloudErrorCode.InvalidData, CloudErrorTexts.InvalidJson);
            return;
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            await Error(context, e.StatusCode, CloudErrorCode.TooLarge, "The request is too large.");
            return;
        }
        catch (CloudException e)
        {
            await Error(context, (int)CloudHttpProtocol.StatusOf(e.Code), e.Code, e.Message);
            return;
        }
        try
        {
            // Key checks and argument readers run inside this call, so their CloudExceptions reach
            // the handler below. A call without an answer is sent as {"result": null}.
            var result = await call(args);
            await context.Response.WriteAsJsonAsync(new JsonObject { ["result"] = result }, CloudHttpProtocol.Json);
        }
        catch (CloudException e)
        {
            await Error(context, (int)CloudHttpProtocol.StatusOf(e.Code), e.Code, e.Message);
        }
        catch (Exception e) when (e is not OperationCanceledException && !context.Response.HasStarted)
        {
            // Nothing of the failure's text goes out: it may hold a value the caller should not see.
            failed?.Invoke($"{context.Request.Path} failed: {e.GetType().Name}{(e is System.Data.Common.DbException { SqlState: { } state } ? " " + state : "")}.");
            // Possible only because the filter above requires that the response has not started:
            // after that the status can no longer change.
            await Error(context, StatusCodes.Status500InternalServerError, CloudErrorCode.Unknown, "The server could not complete the call.");
        }
    }

    /// <summary>Server-sent events: the node's value now and after every change, or one error event.</summary>
    private static async Task Listen(HttpContext context, LocalCloudServer server, CancellationToken stopping)
    {
        // Ends the stream on whichever comes first, the client's disconnect or the host's
        // shutdown.
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping);
        var path = context.Request.Query["path"].ToString();
        // The callback cannot await, so it only queues. The loop below is the sole writer to the
        // response, which keeps events whole and in order. On an unbounded channel TryWrite does
        // not fail for lack of room.
        var events = Channel.CreateUnbounded<JsonObject>();
        // Disposed when the method ends, however it ends, so a closed stream does not keep its
        // subscription.
        using var subscription = server.ListenNode(BearerToken(context), path, (json, error) =>
            events.Writer.TryWrite(error != null
                ? CloudHttpProtocol.ErrorBody(error.Code, error.Message)
                : new JsonObject { ["json"] = json }));
        // With buffering on, small events could be held back and not reach the client as they
        // happen.
        context.Features.Get<IHttpResponseBodyFeature>()?.DisableBuffering();
        context.Response.ContentType = "text/event-stream";
        context.Response.Headers.CacheControl = "no-cache";
        // Sends the headers at once, so the client sees the stream open even before the first
        // event.
        await context.Response.Body.FlushAsync(ended.Token);
        try
        {
            await foreach (var evt in events.Reader.ReadAllAsync(ended.Token))
            {
                // The blank line closes an event. ToJsonString writes no line breaks by default
                // and escapes those inside strings, so each event fits on one data line.
                await context.Response.WriteAsync("data: " + evt.ToJsonString() + "\n\n", ended.Token);
                await context.Response.Body.FlushAsync(ended.Token);
                // An error is the last event: it is flushed first, then the stream closes.
                if (evt.ContainsKey("error"))
                {
                    return;
                }
            }
        }
        catch (OperationCanceledException)
        {
            // The client went away.
        }
    }

    /// <summary>
    /// Every refusal goes out through here, so clients find the same error body whatever the
    /// status.
    /// </summary>
    private static Task Error(HttpContext context, int status, CloudErrorCode code, string message)
    {
        // Must be set before the body is written, since writing starts the response and fixes the
        // status.
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(CloudHttpProtocol.ErrorBody(code, message), CloudHttpProtocol.Json);
    }

    private static string? BearerToken(HttpContext context)
    {
        // A missing header reads as empty text, and any scheme other than "Bearer " in this exact
        // case gives null. The call then runs without a session.
        var header = context.Request.Headers.Authorization.ToString();
        return header.StartsWith("Bearer ", StringComparison.Ordinal) ? header["Bearer ".Length..].Trim() : null;
    }

    /// <summary>Refuses the call unless the header holds the expected secret (compared in constant time).</summary>
    private static void RequireKey(HttpContext context, string header, string? expected)
    {
        // A missing header becomes zero bytes and goes through the same comparison as a wrong key.
        var given = Encoding.UTF8.GetBytes(context.Request.Headers[header].ToString());
        // A null expected value means that the key is not configured, so the call is refused
        // whatever the header holds.
        if (expected == null || !CryptographicOperations.FixedTimeEquals(given, Encoding.UTF8.GetBytes(expected)))
        {
            throw new CloudException(CloudErrorCode.PermissionDenied, "Permission denied.");
        }
    }
}
