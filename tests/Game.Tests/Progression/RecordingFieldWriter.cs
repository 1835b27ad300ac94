using Revoduvev.Game.Progression;

namespace Revoduvev.Game.Tests.Progression;

/// <summary>Keeps the names of the fields written, in order, with a copy of the claimed flags when those are written.</summary>
public sealed class RecordingFieldWriter : IPlayerFieldWriter
{
    public List<string> Fields { get; } = new();

    public List<List<bool>> ClaimsWritten { get; } = new();

    public void Write(string field, object? value)
    {
        Fields.Add(field);
        if (value is List<bool> claims)
        {
            ClaimsWritten.Add(claims.ToList());
        }
    }

    public void WriteOwn(string field) => Fields.Add(field);
}
