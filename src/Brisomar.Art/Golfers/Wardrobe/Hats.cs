/*
 * Models and paints headwear. The entries in Men and Girls pair a shaping method, which adds
 * geometry to a Sculpture, with a painting method, which draws the cloth on the Crown panel, and
 * then list the colourings. Shapes build on Felt, so their rings, blobs and warps are given in the
 * hat's own tilted space, measured from the scalp's centre. Painters use the same heights, so
 * moving a ring may mean moving its bands too.
 */
using static Brisomar.Art.Dye;

namespace Brisomar.Art;

/// <summary>Headwear, modelled about the centre of the <see cref="Scalp"/> and tipped back.</summary>
internal static class Hats
{
    private const float Edge = Scalp.HatEdge;

    /// <summary>The radius of every hat at its lower edge.</summary>
    private const float Fit = 17.5f;

    /// <summary>
    /// A circle of radius Fit measures 2π × 17.5, about 110, so the panel is as wide as the hat's
    /// lower edge is round.
    /// </summary>
    private static readonly Panel Crown = Panel.Large(110, 28, -6);

    private static readonly Color BackOpening = Color.Hex(0x4A3838);

    public static Garment[] Men { get; } =
    [
        new(Cap, PaintCap, (White, Navy), (Sea, White), (Green, Sun)),
        new(FlatCap, PaintTweed, (Brown, Beige), (Grey, White), (Navy, Sky)),
        new(Visor, PaintVisor, (White, Sea), (Navy, White), (Sun, Navy)),
        new(Bucket, PaintBanded, (Beige, Green), (Navy, White), (Coral, Cream)),
        new(Trilby, PaintStraw, (Straw, Navy), (White, Charcoal), (Charcoal, Red)),
    ];

    public static Garment[] Girls { get; } =
    [
        new(Cap, PaintCap, (White, Coral), (Sea, White), (Pink, White)),
        new(Beret, PaintBeret, (Red, Wine), (Navy, Sun), (Cream, Brown)),
        new(Bucket, PaintBanded, (Beige, Coral), (Sky, White), (Coral, Cream)),
        new(SunHat, PaintStraw, (Straw, Coral), (White, Sea), (Pink, White)),
        new(BobbleHat, PaintKnit, (Cream, Coral), (Coral, White), (Mint, White)),
        new(Visor, PaintVisor, (White, Coral), (Navy, White), (Sun, Sea)),
    ];

    /// <summary>
    /// The tilt and centre match those in Scalp.HatHeight, by which hair is pressed flat. If one
    /// changed alone, hair and hat would no longer meet.
    /// </summary>
    private static Clay Felt =>
        new Clay(Crown, Joints.Head) { Sides = 24 }.Placed(Scalp.Centre, new Vector3(-Scalp.HatTilt, 0, 0));

    private static void Cap(Sculpture hat, Figure figure)
    {
        // Rings run from the crown down as height and radius, or height, side, front and back. The
        // last one turns inward at the same height. The skull is √(15.9² − 3²), about 15.6, wide
        // there, so a radius of 15 ends out of sight.
        hat.Loft(Felt, (18.7f, 0), (18.2f, 4.6f), (16.8f, 9, 9.7f, 8.8f), (14.4f, 12.6f, 13.6f, 12.4f),
            (11.2f, 15.3f, 16.1f, 15.1f), (7.4f, 16.9f, 17.3f, 16.8f), (Edge + 0.2f, Fit), (Edge, Fit), (Edge, 15));
        hat.Blob(Felt.In(TrimSwatch) with { Sides = 6 }, new Vector3(0, 18.7f, 0), new Vector3(1.6f, 0.9f, 1.6f), rows: 3);
        Peak(hat, TrimSwatch, length: 12);
    }

    private static void PaintCap(Brush brush, Dye dye) => brush.On(Crown, dye.Cloth, () =>
    {
        brush.Stripes(Crown, 6, 0.28f, dye.Seam, 0.5f);

        // The opening at the back, above the strap, in the shade of the hair inside.
        brush.Mirrored(_ => brush.Oval(55, Edge, 5.5f, 4.6f, BackOpening));
        // Painted after the opening, so it covers the lower part of the oval and leaves an arch
        // above 4.1.
        brush.Band(Edge + 1.1f, -6, dye.Trim);
        Emblem(brush, 9.6f, 3.3f, dye);
    });

