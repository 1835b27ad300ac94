namespace Revoduvev.Platform.Cloud;

/// <summary>Server functions called by name.</summary>
public interface ICloudFunctions
{
    /// <summary>
    /// Calls the function with <paramref name="data"/> as its JSON argument (a name is passed as
    /// plain text) and completes with the result as JSON text: a list as an array, a place as a
    /// number, a check as true or false.
    /// </summary>
    Task<string> CallAsync(string name, object? data = null);
}
