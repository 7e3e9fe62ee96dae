namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The identifiers of the last general and the last personal coin present received.</summary>
    public sealed class PresentData
    {
        public int PresentFlag { get; set; }
        public int PersonalPresentFlag { get; set; }

        public void Save(BinaryWriter writer)
        {
            writer.Write(PresentFlag);
            writer.Write(PersonalPresentFlag);
        }

        // Both are read before either is kept, so a short file changes nothing.
        public void Load(BinaryReader reader) => (PresentFlag, PersonalPresentFlag) = (reader.ReadInt32(), reader.ReadInt32());
    }
}
