namespace Brisomar.Platform;

/// <summary>Keeps the latest lines of the log for tests and tools to read.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int Capacity = 2000;

    private readonly Queue<(LogLevel Level, string Message)> lines = new();

    public IReadOnlyCollection<(LogLevel Level, string Message)> Lines => lines;

    public void Write(LogLevel level, string message)
    {
        if (lines.Count == Capacity)
            lines.Dequeue();
        lines.Enqueue((level, message));
    }

    public bool Contains(string text) => lines.Any(line => line.Message.Contains(text, StringComparison.Ordinal));
}
