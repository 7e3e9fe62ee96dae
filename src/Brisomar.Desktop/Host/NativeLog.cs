using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Keeps the window library's warnings off the console, and at hand for the messages that need them.</summary>
internal static unsafe class NativeLog
{
    private static readonly ConcurrentQueue<string> Warnings = new();

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>The warnings since the last call, on one line.</summary>
    public static string TakeWarnings()
    {
        string text = string.Join(' ', Warnings).ReplaceLineEndings(" ");
        Warnings.Clear();
        return text;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        Warnings.Enqueue(warning);

        // The library carries on after this warning and then crashes, so this is the last chance to say what is wrong.
        if (warning.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Brisomar cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
