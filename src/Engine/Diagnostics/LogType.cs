/*
 * Kinds of log line; Debug chooses label and console stream by them.
 */
namespace Revoduvev.Engine.Diagnostics;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
