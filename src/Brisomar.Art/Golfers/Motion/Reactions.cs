/*
 * Builds, as keyed postures, the clips that a golfer plays outside the swing. Standing and AtEase
 * give a figure's base postures, and the rest are made from these by chained changes to chest,
 * head, hips and arms. The key lists become Performances, which are baked into poses later; all
 * but Wait's go through Settling, which adds a breathing loop after the last key. Pleased supplies
 * final poses and also the endings of three hole-out reactions, so the order of its entries
 * matters to both.
 */
namespace Brisomar.Art;

/// <summary>What a golfer does between shots: waiting, cheering, despairing, and posing for the results.</summary>
internal static class Reactions
{
    /// <summary>The frame of a hole-out reaction on which the face changes.</summary>
    private const int FaceFrame = 6;

    /// <summary>A final pose is reached within its first second.</summary>
    private const int PoseFrame = 24;

    /// <summary>
    /// Loops as a whole: the first and last keys are the same posture, so the jump from frame 180
    /// to 0 doesn't show. The glances in between replace only the head's turn, and the breath goes
    /// on beneath them.
    /// </summary>
    public static Performance Wait(Figure figure)
    {
        Posture rest = AtEase(figure).WithArms(Arms.OnHip, Arms.Carrying);
        Posture breath = Breathing(rest);
        var timeline = new Timeline(
            (0, rest), (45, breath), (90, rest.Looking(0, 9, 1)), (135, breath.Looking(-3, 11, 3)), (180, rest));
        return new Performance(timeline) { LoopFrame = 0 };
    }

    public static Performance OutOfBounds(Figure figure)
    {
        Posture stand = Standing(figure);
        Posture shock = stand.Turned(-9).Looking(-14, 0).WithArms(Arms.OnHead).Shifted(0, 0, 0.02f);
        Posture cringe = stand.Turned(14).Looking(14, 0).WithArms(Arms.OnHead).Shifted(0, -0.05f, -0.03f);
        // After the cringe the head shakes, 16 degrees right, 16 left and 12 right, and comes back
        // to the middle at frame 56, where the loop begins.
        return Settling((0, stand), (4, stand.WithArms(Arms.Flexed)), (10, shock), (20, shock), (30, cringe.Looking(14, 16)),
            (38, cringe.Looking(14, -16)), (46, cringe.Looking(14, 12)), (56, cringe));
    }

    /// <summary>
    /// A name that matches no case gets the slump, which is how "Worse" reaches it.
    /// </summary>
    public static Performance HoleOut(Figure figure, string name)
    {
        Posture stand = Standing(figure);
        Performance reaction = name switch
        {
            "Happiest" => Leap(figure, stand),
            "Happier" => FistPump(figure, stand),
            "Happy" => Wave(figure, stand),
            "Bad" => HeadScratch(figure, stand),
            "Mortifying" => Stamp(stand),
            _ => Slump(stand),
        };
        // Added here so that all six reactions share them. The face parameter is still 0 on frame
        // 5 and reaches 1 half a frame later, in time for frame 6.
        return reaction with
        {
            Signal = (GolferMotions.FaceCue, FaceFrame),
            Events = [new AnimationEvent(0, GolferMotions.CameraEvent)],
        };
    }

    /// <summary>One of the six poses of a mood: 0 is pleased, 1 neutral and 2 dejected.</summary>
    public static Performance FinalPose(Figure figure, int mood, int variant)
    {
        // The variant indexes a list of six, so it must be from 0 to 5; a mood other than 0 or 1
        // counts as dejected. The golfer dips slightly at frame 9 with the arms on their way,
        // reaches the pose at 24 and breathes in it until 96.
        Posture stand = Standing(figure);
        Posture pose = (mood switch { 0 => Pleased(figure), 1 => Neutral(figure), _ => Dejected(figure) })[variant];
        Posture gather = stand.Turned(5).Shifted(0, -0.025f, 0).WithArms(Halfway(pose.LeftArm), Halfway(pose.RightArm));
        return Settling((0, stand), (9, gather), (PoseFrame, pose));
    }