    private static void Visor(Sculpture hat, Figure figure)
    {
        // There is no crown. The band starts at radius 14, where the skull itself measures about
        // 14.0 at a height of 7.5.
        hat.Loft(Felt, (Scalp.VisorTop, 14), (Scalp.VisorTop + 0.5f, 16.2f, 16.8f, 16.2f), (Edge, Fit), (Edge, 15));
        Peak(hat, TrimSwatch, length: 12.5f);
    }

    /// <summary>
    /// The badge is small enough for the band: 5.9 ± 1.7 spans 4.2 to 7.6, and the band ends at 8.
    /// </summary>
    private static void PaintVisor(Brush brush, Dye dye) => brush.On(Crown, dye.Cloth, () => Emblem(brush, 5.9f, 1.7f, dye));

    private static void FlatCap(Sculpture hat, Figure figure)
    {
        // The crown is pulled forward and down onto the peak.
        Clay pulled = Felt with { Warp = (point, _) => point with { Y = point.Y - Maths.SmoothStep(10, 26, point.Z) * 3.4f } };
        // At the front the ring at 7 reaches z = 24, where the warp lowers it by about 3.25, to
        // just above the peak's root at 3.7.
        hat.Loft(pulled, (18.2f, 0), (17, 8.4f, 9, 8.4f), (13.6f, 14.6f, 17.5f, 14), (9.6f, 18.2f, 24, 17.2f),
            (7, 18.6f, 24, 17.8f), (Edge + 0.5f, Fit), (Edge, 15));
        Peak(hat, ClothSwatch, length: 9);
    }

    private static void PaintTweed(Brush brush, Dye dye) =>
        brush.On(Crown, dye.Cloth, () => brush.Tartan(Crown, 22, dye.Seam, dye.Trim));

    private static void Beret(Sculpture hat, Figure figure)
    {
        // Nothing moves below a height of 5, so the band stays on the head. Above 11 the full
        // slouch applies: a point at x = 20 sinks by 2.6 and one at x = -20 rises as much.
        Clay slouched = Felt with
        {
            Warp = (point, _) => point + new Vector3(2.4f, -0.13f * point.X, -1) * Maths.SmoothStep(5, 11, point.Y),
        };
        hat.Loft(slouched, (19.6f, 0), (18.8f, 9), (16.2f, 17), (12, 21.4f), (8.4f, 20.8f), (5.2f, 17.6f), (Edge, Fit),
            (Edge, 15));
        // The stalk is made of unwarped Felt, so its position already includes the sideways and
        // backward shift of the slouch.
        hat.Blob(Felt.In(TrimSwatch) with { Sides = 6 }, new Vector3(2.6f, 20.4f, -1), new Vector3(0.9f, 2, 0.9f), rows: 3);
    }

    private static void PaintBeret(Brush brush, Dye dye) => brush.On(Crown, dye.Cloth, () =>
    {
        brush.Band(5, -6, dye.Trim);
        brush.At(-11, 0, () => Emblem(brush, 9.5f, 2, dye with { Trim = Sun }));
    });

    /// <summary>
    /// The brim drops below the edge and then returns to it, which gives it an underside.
    /// </summary>
    private static void Bucket(Sculpture hat, Figure figure) =>
        hat.Loft(Felt, (18, 0), (17.4f, 9.6f), (15.6f, 13.6f), (10, 16.3f), (Edge + 0.6f, Fit + 0.2f), (-0.6f, 23.2f),
            (-1.3f, 22.8f), (Edge, 16));

    private static void PaintBanded(Brush brush, Dye dye) => brush.On(Crown, dye.Cloth, () =>
    {
        brush.Band(7, 4, dye.Trim);
        brush.Band(15.7f, 15.4f, dye.Seam);
        brush.Between(3, 0, () => brush.Bands(Crown, 0.9f, 0.12f, dye.Seam));
    });

    private static void Trilby(Sculpture hat, Figure figure)
    {
        // The crown is at most 17.5 wide and hardly moves, while the brim at 25.5 rises by about
        // 2.6.
        Clay curled = Felt with
        {
            Warp = (point, _) => point with { Y = point.Y + Maths.SmoothStep(17, 28, Math.Abs(point.X)) * 3 },
        };
        // The top starts at 18.4, lower than the ring at 21 around it, which leaves the dent in
        // the crown.
        hat.Loft(curled, (18.4f, 0), (19, 6, 9, 8), (21, 10.6f, 13, 12), (18.5f, 13.4f, 15, 14.4f), (10, 16.4f),
            (Edge + 0.7f, Fit), (Edge + 0.6f, 22),
            (Edge, 25.5f, 27, 25), (Edge - 0.6f, 25, 26.5f, 24.5f), (Edge, 16));
    }

