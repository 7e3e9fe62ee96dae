using static System.FormattableString;

namespace Brisomar.Debug;

/// <summary>
/// Keeps a shot as played beside the same shot as replayed, to find where the two part. The game takes no samples: whoever
/// hunts such a fault adds them from the ball's physics step.
/// </summary>
public static class BallPositionTraceBuffer
{
    public const int Capacity = 3600;

    /// <summary>How many samples the played shot is ahead of its replay in <see cref="Compare"/>.</summary>
    private const int Lead = 2;

    private static Traces State => World.Current.State<Traces>();

    /// <summary>Makes the traces, once, so that taking a sample allocates nothing.</summary>
    public static void Initialize() => _ = State;

    public static void AddPlayerPlayBallPosition(
        Vector3 pos, Vector3 velocity, Vector3 windForce, Vector3 angularVelocity, Vector3 eulerAngles, bool onCollision,
        Vector3 jimaeVelocity, Vector3 jimaeKuuchuVelocity, Vector3 jimaeKorogariVelocity, Vector3 jimaeKuuchuAccel,
        Vector3 playerForward, Vector3 playerRight, float backSpin, float sideSpin, float velocityMagnitude) =>
        State.PlayerPlay.Add(new BallSample(
            pos, velocity, windForce, angularVelocity, eulerAngles, onCollision, jimaeVelocity, jimaeKuuchuVelocity,
            jimaeKorogariVelocity, jimaeKuuchuAccel, playerForward, playerRight, backSpin, sideSpin, velocityMagnitude));

    /// <returns>The sample's index; the last index when the trace is full and the sample was dropped.</returns>
    public static int AddReplayBallPosition(
        Vector3 pos, Vector3 velocity, Vector3 windForce, Vector3 angularVelocity, Vector3 eulerAngles, bool onCollision,
        Vector3 jimaeVelocity, Vector3 jimaeKuuchuVelocity, Vector3 jimaeKorogariVelocity, Vector3 jimaeKuuchuAccel,
        Vector3 playerForward, Vector3 playerRight, float backSpin, float sideSpin, float velocityMagnitude) =>
        State.Replay.Add(new BallSample(
            pos, velocity, windForce, angularVelocity, eulerAngles, onCollision, jimaeVelocity, jimaeKuuchuVelocity,
            jimaeKorogariVelocity, jimaeKuuchuAccel, playerForward, playerRight, backSpin, sideSpin, velocityMagnitude));

    /// <summary>Logs one sample of both traces.</summary>
    public static void ReplayCompareWithPlayerPlay(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Capacity, nameof(index));
        (BallSample played, BallSample replayed) = (State.PlayerPlay[index], State.Replay[index]);
        Log.Info(Lines(
            Heading(index, index),
            Position("プレイ結果座標", index, played),
            Position("プレイ再現座標", index, replayed),
            Vector("プレイ結自空速", played.JimaeKuuchuVelocity),
            Vector("プレイ再自空速", replayed.JimaeKuuchuVelocity),
            Vector("プレイ結自空加", played.JimaeKuuchuAccel),
            Vector("プレイ再自空加", replayed.JimaeKuuchuAccel),
            Vector("プレイ結果プ前", played.PlayerForward),
            Vector("プレイ再現プ前", replayed.PlayerForward),
            Vector("プレイ結果プ右", played.PlayerRight),
            Vector("プレイ再現プ右", replayed.PlayerRight),
            Invariant($"プレイ結果速長[{index}]:{played.VelocityMagnitude}"),
            Invariant($"プレイ再現速長[{index}]:{replayed.VelocityMagnitude}")) + Environment.NewLine);

        string Vector(string name, Vector3 value) => $"{name}[{index}]:{Coordinates(value)})";
    }

    /// <summary>Logs all positions of both traces, once in a run.</summary>
    public static void Compare()
    {
        Traces traces = State;
        if (traces.Logged)
            return;

        for (int i = 0; i < Capacity - Lead; i++)
        {
            Log.Info(Lines(
                Heading(i + Lead, i),
                Position("プレイ結果座標", i, traces.PlayerPlay[i]),
                Position("プレイ結果座標", i + Lead, traces.PlayerPlay[i + Lead]),
                Position("サササ再現座標", i, traces.Replay[i])));
        }
        traces.Logged = true;
    }

    private static string Lines(params string[] lines) => string.Join(Environment.NewLine, lines);

    private static string Heading(int played, int replayed) => $"配列サイズ{Capacity}中Player{played}とReplay{replayed}番目の要素";

    private static string Position(string name, int index, in BallSample sample) =>
        $"{name}[{index}]:({Coordinates(sample.Position)})";

    private static string Coordinates(Vector3 value) => Invariant($"{value.X}, {value.Y}, {value.Z}");

    private sealed class Traces
    {
        public Trace PlayerPlay { get; } = new();

        public Trace Replay { get; } = new();

        public bool Logged { get; set; }
    }

    private sealed class Trace
    {
        private readonly BallSample[] samples = new BallSample[Capacity];
        private int count;

        public BallSample this[int index] => samples[index];

        public int Add(in BallSample sample)
        {
            if (count < Capacity)
                samples[count++] = sample;
            return count - 1;
        }
    }
}
