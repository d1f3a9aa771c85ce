namespace Wardkeep.Engine.Diagnostics;

/// <summary>How much attention a line of the log deserves.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
