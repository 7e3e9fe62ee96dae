/*
 * Converts one recorded shot as it is constructed: floats and vectors go through FloatConversion,
 * enums become their numbers, and the flag and the object name are copied as they are.
 * BackendHoleReplayParams makes one for each shot of a hole.
 */
using static Brisomar.Online.FloatConversion;

namespace Brisomar.Online;

/// <summary>A recorded shot in the form that the backend stores: every float as its bits.</summary>
public sealed class BackendShotReplayParams(ShotReplayParams shot)
{
    public int[] playerEulerAngles = VectorChangeInt(shot.PlayerEulerAngles);
    public int[] force = VectorChangeInt(shot.Force);
    public int[] dummyForce = VectorChangeInt(shot.DummyForce);
    public int[] forceUpdatePosition = VectorChangeInt(shot.ForceUpdatePosition);
    /// <summary>
    /// A bit pattern, not a rounded number: 1.5 is stored as 1069547520, and IntChangeFloat turns
    /// that back into 1.5.
    /// </summary>
    public int timeBetweenDummyShotAndIntentionShot = FloatChangeInt(shot.TimeBetweenDummyShotAndIntentionShot);
    /// <summary>
    /// The spin has two components; the zero pads it to the three that VectorChangeInt takes.
    /// </summary>
    public int[] spin = VectorChangeInt(new Vector3(shot.Spin, 0));
    public int shotPowerRate = FloatChangeInt(shot.ShotPowerRate);
    /// <summary>
    /// Enums are stored by number, so renumbering their members would change the meaning of shots
    /// already stored.
    /// </summary>
    public int meetLevel = (int)shot.MeetLevel;
    public int useClubType = (int)shot.UseClubType;
    public int clubPower = FloatChangeInt(shot.ClubPower);
    public int[] shotDirection = VectorChangeInt(shot.ShotDirection);
    public int[] ballStopPosition = VectorChangeInt(shot.BallStopPosition);
    public bool isObOrWaterHazard = shot.IsObOrWaterHazard;
    public int ballStopGroundType = (int)shot.BallStopGroundType;
    public string? ballStopGroundObjectName = shot.BallStopGroundObjectName;
}
