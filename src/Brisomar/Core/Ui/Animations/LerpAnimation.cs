namespace Brisomar.Core;

/// <summary>Slides its node at a constant speed toward a world position, and on past it until it is stopped.</summary>
public sealed class LerpAnimation : Behaviour
{
    public bool isStop = true;

    /// <summary>In design units.</summary>
    public Vector2 targetPosition;

    /// <summary>Seconds to the target; above 0.</summary>
    public required float moveTime;

    public Action? completed;

    /// <summary>Seconds since the start.</summary>
    public float t;

    private bool started;

    public Vector2 StartPosition { get; set; }

    /// <summary>The slide follows the screen's resolution scale, whatever <paramref name="positionScale"/> is.</summary>
    public void StartAnimation(Vector2 positionScale)
    {
        CheckStarted();
        StartTween();
    }

    /// <summary>Remembers the start the first time, and returns there every later time.</summary>
    public void CheckStarted()
    {
        if (started)
            ResetPosition();
        else
            (StartPosition, started) = (Node.Position.XY, true);
    }

    public void StartTween() => (t, isStop) = (0, false);

    public void Stop() => isStop = true;

    public void ResetPosition() => Node.MoveTo(StartPosition);

    public Vector2 GetScaledTargetPosition() => targetPosition * Utility.GetResolutionScale();

    public float GetMoveTime() => moveTime;

    /// <summary>For the owner to call: the slide itself has no end.</summary>
    public void OnAnimationCompleted() => completed?.Invoke();

    protected override void OnStart() => StartPosition = Node.Position.XY;

    protected override void OnFrame()
    {
        if (!started || isStop)
            return;
        t += Time.Delta;
        float way = t / moveTime;
        Node.MoveTo(GetScaledTargetPosition() * way + StartPosition * (1 - way));
    }
}
