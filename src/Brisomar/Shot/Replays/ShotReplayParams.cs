namespace Brisomar.Shot;

/// <summary>One stroke: all that is needed to play it again, and where it ended.</summary>
public sealed class ShotReplayParams
{
    /// <summary>The delay of a stroke that had no provisional launch.</summary>
    public const int NoDelay = -1;

    public Vector3 PlayerEulerAngles { get; set; }

    public Vector3 Force { get; set; }

    /// <summary>The force of the provisional launch; infinite when there was none.</summary>
    public Vector3 DummyForce { get; set; }

    /// <summary>Where the ball was when the real force replaced the provisional one.</summary>
    public Vector3 ForceUpdatePosition { get; set; }

    /// <summary>Physics steps from the provisional launch to the real one, or <see cref="NoDelay"/>.</summary>
    public float TimeBetweenDummyShotAndIntentionShot { get; set; }

    /// <summary>Side spin and back spin, before the club set and the ball have added theirs.</summary>
    public Vector2 Spin { get; set; }

    public float ShotPowerRate { get; set; }

    public MeetGuiBehaviour.MeetLevels MeetLevel { get; set; }

    public Club.Type UseClubType { get; set; }

    public float ClubPower { get; set; }

    /// <summary>Part of the file format only.</summary>
    public Vector3 ShotDirection { get; set; }

    public Vector3 BallStopPosition { get; set; }

    /// <summary>Part of the file format only.</summary>
    public bool IsObOrWaterHazard { get; set; }

    public Ground.Type BallStopGroundType { get; set; }

    public string? BallStopGroundObjectName { get; set; }

    public void WriteShotParams(BinaryWriter writer)
    {
        writer.WriteVectorParams(PlayerEulerAngles);
        writer.WriteVectorParams(Force);
        writer.WriteVectorParams(DummyForce);
        writer.WriteVectorParams(ForceUpdatePosition);
        writer.Write(TimeBetweenDummyShotAndIntentionShot);
        writer.WriteVectorParams(new Vector3(Spin, 0));
        writer.Write(ShotPowerRate);
        writer.Write((int)MeetLevel);
        writer.Write((int)UseClubType);
        writer.Write(ClubPower);
        writer.WriteVectorParams(ShotDirection);
        writer.WriteVectorParams(BallStopPosition);
        writer.Write(IsObOrWaterHazard);
        writer.Write((int)BallStopGroundType);
        writer.Write(BallStopGroundObjectName ?? "");
    }

    public void ReadShotParams(BinaryReader reader)
    {
        PlayerEulerAngles = reader.ReadVectorParams();
        Force = reader.ReadVectorParams();
        DummyForce = reader.ReadVectorParams();
        ForceUpdatePosition = reader.ReadVectorParams();
        TimeBetweenDummyShotAndIntentionShot = reader.ReadSingle();
        Spin = reader.ReadVectorParams().XY;
        ShotPowerRate = reader.ReadSingle();
        MeetLevel = (MeetGuiBehaviour.MeetLevels)reader.ReadInt32();
        UseClubType = (Club.Type)reader.ReadInt32();
        ClubPower = reader.ReadSingle();
        ShotDirection = reader.ReadVectorParams();
        BallStopPosition = reader.ReadVectorParams();
        IsObOrWaterHazard = reader.ReadBoolean();
        BallStopGroundType = (Ground.Type)reader.ReadInt32();
        BallStopGroundObjectName = reader.ReadString();
    }
}
