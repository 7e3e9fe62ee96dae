namespace Brisomar.Art;

/// <summary>
/// Gives the ground's vertices what their shaders need: distances to outlines as UVs, and a wandering tint. The rough's tint
/// also carries, in its alpha, how near the green is, so that the rough too can wear the green's fringe.
/// </summary>
internal sealed class GroundPaint(Landscape landscape, Noise noise)
{
    /// <summary>The metres from the green that the rough's alpha tells apart; further off it reads as this far.</summary>
    public const float GreenReach = 4;

    /// <summary>Metres to a pair of the mower's bands, much finer than the fairway's.</summary>
    private const float GreenCheck = 2.6f;

    private const float TeeCheck = 2;

    private readonly CourseColors colors = CourseColors.Of(landscape);

    public (Vector3 Position, Vector2 Uv, Color Color) Vertex(Surface surface, GroundPoint point)
    {
        Vector2 place = point.Position.XZ;
        (Vector2 uv, Color tint) = surface switch
        {
            Surface.Rough => (new Vector2(FirstCut(point), MathF.Min(point.Bunker, point.Water)), Meadow(point).WithAlpha(
                NearGreen(point.Green))),
            Surface.Fairway => (new Vector2(0, point.Green), Color.White.Scaled(0.99f + 0.035f * noise.At(place, 33))),
            Surface.Green => (new Vector2(-point.Green, GreenCheck), Color.White),
            Surface.Tee => (new Vector2(-point.Tee, TeeCheck), new Color(0.83f, 0.92f, 0.86f)),
            Surface.Bunker => (new Vector2(-point.Bunker, 1), Color.White),
            Surface.Rock => (default, colors.Rock.Scaled(0.94f + 0.1f * noise.At(place, 14))),
            _ => (default(Vector2), Color.White),
        };
        return (point.Position, uv, tint);
    }

    /// <summary>The rough's alpha for a distance from the green: from 0.5 at its edge to 1 at <see cref="GreenReach"/>.</summary>
    public static float NearGreen(float metres) => 0.5f + 0.5f * Math.Clamp(metres / GreenReach, 0, 1);

    // The band of half-mown grass narrows toward the tee, where it would swallow the walkway.
    private static float FirstCut(in GroundPoint point) => point.Mown * float.Lerp(4, 1, Maths.SmoothStep(25, 60, point.Tee));

    // Rough near play is an even green; further off it dries out in patches and darkens under the woods.
    private Color Meadow(in GroundPoint point)
    {
        Vector2 place = point.Position.XZ;
        float wildness = Maths.SmoothStep(4, 26, point.Mown);
        float dryness = Maths.SmoothStep(-0.1f, 0.6f, noise.At(place, 47) + 0.4f * noise.At(place, 15))
            * (0.2f + 0.6f * wildness);
        if (landscape == Landscape.Seaside)
        {
            float dune = Maths.SmoothStep(0.985f, 0.92f, point.Normal.Y);
            dryness = MathF.Max(dryness, MathF.Max(dune, Maths.SmoothStep(9, 0, point.Beach)));
        }
        float woods = Maths.SmoothStep(20, 90, point.Outside) * Maths.SmoothStep(-0.3f, 0.1f, noise.At(place, Forester.WoodSize));
        return Color.Lerp(Color.Lerp(colors.Rough, colors.DryGrass, dryness), colors.Rough.Scaled(0.72f), woods);
    }
}
