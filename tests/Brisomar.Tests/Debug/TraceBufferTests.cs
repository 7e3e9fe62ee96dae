/*
 * Checks the buffer that records a ball's flight as played and as replayed, and the reports that
 * set the two side by side. Play and Replay add one recognisable sample to either trace; the
 * reports go to the log, where LastReport reads the newest entry line by line.
 */
namespace Brisomar.Tests;

public sealed class TraceBufferTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Stage(_ => { });

    private string[] LastReport => game.Log.Lines.Last().Message.Split(Environment.NewLine);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReportSetsASampleOfBothTracesSideBySide()
    {
        Play(1.5f);
        // Restarts the replay trace at index 0 but keeps the played sample, which the report still
        // shows as 1.5.
        BallPositionTraceBuffer.Initialize();
        Assert.Equal(0, Replay(2));

        BallPositionTraceBuffer.ReplayCompareWithPlayerPlay(0);

        Assert.Equal(
            [
                "配列サイズ3600中Player0とReplay0番目の要素", "プレイ結果座標[0]:(1.5, 0, 0)", "プレイ再現座標[0]:(2, 0, 0)",
                "プレイ結自空速[0]:0, 1.5, 0)", "プレイ再自空速[0]:0, 2, 0)",
            ],
            LastReport[..5]);
        Assert.Equal(["プレイ結果速長[0]:1.5", "プレイ再現速長[0]:2", ""], LastReport[11..]);
    }

    [Fact]
    public void FullTracesDropSamplesAndAreComparedOnceWithAShift()
    {
        // Runs one sample past the capacity. The extra one is dropped: the index stays at 3599,
        // and so does the value stored there.
        for (int sample = 0; sample <= BallPositionTraceBuffer.Capacity; sample++)
        {
            Play(sample);
            Assert.Equal(Math.Min(sample, 3599), Replay(-sample));
        }

        BallPositionTraceBuffer.Compare();
        // The last played sample is set against the replayed one two places earlier.
        Assert.Equal(
            [
                "配列サイズ3600中Player3599とReplay3597番目の要素", "プレイ結果座標[3597]:(3597, 0, 0)",
                "プレイ結果座標[3599]:(3599, 0, 0)", "サササ再現座標[3597]:(-3597, 0, 0)",
            ],
            LastReport);

        // Marks the end of the log, so that a second comparison would show by replacing this line.
        Log.Info("Nothing follows.");
        BallPositionTraceBuffer.Compare();
        Assert.Equal(["Nothing follows."], LastReport);
    }

    private static void Play(float value) => BallPositionTraceBuffer.AddPlayerPlayBallPosition(
        new(value, 0, 0), default, default, default, default, false, default, new(0, value, 0), default, default, default,
            default,
        0, 0, value);

    private static int Replay(float value) => BallPositionTraceBuffer.AddReplayBallPosition(
        new(value, 0, 0), default, default, default, default, false, default, new(0, value, 0), default, default, default,
            default,
        0, 0, value);
}
