namespace Brisomar.Shot;

/// <summary>What the replay records share: the coding of vectors and versions, and the names of their files.</summary>
public static class BinaryWriterHelp
{
    public static void WriteVectorParams(this BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }

    public static Vector3 ReadVectorParams(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// A recording's name up to its variant number, such as "Course0_Hole01_M1_" for a birdie on the first hole.
    /// </summary>
    public static string ReplayDataFileName(int course, int holeIndex, int score)
    {
        string sign = score switch
        {
            < 0 => "M",
            0 => "PM",
            > 0 => "P",
        };
        return $"Course{course}_Hole{holeIndex + 1:00}_{sign}{Math.Abs(score)}_";
    }

    public static void CreateReplayDirectory(int course, int holeIndex) =>
        SaveFolder.Prepare(Game.GetReplayDataPath(course, holeIndex));

    internal static bool ReadsVersion(this BinaryReader reader, float version)
    {
        bool matches = reader.ReadSingle() == version;
        if (!matches)
            Log.Error("リプレイのバージョンが違うため読み込めませんでした");
        return matches;
    }
}
