namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The version of the downloaded assets.</summary>
    public sealed class VersionAssetInfo
    {
        public int AssetVersion { get; set; }

        public void Save(BinaryWriter writer) => writer.Write(AssetVersion);

        /// <summary>An earlier build may have kept the version of assets it downloaded, but never a negative one.</summary>
        /// <exception cref="InvalidDataException">The file holds a negative version.</exception>
        public void Load(BinaryReader reader) => AssetVersion = reader.ReadInt32() is >= 0 and var version
            ? version
            : throw new InvalidDataException("The asset version is not one that the game writes.");
    }
}
