using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Keeps the window library's warnings off the console, and at hand for the messages that need them.</summary>
internal static unsafe partial class NativeLog
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software"];
    private static readonly ConcurrentQueue<string> Warnings = new();

    /// <summary>Whether the driver that was last loaded draws with the processor rather than a graphics card.</summary>
    public static bool DriverIsSoftware { get; private set; }

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Receive);
        CaptureSoundSystemErrors();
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

    /// <summary>
    /// Linux's sound library prints every device it fails to open straight to the console, forty lines on a machine
    /// without a sound card. Its complaints join the warnings instead, which the missing-device message then carries.
    /// </summary>
    private static void CaptureSoundSystemErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(SoundSystem, out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
            && NativeLibrary.TryGetExport(library, "snd_strerror", out nint describe))
        {
            describeSoundError = (delegate* unmanaged[Cdecl]<int, sbyte*>)describe;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(
                &ReceiveSoundError);
        }
    }

    private const string SoundSystem = "libasound.so.2";

    private static delegate* unmanaged[Cdecl]<int, sbyte*> describeSoundError;

    /// <summary>The values for the format's blanks follow it, and are not read: the function and the reason tell enough.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ReceiveSoundError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        string reason = error == 0 ? FormatBlank().Replace(new string(format), "…") : new string(describeSoundError(error));
        string warning = $"Sound system, {new string(function)}: {reason}.";
        if (!Warnings.Contains(warning))
            Warnings.Enqueue(warning);
    }

    [GeneratedRegex("%[-+ #0-9.]*[a-zA-Z]")]
    private static partial Regex FormatBlank();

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
