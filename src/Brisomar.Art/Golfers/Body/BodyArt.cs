/*
 * Models a golfer's bare head, neck, arms, legs and hands by lofting rings of centimetre outlines
 * into a Sculpture. Body builds the head, ears and neck and then calls Hand for the right side,
 * whereas Hand takes its side and panels from the caller, so a glove can use the same shape. Limbs
 * are modelled once for the right side and mirrored by OnSide. The shapes carry bindings that
 * blend from bone to bone by height, which lets the mesh bend smoothly at the joints.
 */
using static Brisomar.Platform.Maths;

namespace Brisomar.Art;

/// <summary>The bare parts of a golfer: head, neck, hands, arms and legs. Nothing is modelled where clothes always are.</summary>
internal static class BodyArt
{
    /// <summary>
    /// Both the ring in Head and the test in the head's Warp use this constant, because the nose is
    /// found by comparing heights for exact equality.
    /// </summary>
    private const float NoseHeight = 139.4f;

    private static readonly Ring[] Head =
    [
        (165, 0), (160, 11.4f, 11.2f, 12), (154, 14.6f, 14.3f, 15.3f), (148.5f, 15.1f, 15, 15.8f), (144.5f, 15, 14.8f, 15.2f),
        (141.6f, 14.7f, 15, 13.6f), (NoseHeight, 14.1f, 15.3f, 11.4f), (137.6f, 13.2f, 15.2f, 9), (135.4f, 11.5f, 14.5f, 6),
        (133.4f, 9, 13.5f, 2.6f), (131.7f, 5.8f, 12.5f, -1.5f), (130.5f, 2.6f, 11.3f, -6), (130.1f, 0, 9.2f, -9.2f),
    ];

    /// <summary>The face gets most of the columns: hair hides the rest.</summary>
    private static readonly float[] HeadColumns =
        [-180, -148, -120, -98, -80, -64, -49, -35, -21, -8, 0, 8, 21, 35, 49, 64, 80, 98, 120, 148, 180];

    /// <summary>How much wider and longer the jaw of each of the man's bodies is than the girl's.</summary>
    private static readonly (float Width, float Length)[] Jaws = [(0.04f, 0.7f), (0, 1.2f), (0.12f, 0.9f), (0.2f, 1.2f)];

    private static readonly Color NeckShadow = new(0.93f, 0.78f, 0.76f);

    /// <summary>
    /// A man's build indexes Jaws, so it must lie from 0 to one less than this; for a girl the
    /// build is ignored.
    /// </summary>
    public static int ManBodies => Jaws.Length;

    /// <summary>Head, neck and the right hand. The left one is the glove.</summary>
    public static void Body(Sculpture body, Figure figure, int build)
    {
        (float jawWidth, float jawLength) = figure.IsGirl ? (0, 0) : Jaws[build];
        var face = new Clay(FaceArt.Face, Joints.Head)
        {
            Squareness = 0.01f,
            Warp = (point, angle) =>
            {
                // This is 0 at a height of 141 and above and 1 at 130 and below, so the cheeks and
                // skull keep their shape while the chin changes fully. For build 3, a point at 130
                // becomes 20% wider and drops 1.2 cm.
                float jaw = SmoothStep(141, 130, point.Y);
                // Moves a single vertex forward, where the column at angle 0 meets the ring at
                // NoseHeight. Without that column or that ring the head has no nose.
                float nose = angle == 0 && point.Y == NoseHeight ? 1.25f : 0;
                return new Vector3(point.X * (1 + jawWidth * jaw), point.Y - jawLength * jaw, point.Z + nose);
            },
            PanelX = (point, angle) => Math.Abs(angle) < 100 ? point.X : angle,
            Shade = (point, normal) => Vector3.Lerp(normal, (point - new Vector3(0, 141, -2)).Normalized, 0.6f),
        };
        body.Loft(face, HeadColumns, Head);

        foreach (int side in Joints.Sides)
        {
            Clay ear = new Clay(FaceArt.Skin, Joints.Head) { Sides = 10 }.OnSide(side).Placed(new(15.1f, 142.4f, -0.2f),
                new(-10, 24, -10));
            body.Blob(ear, Vector3.Zero, new Vector3(1.2f, 3.3f, 2.4f), rows: 5);
            // The darker inner ear is centred 0.75 out with a radius of 0.6, so it reaches 1.35,
            // just past the outer ear's 1.2, and shows through its side.
            body.Blob(ear with { Sides = 6, Tint = _ => NeckShadow }, new Vector3(0.75f, 0, 0.2f), new Vector3(0.6f, 2, 1.3f),
                rows: 3);
        }

        // The foot of the neck moves with the chest and its top with the head, so neither end
        // pulls away when the head turns. Between 129 and 130 it follows the neck bone alone.
        var neck = new Clay(FaceArt.Skin, point => ((Binding)Joints.Chest)
            .Toward(Joints.Neck, SmoothStep(124, 129, point.Y))
            .Toward(Joints.Head, SmoothStep(130, 137, point.Y)))
        {
            Sides = 10,
            Tint = point => Color.Lerp(Color.White, NeckShadow, SmoothStep(124, 130, point.Y)),
        };
        // The top ring lies above the chin, inside the head, and the bottom one lies below the
        // torso's top ring at 126.5, which hides both open ends.
        Ring[] throat =
            [(140, 7, 4, 9), (134, 4.2f, 3.2f, 5.8f), (130, 3.6f, 2.7f, 4.7f), (126.5f, 3.8f, 2.8f, 4.8f), (123, 4.6f, 3.8f, 5)];
        body.Loft(neck, Array.ConvertAll(throat, ring => ring.Grown(figure.IsGirl ? 0 : 0.8f)));
        Hand(body, figure, Joints.Right, FaceArt.Skin, FaceArt.Skin);
    }

