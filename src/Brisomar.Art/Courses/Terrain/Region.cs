namespace Brisomar.Art;

/// <summary>The area that some shapes cover together. Each is a smooth ribbon through its beads, [x, z, radius].</summary>
internal sealed class Region(IEnumerable<Vector3[]> shapes)
{
    /// <summary>The distance from an empty region.</summary>
    public const float Nowhere = 2000;

    private const int StepsPerSpan = 6;

    private readonly Span[] spans = [.. shapes.SelectMany(SpansOf)];

    /// <summary>The union of two distances, with the crease between them filled over a width.</summary>
    public static float Join(float a, float b, float width)
    {
        float overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - overlap * overlap * width / 4;
    }

    /// <summary>The part of one area outside another, with its corners rounded over a width.</summary>
    public static float Without(float area, float removed, float width) => -Join(-area, removed, width);

    /// <summary>Metres to the outline: negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        float nearest = Nowhere;
        foreach (Span span in spans)
        {
            if (Vector2.Distance(point, span.Centre) - span.Reach >= nearest)
                continue;
            for (int i = 1; i < span.Beads.Length; i++)
                nearest = MathF.Min(nearest, DistanceToLink(point, span.Beads[i - 1], span.Beads[i]));
        }
        return nearest;
    }

    private static float DistanceToLink(Vector2 point, Vector3 from, Vector3 to)
    {
        Vector2 link = to.XY - from.XY;
        float along = Maths.Clamp01(Vector2.Dot(point - from.XY, link) / MathF.Max(link.LengthSquared(), 1e-6f));
        Vector3 bead = Vector3.Lerp(from, to, along);
        return Vector2.Distance(point, bead.XY) - bead.Z;
    }

    private static IEnumerable<Span> SpansOf(Vector3[] beads)
    {
        for (int i = 0; i < Math.Max(beads.Length - 1, 1); i++)
        {
            Vector3[] steps = [.. Enumerable.Range(0, StepsPerSpan + 1)
                .Select(step => Spline(Bead(i - 1), Bead(i), Bead(i + 1), Bead(i + 2), (float)step / StepsPerSpan))];
            Vector2 centre = steps[StepsPerSpan / 2].XY;
            yield return new Span(steps, centre, steps.Max(step => Vector2.Distance(step.XY, centre) + step.Z));
        }

        Vector3 Bead(int index) => beads[Math.Clamp(index, 0, beads.Length - 1)];
    }

    private static Vector3 Spline(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    private readonly record struct Span(Vector3[] Beads, Vector2 Centre, float Reach);
}
