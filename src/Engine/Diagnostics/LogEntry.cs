namespace Revoduvev.Engine.Diagnostics;

/// <summary>One line of the engine's log as sinks receive it.</summary>
public readonly record struct LogEntry(LogType Type, string Message, DateTime UtcTime);
