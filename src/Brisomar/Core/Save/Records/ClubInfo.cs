namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>A counter that the club file keeps for one club.</summary>
    public sealed class ClubInfo
    {
        public int Life { get; set; }

        public void Save(BinaryWriter writer) => writer.Write(Life);

        public void Load(BinaryReader reader) => Life = reader.ReadInt32();
    }
}
