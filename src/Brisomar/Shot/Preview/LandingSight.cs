namespace Brisomar.Shot;

/// <summary>
/// Keeps the landing circle readable from a low eye far behind it. Seen so, a circle on the ground thins to a line a few pixels
/// high, so along the line of sight it is drawn longer, as if seen from higher up; its width, the spread to either side, stays
/// true. Where even the longest circle would still be seen too flat, as from a fairway below a raised green, the drawing also
/// tips up toward the eye about its near edge, which stays on the ground. It carries the circle as its child, and stands where
/// the preview last put it; the circle itself, with what it touches, stays on the ground.
/// </summary>
public sealed class LandingSight : Behaviour
{
    /// <summary>The least slope, as a sine, at which the circle is seen; lower eyes get a longer circle.</summary>
    public float leastSine = 0.2f;

    /// <summary>The most the circle is drawn longer than it is.</summary>
    public float mostStretch = 3;

    public required Node circle;

    /// <summary>The circle's drawing, a child of <see cref="circle"/>, which is lifted as the circle tips.</summary>
    public required Node drawing;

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

        // The eye's height over the circle, as a sine; below zero for an eye under it.
        float rise = Math.Clamp((view.Position.Y - place.Y) / distance, -1, 1);
        Stretch = Math.Clamp(leastSine / MathF.Max(rise, 1e-3f), 1, mostStretch);
        float tilt = MathF.Max(0, MathF.Asin(leastSine / Stretch) - MathF.Asin(rise));
        Node.Rotation = Quaternion.LookAlong(across.Normalized * MathF.Cos(tilt) + Vector3.Up * MathF.Sin(tilt));
        Node.LocalScale = new Vector3(1, 1, Stretch);

        // Tipped about its middle, the near half would sink into the ground.
        float sinking = circle.LocalScale.X * Stretch * MathF.Sin(tilt);
        drawing.LocalPosition = Vector3.Up * (sinking / MathF.Max(circle.LocalScale.Y, 1e-3f));
    }
}
