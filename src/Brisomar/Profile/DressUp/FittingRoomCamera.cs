using Tab = Brisomar.Profile.CustomizeScreen.ItemDisplayTypes;

namespace Brisomar.Profile;

/// <summary>Glides to the part of the golfer that is being dressed, and keeps it in the upper half of the screen.</summary>
public sealed class FittingRoomCamera(Func<FittingRoomCamera.Framing> wanted) : Behaviour
{
    public const float FieldOfView = 34;

    /// <summary>The share of the way that is covered each frame.</summary>
    private const float Easing = 0.2f;

    private Framing framing;

    /// <summary>
    /// The heights of the point at the screen's centre and of the camera, and the metres from top to foot of the view.
    /// </summary>
    public readonly record struct Framing(float Aim, float Eye, float Span)
    {
        public static Framing Whole { get; } = new(0.23f, 1.05f, 3.62f);

        public static Framing Waist { get; } = new(0.82f, 1.25f, 2.3f);

        public static Framing Head { get; } = new(1.12f, 1.4f, 1.7f);
    }

    public static Framing FramingOf(Tab tab) =>
        tab is Tab.HATS or Tab.GLASSES or Tab.HAIR_AND_SKIN or Tab.CHARACTER ? Framing.Head : Framing.Whole;

    protected override void OnStart() => framing = wanted();

    protected override void OnLateFrame()
    {
        Framing goal = wanted();
        framing = new Framing(
            Maths.Lerp(framing.Aim, goal.Aim, Easing),
            Maths.Lerp(framing.Eye, goal.Eye, Easing),
            Maths.Lerp(framing.Span, goal.Span, Easing));

        float distance = framing.Span / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        Node.LocalPosition = new Vector3(0, framing.Eye, -distance);
        Node.LocalRotation = Quaternion.LookAlong(Vector3.Up * framing.Aim - Node.LocalPosition);
    }
}
