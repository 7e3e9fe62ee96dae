using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brisomar.Driver;

/// <summary>Runs a whole game without a window, in a temporary data folder, as fast as it can be stepped.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const float DefaultPatience = 60;

    private GameDriver(DriverOptions options)
    {
        Options = options;
        World = CreateWorld();
    }

    public DriverOptions Options { get; }

    public World World { get; private set; }

    /// <summary>Runs one frame. A tool can put its own here, to measure or check every frame of a script.</summary>
    public Action<World> RunFrame { get; set; } = world => world.Step();

    public MemoryLog Log { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brisomar-").FullName;

    /// <summary>Starts the game and runs its first frame.</summary>
    /// <param name="fixture">Runs in the new world before its first scene, usually to write save files.</param>
    public static GameDriver Start(Action<GameDriver>? fixture = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options ?? new DriverOptions());
        fixture?.Invoke(game);
        return game.LoadFirstScene();
    }

    /// <summary>Starts the game in a scene of the caller's own making.</summary>
    public static GameDriver Stage(Action<Scene> build, Action<GameDriver>? fixture = null, DriverOptions? options = null) =>
        Start(fixture, (options ?? new DriverOptions()) with { Scene = null }).Load(build);

    /// <summary>Replaces the loaded scenes with one of the caller's own making, and runs its first frame.</summary>
    public GameDriver Load(Action<Scene> build)
    {
        const string name = "Stage";
        World.Scenes.Register(name, build);
        return Load(name);
    }

    /// <summary>Goes straight to a scene, without a fade, and runs its first frame.</summary>
    public GameDriver Load(string scene)
    {
        World.MakeCurrent();
        Scenes.Load(scene);
        return Step();
    }

    /// <summary>Closes the window and starts the game again on the same data folder.</summary>
    public GameDriver Restart()
    {
        World.SetPaused(true);
        World = CreateWorld();
        return LoadFirstScene();
    }

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(World);
        return this;
    }

    /// <summary>Lets time pass. To wait for something to happen, use <see cref="Until"/>.</summary>
    public GameDriver Wait(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails if it does not within the given seconds of play.</summary>
    public GameDriver Until(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s for {what}.");

    /// <summary>Steps until a condition holds or the seconds are over, and tells which.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (float frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public GameDriver UntilScene(string name) =>
        Until(() => Scenes.ActiveName.Equals(name, StringComparison.OrdinalIgnoreCase), what: $"the scene {name}");

    public GameDriver UntilShown(string path) => Until(() => IsShown(path), what: $"{path} to be shown");

    /// <summary>
    /// Steps until a reading holds still from one frame to the next: a glide, a swing or a snap has come to rest.
    /// </summary>
    public GameDriver UntilSteady<T>(
        Func<T> reading, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(reading))] string what = "")
    {
        (bool Read, T Value) before = (false, default!);
        return Until(
            () =>
            {
                T now = reading();
                bool still = before.Read && EqualityComparer<T>.Default.Equals(now, before.Value);
                before = (true, now);
                return still;
            },
            seconds,
            $"{what} to hold still");
    }

    /// <summary>Steps until no node is shown whose path ends as given: a dialog has closed, a screen has gone.</summary>
    public GameDriver UntilHidden(string path) => Until(() => !IsShown(path), what: $"{path} to be hidden");

    /// <summary>Steps until a press on the control's middle would reach it.</summary>
    public GameDriver UntilClickable(string path) => Until(() => CanClick(path), what: $"{path} to be clickable");

    /// <summary>Steps until a button has played out its last press, and so takes the next.</summary>
    public GameDriver UntilReady(string path) => Until(
        () => FindShown(path).Select(node => node.Get<SpriteButton>()).Any(button => button is { ButtonDown: false }),
        what: $"{path} to take a press");

    /// <summary>Whether a node is shown whose path ends as given: "OK", or "Dialog/OK" with any nodes between the two.</summary>
    public bool IsShown(string path) => FindShown(path).Any();

    /// <summary>The shown nodes that <see cref="IsShown"/> would count.</summary>
    public IEnumerable<Node> FindShown(string path)
    {
        World.MakeCurrent();
        string[] names = path.Split('/');
        return Scenes.ShownNodes().Where(node => node.Name == names[^1] && HasAncestors(node, names.AsSpan(..^1)));
    }

    /// <summary>An exception that tells where the game stands and what it last logged.</summary>
    public DriverException Failure(string problem) => new(
        $"{problem} Scene {Scenes.ActiveName}, frame {Time.Frame}, seed {Options.Seed}. The log ends:\n  "
        + string.Join("\n  ", Log.Lines.TakeLast(5).Select(line => line.Message)));

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private static bool HasAncestors(Node node, ReadOnlySpan<string> names) => names.IsEmpty
        || (node.Parent is { } parent && HasAncestors(parent, parent.Name == names[^1] ? names[..^1] : names));

    private GameDriver LoadFirstScene() => Options.Scene is { } scene ? Load(scene) : this;

    private World CreateWorld()
    {
        if (Options is { Display: not null, Scene: GameSetup.FirstScene })
            GameSetup.PrepareTitle();
        World world = GameSetup.CreateWorld(new WorldOptions
        {
            DataFolder = DataFolder,
            Seed = Options.Seed,
            Culture = CultureInfo.GetCultureInfo(Options.Language),
            Calendar = new ScriptedCalendar(Options.Date),
            Log = Log,
            IsStrict = true,
            IsDebugBuild = Options.IsDebugBuild,
        });
        world.Rendering.Display = Options.Display;
        world.Rendering.SkipsScreen = true;
        return world;
    }
}
