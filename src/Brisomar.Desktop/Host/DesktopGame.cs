using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brisomar.Desktop;

/// <summary>Plays the game in its window until that is closed.</summary>
internal static class DesktopGame
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static void Run()
    {
        GameSetup.PrepareTitle();
        string dataFolder = FindDataFolder();
        using var log = new FileLog(Path.Combine(dataFolder, "log.txt"));
        CultureInfo culture = CultureInfo.CurrentUICulture;

        // The world is set up on another core while the window opens: it touches no window, and any thread may run it.
        Task<World> settingUp = Task.Run(() => GameSetup.CreateWorld(new WorldOptions
        {
            DataFolder = dataFolder,
            Seed = Environment.TickCount,
            Culture = culture,
            Log = log,
            Device = new DeviceServices
            {
                Browser = new Browser(SystemBrowser.Launch),
                HasNetwork = NetworkInterface.GetIsNetworkAvailable
            },
            IsDebugBuild = IsDebugBuild,
        }));
        using GameWindow window = GameWindow.Open();
        window.PrepareDrawing();
        World world = settingUp.GetAwaiter().GetResult();
        world.MakeCurrent();
        world.Rendering.Display = window.Display;
        Scenes.Load(GameSetup.FirstScene);

        // Ctrl+C and a shutdown save the game, just as closing the window does.
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
            log.Write(LogLevel.Error, $"The game stopped: {fault.ExceptionObject}");
        try
        {
            Play(window, world);
        }
        catch (Exception error) when (ContentException.Within(error) is null)
        {
            // What failed may have left the records half changed, so the files keep the last save.
            log.Write(LogLevel.Error, $"The game stopped without saving: {error}");
            throw new GameStoppedException(error);
        }

        void RequestQuit(PosixSignalContext signal) => signal.Cancel = world.Device.QuitRequested = true;
    }

    private static void Play(GameWindow window, World world)
    {
        using var speakers = new Speakers(world.Audio);
        var input = new WindowInput(world.Input);
        bool isPaused = false;
        while (!Raylib.WindowShouldClose() && !world.Device.QuitRequested)
        {
            long frameStart = Stopwatch.GetTimestamp();
            if (Raylib.IsWindowMinimized() != isPaused)
            {
                isPaused = !isPaused;
                world.SetPaused(isPaused);
            }

            if (!isPaused)
            {
                input.Poll();
                world.Step();
            }

            speakers.Update(isPaused);
            window.TargetFrameRate = world.Clock.TargetFrameRate;
            window.Present();
            world.Clock.MeasuredFrameSeconds = (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        }

        world.SetPaused(true);
    }

    private static string FindDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameSetup.Title);
}