    /// <summary>
    /// Picks a waypoint by where the arm will end. A wrist that finishes higher than 0.2 below the
    /// shoulder passes through a half-open pumped fist; a lower one just hangs.
    /// </summary>
    private static ArmPosture Halfway(ArmPosture arm) => arm.Wrist.Y > -0.2f ? Arms.Pumped with { Curl = 0.5f } : Arms.Hanging;

    /// <summary>
    /// The base for the other postures, with level hips and hanging arms. The man's feet are wider
    /// apart and turned farther out, and his pelvis sits slightly lower to go with it.
    /// </summary>
    private static Posture Standing(Figure figure)
    {
        (float width, float toesOut) = figure.IsGirl ? (0.085f, 3f) : (0.135f, 12f);
        return new Posture
        {
            Hips = new Vector3(0, figure.IsGirl ? -0.001f : -0.003f, 0),
            LeftFoot = new FootPosture(new Vector3(-width, 0, 0), -toesOut),
            RightFoot = new FootPosture(new Vector3(width, 0, 0), toesOut),
        }.WithArms(Arms.Hanging);
    }

    /// <summary>The weight on the left leg, with hips and shoulders tilted against each other.</summary>
    private static Posture AtEase(Figure figure)
    {
        Posture stand = Standing(figure);
        // Scales the sideways tilt, so that the man's hips lean 2.75 degrees where the girl's lean
        // 5. Turned later replaces the chest's tilt but leaves that of the hips, so a posture
        // built on this one keeps its weight on the left leg.
        float sway = figure.IsGirl ? 1 : 0.55f;
        return stand with
        {
            Hips = new Vector3(-0.03f * sway, -0.0072f * sway, 0.008f),
            HipTurn = new Vector3(1, 4, -5 * sway),
            ChestTurn = new Vector3(-3, 2, 2.5f * sway),
            HeadTurn = new Vector3(-1, -2, -4 * sway),
            RightFoot = new FootPosture(stand.RightFoot.Place + new Vector3(0.035f, 0, 0.035f), 17),
        };
    }

    /// <summary>
    /// Works by offsets from the given posture, so that any pose can breathe: the chest opens by
    /// 1.8 degrees and the head lifts by 1.5.
    /// </summary>
    private static Posture Breathing(Posture pose) => pose.Shifted(0.006f, -0.0005f, 0) with
    {
        ChestTurn = pose.ChestTurn - Vector3.UnitX * 1.8f,
        HeadTurn = pose.HeadTurn + new Vector3(-1.5f, 0, 1),
    };

    /// <summary>Plays the keys, then breathes in the last of them for as long as it is left to.</summary>
    private static Performance Settling(params (int Frame, Posture Posture)[] keys)
    {
        (int end, Posture last) = keys[^1];
        // The last posture stands at both ends of the loop, which makes the jump back seamless:
        // keys that end at 58 breathe in at 94, return at 130 and loop from 58. There must be at
        // least one key, and the final one must be the posture to rest in.
        return new Performance(new Timeline([.. keys, (end + 36, Breathing(last)), (end + 72, last)])) { LoopFrame = end };
    }

    /// <summary>
    /// A negative back moves the foot forward, as the stamp does.
    /// </summary>
    private static FootPosture Lifted(FootPosture foot, float height, float back, float heel) =>
        foot with { Place = foot.Place + new Vector3(0, height, -back), Heel = heel };

