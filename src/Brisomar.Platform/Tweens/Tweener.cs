/*
 * Keeps the node's tweens in one list, from the start of their delay until the pass that finds
 * them over. Each pass advances them, begins those whose delay has ended, and removes the finished
 * ones last, so that indices hold while callbacks add or stop tweens.
 */
namespace Brisomar.Platform;

/// <summary>Runs one node's tweens.</summary>
internal sealed class Tweener : Behaviour
{
    private readonly List<RunningTween> tweens = [];

    public void Start(RunningTween tween)
    {
        tweens.Add(tween);
        if (tween.IsDue)
            Begin(tween);
    }

    /// <summary>
    /// Only marks them, as this may be called from a callback inside the pass.
    /// </summary>
    public void StopAll() => tweens.ForEach(static tween => tween.IsOver = true);

    protected internal override void OnAnimate()
    {
        // Completions start further tweens, which join the end of the list.
        for (int i = 0; i < tweens.Count; i++)
        {
            RunningTween tween = tweens[i];
            if (!tween.IsOver)
                tween.Advance();
            if (tween is { IsOver: false, IsDue: true })
                Begin(tween);
        }
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    private void Begin(RunningTween tween)
    {
        RunningTween? rival = tween.Kind == TweenKind.Value
            ? null
            : tweens.Find(other => other is { HasBegun: true, IsOver: false } && other.Kind == tween.Kind);
        // The running twin carries on undisturbed, and the newcomer's completion never runs.
        if (rival is not null && tween.Repeats(rival))
        {
            tween.IsOver = true;
            return;
        }
        // The new tween reads its start from the node, and so continues from where the rival left
        // it.
        rival?.IsOver = true;
        tween.Begin();
    }
}
