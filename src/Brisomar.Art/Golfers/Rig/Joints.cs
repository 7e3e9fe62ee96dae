namespace Brisomar.Art;

/// <summary>The indices of the golfer's bones. Limb bones are found by side: +1 is the golfer's right, −1 the left.</summary>
public static class Joints
{
    public const int Right = 1;
    public const int Left = -1;

    public const int Hips = 0;
    public const int Belly = 1;
    public const int Chest = 2;
    public const int Neck = 3;
    public const int Head = 4;

    /// <summary>Carries the ends of long hair, which trail behind the head.</summary>
    public const int Hair = 5;

    public const int Club = FirstLimb + 2 * BonesPerSide;

    private const int FirstLimb = 6;
    private const int BonesPerSide = 13;

    public static ReadOnlySpan<int> Sides => [Right, Left];

    public static int Collarbone(int side) => FirstLimb + (side == Right ? 0 : BonesPerSide);

    public static int UpperArm(int side) => Collarbone(side) + 1;

    public static int Forearm(int side) => Collarbone(side) + 2;

    public static int Hand(int side) => Collarbone(side) + 3;

    public static int Thumb(int side) => Collarbone(side) + 4;

    /// <summary>
    /// Fingers move in pairs: 0 is index and middle, 1 is ring and little. Their second joint is the next bone.
    /// </summary>
    public static int Fingers(int side, int pair) => Collarbone(side) + 5 + 2 * pair;

    public static int Thigh(int side) => Collarbone(side) + 9;

    public static int Shin(int side) => Collarbone(side) + 10;

    public static int Foot(int side) => Collarbone(side) + 11;

    public static int Toes(int side) => Collarbone(side) + 12;
}
