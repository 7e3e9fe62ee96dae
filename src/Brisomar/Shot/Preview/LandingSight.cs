namespace Brisomar.Shot;

/// <summary>
/// Keeps the landing circle readable from a low eye far behind it. Seen so, a circle on the ground thins to a line a few pixels
/// high, so along the line of sight it is drawn longer, as if seen from higher up; its width, the spread to either side, stays
/// true. It carries the circle as its child, and stands where the preview last put it.
/// </summary>
public sealed class LandingSight : Behaviour
{
    /// <summary>The least slope, as a sine, at which the circle is seen; lower eyes get a longer circle.</summary>
    public float leastSine = 0.2f;

    /// <summary>The most the circle is drawn longer than it is.</summary>
    public float mostStretch = 3;

    public required Node circle;

    /// <summary>After the preview has moved the circle, and before the frame is drawn.</summary>
    public override int Order => 10;

    public float Stretch { get; private set; } = 1;

    private PlayerCamera? eye;

    protected override void OnLateFrame()
    {
        if (!circle.IsShown)
            return;
        Vector3 place = circle.Position;
        Node.Position = place;
        circle.LocalPosition = Vector3.Zero;
        eye ??= Utility.FindPlayerCamera();
        if (eye?.Node is not { IsShown: true } view)
            return;

        Vector3 toCircle = place - view.Position;
        Vector3 across = toCircle.Flat;
        float distance = toCircle.Length();
        if (across.LengthSquared() < 1e-6f || distance < 1e-3f)
            return;

        float sine = MathF.Max((view.Position.Y - place.Y) / distance, 1e-3f);
        Stretch = Math.Clamp(leastSine / sine, 1, mostStretch);
        Node.Rotation = Quaternion.LookAlong(across.Normalized);
        Node.LocalScale = new Vector3(1, 1, Stretch);
    }
}
