namespace Brisomar.Platform;

/// <summary>
/// Changes something about a node over time. A move, turn or scale replaces the node's running one when its delay ends, unless
/// it is the same, in which case it is dropped. Tweens wait while their node is hidden. A looping one completes after every lap.
/// </summary>
public static class Tween
{
    public static void Value(
        Node node, float from, float to, TweenTiming timing, Action<float> update, Action? completed = null) =>
        Start(node, new(TweenKind.Value, new(to), timing, () => new(from), value => update(value.X), completed));

    /// <summary>Moves to a world position.</summary>
    public static void Move(Node node, Vector3 to, TweenTiming timing, Action? completed = null) =>
        Start(node, new(TweenKind.Move, to, timing, () => node.Position, value => node.Position = value, completed));

    /// <summary>Moves to a world x and y, keeping the depth.</summary>
    public static void Move(Node node, Vector2 to, TweenTiming timing, Action? completed = null) =>
        Start(node, new(TweenKind.Move, new(to, 0), timing, () => node.Position, value => node.MoveTo(value.XY), completed));

    public static void Scale(Node node, Vector3 to, TweenTiming timing, Action? completed = null) =>
        Start(node, new(TweenKind.Scale, to, timing, () => node.LocalScale, value => node.LocalScale = value, completed));

    /// <summary>Scales x and y, keeping z, on which the depths of the children depend.</summary>
    public static void Scale(Node node, Vector2 to, TweenTiming timing, Action? completed = null) =>
        Scale(node, new Vector3(to, node.LocalScale.Z), timing, completed);

    /// <summary>Turns to world Euler angles, each the short way round.</summary>
    public static void Rotate(Node node, Vector3 to, TweenTiming timing, Action? completed = null)
    {
        Start(node, new(TweenKind.Rotate, to, timing, NearestStart, value => node.EulerAngles = value, completed));

        Vector3 NearestStart()
        {
            Vector3 now = node.EulerAngles;
            return to - new Vector3(Maths.DeltaAngle(now.X, to.X), Maths.DeltaAngle(now.Y, to.Y), Maths.DeltaAngle(now.Z, to.Z));
        }
    }

    /// <summary>Fades the materials of the node and of everything below it to an alpha.</summary>
    public static void Fade(Node node, float alpha, TweenTiming timing, Action? completed = null)
    {
        Material[] materials =
            [.. node.GetAllInTree<MaterialRenderer>(includeHidden: true).Select(renderer => renderer.Material)];
        Start(node, new(TweenKind.Fade, new(alpha), timing, Read, Apply, completed));

        Vector3 Read() => new(materials.FirstOrDefault()?.Color.A ?? 1);

        void Apply(Vector3 value)
        {
            foreach (Material material in materials)
                material.Color = material.Color.WithAlpha(value.X);
        }
    }

    /// <summary>Stops the node's tweens where they are. They do not complete.</summary>
    public static void Stop(Node node) => node.Get<Tweener>()?.StopAll();

    private static void Start(Node node, RunningTween tween) => (node.Get<Tweener>() ?? node.Add<Tweener>()).Start(tween);
}
