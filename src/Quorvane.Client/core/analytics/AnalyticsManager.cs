using System.Text.Json;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// Sends analytics events. On this platform nothing leaves the machine: each event becomes one line of the
/// diagnostic log with the record's fields.
/// </summary>
public static class AnalyticsManager
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Logs one event of a group with its record.</summary>
    public static void LogEvent(AnalyticsEvents group, object? record = null) =>
        Log.Info($"analytics {group} {(record is null ? "{}" : JsonSerializer.Serialize(record, record.GetType(), Fields))}");
}
