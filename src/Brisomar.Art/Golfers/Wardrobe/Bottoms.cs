/*
 * Models and paints what is worn on the legs. Trousers builds the trouser cuts and Skirted the
 * skirts, and both end in Footwear, so socks and shoes belong to the garment. Rings and cuts run
 * from the waist down. The painters follow the same split: PaintTrousers and PaintSkirt paint the
 * footwear, then the cloth with the caller's pattern, and the belt last, over the pattern. A
 * garment must pair a model with a painter that fills the panel it uses, Legs or Skirt.
 */
using static Brisomar.Art.Dye;

namespace Brisomar.Art;

/// <summary>Trousers, shorts and skirts, each with its socks and shoes.</summary>
internal static class Bottoms
{
    /// <summary>
    /// Shared by shape and paint: the model folds the skirt this many times and PaintPleatedSkirt
    /// draws as many stripes, so the two stay in step.
    /// </summary>
    private const int Pleats = 16;

    private static readonly Panel Legs = Panel.Large(52, 96, 6);
    private static readonly Panel Skirt = Panel.Large(104, 96, 56);
    /// <summary>
    /// Reaches up to 56 because the longest socks, those of ShortsAndLongSocks, end at 53.
    /// </summary>
    private static readonly Panel Sock = Panel.Small(0, 26, 56, 6);
    private static readonly Panel Shoe = Panel.Small(1, 26, 12, 0);

    public static Garment[] Men { get; } =
    [
        new(Slacks, PaintSlacks, (Navy, Sea), (Beige, Brown), (White, Navy)),
        new(Shorts, PaintShorts, (White, Navy), (Navy, Coral), (Coral, Navy)),
        new(PlusFours, PaintPlusFours, (Brown, Green), (Grey, Wine), (Green, Navy)),
        new(Flares, PaintCheck, (Red, Navy), (Sky, Navy), (Sun, Brown)),
        new(CargoShorts, PaintCargoShorts, (Olive, Brown), (Beige, Green), (Charcoal, Orange)),
    ];

    public static Garment[] Girls { get; } =
    [
        new(PleatedSkirt, PaintPleatedSkirt, (Navy, Coral), (White, Sea), (Coral, Navy)),
        new(ShortsAndLongSocks, PaintShorts, (White, Coral), (Navy, Sea), (Sun, Navy)),
        new(FlaredSkirt, PaintTartanSkirt, (Red, Navy), (Green, Navy), (Lilac, Wine)),
        new(SlimTrousers, PaintSlacks, (White, Coral), (Navy, Sun), (Pink, Wine)),
        new(PlusFours, PaintPlusFours, (Brown, Coral), (Grey, Navy), (Wine, Green)),
    ];

    /// <summary>
    /// Without socks, because the hem at 8.6 comes down over the shoe, whose top is at 11.
    /// </summary>
    private static void Slacks(Sculpture bottoms, Figure figure) =>
        Trousers(bottoms, figure, socks: 0, (68, 1.1f), (58, 1.5f), (50, 1.9f), (45, 2), (40, 2), (33, 1.6f), (20, 2.4f),
            (8.6f, 3));

    private static void Flares(Sculpture bottoms, Figure figure) =>
        Trousers(bottoms, figure, socks: 0, (68, 0.9f), (58, 1.1f), (50, 1.3f), (45, 1.3f), (40, 1.4f), (33, 1.4f), (20, 3.2f),
            (8.5f, 4.8f));

    private static void SlimTrousers(Sculpture bottoms, Figure figure) =>
        Trousers(bottoms, figure, socks: 20, (68, 0.6f), (58, 0.7f), (50, 0.9f), (45, 0.9f), (40, 0.9f), (33, 0.7f), (17, 1.3f));

    private static void Shorts(Sculpture bottoms, Figure figure) =>
        Trousers(bottoms, figure, socks: 23.5f, (68, 1.2f), (58, 1.9f), (52, 2.4f));

    private static void ShortsAndLongSocks(Sculpture bottoms, Figure figure) =>
        Trousers(bottoms, figure, socks: 53, (70, 1.1f), (65, 1.7f));

