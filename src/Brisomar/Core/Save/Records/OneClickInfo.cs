namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>How often the one-click promotion link was opened.</summary>
    public sealed class OneClickInfo
    {
        public int ClickCount { get; set; }

        public void Save(BinaryWriter writer) => writer.Write(ClickCount);

        /// <summary>The promotion link is offered this many times and no more.</summary>
        public const int MostClicks = 4;

        /// <exception cref="InvalidDataException">The count is not one that the game can reach.</exception>
        public void Load(BinaryReader reader) => ClickCount = reader.ReadInt32() is >= 0 and <= MostClicks and var count
            ? count
            : throw new InvalidDataException("The click count is not one that the game can reach.");
    }
}
