using System.Diagnostics;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>The native window, with the logical screen scaled to fit inside it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>How much of the monitor's height the window takes at first, leaving room for title and task bars.</summary>
    private const float MonitorShare = 0.88f;

    private readonly GlDisplay display;
    private long frameStart = Stopwatch.GetTimestamp();

    private GameWindow(ConfigFlags flags, float scale, bool alwaysMultisample)
    {
        // Multisampling is nearly free on a graphics card and doubles the cost without one, and only an open window tells which.
        NativeLog.Capture();
        NativeHeap.Configure();
        IsMultisampled = alwaysMultisample || !OperatingSystem.IsLinux();
        OpenNative(flags, scale);
        if (!IsMultisampled && !NativeLog.DriverIsSoftware)
        {
            Raylib.CloseWindow();
            IsMultisampled = true;
            OpenNative(flags, scale);
        }

        NativeLog.KeepWarningsOnly();
        Raylib.SetExitKey(KeyboardKey.Null);
        Display = display = new GlDisplay(this);
    }

    public IDisplay Display { get; }

    /// <summary>Frames a second that <see cref="Present"/> holds to; with 0 it does not wait.</summary>
    public int TargetFrameRate { get; set; }

    internal bool IsMultisampled { get; }

    /// <summary>The smallest share of the screen's size that a view of the world was drawn at in the last frame.</summary>
    public float LastViewScale => display.LastViewScale;

    /// <summary>Pixels to a logical unit.</summary>
    internal static float Density => ScreenArea.Height / Screen.Height;

    /// <summary>Where the logical screen lies in the window, in pixels from the bottom left.</summary>
    internal static Rect ScreenArea
    {
        get
        {
            Vector2 window = PixelSize;
            Vector2 size = Vector2.Round(Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height));
            Vector2 corner = Vector2.Truncate((window - size) / 2);
            return Rect.FromCorners(corner, corner + size);
        }
    }

    private static Vector2 PixelSize => Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Opens the player's window, as tall as suits the monitor.</summary>
    public static GameWindow Open()
    {
        ConfigFlags density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var window = new GameWindow(ConfigFlags.ResizableWindow | density, scale: 1, alwaysMultisample: false);
        FitMonitor();
        Raylib.SetWindowMinSize(Screen.Width / 3, Screen.Height / 3);
        window.TargetFrameRate = Time.FramesPerSecond;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    /// <summary>Opens a window that nobody sees, for tools that want the real renderer's pictures.</summary>
    /// <param name="alwaysMultisample">Draws as a graphics card would, however long that takes without one.</param>
    public static GameWindow OpenHidden(float scale = 1, bool alwaysMultisample = false) => new(0, scale, alwaysMultisample);

    /// <summary>Has the display charge its work to a profile from now on, for the bench: it slows every frame.</summary>
    public RasterProfile ProfileRaster() => display.Profile = RasterProfile.Start();

    /// <summary>Makes ready, before the first frame, what the display can make without the world: its shaders.</summary>
    public void PrepareDrawing() => display.PrepareShaders();

    /// <summary>Shows what has been drawn, waits for the next frame's time and collects its input.</summary>
    /// <remarks>A frame whose work overruns its time is followed at once by the next: the game slows, and skips none.</remarks>
    public void Present()
    {
        Rlgl.DrawRenderBatchActive();
        display.Profile?.EndFrame();
        Raylib.SwapScreenBuffer();
        TimeSpan work = Stopwatch.GetElapsedTime(frameStart);
        if (TargetFrameRate > 0 && TimeSpan.FromSeconds(1.0 / TargetFrameRate) - work is { Ticks: > 0 } rest)
            Raylib.WaitTime(rest.TotalSeconds);
        Raylib.PollInputEvents();
        frameStart = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        display.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>From the mouse's coordinates, which start at the window's top left, to the logical screen.</summary>
    internal static Vector2 ToScreen(Vector2 mouse)
    {
        Vector2 fraction = mouse / Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Rect area = ScreenArea;
        return (new Vector2(fraction.X, 1 - fraction.Y) * PixelSize - area.Min) / area.Size * Screen.Size;
    }

    private void OpenNative(ConfigFlags flags, float scale)
    {
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | (IsMultisampled
            ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow((int)(Screen.Width * scale), (int)(Screen.Height * scale), GameSetup.Title);
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        Vector2 size = Vector2.Round(Screen.Size * MathF.Min(room.X / Screen.Width, room.Y * MonitorShare / Screen.Height));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
