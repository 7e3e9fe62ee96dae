/*
 * Models and paints upper garments. The entries in Men and Girls join a shaping method to a
 * painting method and a set of colourings. A shaping method builds the trunk with TuckedBody or
 * LooseBody, adds a pair of sleeves, and finishes at the neck with a collar, scarf or hood. The
 * painter then fills the Body and Sleeve panels, using the same heights as the rings, so cuffs,
 * hems and ribbing must move together with the geometry. Collars, scarf and hood use plain
 * swatches, which the painters here leave alone.
 */
using static Brisomar.Art.Dye;

namespace Brisomar.Art;

/// <summary>Shirts, knitwear and jackets. The first two of each golfer have short sleeves, and the rest long ones.</summary>
internal static class Tops
{
    /// <summary>
    /// Heights are those of the standing figure. Across, 0 is the middle of the front, 20 the side
    /// and 40 the middle of the back.
    /// </summary>
    private static readonly Panel Body = Panel.Large(80, 128, 82);
    /// <summary>
    /// Heights count from the shoulder, negative down the arm. Both arms share this panel, so what
    /// is painted here shows on each.
    /// </summary>
    private static readonly Panel Sleeve = Panel.Small(0, 30, 6, -47);

    public static Garment[] Men { get; } =
    [
        new(Polo, PaintPolo, (Sea, White), (Coral, White), (White, Navy)),
        new(Vest, PaintVest, (Navy, Sky), (Green, Sun), (Wine, Beige)),
        new(Sweater, PaintSweater, (Cream, Navy), (Sky, White), (Charcoal, Coral)),
        new(Windbreaker, PaintWindbreaker, (Sun, Navy), (Navy, Sea), (Red, Charcoal)),
        new(Hoodie, PaintHoodie, (Grey, Navy), (Green, Cream), (Orange, White)),
    ];

    /// <summary>
    /// SailorBlouse stands where the men have the Vest, which keeps the two short-sleeved tops
    /// first.
    /// </summary>
    public static Garment[] Girls { get; } =
    [
        new(Polo, PaintPolo, (Coral, White), (Sea, White), (White, Coral)),
        new(SailorBlouse, PaintSailorBlouse, (White, Navy), (Navy, Sky), (Pink, Wine)),
        new(Sweater, PaintSweater, (Cream, Wine), (Pink, White), (Mint, Navy)),
        new(Windbreaker, PaintWindbreaker, (Sun, Sea), (Lilac, Navy), (Red, Navy)),
        new(Hoodie, PaintHoodie, (Pink, White), (Sky, Sun), (Grey, Coral)),
    ];

    private static void Polo(Sculpture top, Figure figure)
    {
        // This is the one top here that goes inside the waistband; the others use LooseBody.
        TuckedBody(top, figure);
        ShortSleeves(top, figure);
        Collar(top, figure, TrimSwatch);
    }

    private static void PaintPolo(Brush brush, Dye dye)
    {
        brush.On(Body, dye.Cloth, () =>
        {
            brush.Line("M-1.3 126V113.5H1.3V126", dye.Seam, 0.3f);
            // Strokes with almost no length leave little but their caps, which make two buttons
            // 1.1 across.
            brush.Line("M0 120v0.01M0 116.4v0.01", dye.Trim, 1.1f);
            brush.Mirrored(_ =>
            {
                // Centred near x = 20, so the strip runs down the side of the body beneath the
                // arm.
                brush.Fill("M17.8 114L22.2 114L21.6 82L18.4 82Z", dye.Trim);
                brush.Line("M5 93Q5.5 96 7.5 98.5M10.5 93Q11 95 12.5 96.5M33 93Q33 96 31 99", dye.Seam.WithAlpha(0.6f), 0.3f);
            });
            // Kept outside Mirrored, so that the badge appears on one breast only.
            Badge(brush, dye.Trim);
        });
        // The sleeve ends at -14, so about 2 of this band shows as a cuff. It is painted past the
        // end to leave no cloth at the hem.
        brush.On(Sleeve, dye.Cloth, () => brush.Band(-11.8f, -20, dye.Trim));
    }

    private static void Vest(Sculpture top, Figure figure)
    {
        LooseBody(top, figure, ease: 0.5f);
        ShortSleeves(top, figure);
        Collar(top, figure, WhiteSwatch);
    }

    private static void PaintVest(Brush brush, Dye dye)
    {
        brush.On(Body, dye.Cloth, () =>
        {
            brush.Argyle(Body, 10, 102, 7, dye.Trim, dye.Seam);
            // White round the armhole runs on into the white sleeve, so the vest looks sleeveless
            // over a shirt although its body is an ordinary trunk. It has to follow the argyle,
            // which would otherwise cover it.
            brush.Mirrored(_ => brush.Oval(20, 123, 8, 13, White));
            VNeck(brush, dye);
            Ribbing(brush, Body, 89, 80, dye);
        });
        brush.On(Sleeve, White, () => brush.Band(-12, -12.8f, dye.Trim));
    }

