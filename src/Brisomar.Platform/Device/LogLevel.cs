namespace Brisomar.Platform;

/// <summary>How much a line of the developer log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
