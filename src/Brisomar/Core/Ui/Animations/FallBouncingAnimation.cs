namespace Brisomar.Core;

/// <summary>Moves its node through a list of world positions, always from the place where it first started.</summary>
public sealed class FallBouncingAnimation : Component
{
    public required Vector2[] targetPositions;

    /// <summary>Seconds for each position.</summary>
    public required float[] moveTimes;

    public Ease easeType;
    public LoopType loopType;

    /// <summary>Called after the last move, with <see cref="argument"/>.</summary>
    public Action<object?>? completed;

    public object? argument;
    public int mAnimCount;
    public Vector2 mPositionScale = Vector2.One;

    private Vector3? startPosition;

    public void StartAnimation(Vector2 positionScale)
    {
        CheckStarted();
        (mAnimCount, mPositionScale) = (0, positionScale);
        StartTween();
    }

    public void StartAnimation(LoopType loopType, Vector2 positionScale)
    {
        Stop();
        this.loopType = loopType;
        StartAnimation(positionScale);
    }

    /// <summary>Remembers the start the first time, and returns there every later time.</summary>
    public void CheckStarted()
    {
        if (startPosition is null)
            Node.Get<AutoScaleSpriteXY>()?.Scaling();
        ResetPosition();
        startPosition ??= Node.Position;
    }

    public void ResetPosition()
    {
        if (startPosition is { } start)
            Node.Position = start;
    }

    public void StartTween() => Tween.Move(
        Node,
        targetPositions[mAnimCount] * mPositionScale,
        new TweenTiming(moveTimes[mAnimCount], easeType) { Loop = loopType },
        OnAnimationCompleted);

    public void Stop() => Tween.Stop(Node);

    public float GetMoveTime(int index) => moveTimes[index];

    private void OnAnimationCompleted()
    {
        if (loopType == LoopType.None)
            mAnimCount++;
        if (mAnimCount < targetPositions.Length)
            StartTween();
        else
            completed?.Invoke(argument);
    }
}
