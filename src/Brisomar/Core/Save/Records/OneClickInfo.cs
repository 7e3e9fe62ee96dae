namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>How often the one-click promotion link was opened.</summary>
    public sealed class OneClickInfo
    {
        public int ClickCount { get; set; }

        public void Save(BinaryWriter writer) => writer.Write(ClickCount);

        public void Load(BinaryReader reader) => ClickCount = Math.Max(0, reader.ReadInt32());
    }
}
