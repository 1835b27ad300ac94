/*
 * Maps the name of a maintenance call and its JSON arguments to one method of CloudAdministration.
 * The key is not checked here: CloudHttpHost does that before it calls Run, and any new caller has
 * to do the same.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Http;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Tools.CloudServer;

/// <summary>The maintenance calls CloudAdmin makes against a server, past the players' rules, for the admin key's holder only.</summary>
internal static class CloudAdminCalls
{
    /// <summary>
    /// Calls that only write return null, which the host sends as a null result.
    /// </summary>
    public static JsonNode? Run(CloudAdministration admin, string name, JsonObject args)
    {
        switch (name)
        {
            case "getNode":
                return admin.GetNode(CloudCalls.Text(args, "path"));
            case "setNode":
                // An absent or null "json" is passed on as null and not refused, unlike a missing
                // "path".
                admin.SetNode(CloudCalls.Text(args, "path"), CloudCalls.OptionalText(args, "json"));
                return null;
            case "setSharedNode":
                admin.SetSharedNode(CloudCalls.Text(args, "path"), CloudCalls.OptionalText(args, "json"));
                return null;
            case "uploadFile":
                admin.UploadFile(CloudCalls.Text(args, "path"), Convert.FromBase64String(CloudCalls.Text(args, "data")));
                return null;
            case "listUsers":
                return JsonSerializer.SerializeToNode(admin.ListUsers(), CloudHttpProtocol.Json);
            case "setUserDisabled":
                // Leaving out "disabled" means true. Enabling an account takes an explicit false.
                return admin.SetUserDisabled(CloudCalls.Text(args, "uid"), args["disabled"]?.GetValue<bool>() ?? true);
            default:
                throw new CloudException(CloudErrorCode.NotSupported, "Unknown call.");
        }
    }
}
