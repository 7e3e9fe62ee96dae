/*
 * Builds its props once, when the class is first initialised, and then hands out the same shared
 * meshes. The builders chain Carpentry's solids onto a MeshBuilder; the balloon and the parasols
 * start from Gored, which turns an outline into striped cloth. Static initialisers run in textual
 * order, so the colours must stay above the meshes that read them.
 */
namespace Brisomar.Art;

/// <summary>What the people who are not playing golf have brought, in metres, facing +z.</summary>
public static class Pastimes
{
    private static readonly Color Canvas = new(1.3f, 1.28f, 1.22f);
    private static readonly Color Coral = Palette.Coral;
    private static readonly Color Sun = Palette.Sun;
    private static readonly Color Sea = Palette.Sea;
    private static readonly Color Wicker = Color.Hex(0xA8713E);

    public static Mesh Sailboat { get; } = BuildSailboat();

    public static Mesh Balloon { get; } = BuildBalloon();

    public static IReadOnlyList<Mesh> Parasols { get; } = [BuildParasol(Coral), BuildParasol(Sun), BuildParasol(Sea)];

    private static Mesh BuildSailboat()
    {
        // Lathed round, then stretched through Append, because Carpentry's Add takes no scale.
        Mesh hull = new MeshBuilder()
            .Lathe(10, [(0.7f, -0.3f, Coral), (0.85f, 0.4f, Canvas), (1, 1.1f, Wicker), (0, 1.1f, Wicker)])
            .Build();
        var boat = new MeshBuilder();
        boat.Append(hull, Matrix4x4.CreateScale(1.7f, 1, 5.2f));
        return boat
            .Box(Canvas, new(0, 1.4f, -0.6f), new(1.7f, 0.8f, 3))
            .Box(Wicker, new(0, 7, 0.8f), new(0.18f, 12.4f, 0.18f))
            .Sheet(Canvas, new(0, 2.3f, 0.6f), new(0, 13, 0.7f), new(1.8f, 2.4f, -4.6f))
            .Sheet(Sun.Scaled(1.25f), new(0, 1.5f, 5), new(0, 11.5f, 0.95f), new(1.6f, 2, 0.9f))
            .Build(nameof(Sailboat));
    }

    private static Mesh BuildBalloon()
    {
        (float Radius, float Y)[] outline =
            [(1.3f, 4), (4.4f, 8), (7.2f, 12), (8.3f, 15.5f), (7.8f, 18.8f), (5.8f, 21.6f), (3, 23.2f), (0, 23.7f)];
        // Sixteen gores over four colours repeat the pattern four times, so it also matches where
        // the last panel meets the first.
        return Gored(16, outline, Coral.Scaled(1.15f), Canvas, Sun.Scaled(1.15f), Canvas)
            .Lathe(6, [(0, 0, Wicker), (1, 0, Wicker), (1.2f, 1.5f, Wicker), (0.1f, 1.5f, Wicker), (0.1f, 4.2f, Wicker)])
            .Build(nameof(Balloon));
    }

    /// <summary>
    /// The outline runs outward along the underside and then back over the top, so the cloth faces
    /// both down and up.
    /// </summary>
    private static Mesh BuildParasol(Color color) => Gored(8, [(0, 2.4f), (1.7f, 2.1f), (1, 2.6f), (0, 2.85f)], color, Canvas)
        .Box(Canvas, new(0, 1.1f, 0), new(0.08f, 3, 0.08f))
        .Box(color, new(1.2f, 0.1f, 0.4f), new(0.9f, 0.25f, 2))
        .Build("Parasol");

    // An outline turned about the y axis in panels of cloth that take the colours in turn.
    private static MeshBuilder Gored(int gores, (float Radius, float Y)[] outline, params Color[] colors)
    {
        var cloth = new MeshBuilder();
        for (int gore = 0; gore < gores; gore++)
        {
            Quaternion left = Quaternion.Euler(0, 360f * gore / gores, 0);
            Quaternion right = Quaternion.Euler(0, 360f * (gore + 1) / gores, 0);
            // The 0.01 on each radius matters where an outline starts at radius 0, as the
            // parasol's does: two of the three corners that give Face its normal would otherwise
            // coincide.
            foreach (var (low, high) in outline.Zip(outline.Skip(1)))
            {
                (Vector3 bottom, Vector3 top) = (new(0, low.Y, low.Radius + 0.01f), new(0, high.Y, high.Radius + 0.01f));
                cloth.Face(colors[gore % colors.Length], left * bottom, right * bottom, right * top, left * top);
            }
        }
        return cloth;
    }
}