    private static void SailorBlouse(Sculpture top, Figure figure)
    {
        LooseBody(top, figure, ease: 0.2f);
        // A puffed sleeve: it swells to 6.4, against 4.8 for the plain short one, and is drawn in
        // to 4.3 at -11, where the painted cuff begins.
        Sleeves(top, figure, (5, 0), (4.4f, 2.6f), (2.6f, 4.6f), (0, 5.8f), (-4.5f, 6.4f), (-9, 5.8f), (-11, 4.3f),
            (-13.2f, 4.2f), (-13.2f, 3));
        Clay scarf = Anatomy.TrunkClay(TrimSwatch) with { Sides = 6 };
        var knot = new Vector3(0, 112, 11.6f);
        top.Blob(scarf, knot, new Vector3(1.5f, 1.5f, 1.2f));
        foreach (int side in Joints.Sides)
        {
            Func<float, Vector3> end = Sculpture.Through(knot, new(2.4f * side, 107, 11.9f), new(3.4f * side, 102, 10.6f));
            // Each end widens from 0.6 to about 2 at t = 0.6, then closes to a point, because the
            // width at t = 1 is 0.
            top.Strand(scarf with { Sides = 4 }, [0, 0.6f, 1], end,
                t => new Vector2(t < 1 ? 0.6f + 2.4f * t : 0, 0.5f), _ => Vector3.Forward);
        }
    }

    private static void PaintSailorBlouse(Brush brush, Dye dye)
    {
        brush.On(Body, dye.Cloth, () =>
        {
            brush.Mirrored(_ =>
            {
                // Half of the collar, which Mirrored completes. It runs to x = 42, past the middle
                // of the back at 40, so that the halves overlap there.
                brush.Fill("M0 111.5Q9 116 15 122.6H26L28.5 111H42V130H0Z", dye.Trim);
                brush.Line("M1 113.6Q8.6 117.6 14.6 123.6H27.2L29.6 112.6H42", White, 0.55f);
            });
            // Painted after the collar, which would hide it otherwise.
            brush.Fill("M0 116L7 129H-7Z", White);
            brush.Band(89.4f, 88.4f, dye.Trim);
        });
        brush.On(Sleeve, dye.Cloth, () =>
        {
            brush.Between(-6, -11, () => brush.Stripes(Sleeve, 8, 0.25f, dye.Seam));
            brush.Band(-10.8f, -20, dye.Trim);
        });
    }

    private static void Sweater(Sculpture top, Figure figure)
    {
        LooseBody(top, figure, ease: 0.6f);
        LongSleeves(top, figure, fullness: 0);
        // A white collar goes with the white that VNeck paints, and together they read as a shirt
        // underneath.
        Collar(top, figure, WhiteSwatch);
    }

    private static void PaintSweater(Brush brush, Dye dye)
    {
        brush.On(Body, dye.Cloth, () =>
        {
            brush.Stripes(Body, 20, 0.25f, dye.Seam.WithAlpha(0.4f), 0.5f);
            brush.Argyle(Body, 16, 103, 3.2f, dye.Trim, dye.Seam);
            VNeck(brush, dye);
            Ribbing(brush, Body, 90, 80, dye);
        });
        brush.On(Sleeve, dye.Cloth, () =>
        {
            brush.Band(-10, -11.6f, dye.Trim);
            brush.Band(-13, -14.6f, dye.Trim);
            // The range runs beyond the sleeve's end at -45.2, so the ribs reach the very edge.
            Ribbing(brush, Sleeve, -40.5f, -50, dye);
        });
    }

    private static void Windbreaker(Sculpture top, Figure figure)
    {
        LooseBody(top, figure, ease: 1.2f);
        LongSleeves(top, figure, fullness: 0.6f);
        Ring neck = Anatomy.Torso(figure)[0];
        // The rings climb inside the neck to 130 and come down outside it to 123.5, growing wider
        // on the way, so the collar has an inner and an outer face and stands clear of the neck.
        top.Loft(Anatomy.TrunkClay(TrimSwatch) with { Sides = 12 },
            neck with { Y = 129 }, neck.Grown(1.6f) with { Y = 130 }, neck.Grown(2.2f) with { Y = 127 },
                neck.Grown(2.8f) with { Y = 123.5f });
    }

