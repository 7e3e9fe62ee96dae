namespace Brisomar.Core;

/// <summary>Makes its node spring up to its size each time it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.88f;
    private const float Seconds = 0.2f;

    protected override void OnEnable()
    {
        Tween.Stop(Node);
        Node.ScaleTo(new Vector2(StartScale));
        Tween.Scale(Node, Vector2.One, new TweenTiming(Seconds, Ease.OutBack) { IsRealTime = true });
    }
}
