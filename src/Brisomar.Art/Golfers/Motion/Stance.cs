namespace Brisomar.Art;

/// <summary>
/// How a class of club meets the ball, for a golfer who faces +z with the target toward −x. A club's own space has its
/// origin in the right hand, the shaft along −y, the face toward −x and the toe toward +z.
/// </summary>
/// <param name="BallDistance">How far in front of the golfer the ball lies.</param>
/// <param name="Hands">The height of the right hand at address, and its distance in front of the golfer.</param>
/// <param name="Heel">From the middle of the club's face to the foot of its shaft, with the sole on the ground.</param>
/// <param name="StrikeHeight">The height of the middle of the face.</param>
public sealed record Stance(float BallDistance, (float Height, float Distance) Hands, Vector3 Heel, float StrikeHeight)
{
    /// <summary>How much farther up the grip the left hand holds.</summary>
    public const float HandGap = 0.062f;

    /// <summary>The face touches the back of the ball, this far from its centre.</summary>
    private const float BallRadius = 0.024f;

    public static Stance Wood { get; } = new(1.12f, (0.62f, 0.47f), new Vector3(0.022f, 0.012f, -0.07f), 0.042f);

    public static Stance Iron { get; } = new(0.88f, (0.60f, 0.385f), new Vector3(0.012f, -0.002f, -0.058f), 0.033f);

    public static Stance Putter { get; } = new(0.58f, (0.615f, 0.34f), new Vector3(0.012f, 0.004f, -0.045f), 0.024f);

    /// <summary>Where the middle of the face is at impact.</summary>
    public Vector3 Strike => new(BallRadius, StrikeHeight, BallDistance);

    /// <summary>Where the right hand is when the face is at <see cref="Strike"/> and the shaft leans neither way.</summary>
    public Vector3 Grip => new(Strike.X + Heel.X, Hands.Height, Hands.Distance);

    public float ShaftLength => Vector3.Distance(Grip, Strike + Heel);

    /// <summary>The club's rotation at address.</summary>
    public Quaternion Lie => Quaternion.Between(Vector3.Down, Strike + Heel - Grip);

    /// <summary>The middle of the face in the club's own space.</summary>
    public Vector3 SweetSpot => Quaternion.Conjugate(Lie) * (Strike - Grip);

    /// <summary>The club's rotation at a point of the swing.</summary>
    public Quaternion ClubRotation(float shaftAngle, float faceRoll) =>
        Lie * Quaternion.Euler(0, 0, shaftAngle) * Quaternion.Euler(0, faceRoll, 0);
}