    private static void PaintWindbreaker(Brush brush, Dye dye)
    {
        brush.On(Body, dye.Cloth, () =>
        {
            brush.Mirrored(_ =>
            {
                brush.Fill("M0 107L20 114L42 111V130H0Z", dye.Trim);
                // The stripe is 2 wide and lies 1 below the yoke's edge, so its upper side meets
                // that edge.
                brush.Line("M0 106L20 113L42 110", White, 2);
                brush.Line("M7.5 99L10.5 92.5", dye.Seam, 0.7f);
            });
            brush.Band(88.5f, 80, dye.Trim);
            // The zip comes after the yoke and the hem band, so that it runs unbroken over both.
            brush.Stripe(0, 0.8f, White);
            brush.Line("M0 120v-2.4", Grey, 1.2f);
        });
        brush.On(Sleeve, dye.Cloth, () =>
        {
            brush.Band(8, -7, dye.Trim);
            brush.Band(-7, -9, White);
            brush.Band(-40.5f, -50, dye.Trim);
        });
    }

    private static void Hoodie(Sculpture top, Figure figure)
    {
        LooseBody(top, figure, ease: 1.4f);
        LongSleeves(top, figure, fullness: 0.9f);
        // Scales the hood's widths and most of its depths; heights stay the same for every figure.
        float size = figure.LimbScale;
        Clay hood = Anatomy.TrunkClay(ClothSwatch) with { Sides = 7 };
        // The first and last points are the same, which closes the loop at the front of the neck.
        Func<float, Vector3> rim = Sculpture.Through(
            new(0, 121, 7.6f * size), new(7.2f * size, 126, 1.5f), new(7.6f * size, 127, -7), new(0, 125.5f, -11.5f * size),
            new(-7.6f * size, 127, -7), new(-7.2f * size, 126, 1.5f), new(0, 121, 7.6f * size));
        // The roll is 1.2 thick at the front, where t is 0 or 1, and 3.7 at the back, where t is
        // 0.5.
        top.Strand(hood, Sculpture.Steps(0, 1, 12), rim, t => new Vector2(1.2f + 2.5f * MathF.Sin(MathF.PI * t)),
            _ => Vector3.Up);
        top.Blob(hood with { Sides = 8 }, new Vector3(0, 119, -10 * size), new Vector3(8.6f * size, 8, 4.2f));
    }

    private static void PaintHoodie(Brush brush, Dye dye)
    {
        brush.On(Body, dye.Cloth, () =>
        {
            brush.Line("M-6 101H6Q7 96 10.5 95V90.5H-10.5V95Q-7 96 -6 101Z", dye.Seam, 0.4f);
            brush.Mirrored(_ => brush.Line("M2.4 122Q3.4 116 2.8 110", dye.Trim, 0.75f));
            // Ribbing draws its top line in the trim colour. Passing the seam colour as the trim
            // keeps that line as quiet as the ribs.
            Ribbing(brush, Body, 88.5f, 80, dye with { Trim = dye.Seam });
        });
        brush.On(Sleeve, dye.Cloth, () =>
        {
            brush.Stripe(7.5f, 2.4f, dye.Trim);
            Ribbing(brush, Sleeve, -40.5f, -50, dye with { Trim = dye.Seam });
        });
    }

    /// <summary>Ends inside the waistband.</summary>
    private static void TuckedBody(Sculpture top, Figure figure)
    {
        // Two further rings shrink and sink below the top of the hips, so the shirt's end is
        // hidden by what is worn there.
        Ring waist = Anatomy.Hips(figure)[0];
        top.Loft(Anatomy.TrunkClay(Body), [.. Anatomy.Torso(figure), waist.Grown(-0.3f) with { Y = waist.Y + 0.6f },
            waist.Grown(-1.8f) with { Y = waist.Y - 2 }]);
    }

    /// <summary>Hangs over the waistband of any bottoms.</summary>
    private static void LooseBody(Sculpture top, Figure figure, float ease)
    {
        Ring[] hips = Anatomy.Hips(figure);
        // The first term lets the ease in gradually from 127 down to 104, so the shoulders keep
        // their fit. The second adds 1 between 106 and 96 to clear the waistband. With an ease of
        // 1.4 the room is 0 at 127, 0.7 at 115.5 and 2.4 from 96 down.
        float RoomAt(float y) => ease * Maths.SmoothStep(127, 104, y) + Maths.SmoothStep(106, 96, y);
        Ring hem = Ring.At(hips, figure.IsGirl ? 86 : 84.5f);
        // The ring at 91 is wider than the one at 88.5, so the cloth bulges over the hem, more so
        // with more ease. The last ring turns inward at the hem's own height and closes the gap to
        // the body.
        top.Loft(Anatomy.TrunkClay(Body),
        [
            .. Anatomy.Torso(figure).Select(ring => ring.Grown(RoomAt(ring.Y))),
            Ring.At(hips, 91).Grown(1.4f + ease * 0.8f), Ring.At(hips, 88.5f).Grown(1.4f), hem.Grown(1.3f), hem.Grown(-1),
        ]);
    }