    private static Performance Leap(Figure figure, Posture stand)
    {
        Posture crouch = stand.Turned(24).Looking(8, 0).Shifted(0, -0.11f, -0.06f).WithArms(Arms.Pumped);
        ArmPosture cheer = figure.IsGirl ? Arms.Spread : Arms.Raised;
        // The feet rise farther than the pelvis's 0.27, so the knees fold in the air. The second
        // jump swaps the two feet's values to kick up the other leg.
        Posture air = stand.Turned(-10).Looking(-14, 0).Shifted(0, 0.27f, 0.02f).WithArms(cheer) with
        {
            LeftFoot = Lifted(stand.LeftFoot, 0.40f, 0.2f, 65),
            RightFoot = Lifted(stand.RightFoot, 0.31f, 0.06f, 45),
        };
        // Shifted adds to the crouch's own drop, so the pelvis is 0.08 below rest here, not 0.03
        // above it.
        Posture land = crouch.Shifted(0, 0.03f, 0).WithArms(Arms.Flexed);
        Posture again = air with
        {
            LeftFoot = Lifted(stand.LeftFoot, 0.31f, 0.06f, 45),
            RightFoot = Lifted(stand.RightFoot, 0.4f, 0.2f, 65),
        };
        return Settling((0, stand), (8, crouch), (10, crouch), (18, air), (26, land), (29, land), (37, again), (45, land),
            (58, Pleased(figure)[2]));
    }

    private static Performance FistPump(Figure figure, Posture stand)
    {
        ArmPosture other = figure.IsGirl ? Arms.Pumped : Arms.Clenched;
        Posture high = stand.Turned(-6, -12).Looking(-8, 0).WithArms(other, Arms.Flexed.Moved(0, 0.1f, 0.05f));
        Posture low = stand.Turned(17, 14).Looking(4, 0).Shifted(0, -0.085f, -0.03f).WithArms(other, Arms.Pumped);
        // Two pumps, the second held low for six frames. The left arm stays as it is until the
        // golfer moves into the final pose.
        return Settling((0, stand), (9, high), (15, low), (23, high), (29, low), (35, low), (48, Pleased(figure)[1]));
    }

    private static Performance Wave(Figure figure, Posture stand)
    {
        Posture inward = AtEase(figure).Looking(-3, 4, 6).WithArms(Arms.OnHip, Arms.Waving.Moved(-0.03f, 0.05f, 0.01f));
        // Differs from the inward posture in the right arm alone, so nothing else moves during the
        // wave. Both possible endings keep the left hand on the hip too.
        Posture outward = inward with { RightArm = Arms.Waving.Moved(0.05f, 0.01f, 0) with { Lean = 12 } };
        return Settling((0, stand), (13, inward), (20, outward), (27, inward), (34, outward), (41, inward), (48, outward),
            (64, Pleased(figure)[figure.IsGirl ? 0 : 3]));
    }

    private static Performance HeadScratch(Figure figure, Posture stand)
    {
        Posture up = AtEase(figure).Turned(5).Looking(9, -12, 9).WithArms(Arms.OnHip, Arms.Scratching);
        Posture down = up with { RightArm = Arms.Scratching.Moved(0, -0.035f, 0) };
        // The hand goes up by way of the waving pose, then rubs up and down every five frames. It
        // ends on the head, where it stays while the golfer breathes.
        return Settling((0, stand), (8, stand.WithArms(Arms.Hanging, Arms.Waving)), (16, up), (21, down), (26, up), (31, down),
            (36, up), (50, down));
    }

    /// <summary>
    /// Stamps a foot twice in frustration, hunched over fists clenched low at the sides: the foot comes up from a stoop, not
    /// from a stretch with the fists up, which would read as a cheer.
    /// </summary>
    private static Performance Stamp(Posture stand)
    {
        // The pelvis shifts and the chest leans to the left, over the standing leg, before the
        // right foot comes up.
        Posture windUp = stand.Turned(8, 0, 5).Looking(10, 0).Shifted(-0.04f, -0.01f, 0).WithArms(Arms.Clenched) with
        {
            RightFoot = Lifted(stand.RightFoot, 0.14f, -0.06f, 15),
        };
        Posture stamp = stand.Turned(17).Looking(8, 0).Shifted(0, -0.05f, -0.03f).WithArms(Arms.Clenched);
        // The foot takes eight to ten frames to rise but five to come down, which gives the stamp
        // its force. The head then shakes over the held stoop.
        return Settling((0, stand), (10, windUp), (15, stamp), (19, stamp), (27, windUp), (32, stamp), (40, stamp.Looking(8, 14)),
            (47, stamp.Looking(8, -14)), (56, stamp));
    }