    /// <summary>
    /// The last cuts draw in from 3.6 to 0.9 as a gathered cuff, which the painter colours below
    /// 35.2. The socks reach 36, above the hem at 32, so no skin shows between them.
    /// </summary>
    private static void PlusFours(Sculpture bottoms, Figure figure) =>
        Trousers(bottoms, figure, socks: 36, (68, 1.3f), (58, 2.4f), (50, 3.4f), (45, 3.6f), (40, 3.3f), (36, 2.2f), (35, 0.9f),
            (32, 0.8f));

    private static void CargoShorts(Sculpture bottoms, Figure figure)
    {
        Trousers(bottoms, figure, socks: 26, (68, 1.5f), (58, 2.5f), (50, 3.2f), (45, 3.3f), (42, 3.3f));
        foreach (int side in Joints.Sides)
        {
            // The pocket is lofted round the leg's axis, and Warp then moves it 16.4 outward. Its
            // first and last rings have no width, which closes it, and the step in from 2.4 to 1.8
            // just below 62 makes the edge of a flap.
            Clay pocket = Anatomy.LegClay(ClothSwatch, side) with
            {
                Sides = 8,
                Squareness = 0.3f,
                Warp = (point, _) => point + Vector3.Right * 16.4f,
            };
            bottoms.Loft(pocket, (66, 0, 4, 4), (65.5f, 2.2f, 4.8f, 4.8f), (62, 2.4f, 4.8f, 4.8f), (61.8f, 1.8f, 4.4f, 4.4f),
                (54, 1.9f, 4.4f, 4.4f), (53, 0, 4, 4));
        }
    }

    /// <summary>
    /// Two sides to a pleat put the corners 11.25 degrees apart, and 11.25 * 16 = 180, so the
    /// cosine alternates between 1 and -1: one corner out, the next one in. With fewer sides the
    /// folds would be lost.
    /// </summary>
    private static void PleatedSkirt(Sculpture bottoms, Figure figure) =>
        Skirted(bottoms, figure, socks: 23.5f, (60, 21.5f, 15.8f, 16.8f), Pleats * 2,
            (angle, flare) => 1 + 0.04f * flare * Maths.CosDegrees(angle * Pleats));

    /// <summary>
    /// Seven waves over 28 sides give each wave four corners, at cosines of 1, 0, -1 and 0.
    /// </summary>
    private static void FlaredSkirt(Sculpture bottoms, Figure figure) =>
        Skirted(bottoms, figure, socks: 36, (56.5f, 24.5f, 19.5f, 20.5f), 28,
            (angle, flare) => 1 + 0.075f * flare * Maths.CosDegrees(angle * 7));

    private static void PaintSlacks(Brush brush, Dye dye) => PaintTrousers(brush, dye, () => brush.Between(74, 0, () =>
    {
        brush.Stripe(0, 0.25f, dye.Seam.WithAlpha(0.6f));
        brush.Stripe(13, 0.3f, dye.Seam);
    }));

    private static void PaintCheck(Brush brush, Dye dye) =>
        PaintTrousers(brush, dye, () => brush.Tartan(Legs, 6, dye.Trim, White));

    private static void PaintShorts(Brush brush, Dye dye) => PaintTrousers(brush, dye, () => brush.Stripe(13, 1.6f, dye.Trim));

    private static void PaintCargoShorts(Brush brush, Dye dye) => PaintTrousers(brush, dye, () => brush.Band(44, 0, dye.Seam));

    private static void PaintPlusFours(Brush brush, Dye dye)
    {
        PaintTrousers(brush, dye, () =>
        {
            brush.Tartan(Legs, 12, dye.Seam, dye.Cloth.Scaled(1.2f));
            brush.Band(35.2f, 0, dye.Seam);
        });
        // Has to follow PaintTrousers, which paints the socks white with two bands. This covers
        // them before the argyle goes on.
        brush.On(Sock, Cream, () => brush.Argyle(Sock, 4, 23, 6.5f, dye.Trim, dye.Cloth));
    }

    private static void PaintPleatedSkirt(Brush brush, Dye dye) => PaintSkirt(brush, dye, () =>
    {
        brush.Between(86, 0, () => brush.Stripes(Skirt, Pleats, 0.5f, dye.Seam, 0.5f));
        // White on white would not show, so white cloth takes its trim here. The band must stay
        // above the hem, which is at 60.
        brush.Band(63.6f, 62.4f, dye.Cloth == White ? dye.Trim : White);
    });

