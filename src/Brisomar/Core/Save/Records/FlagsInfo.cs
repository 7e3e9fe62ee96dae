namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>General flags, of which only the two of the tutorial are in use.</summary>
    public sealed class FlagsInfo : ISaveRecord
    {
        public const int flagsNum = 64;

        public bool[] Flags = new bool[flagsNum];

        public bool FlagTutorialFirst { get => Flags[0]; set => Flags[0] = value; }
        public bool FlagTutorialSecond { get => Flags[1]; set => Flags[1] = value; }

        bool ISaveRecord.IsUsable => Stored.AllSized(flagsNum, Flags);
    }
}