    private static Performance Slump(Posture stand)
    {
        Posture reel = stand.Turned(-13).Looking(-24, 0).Shifted(0, 0, 0.03f).WithArms(Arms.Shrugging);
        ArmPosture dangling = Arms.Dangling.Moved(0, -0.04f, -0.03f);
        Posture slump = stand.Turned(34).Looking(20, 0, 5).Shifted(0, -0.05f, -0.07f).WithArms(dangling);
        // Sinks 0.025 below the final slump at frame 36 and recovers by 48, so that the body seems
        // to drop under its own weight.
        return Settling((0, stand), (10, reel), (22, reel), (36, slump.Shifted(0, -0.025f, 0)), (48, slump));
    }

    /// <summary>
    /// Entry 2 ends the leap, 1 the fist pump, and 0 or 3 the wave, for girl and man. Moving an
    /// entry changes those endings as well as the final pose with that number.
    /// </summary>
    private static Posture[] Pleased(Figure figure)
    {
        (Posture stand, Posture easy) = (Standing(figure), AtEase(figure));
        return
        [
            easy.Turned(2, -6, 4).Looking(0, 3, -9).WithArms(Arms.OnHip, Arms.Victory),
            easy.Turned(-5, -6, 6).Looking(-7, 0, 4).WithArms(Arms.Pumped, Arms.Raised),
            stand.Turned(-7).Looking(-8, 0, 3).WithArms(figure.IsGirl ? Arms.Spread : Arms.Raised),
            easy.Turned(0, -14).Looking(0, 0, -5).WithArms(Arms.OnHip, Arms.ThumbUp),
            figure.IsGirl ? easy.Turned(5, 8).Looking(0, 0, 11).WithArms(Arms.Clasped) : stand.Turned(-4).WithArms(Arms.Flexed),
            easy.Turned(-2, 0, 4).Looking(-3, 0, 6).WithArms(figure.IsGirl ? Arms.Behind : Arms.Hanging, Arms.Waving),
        ];
    }

    /// <summary>
    /// Entries that don't call Turned keep the opposed tilt of hips and shoulders from AtEase. The
    /// list needs one entry for each of the FinalPosesPerMood variants.
    /// </summary>
    private static Posture[] Neutral(Figure figure)
    {
        (Posture stand, Posture easy) = (Standing(figure), AtEase(figure));
        return
        [
            easy.Turned(-3, 8).WithArms(Arms.FoldedUnder, Arms.Folded),
            stand.Turned(-3).Looking(-2, 0, 3).WithArms(Arms.OnHip),
            easy.Looking(0, 0, 9).WithArms(Arms.Shrugging),
            easy.Turned(3, -8).Looking(0, 4, -7).WithArms(Arms.Behind),
            easy.Looking(3, -6, 7).WithArms(Arms.Hanging, Arms.Scratching),
            easy.Looking(2, 8, -6).WithArms(Arms.FoldedUnder, Arms.ToChin),
        ];
    }

    /// <summary>
    /// The pelvis moves back to balance a deep bow: by 0.03 at 16 degrees and 0.1 at 44.
    /// </summary>
    private static Posture[] Dejected(Figure figure)
    {
        (Posture stand, Posture easy) = (Standing(figure), AtEase(figure));
        return
        [
            stand.Turned(16).Looking(15, 0, 4).Shifted(0, -0.025f, -0.03f).WithArms(Arms.Limp),
            easy.Turned(8).Looking(15, -14, 4).WithArms(Arms.OnHip),
            stand.Turned(8).Looking(8, 0, -5).Shifted(0, -0.04f, -0.02f).WithArms(Arms.OnHead),
            easy.Turned(7, 6).Looking(11, 8).WithArms(Arms.FoldedUnder, Arms.OverEyes),
            stand.Turned(44).Looking(18, 0, 6).Shifted(0, -0.04f, -0.1f).WithArms(Arms.Dangling),
            stand.Turned(9, 10).Looking(11, 22).Shifted(0, -0.01f, -0.01f).WithArms(Arms.Clenched),
        ];
    }
}
