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

        /// <summary>A present's identifier is the thousands of its six-digit number.</summary>
        public const int MostPresentId = 999;

        // Both are read and checked before either is kept, so a short or damaged file changes nothing.
        /// <exception cref="InvalidDataException">An identifier is not one that a present can have.</exception>
        public void Load(BinaryReader reader)
        {
            var (general, personal) = (reader.ReadInt32(), reader.ReadInt32());
            if (!Stored.Within(general, 0, MostPresentId) || !Stored.Within(personal, 0, MostPresentId))
                throw new InvalidDataException("A present identifier is not one that a present can have.");
            (PresentFlag, PersonalPresentFlag) = (general, personal);
        }
    }
}
