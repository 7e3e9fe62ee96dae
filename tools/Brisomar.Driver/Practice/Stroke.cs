namespace Brisomar.Driver;

/// <summary>A cleanly struck stroke.</summary>
/// <param name="Yaw">The way that the golfer faces, in degrees.</param>
/// <param name="Rate">The power, where 1 is a new golfer's full swing.</param>
/// <param name="Spin">Side spin and back spin, from −1 to 1.</param>
public readonly record struct Stroke(Club.Type Club, float Yaw = 0, float Rate = 1, Vector2 Spin = default)
{
    public float ClubRate => ClubSpec.Of(Club).Power / ClubSelecter.PowerSave;

    public Vector3 Force =>
        Quaternion.Euler(-ClubSpec.Of(Club).Angle, Yaw, 0) * Vector3.Forward * Player.DriveForce * Rate * ClubRate;
}
