/*
 * Holds ready-made arm postures as plain values, to be used as they are or varied by copying. The
 * wrist is an offset from the shoulder in metres, in the chest's space: positive x points away
 * from the body, y up and z forward. Since a posture describes the right arm and the left mirrors
 * it, one value serves either side. Some postures are derived from others above them, and static
 * fields are initialised in order, so a source moved below its copy would silently supply zeros.
 */
namespace Brisomar.Art;

/// <summary>The vocabulary of arm gestures that the reactions and poses are put together from.</summary>
internal static class Arms
{
    /// <summary>
    /// The wrist is about 0.457 from the shoulder, a little less than the 0.465 at which the arm's
    /// outline ends, so the elbow stays slightly bent.
    /// </summary>
    public static readonly ArmPosture Hanging = new(new(0.11f, -0.442f, 0.03f), new(0.3f, 0, -1)) { Curl = 0.3f, Bend = 6 };
    public static readonly ArmPosture Limp =
        new(new(0.06f, -0.41f, 0.2f), new(0.4f, 0, -1)) { Curl = 0.2f, Shrug = -7, Twist = -40 };
    /// <summary>
    /// The negative Bend tips the fist away from its palm, and the wrist sits a little behind the
    /// shoulder.
    /// </summary>
    public static readonly ArmPosture Clenched =
        new(new(0.14f, -0.42f, -0.06f), new(0.3f, 0, -1)) { Curl = 1, Shrug = 12, Bend = -35 };

    /// <summary>A loose fist which, in a round, rests the club on the grass.</summary>
    public static readonly ArmPosture Carrying =
        new(new(0.15f, -0.428f, 0.04f), new(0.05f, 0, -1)) { Curl = 0.8f, Twist = 16, Lean = 30 };

    public static readonly ArmPosture OnHip =
        new(new(0.062f, -0.235f, 0.02f), new(1, 0, -0.3f)) { Curl = 0.9f, Twist = -100, Bend = 10 };
    /// <summary>
    /// Negative x brings the hand in toward the spine and negative z puts it behind the back.
    /// </summary>
    public static readonly ArmPosture Behind = new(new(-0.06f, -0.35f, -0.16f), new(1, 0, -0.5f)) { Curl = 0.5f };
    /// <summary>
    /// The wrist crosses the chest, while the elbow direction points outward, down and forward to
    /// hold the forearm in front of the body.
    /// </summary>
    public static readonly ArmPosture Folded = new(new(-0.17f, -0.135f, 0.17f), new(1, -0.7f, 0.55f)) { Curl = 0.7f, Bend = 25 };

    /// <summary>The arm beneath, whose hand tucks in under the other elbow.</summary>
    public static readonly ArmPosture FoldedUnder = Folded.Moved(-0.08f, -0.035f, -0.035f) with { Curl = 0.95f, Bend = 35 };
    public static readonly ArmPosture Raised = new(new(0.27f, 0.35f, 0.07f), new(1, -0.4f, -0.2f)) { Curl = 1 };
    /// <summary>
    /// Keeps Raised's wrist and elbow, so only the hand differs: open instead of a fist.
    /// </summary>
    public static readonly ArmPosture Spread = Raised with { Curl = 0, Thumb = 0.5f };
    public static readonly ArmPosture Flexed =
        new(new(0.19f, 0.10f, 0.16f), new(0.7f, -1, 0)) { Curl = 1, Twist = 45, Bend = 15 };
    public static readonly ArmPosture Pumped =
        new(new(0.07f, -0.12f, 0.22f), new(0.3f, -1, -0.4f)) { Curl = 1, Twist = 65, Bend = 15 };
    public static readonly ArmPosture Waving =
        new(new(0.25f, 0.12f, 0.12f), new(0.6f, -1, 0)) { Curl = 0.05f, Twist = -40, Thumb = 0.4f };
    /// <summary>
    /// Point works against the full Curl, leaving two fingers straight while the others stay
    /// closed.
    /// </summary>
    public static readonly ArmPosture Victory =
        new(new(0.23f, 0.08f, 0.13f), new(0.6f, -1, 0)) { Curl = 1, Point = 1, Twist = -45 };
    public static readonly ArmPosture ThumbUp =
        new(new(0.17f, -0.03f, 0.32f), new(0.3f, -1, 0)) { Curl = 1, Thumb = 1, Lean = 15 };
    /// <summary>
    /// With both arms in this posture, the mirror image brings the hands together in front of the
    /// chest.
    /// </summary>
    public static readonly ArmPosture Clasped = new(new(-0.09f, -0.09f, 0.21f), new(0.8f, -1, 0)) { Curl = 0.15f, Bend = -35 };
    public static readonly ArmPosture ToChin = new(new(-0.07f, -0.03f, 0.19f), new(0.3f, -1, 0.2f)) { Curl = 0.9f, Twist = 40 };
    public static readonly ArmPosture OnHead =
        new(new(0.095f, 0.22f, 0.07f), new(1, -0.2f, 0.7f)) { Curl = 0.3f, Twist = 50, Bend = 10 };
    public static readonly ArmPosture Scratching =
        new(new(0.08f, 0.20f, -0.12f), new(1, 0.1f, 0.2f)) { Curl = 0.45f, Twist = 60 };
    public static readonly ArmPosture OverEyes =
        new(new(-0.04f, 0.13f, 0.24f), new(0.35f, -1, 0.3f)) { Curl = 0.15f, Twist = 80 };
    /// <summary>
    /// Reaches further forward than down, with lowered shoulders, which suits a trunk that is bent
    /// over.
    /// </summary>
    public static readonly ArmPosture Dangling =
        new(new(0.04f, -0.27f, 0.37f), new(1, 0, -0.4f)) { Curl = 0.2f, Twist = -50, Shrug = -6 };

    /// <summary>
    /// Raises the shoulders and turns nearly flat hands outward, with Bend negative so that they
    /// tip back from the palms.
    /// </summary>
    public static readonly ArmPosture Shrugging = new(new(0.25f, -0.13f, 0.15f), new(0.2f, -1, -0.3f))
    {
        Curl = 0.1f,
        Twist = 80,
        Bend = -35,
        Shrug = 13,
    };
}
