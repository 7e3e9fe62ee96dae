namespace Brisomar.Shot;

/// <summary>One golfer's strokes on one hole, and the wind that they were played in.</summary>
public sealed class HoleReplayParams
{
    public const float ReplayVersion = 1;

    public List<ShotReplayParams> ShotReplayParamsContainer { get; set; } = [];

    public int WindSpeedLevel { get; set; }

    public int WindDirectionIndex { get; set; }

    /// <summary>The first stroke is pulled into the cup. It is decided after reading, and not stored.</summary>
    public bool IsForcedCupIn { get; set; }

    public void WriteParams(BinaryWriter writer)
    {
        writer.Write(ReplayVersion);
        writer.Write(ShotReplayParamsContainer.Count);
        foreach (ShotReplayParams shot in ShotReplayParamsContainer)
            shot.WriteShotParams(writer);
        writer.Write(WindSpeedLevel);
        writer.Write(WindDirectionIndex);
    }

    /// <summary>Adds the stored strokes to this record. False, with nothing changed, for a record of another version.</summary>
    public bool ReadParams(BinaryReader reader)
    {
        if (!reader.ReadsVersion(ReplayVersion))
            return false;

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var shot = new ShotReplayParams();
            shot.ReadShotParams(reader);
            ShotReplayParamsContainer.Add(shot);
        }

        WindSpeedLevel = reader.ReadInt32();
        WindDirectionIndex = reader.ReadInt32();
        return true;
    }
}
