using System.Data.Common;
using Npgsql;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The few pieces of SQL that differ between the SQLite file and PostgreSQL: reading fields of
/// the stored JSON, comparing without letter case, and the order rows were added in. Field
/// names come from the server's own constants, never from a caller.
/// </summary>
public static class CloudSql
{
    public static bool IsPostgres(DbConnection c) => c is NpgsqlConnection;

    /// <summary>A field of the row's JSON object as text (null when absent).</summary>
    public static string JsonText(DbConnection c, string field) =>
        IsPostgres(c) ? $"(json::jsonb ->> '{field}')" : $"json_extract(json, '$.{field}')";

    /// <summary>A field of the row's JSON object when it is a number, else null.</summary>
    public static string JsonNumber(DbConnection c, string field) => IsPostgres(c)
        ? $"(CASE WHEN jsonb_typeof(json::jsonb -> '{field}') = 'number' THEN (json::jsonb ->> '{field}')::float8 END)"
        : $"(CASE WHEN json_type(json, '$.{field}') IN ('integer', 'real') THEN json_extract(json, '$.{field}') END)";

    /// <summary>The row's JSON value when it is a plain string, else null.</summary>
    public static string JsonString(DbConnection c) => IsPostgres(c)
        ? "(CASE WHEN jsonb_typeof(json::jsonb) = 'string' THEN json::jsonb #>> '{}' END)"
        : "(CASE WHEN json_type(json) = 'text' THEN json_extract(json, '$') END)";

    /// <summary><paramref name="left"/> equals the parameter, letter case ignored.</summary>
    public static string EqualsNoCase(DbConnection c, string left, string parameter) =>
        IsPostgres(c) ? $"lower({left}) = lower({parameter})" : $"{left} = {parameter} COLLATE NOCASE";

    /// <summary>The column that orders rows of a table without its own id as they were added.</summary>
    public static string InsertOrder(DbConnection c) => IsPostgres(c) ? "id" : "rowid";
}
