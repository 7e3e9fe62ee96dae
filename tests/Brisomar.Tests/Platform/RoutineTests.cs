/*
 * Runs routines on a probe in an empty stage and counts the frames they take. Pause makes a
 * routine of a single wait and Tick one that never ends, so the tests can tell when a wait is
 * over, and how often a routine ran before it was stopped.
 */
namespace Brisomar.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Must stand before host, whose initialiser spawns a node into the world that this one sets
    /// up.
    /// </summary>
    private readonly GameDriver game = GameDriver.Stage(_ => { });
    private readonly Probe host = Scenes.Spawn(new Node("host")).Add(new Probe([]));
    private int ticks;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 3)]
    [InlineData(0.5f, 15)]
    [InlineData(0.51f, 16)]
    public void ATimedWaitLastsWholeFrames(float seconds, int frames)
    {
        // The expected counts fit 30 frames a second, rounded up: 0.51 seconds are 15.3 frames and
        // last 16, while a wait of zero still takes one.
        int start = Time.Frame;
        Routine routine = host.StartRoutine(Pause(() => Wait.Seconds(seconds)));
        game.Until(() => !routine.IsRunning);
        Assert.Equal(frames, Time.Frame - start);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        Time.Scale = 0;
        Routine timed = host.StartRoutine(Pause(() => Wait.Seconds(0.1f)));
        Routine real = host.StartRoutine(Pause(() => Wait.RealSeconds(0.1f)));
        game.Wait(1);
        Assert.Equal((true, false), (timed.IsRunning, real.IsRunning));
    }

    [Fact]
    public void RoutinesStartAtOnceAndStopByNameOrByHidingButNotByDisabling()
    {
        host.StartRoutine(Tick());
        host.StartRoutine(Tick());
        host.Enabled = false;
        game.Step();
        // Two at the start and two in the step, which the disabled host did not prevent.
        Assert.Equal(4, ticks);

        host.StopRoutine(nameof(Tick));
        host.StartRoutine(Pause(() => Wait.For(Tick())));
        // Stopping by name ended both Tick routines. The nested one brought the count to 5 at
        // once, and hiding the host ended it for good, as showing the host again does not resume
        // it.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        game.Step(3);
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void AWaitForAnotherRoutineOrAMetConditionLosesNoFrame()
    {
        Assert.False(host.StartRoutine(Pause(() => Wait.Until(() => true))).IsRunning);

        Routine outer = host.StartRoutine(Pause(() => host.StartRoutine(Pause(() => Wait.NextFrame))));
        // One step ends the inner wait and the outer one that hangs on it.
        game.Step();
        Assert.False(outer.IsRunning);
    }

    private static IEnumerator<Wait> Pause(Func<Wait> wait)
    {
        // The delegate is called only when the routine runs, so an inner routine is started from
        // within the outer one.
        yield return wait();
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            ticks++;
            yield return Wait.NextFrame;
        }
    }
}
