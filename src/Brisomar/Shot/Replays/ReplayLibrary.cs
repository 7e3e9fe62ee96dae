namespace Brisomar.Shot;

/// <summary>Serves the opponents' recordings under content/ as resources, by their paths without the extension.</summary>
public static class ReplayLibrary
{
    private const string Folder = SaveData.HoleReplayDataName + "/";

    private static Dictionary<string, string> Files => field ??= Content.List(Folder, "*" + SaveData.ReplatDataExtension)
        .ToDictionary(file => file[Folder.Length..^SaveData.ReplatDataExtension.Length], StringComparer.OrdinalIgnoreCase);

    public static void Mount(ResourceCatalog resources) =>
        resources.Mount(Folder, path => Files.TryGetValue(path, out string? file) ? Content.ReadBytes(file) : null);
}
