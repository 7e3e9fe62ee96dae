namespace Brisomar.Hud;

/// <summary>Carries scenery round a circuit of targets. A target whose move loops is never left.</summary>
public sealed class MoveIsland : Behaviour
{
    private int mIslandIndex;

    public required MoveInfo[] moveTargets { get; init; }

    public void Stop() => Tween.Stop(Node);

    public void MoveCompleteHandler()
    {
        if (moveTargets[mIslandIndex].loopType == LoopType.None)
            HeadFor((mIslandIndex + 1) % moveTargets.Length);
    }

    protected override void OnStart()
    {
        if (moveTargets.Length > 0)
            HeadFor(0);
    }

    private void HeadFor(int index)
    {
        mIslandIndex = index;
        MoveInfo target = moveTargets[index];
        var timing = new TweenTiming(target.time, target.easeType) { Delay = target.delay, Loop = target.loopType };
        Tween.Move(Node, target.position.Position, timing, MoveCompleteHandler);
        Tween.Rotate(Node, target.position.EulerAngles, timing);
    }

    /// <summary>One leg of the circuit: the pose to reach, and the seconds that it takes and waits first.</summary>
    public sealed record MoveInfo(
        Node position, float time, float delay = 0, LoopType loopType = LoopType.None, Ease easeType = Ease.Linear);
}
