/*
 * Models and paints the glove and three styles of glasses, each as a garment of two delegates and
 * its colourways. Glasses are built from points that OnFace lays on a curve before the eyes: Wire
 * draws rims, bridge and temples as strands, and tinted lenses are sheets in the Lens panel.
 * Modelling and painting meet only in the panels, so both sides must keep to the same panel
 * coordinates.
 */
using static Brisomar.Art.Dye;

namespace Brisomar.Art;

/// <summary>The glove and the glasses, which are the same for both golfers.</summary>
internal static class Accessories
{
    private const float EyeHeight = 143.8f;

    private static readonly Panel Palm = Panel.Small(0, 18, 3, -9);
    /// <summary>
    /// Spans heights 138 to 150, on both sides of EyeHeight. The fade in PaintLenses repeats these
    /// two numbers, so change them together.
    /// </summary>
    private static readonly Panel Lens = Panel.Large(34, 150, 138);

    public static Garment Glove { get; } = new(ModelGlove, PaintGlove, (White, Sea), (Navy, White), (Coral, White), (Sun, Navy));

    public static Garment[] Glasses { get; } =
    [
        new(RoundGlasses, PaintLenses, (Red, White)),
        new(Sunglasses, PaintLenses, (Charcoal, Color.Hex(0x4B78A8))),
        new(SportsShades, PaintLenses, (White, Orange)),
    ];

    private static Clay Frame => new(ClothSwatch, Joints.Head) { Sides = 4 };

    private static void ModelGlove(Sculpture glove, Figure figure)
    {
        BodyArt.Hand(glove, figure, Joints.Left, Palm, ClothSwatch);
        Clay cuff = Anatomy.ArmClay(figure, TrimSwatch, Joints.Left);
        glove.Loft(cuff, (-44.2f, 2), (-44.2f, 2.7f), (-46.4f, 2.7f), (-47, 2));
    }

    private static void PaintGlove(Brush brush, Dye dye) => brush.On(Palm, dye.Cloth, () =>
    {
        brush.Line("M3.2 -2.8H5.8", dye.Trim, 2);
        brush.Line("M3.4 -5.2V-7.4M4.5 -5.2V-7.6M5.6 -5.2V-7.4", dye.Seam, 0.18f);
    });

    private static void RoundGlasses(Sculpture glasses, Figure figure) =>
        Framed(glasses, new Vector2(5, 4.7f), 0, 0.42f, tinted: false);

    private static void Sunglasses(Sculpture glasses, Figure figure) =>
        Framed(glasses, new Vector2(5.3f, 4), 0.14f, 0.55f, tinted: true);

    private static void SportsShades(Sculpture glasses, Figure figure)
    {
        const float HalfWidth = 14.2f;
        glasses.Sheet(LensClay, [-HalfWidth, -12, -9, -5.5f, -2.2f, 0, 2.2f, 5.5f, 9, 12, HalfWidth], x =>
        {
            // How far the lens reaches below the eyes in each column: 0.8 over the nose, 4.4 at
            // 5.5 and 9, then 3.2 at 12. At 14.2 it is -1, which puts the lower edge 1 above the
            // eyes, so the lens tapers toward the temple.
            float depth = Math.Abs(x) switch { 0 => 0.8f, < 3 => 3.2f, < 10 => 4.4f, < 13 => 3.2f, _ => -1 };
            return [OnFace(x, 3.8f), OnFace(x, 1.5f) + Vector3.Forward * 0.3f, OnFace(x, -depth)];
        });
        Wire(glasses, 0.7f, 10, t => OnFace(float.Lerp(-HalfWidth, HalfWidth, t), 3.9f));
        Temples(glasses, OnFace(HalfWidth, 3.4f), 0.7f);
    }

    /// <summary>
    /// Paint is placed by the point's own X, so the two glints in PaintLenses, from -9.5 and from
    /// 4, fall on one lens each.
    /// </summary>
    private static Clay LensClay => Frame.In(Lens) with { PanelX = (point, _) => point.X };

    private static void PaintLenses(Brush brush, Dye dye) => brush.On(Lens, dye.Trim, () =>
    {
        brush.Fade(150, 138, dye.Trim * new Color(0.5f, 0.22f, 0.4f), dye.Trim.Scaled(1.2f));
        brush.Line("M-9.5 141L-6.5 148M4 141L7 148", White.WithAlpha(0.4f), 1.2f);
    });

    private static void Framed(Sculpture glasses, Vector2 radii, float squareness, float thickness, bool tinted)
    {
        const float EyeDistance = 6.8f;
        var rim = new Ring(0, radii.X, radii.Y, radii.Y);
        foreach (int side in Joints.Sides)
        {
            Vector3 Rim(float degrees) =>
                OnFace(EyeDistance * side + rim.Point(degrees, squareness).X, rim.Point(degrees, squareness).Z);
            Wire(glasses, thickness, 14, t => Rim(t * 360));
            // A fan from the lens's middle, set 0.3 forward so that it bulges, to the rim. It
            // takes 14 steps as the wire does, so that their corners coincide.
            if (tinted)
                glasses.Sheet(LensClay, Sculpture.Steps(0, 360, 14),
                    degrees => [OnFace(EyeDistance * side, 0) + Vector3.Forward * 0.3f, Rim(degrees)]);
        }

        // Half the gap between the rims and 0.2 more, so that the bridge runs into them: round
        // glasses give 6.8 - 5 + 0.2 = 2, while the rim begins at 1.8.
        float bridge = EyeDistance - radii.X + 0.2f;
        Wire(glasses, thickness, 2, Sculpture.Through(OnFace(-bridge, 1), OnFace(0, 1.6f), OnFace(bridge, 1)));
        Temples(glasses, OnFace(EyeDistance + radii.X, 1.4f), thickness);
    }

    private static void Temples(Sculpture glasses, Vector3 hinge, float thickness)
    {
        foreach (int side in Joints.Sides)
        {
            var ear = new Vector3(15.6f * side, 146, -1.5f);
            // The middle point brings the temple out to the ear's width and height by Z 6, and
            // from there it runs straight back.
            Func<float, Vector3> temple = Sculpture.Through(hinge with { X = hinge.X * side }, ear with { Z = 6 }, ear);
            Wire(glasses, thickness, 3, temple, Vector3.Up);
        }
    }

    private static void Wire(Sculpture glasses, float radius, int steps, Func<float, Vector3> path, Vector3? facing = null) =>
        glasses.Strand(Frame, Sculpture.Steps(0, 1, steps), path, _ => new Vector2(radius), _ => facing ?? Vector3.Forward);

    /// <summary>A point of a surface that curves round in front of the eyes.</summary>
    private static Vector3 OnFace(float x, float aboveEyes) => new(x, EyeHeight + aboveEyes, 16.3f - x * x * 0.029f);
}
