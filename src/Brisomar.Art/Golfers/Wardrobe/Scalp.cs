using static Brisomar.Platform.Maths;

namespace Brisomar.Art;

/// <summary>The skull that hair grows on and hats sit on, in centimetres.</summary>
internal static class Scalp
{
    public const float Radius = 15.9f;

    /// <summary>Every hat is tipped back by this many degrees.</summary>
    public const float HatTilt = 13;

    /// <summary>How far above the centre a hat's lower edge lies, in the hat's own space.</summary>
    public const float HatEdge = 3;

    /// <summary>How far above the centre a visor's band ends.</summary>
    public const float VisorTop = 7.5f;

    /// <summary>Hair under a hat is pressed down to this thickness.</summary>
    public const float PressedHair = 1.15f;

    /// <summary>Below its widest the skull narrows more slowly than a ball would.</summary>
    private const float NapeLength = 19;

    public static Vector3 Centre => new(0, 149.5f, -0.5f);

    /// <summary>
    /// A point some centimetres off the skull. The azimuth is degrees from the forehead toward the right ear. The fall is degrees
    /// from the crown, and goes on past 90 as a length. A hang of 1 drops straight from there, where 0 follows the nape.
    /// </summary>
    public static Vector3 At(float azimuth, float fall, float lift, float hang = 0)
    {
        float below = Math.Max(fall - 90, 0) * DegreesToRadians * Radius;
        float nape = MathF.Sqrt(Math.Max(1 - below * below / (NapeLength * NapeLength), 0.1f));
        float spread = (Radius * float.Lerp(nape, 1, hang) + lift) * SinDegrees(Math.Min(fall, 90));
        float height = (Radius + lift) * CosDegrees(Math.Min(fall, 90)) - below;
        return Centre + new Vector3(spread * SinDegrees(azimuth), height, spread * CosDegrees(azimuth));
    }

    /// <summary>How far above the centre a point is, in a hat's space.</summary>
    public static float HatHeight(Vector3 point) => Vector3.Dot(point - Centre, Quaternion.Euler(-HatTilt, 0, 0) * Vector3.Up);
}
