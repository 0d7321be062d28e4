/*
 * Severity of a log line; LogLine prefixes Error text with "[error]".
 */
namespace Homeroom.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Error,
}