    private static void PaintTartanSkirt(Brush brush, Dye dye)
    {
        PaintSkirt(brush, dye, () =>
        {
            brush.Tartan(Skirt, 12, dye.Trim, Cream);
            brush.Band(58.2f, 0, White);
        });
        brush.On(Sock, dye.Trim, () => brush.Band(34, 33, White));
    }

    private static void PaintSkirt(Brush brush, Dye dye, Action pattern)
    {
        PaintFootwear(brush, dye);
        brush.On(Skirt, dye.Cloth, () =>
        {
            pattern();
            PaintBelt(brush, dye.Cloth == White ? dye.Trim : White, 91, buckleWidth: 2.6f);
        });
    }

    private static void PaintTrousers(Brush brush, Dye dye, Action pattern)
    {
        PaintFootwear(brush, dye);
        brush.On(Legs, dye.Cloth, () =>
        {
            pattern();
            brush.Line("M6 88Q7 82 12.5 80.5M17.5 83.5H22.5", dye.Seam, 0.35f);
            PaintBelt(brush, dye.Cloth == Navy ? White : dye.Trim, 88.8f, buckleWidth: 1.3f);
        });
    }

    /// <summary>
    /// The limits of Between do the shaping: the band and the buckle's stripe are drawn longer than
    /// the belt and cut off at its edge.
    /// </summary>
    private static void PaintBelt(Brush brush, Color leather, float edge, float buckleWidth) => brush.Between(100, edge, () =>
    {
        brush.Band(100, 0, leather);
        brush.Stripe(0, buckleWidth * 2, Sun);
    });

    private static void PaintFootwear(Brush brush, Dye dye)
    {
        brush.On(Sock, White, () =>
        {
            // Both bands lie above 48, so they show only on the socks that reach 53. The others
            // end at 36 or lower.
            brush.Band(51.4f, 50.2f, dye.Trim);
            brush.Band(49.2f, 48, dye.Trim);
        });

        // A shoe is painted as it is seen from the side, with the toe toward +x.
        brush.On(Shoe, White, () =>
        {
            brush.Fill("M-5.5 2L-2.5 12H1.2L1.6 7L-0.5 2Z", dye.Trim);
            brush.Fill("M-13 2H-8.6L-10 7H-13Z", dye.Trim);
            // The order matters: charcoal covers the lower part of the grey, which leaves a grey
            // line from 2 down to 0.9 round the sole.
            brush.Band(2, -1, Grey);
            brush.Band(0.9f, -1, Charcoal);
        });
    }

    /// <summary>
    /// Each leg is modelled up to the waist, where it is half of the seat. A cut is the room left round the leg at a height.
    /// </summary>
    private static void Trousers(Sculpture bottoms, Figure figure, float socks, params (float Y, float Ease)[] cut)
    {
        Ring[] hips = Anatomy.Hips(figure);
        // Joins the hips to the first cut. The cuts must therefore start below 77 and go downward,
        // and there must be at least one, since the hem is taken from the last.
        Ring crotch = Anatomy.LegAt(figure, 77, 1.7f) with { X = figure.HipWidth / Sculpture.Metres - 0.7f };
        Ring[] leg = Array.ConvertAll(cut, place => Anatomy.LegAt(figure, place.Y, place.Ease));
        // The edge and the hem turn the cloth in, so that its end does not show as a bare sheet.
        // Shorts end their cut at 52 with 2.4 of ease, so the edge lies at 51.7 with the same
        // ease, and the hem at 51.7 with -1, inside the leg.
        Ring edge = Anatomy.LegAt(figure, cut[^1].Y - 0.3f, cut[^1].Ease);
        Ring hem = Anatomy.LegAt(figure, edge.Y, -1);
        foreach (int side in Joints.Sides)
        {
            // Warp keeps each half on its own side: above 72 a point may pass the middle by 0.2 at
            // most, so the halves overlap by a sliver and leave no gap. Lower down the limit is a
            // loose -5.
            Clay clay = Anatomy.LegClay(Legs, side) with
            {
                Squareness = Anatomy.TorsoSquareness,
                Warp = (point, _) => point with { X = Math.Max(point.X, point.Y > 72 ? -0.2f : -5) },

                // Where the halves meet, the seat is shaded as one piece.
                Shade = (point, normal) => Vector3.Lerp(normal, point.Flat.Normalized, point is { Y: > 72, X: < 3 } ? 0.8f : 0),
            };
            // The loft starts 2 inside the first hip ring, which turns the waist's top edge
            // inward.
            bottoms.Loft(clay, [-180, -135, -90, -45, 0, 22.5f, 45, 67.5f, 90, 112.5f, 135, 157.5f, 180],
                [hips[0].Grown(-2), .. hips, crotch, .. leg, edge, hem]);
        }

        Footwear(bottoms, figure, socks);
    }

