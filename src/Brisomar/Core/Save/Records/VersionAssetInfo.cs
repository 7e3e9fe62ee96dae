namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The version of the downloaded assets.</summary>
    public sealed class VersionAssetInfo
    {
        public int AssetVersion { get; set; }

        public void Save(BinaryWriter writer) => writer.Write(AssetVersion);

        public void Load(BinaryReader reader) => AssetVersion = reader.ReadInt32();
    }
}
