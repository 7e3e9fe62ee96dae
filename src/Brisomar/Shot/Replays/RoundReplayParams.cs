namespace Brisomar.Shot;

/// <summary>
/// A golfer's name, looks and recorded holes. Without holes it serves wherever a golfer's looks are passed around.
/// </summary>
public sealed class RoundReplayParams
{
    public const float ReplayVersion = 1;

    private const int WearPartCount = 10;

    public string Name { get; set; } = "";

    public Player.Gender Gender { get; set; }

    /// <summary>The worn item of each item type.</summary>
    public int[] CurrentWearParts { get; set; } = [];

    public int CurrentHairColorIndex { get; set; }

    public HoleReplayParams[] HoleReplayParamsContainer { get; set; } = [];

    public void PrepareCurrentWearParts() => CurrentWearParts = new int[WearPartCount];

    public void WriteParams(BinaryWriter writer)
    {
        writer.Write(ReplayVersion);
        writer.Write(Name);
        writer.Write((int)Gender);
        writer.Write(CurrentWearParts.Length);
        foreach (int part in CurrentWearParts)
            writer.Write(part);
        writer.Write(CurrentHairColorIndex);
        writer.Write(HoleReplayParamsContainer.Length);
        foreach (HoleReplayParams hole in HoleReplayParamsContainer)
            hole.WriteParams(writer);
    }

    /// <summary>False when the round or one of its holes is of another version.</summary>
    public bool ReadParams(BinaryReader reader)
    {
        if (!reader.ReadsVersion(ReplayVersion))
            return false;

        Name = reader.ReadString();
        Gender = (Player.Gender)reader.ReadInt32();
        CurrentWearParts = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32())];
        CurrentHairColorIndex = reader.ReadInt32();
        HoleReplayParamsContainer = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => new HoleReplayParams())];
        return HoleReplayParamsContainer.All(hole => hole.ReadParams(reader));
    }
}
