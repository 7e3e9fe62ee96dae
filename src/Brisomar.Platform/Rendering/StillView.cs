namespace Brisomar.Platform;

/// <summary>
/// Spreads the drawing of a view over several frames while its camera holds still and an inset is drawn over it each frame:
/// every frame draws one part of it into a picture that is shown once it is whole, so that no frame pays for both views in
/// full. Opaque calls that test depth may be drawn in any order, so each mesh keeps the part it was given for as long as the
/// camera holds still; everything else is drawn in order with the last part, over the rest.
/// </summary>
public sealed class StillView(int parts)
{
    private readonly Dictionary<(Mesh Mesh, int FirstTriangle), int> partOf = [];
    private readonly int[] triangles = new int[parts];
    private Matrix4x4 lastViewProjection;
    private Vector2 lastSize;
    private bool hasPicture;

    /// <summary>The part that this frame draws, or null when it draws the whole view.</summary>
    public int? Part { get; private set; }

    /// <summary>Whether this frame starts a new picture, which it clears first.</summary>
    public bool StartsPicture => Part is null or 0;

    /// <summary>Whether the picture is whole once this frame has drawn its part, and is shown from then on.</summary>
    public bool EndsPicture => Part is null || Part == parts - 1;

    /// <summary>
    /// Whether this frame shows the same finished picture as the frame before, which drew a part too: what was made of that
    /// picture for the screen then may be shown again as it stands.
    /// </summary>
    public bool Repeats { get; private set; }

    /// <summary>Chooses what this frame draws.</summary>
    /// <param name="size">The picture's size: a new size needs a new picture at once.</param>
    /// <param name="mayWait">Whether the view may be drawn a part at a time: something is drawn over it every frame.</param>
    public void Begin(in Matrix4x4 viewProjection, Vector2 size, bool mayWait)
    {
        bool isStill = mayWait && hasPicture && viewProjection == lastViewProjection && size == lastSize;
        (lastViewProjection, lastSize, hasPicture) = (viewProjection, size, true);
        if (isStill)
        {
            bool followsPart = Part is not null;
            Part = Part is { } part && part < parts - 1 ? part + 1 : 0;
            Repeats = followsPart && !EndsPicture;
            return;
        }

        (Part, Repeats) = (null, false);
        partOf.Clear();
        Array.Clear(triangles);
    }

    /// <summary>Whether this frame draws the call.</summary>
    public bool Draws(in DrawCall call)
    {
        if (Part is not { } part)
            return true;
        if (call.Material is not { Blend: Blend.Opaque, TestsDepth: true })
            return part == parts - 1;
        var drawn = (call.Mesh, call.Part?.FirstTriangle ?? 0);
        if (!partOf.TryGetValue(drawn, out int given))
            partOf[drawn] = given = Lightest(from: part, call.TriangleCount);
        return given == part;
    }

    // A mesh first seen partway through a picture goes to a part still to come, so that the picture does not lack it.
    private int Lightest(int from, int meshTriangles)
    {
        int lightest = from;
        for (int i = from + 1; i < parts; i++)
        {
            if (triangles[i] < triangles[lightest])
                lightest = i;
        }
        triangles[lightest] += meshTriangles;
        return lightest;
    }
}
