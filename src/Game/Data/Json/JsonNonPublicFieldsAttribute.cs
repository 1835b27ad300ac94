namespace Revoduvev.Game.Data.Json;

/// <summary>
/// Marks a record whose private and protected fields are stored too (the player's record keeps
/// private backing fields under their own names). Records without it store public fields only.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = true)]
public sealed class JsonNonPublicFieldsAttribute : Attribute
{
}
