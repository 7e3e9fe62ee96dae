namespace Brisomar.Core;

/// <summary>Pops its node to a scale, pops it and returns, or keeps it pulsing.</summary>
public sealed class ScaleBouncingAnimation : Component
{
    private const int loopNum = 2;

    public Vector2 lastScale = Vector2.One;

    /// <summary>Seconds per leg.</summary>
    public float scalingTime;

    /// <summary>Seconds from the start of a pop to the start of its return.</summary>
    public float delayTime;

    public Action? completed;

    /// <summary>Set to end the pulse after the next leg. It stays set.</summary>
    public bool loopCuttingflag;

    private Vector3 scaleOrigin = Vector3.One;
    private Vector2 loopScale;
    private TweenTiming loopTiming;

    /// <summary>A new loop goes on counting where the last one stopped.</summary>
    private int loopCount;

    public void StartAnimation() => Tween.Scale(Node, lastScale, scalingTime, OnAnimationCompleted);

    public void StartAnimationLoop(bool ignoreTimeScale = false)
    {
        (loopScale, loopTiming) = (lastScale, new TweenTiming(scalingTime) { IsRealTime = ignoreTimeScale });
        Tween.Scale(Node, loopScale, loopTiming, OnAnimationLoop);
    }

    public void StartAnimationOnes()
    {
        Tween.Scale(Node, lastScale, scalingTime);
        Tween.Scale(Node, Vector2.One, new TweenTiming(scalingTime) { Delay = delayTime }, OnAnimationCompleted);
    }

    /// <summary>Back to the scale that the node had when it was last shown.</summary>
    public void OriginScale() => Node.LocalScale = scaleOrigin;

    public void OnAnimationCompleted()
    {
        completed?.Invoke();
        if (loopCuttingflag)
            OriginScale();
    }

    protected override void OnEnable() => scaleOrigin = Node.LocalScale;

    private void OnAnimationLoop()
    {
        loopCount = (loopCount + 1) % loopNum;
        Vector2 end = loopCount == 0 ? loopScale : Vector2.One;
        Tween.Scale(Node, end, loopTiming, loopCuttingflag ? OnAnimationCompleted : OnAnimationLoop);
    }
}
