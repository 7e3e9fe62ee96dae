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

    /// <summary>
    /// Reads one of the opponents' recordings, and fails with its file and field unless it holds what the game needs to
    /// play it: its version, whole and nothing after it, the given number of strokes, and clubs, gauge results, grounds
    /// and winds that the game has.
    /// </summary>
    public static HoleReplayParams FromRecording(string file, byte[] bytes, int strokes)
    {
        var replay = new HoleReplayParams();
        Content.Check(bytes.Length < sizeof(float) || BitConverter.ToSingle(bytes) == ReplayVersion, file, "version",
            $"Give a recording of version {ReplayVersion}.");
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            _ = replay.ReadParams(reader);
            Content.Check(reader.BaseStream.Position == bytes.Length, file, "", "The recording runs on past its end.");
        }
        catch (EndOfStreamException cut)
        {
            throw new ContentException(file, "", "The recording is cut short.", cut);
        }

        var rules = new ContentRules(file);
        rules.Require(replay.ShotReplayParamsContainer.Count == strokes, "strokes",
            $"Give as many strokes as the hole's par and the score in the file's name: {strokes}.");
        rules.Within(replay.WindSpeedLevel, 0, WindConfigRange.StrongestLevel);
        rules.Within(replay.WindDirectionIndex, 0, WindConfigRange.LastDirection);
        foreach ((int index, ShotReplayParams shot) in replay.ShotReplayParamsContainer.Index())
        {
            ContentRules stroke = rules.In($"strokes[{index}]");
            stroke.Require(Enum.IsDefined(shot.UseClubType) && shot.UseClubType != Club.Type.Num,
                nameof(shot.UseClubType), "Give one of the 13 clubs.");
            stroke.Require(Enum.IsDefined(shot.MeetLevel) && shot.MeetLevel != MeetGuiBehaviour.MeetLevels.NUM,
                nameof(shot.MeetLevel), "Give a result of the meet gauge.");
            stroke.Require(Enum.IsDefined(shot.BallStopGroundType) && shot.BallStopGroundType != Ground.Type.Count,
                nameof(shot.BallStopGroundType), "Give a ground of the hole.");
            stroke.Require(float.IsFinite(shot.Force.LengthSquared()), nameof(shot.Force), "Give a force that can be played.");
        }
        return replay;
    }
}