    private static void ShortSleeves(Sculpture top, Figure figure) =>
        Sleeves(top, figure, (3.9f, 0), (3.4f, 2), (2, 3.5f), (-0.6f, 4.4f), (-6, 4.8f), (-13.7f, 4.8f), (-14, 4.8f), (-14, 3));

    /// <summary>
    /// Fullness leaves the shoulder and cuff alone, so the sleeve still meets the body and grips
    /// the wrist. At 0.9 the sleeve is 4.6 wide at -38.5 and 2.9 at -41, which gathers it above the
    /// cuff.
    /// </summary>
    private static void LongSleeves(Sculpture top, Figure figure, float fullness) => Sleeves(top, figure,
        (4.1f, 0), (3.6f, 2.1f), (2.1f, 3.7f), (-0.6f, 4.6f), (-6, 4.9f + fullness * 0.6f), (-19, 4.3f + fullness),
        (-24, 4.2f + fullness), (-29, 4.2f + fullness), (-38.5f, 3.7f + fullness), (-41, 2.9f), (-45.2f, 2.8f), (-45.2f, 1));

    private static void Sleeves(Sculpture top, Figure figure, params Ring[] rings)
    {
        foreach (int side in Joints.Sides)
            top.Loft(Anatomy.ArmClay(figure, Sleeve, side), rings);
    }

    /// <summary>Stands round the neck and folds down onto the shoulders, with two points in front.</summary>
    private static void Collar(Sculpture top, Figure figure, Panel panel)
    {
        Ring[] torso = Anatomy.Torso(figure);
        // The angles stop 2 degrees short of the front on either side, which leaves the collar
        // open there. They are symmetric about 180, as the shape is.
        top.Sheet(Anatomy.TrunkClay(panel), [2, 16, 32, 55, 90, 135, 180, 225, 270, 305, 328, 344, 358], angle =>
        {
            // Folds both halves onto 0 to 180 from the front, so 344 is treated like 16.
            float round = 180 - Math.Abs(180 - angle);
            // The lowest value, 119.2, is met at 32 degrees on either side and forms the two
            // points. These limits are matched to the angles above, so a changed angle can fall
            // into another case.
            float edge =
                round switch { < 10 => 124.2f, < 20 => 121.4f, < 40 => 119.2f, < 60 => 123, < 100 => 124.4f, _ => 123.4f };
            float fold = torso[0].Y + float.Lerp(-0.5f, 1.9f, Maths.SmoothStep(0, 70, round));
            Ring foot = Ring.At(torso, edge + (figure.IsGirl ? 0 : 0.6f));
            // The fold can lie above the torso's first ring, so its height is set explicitly.
            Ring neck = Ring.At(torso, fold) with { Y = fold };
            Vector3 crest = neck.Grown(0.9f).Point(angle, Anatomy.TorsoSquareness) + Vector3.Up * 0.5f;
            Vector3 rim = foot.Grown(1.2f).Point(angle, Anatomy.TorsoSquareness) + Vector3.Up * 0.6f;
            Vector3 roll = Vector3.Lerp(crest, rim, 0.5f) + rim.Flat.Normalized * 0.4f;
            // Ordered from inside the neck, over the fold and down to the rim, then in against the
            // body, so no open edge shows.
            return [neck.Grown(-0.3f).Point(angle), crest, roll, rim, foot.Point(angle)];
        });
    }

    private static void VNeck(Brush brush, Dye dye)
    {
        // Covers whatever pattern is already there, so callers paint the pattern first. The trim
        // line then hides the triangle's edges.
        brush.Fill("M0 113L12 129H-12Z", White);
        brush.Line("M-12 128L0 112.5L12 128", dye.Trim, 1.7f);
    }

    private static void Ribbing(Brush brush, Panel panel, float top, float bottom, Dye dye) => brush.Between(top, bottom, () =>
    {
        // The count follows the girth to keep ribs about 1.5 apart: a girth of 80 gives 53 and one
        // of 30 gives 20, with the fraction dropped.
        brush.Stripes(panel, (int)(panel.Girth / 1.5f), 0.35f, dye.Seam);
        brush.Band(top, top - 1, dye.Trim);
    });

    /// <summary>A little pin flag on the left breast.</summary>
    private static void Badge(Brush brush, Color color) => brush.At(-6.6f, 112.5f, () =>
    {
        brush.Line("M0.8 -0.8V3", color, 0.32f);
        brush.Fill("M0.8 3L-1.6 2.1L0.8 1.1Z", color);
    });
}
