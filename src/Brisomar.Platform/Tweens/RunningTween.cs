/*
 * Runs a clock that starts at minus the delay and counts up through each lap. The start value is
 * read in Begin, not at construction, so it includes whatever happened during the delay. From then
 * on Advance writes values between start and target until EndLap finishes the tween or restarts
 * the clock.
 */
namespace Brisomar.Platform;

/// <summary>One tween and how far it has come.</summary>
internal sealed class RunningTween(
    TweenKind kind, Vector3 target, TweenTiming timing, Func<Vector3> read, Action<Vector3> write, Action? completed)
{
    /// <summary>Keeps a span of a whole number of frames from lasting one more through rounding.</summary>
    private const float Tolerance = 1e-4f;

    private readonly int firstFrame = Time.Frame;
    private Vector3 origin;
    private float elapsed = -timing.Delay;
    private bool isReturning;

    public TweenKind Kind => kind;

    public bool HasBegun { get; private set; }

    public bool IsOver { get; set; }

    public bool IsDue => !HasBegun && elapsed >= -Tolerance;

    private (Vector3, TweenTiming) Plan => (target, timing);

    public bool Repeats(RunningTween other) => Plan == other.Plan;

    public void Begin()
    {
        (HasBegun, origin) = (true, read());
        if (kind == TweenKind.Value)
            write(origin);
    }

    public void Advance()
    {
        // A tween added during a pass over the list is reached in that same pass, and must not age
        // yet.
        if (Time.Frame == firstFrame)
            return;
        elapsed += timing.IsRealTime ? Time.Step : Time.Delta;
        if (!HasBegun)
            return;
        bool lapIsOver = elapsed >= timing.Seconds - Tolerance;
        // With zero seconds the lap is already over here, so the division is not reached.
        float t = lapIsOver ? 1 : MathF.Max(0, elapsed) / timing.Seconds;
        float way = timing.Ease.At(isReturning ? 1 - t : t);
        write(way == 1 ? target : origin + (target - origin) * way);
        if (lapIsOver && !IsOver)
            EndLap();
    }

    private void EndLap()
    {
        elapsed = 0;
        // Set before the callback, which may start further tweens.
        IsOver = timing.Loop == LoopType.None;
        isReturning = timing.Loop == LoopType.PingPong && !isReturning;
        completed?.Invoke();
    }
}
