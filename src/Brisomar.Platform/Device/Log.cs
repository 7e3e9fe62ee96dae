/*
 * Looks up World.Current at each call and writes to the sink in its options, so lines follow
 * whichever world is current.
 */
namespace Brisomar.Platform;

/// <summary>The current world's developer log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Options.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Options.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Options.Log.Write(LogLevel.Error, message);
}