    private static void Skirted(
        Sculpture bottoms, Figure figure, float socks, Ring hem, int sides, Func<float, float, float> folds)
    {
        Ring[] hips = Anatomy.Hips(figure);
        // The folds grow from nothing at 86 to full depth at the hem. With a hem at 60, a point at
        // 73 has a flare of 0.5, so the pleats move it by 2 percent instead of 4. Only the flat
        // part is scaled and Y is put back, so that heights stay as the rings set them.
        Clay clay = Anatomy.TrunkClay(Skirt) with
        {
            Bind = Anatomy.Skirt,
            Sides = sides,
            Warp = (point, angle) => (point.Flat * folds(angle, Maths.InverseLerp(86, hem.Y, point.Y))) with { Y = point.Y },
        };
        Ring[] flare = [hips[^1], hem];
        // The rings at 78 and 70 are read off the straight line from hips to hem and then grown a
        // little, which rounds the skirt. The hem must lie below 70 to keep the order.
        bottoms.Loft(clay, [hips[0].Grown(-2), .. hips, Ring.At(flare, 78).Grown(0.7f), Ring.At(flare, 70).Grown(0.6f), hem]);
        // Short legs of plain cloth under the skirt, from inside the thigh at 84 down to 68,
        // because the skirt is open at its hem.
        foreach (int side in Joints.Sides)
            bottoms.Loft(Anatomy.LegClay(ClothSwatch, side),
                [Anatomy.LegAt(figure, 84, -3), .. Anatomy.Leg(figure, 76, 68, 0.4f)]);

        Footwear(bottoms, figure, socks);
    }

    private static void Footwear(Sculpture bottoms, Figure figure, float sockHeight)
    {
        const float ToeJoint = Figure.FootLength / Sculpture.Metres;
        // From the opening down to the sole. In the last ring the width is 0, and front 5 and back
        // -5 meet in a single point, which closes the sole.
        Ring[] last =
        [
            (11, 2, 2, 2), (11, 3.7f, 4.4f, 4.1f), (8.4f, 4.1f, 7.6f, 4.9f), (6.4f, 4.6f, 13, 5.4f), (4.4f, 4.9f, 15.8f, 5.6f),
            (2.1f, 5, 16.5f, 5.6f), (1.8f, 5.3f, 16.9f, 5.9f), (0, 5, 16.4f, 5.6f), (0, 0, 5, -5),
        ];
        foreach (int side in Joints.Sides)
        {
            // The sock goes down to 9, inside the shoe's opening at 11, so that no gap shows at
            // the ankle.
            if (sockHeight > 0)
                bottoms.Loft(Anatomy.LegClay(Sock, side), Anatomy.Leg(figure, sockHeight, 9, 0.35f));

            Binding foot = Joints.Foot(side);
            // The binding passes from foot to toes over 6 units round the toe joint, half and half
            // at the joint itself, so the shoe bends there smoothly instead of creasing.
            Clay shoe = new Clay(Shoe, point => foot.Toward(Joints.Toes(side), Maths.SmoothStep(-3, 3, point.Z - ToeJoint)))
            {
                // PanelX below follows Z, so both flanks show the same side view. Taking off 5.5
                // centres it: the heel at -5.9 and the toe at 16.9 land on -11.4 and 11.4.
                Sides = 14,
                Squareness = 0.07f,
                PanelX = (point, _) => point.Z - 5.5f,
            }.OnSide(side);
            bottoms.Loft(shoe, Array.ConvertAll(last,
                ring => ring.Grown(figure.IsGirl ? 0 : 0.6f) with { X = figure.HipWidth / Sculpture.Metres }));
        }
    }
}