    public static void Arms(Sculpture arms, Figure figure)
    {
        foreach (int side in Joints.Sides)
        {
            // Heights run down from the shoulder. Three rings, at -20, -24 and -28, fall within
            // the span where ArmClay passes from upper arm to forearm, which gives the elbow
            // enough columns of points to bend in a curve.
            arms.Loft(Anatomy.ArmClay(figure, FaceArt.Skin, side),
                (-7, 3.6f), (-12, 3.7f), (-20, 3.35f), (-24, 3.15f), (-28, 3.35f), (-33, 3.25f), (-41, 2.5f), (-46.5f, 2.2f));
        }
    }

    /// <summary>The legs between the heights that some bottoms leave bare.</summary>
    public static void Legs(Sculpture legs, Figure figure, float top, float bottom)
    {
        foreach (int side in Joints.Sides)
            legs.Loft(Anatomy.LegClay(FaceArt.Skin, side), Anatomy.Leg(figure, top, bottom));
    }

    /// <summary>For shapes modelled on the right hand from the wrist, and mirrored for the left.</summary>
    public static Clay HandClay(Figure figure, Panel panel, int side) => new Clay(panel, Joints.Hand(side))
    {
        Space = Matrix4x4.CreateScale(figure.LimbScale, 1, figure.LimbScale) * figure.SpaceOf(Joints.Hand(side)),
        Sides = 8,
    }.OnSide(side);

    public static void Hand(Sculpture hand, Figure figure, int side, Panel palm, Panel fingers)
    {
        // Figure's lengths are converted to centimetres and negated, since the hand extends
        // downward from the wrist at 0. The palm's rings descend, so this height has to stay
        // between -4.6 and -8.9.
        const float Knuckles = -Figure.PalmLength / Sculpture.Metres;
        const float MiddleJoint = Knuckles - Figure.FingerJointLength / Sculpture.Metres;

        Clay clay = HandClay(figure, palm, side);
        hand.Loft(clay,
            (2.2f, 0.9f), (0.6f, 2.2f), (-1.6f, 2.1f, 2.7f, 2.5f), (-4.6f, 1.9f, 3.7f, 3.5f), (Knuckles, 1.5f, 3.8f, 3.6f),
                (-8.9f, 0, 2.6f, 2.6f));

        clay = clay.In(fingers) with { Sides = 6 };
        (float Z, float Length, float Splay)[] digits = [(2.7f, 6.7f, -13), (0.9f, 7.2f, 4), (-0.9f, 6.6f, 6), (-2.6f, 5.4f, 10)];
        foreach ((int index, (float z, float length, float splay)) in digits.Index())
        {
            // Fingers share bones in pairs: indices 0 and 1 give pair 0, and 2 and 3 give pair 1.
            // The bone after it bends the part beyond the middle joint.
            int bone = Joints.Fingers(side, index / 2);
            // The sideways shift grows with the distance below the knuckles. The first finger
            // starts at 2.7 and its tip, 6.7 lower with a splay of -13 degrees, ends near 4.2; the
            // last goes from -2.6 to about -3.5, so the two spread apart.
            Clay finger = clay with
            {
                Bind = point => ((Binding)Joints.Hand(side))
                    .Toward(bone, SmoothStep(Knuckles + 1, Knuckles - 1, point.Y))
                    .Toward(bone + 1, SmoothStep(MiddleJoint + 1, MiddleJoint - 1, point.Y)),
                Warp = (point, _) => point + Vector3.Forward * (z + (point.Y - Knuckles) * SinDegrees(splay)),
            };
            // Starts 1.4 cm above the knuckles, inside the palm, so that no gap opens where the
            // finger bends.
            hand.Loft(finger, (Knuckles + 1.4f, 1), (Knuckles - 0.4f, 1.15f), (MiddleJoint, 1.1f), (Knuckles - length + 0.9f, 1),
                (Knuckles - length + 0.2f, 0.65f), (Knuckles - length, 0));
        }

        // The root is the right thumb's even for a left hand, because the clay is already
        // mirrored; only the bone depends on the side.
        Clay thumb = clay.Placed(Figure.ThumbRoot(Joints.Right) / Sculpture.Metres, new Vector3(-38, 0, -8)) with
        {
            Bind = _ => Joints.Thumb(side),
        };
        hand.Loft(thumb, (1, 0.8f), (-1, 1.65f), (-3.6f, 1.25f), (-5.5f, 1.15f), (-6.2f, 0.7f), (-6.4f, 0));
    }
}
