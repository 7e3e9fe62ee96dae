using System.Globalization;

namespace Brisomar.Platform;

/// <summary>
/// Writes the log to a file that starts afresh at each launch and whenever it is full; the one before is kept as ".old".
/// Repeats of a line are left out. If the disk refuses, the game goes on without a log.
/// </summary>
public sealed class FileLog(string path, int maxBytes = 512 * 1024) : ILogSink, IDisposable
{
    private StreamWriter? writer;
    private string? lastMessage;
    private bool hasFailed;

    public void Write(LogLevel level, string message)
    {
        if (hasFailed || message == lastMessage)
            return;
        lastMessage = message;
        try
        {
            if (writer is null || writer.BaseStream.Length >= maxBytes)
                writer = StartFile();
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level}: {message}"));
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            hasFailed = true;
            TellConsole($"The log cannot be written: {exception.Message}");
        }
    }

    public void Dispose()
    {
        try
        {
            writer?.BaseStream.Dispose();
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // The file is given up either way.
        }
        writer = null;
    }

    /// <summary>The error stream is the last resort, so when it cannot take the line either, the line is lost.</summary>
    public static void TellConsole(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // A full disk or a closed stream behind it; nothing else is left to tell.
        }
    }

    private static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ObjectDisposedException;

    private StreamWriter StartFile()
    {
        Dispose();
        new FileInfo(path).Directory?.Create();
        if (File.Exists(path))
            File.Move(path, path + ".old", overwrite: true);
        return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            AutoFlush = true,
        };
    }
}
