using static Brisomar.Platform.Maths;

namespace Brisomar.Art;

/// <summary>
/// The outlines of a figure in centimetres, and how each region follows the bones. Skin and clothes take both from here, which
/// is what keeps the one inside the other in every pose.
/// </summary>
internal static class Anatomy
{
    public const float TorsoSquareness = 0.06f;

    private static readonly Ring[] GirlTorso =
    [
        (126.5f, 4.3f, 3.2f, 5.2f), (124.2f, 8.2f, 4.9f, 6.3f), (121.4f, 12.6f, 6.4f, 7.2f), (116, 12.4f, 8.7f, 7.9f),
        (111, 12.1f, 10.9f, 8), (107, 11.6f, 10.5f, 7.7f), (102, 10.6f, 8.5f, 7.2f), (97, 10.2f, 7.9f, 7.1f),
    ];

    private static readonly Ring[] ManTorso =
    [
        (127, 5.2f, 4, 6.2f), (124.9f, 10, 5.9f, 7.5f), (121.8f, 15.5f, 7.6f, 8.5f), (116, 15.6f, 10.1f, 9.6f),
        (111, 15.1f, 10.9f, 9.6f), (107, 14.5f, 10.8f, 9.3f), (102, 13.6f, 10.2f, 8.8f), (95, 13.5f, 10.2f, 8.9f),
    ];

    private static readonly Ring[] GirlHips = [(94.5f, 10.7f, 8.3f, 7.6f), (91, 11.6f, 8.7f, 8.6f), (85, 13.8f, 9.2f, 10.2f)];
    private static readonly Ring[] ManHips = [(92, 13.2f, 9.9f, 8.8f), (88.5f, 13.7f, 10, 9.4f), (84, 15, 10.1f, 10.5f)];

    private static readonly Ring[] GirlLeg =
    [
        (76, 7.1f, 7.4f, 7.6f), (68, 6.9f, 7.2f, 7), (58, 5.9f, 6.2f, 5.8f), (50, 4.9f, 5.2f, 4.7f), (45, 4.6f, 5, 4.4f),
        (40, 4.5f, 4.4f, 4.8f), (33, 4.8f, 4.2f, 5.6f), (22, 3.6f, 3.4f, 4), (12, 2.9f, 3, 3.1f),
    ];

    /// <summary>From the neck down to the waist.</summary>
    public static Ring[] Torso(Figure figure) => figure.IsGirl ? GirlTorso : ManTorso;

    /// <summary>From the top of a waistband, past its lower edge, to the seat.</summary>
    public static Ring[] Hips(Figure figure) => figure.IsGirl ? GirlHips : ManHips;

    /// <summary>The right leg between two heights, with some room around it.</summary>
    public static Ring[] Leg(Figure figure, float top, float bottom, float ease = 0) =>
    [
        LegAt(figure, top, ease),
        .. GirlLeg.Where(ring => ring.Y < top - 1 && ring.Y > bottom + 1).Select(ring => LegAt(figure, ring.Y, ease)),
        LegAt(figure, bottom, ease),
    ];

    public static Ring LegAt(Figure figure, float y, float ease = 0) =>
        Ring.At(GirlLeg, y).Grown(ease + (figure.IsGirl ? 0 : 0.6f)) with { X = figure.HipWidth / Sculpture.Metres };

    public static Clay TrunkClay(Panel panel) => new(panel, Trunk) { Sides = 20, Squareness = TorsoSquareness };

    /// <summary>For shapes modelled on the right leg, and mirrored for the left.</summary>
    public static Clay LegClay(Panel panel, int side) => new Clay(panel, point => Trunk(point)
        .Toward(Joints.Thigh(side), SmoothStep(85, 70, point.Y))
        .Toward(Joints.Shin(side), SmoothStep(51, 39, point.Y))
        .Toward(Joints.Foot(side), SmoothStep(14, 8, point.Y))).OnSide(side);

    /// <summary>For shapes modelled down the right arm from the shoulder, and mirrored for the left.</summary>
    public static Clay ArmClay(Figure figure, Panel panel, int side) =>
        new Clay(panel, point => ((Binding)Joints.UpperArm(side)).Toward(Joints.Forearm(side), SmoothStep(-19, -29, point.Y)))
        {
            Space = figure.SpaceOf(Joints.UpperArm(side)),
            Sides = 12,
            Warp = (point, _) => point * new Vector3(figure.LimbScale, 1, figure.LimbScale),
        }.OnSide(side);

    /// <summary>A skirt hangs from the hips, and its hem goes with the thigh beneath it.</summary>
    public static Binding Skirt(Vector3 point) => Trunk(point).Toward(
        ((Binding)Joints.Thigh(Joints.Left)).Toward(Joints.Thigh(Joints.Right), SmoothStep(-8, 8, point.X)),
        SmoothStep(85, 68, point.Y) * 0.92f);

    private static Binding Trunk(Vector3 point) => ((Binding)Joints.Hips)
        .Toward(Joints.Belly, SmoothStep(91, 100, point.Y))
        .Toward(Joints.Chest, SmoothStep(99, 112, point.Y))
        .Toward(Joints.Collarbone(point.X > 0 ? Joints.Right : Joints.Left),
            SmoothStep(5, 14, Math.Abs(point.X)) * SmoothStep(106, 121, point.Y));
}
