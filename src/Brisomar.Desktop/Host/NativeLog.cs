using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Keeps the window library's warnings off the console, and at hand for the messages that need them.</summary>
internal static unsafe class NativeLog
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];
    private static readonly ConcurrentQueue<string> Warnings = new();

    /// <summary>Whether the driver that was last loaded draws with the processor rather than a graphics card.</summary>
    public static bool DriverIsSoftware { get; private set; }

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>Once the window is open, the library's running commentary is of no more use.</summary>
    public static void KeepWarningsOnly() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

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
        string line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level >= (int)TraceLogLevel.Warning)
            Warnings.Enqueue(line);
        else if (line.Contains("Renderer:", StringComparison.Ordinal))
            DriverIsSoftware = SoftwareDrivers.Any(line.Contains);

        // The library carries on after this warning and then crashes, so this is the last chance to say what is wrong.
        if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Brisomar cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