    private static void SunHat(Sculpture hat, Figure figure)
    {
        // Five whole waves fit in 360 degrees, so the brim meets itself without a step. The crown
        // lies within radius 20 and stays still.
        Clay wavy = Felt with
        {
            Warp = (point, angle) =>
                point + Vector3.Up * Maths.SmoothStep(20, 31, point.Flat.Length()) * Maths.CosDegrees(angle * 5) * 0.8f,
        };
        hat.Loft(wavy, (19, 0), (18.4f, 5.6f), (16.6f, 10.4f), (13.4f, 14.2f), (9, 16.6f), (Edge + 0.7f, Fit), (2.7f, 24),
            (0.8f, 30.5f), (0.2f, 30), (Edge, 16));
        // The loops are placed as if at the front, and the extra turn of 62 degrees about the
        // upright axis carries them to one side.
        Clay bow = Felt.In(TrimSwatch).Placed(default, new Vector3(0, 62, 0)) with { Sides = 6 };
        foreach (int side in Joints.Sides)
            hat.Blob(bow, new Vector3(3.4f * side, 6.8f, 18), new Vector3(3.6f, 2.8f, 1.5f), rows: 3);
    }

    private static void PaintStraw(Brush brush, Dye dye) => brush.On(Crown, dye.Cloth, () =>
    {
        brush.Bands(Crown, 1.1f, 0.2f, dye.Seam.WithAlpha(0.5f));
        brush.Band(8.4f, 4, dye.Trim);
    });

    private static void BobbleHat(Sculpture hat, Figure figure)
    {
        // Two rings at 8.6 make the step where the turned-up cuff begins. PaintKnit starts its
        // ribs at 8.5 to match.
        hat.Loft(Felt, (21, 0), (20.2f, 5.4f), (18, 10.4f), (14, 14.6f), (8.6f, 17), (8.6f, 18.2f), (5.5f, 19),
            (Edge - 0.5f, 18.6f), (Edge, 15));
        hat.Blob(Felt.In(TrimSwatch) with { Sides = 10 }, new Vector3(0, 24, -1), new Vector3(4.8f), rows: 6);
    }

    private static void PaintKnit(Brush brush, Dye dye) => brush.On(Crown, dye.Cloth, () =>
    {
        brush.Argyle(Crown, 20, 13, 2.2f, dye.Trim, dye.Trim);
        brush.Between(8.5f, -6, () => brush.Stripes(Crown, 60, 0.45f, dye.Seam));
    });

    /// <summary>The bill of a cap, which arches over the eyes.</summary>
    private static void Peak(Sculpture hat, Panel panel, float length)
    {
        const float HalfAngle = 72;
        hat.Sheet(Felt.In(panel), Sculpture.Steps(-HalfAngle, HalfAngle, 14), angle =>
        {
            // Slightly inside the crown's wall, so that no gap shows where the two meet.
            Vector3 root = ((Ring)(Edge + 0.7f, Fit - 0.3f)).Point(angle);
            // The full length applies at the middle and none at ±72, so the peak runs out into the
            // band; at 36 degrees the factor is about 0.81. Max keeps a rounding error at the ends
            // from becoming a negative base, for which Pow gives NaN.
            float reach = MathF.Pow(Math.Max(Maths.CosDegrees(angle * 90 / HalfAngle), 0), 0.6f);
            Vector3 tip = root + new Vector3(root.X * 0.06f, -2.6f - root.X * root.X * 0.014f, length) * reach;
            Vector3 arch = Vector3.Lerp(root, tip, 0.6f) + Vector3.Up * 0.5f * reach;
            // The last two points turn under the tip and run back below the root, which gives the
            // peak its thickness.
            return [root, arch, tip, tip + new Vector3(0, -0.7f, -0.3f), root + Vector3.Down * 0.9f];
        });
    }

    /// <summary>The club's badge: a pin flag.</summary>
    private static void Emblem(Brush brush, float height, float radius, Dye dye) => brush.At(0, height, () =>
    {
        brush.Dot(0, 0, 1, dye.Trim);
        brush.Line("M0.22 -0.6V0.6M-0.1 -0.6H0.5", dye.Cloth, 0.14f);
        brush.Fill("M0.22 0.66L-0.62 0.28L0.22 -0.1Z", dye.Cloth);
    }, radius * 1.08f, radius);
}
