namespace Brisomar.Tests;

/// <summary>Starts games with nothing in their scene but the basics, and reaches into their save files.</summary>
internal static class CoreBench
{
    public static DriverOptions InLanguage(string language) => new() { Language = language };

    public static GameDriver Start(Action<GameDriver>? fixture = null, DriverOptions? options = null) =>
        GameDriver.Stage(SceneBasics.Add, fixture, options);

    /// <summary>
    /// Starts again on the same folder as after a crash, that is, without the save that closing the window makes.
    /// </summary>
    public static GameDriver StartAfterCrash(this GameDriver before) => Start(after =>
    {
        foreach (var file in Directory.GetFiles(before.DataFolder))
            File.Copy(file, after.PathOf(Path.GetFileName(file)));
    });

    public static string PathOf(this GameDriver game, string file) => Path.Combine(game.DataFolder, file);

    public static void WriteRecord(this GameDriver game, string file, object record)
    {
        using var writer = new BinaryWriter(File.Create(game.PathOf(file)));
        SaveData.WriteEnciphered(writer, record);
    }

    public static T ReadRecord<T>(this GameDriver game, string file)
    {
        using var reader = new BinaryReader(File.OpenRead(game.PathOf(file)));
        return SaveData.ReadEnciphered<T>(reader);
    }

    /// <summary>
    /// What each save file holds, deciphered where it is, so that a file written again with the same records compares equal.
    /// </summary>
    public static Dictionary<string, string> SavedRecords(this GameDriver game) => SaveData.FileNames.ToDictionary(
        file => file,
        file =>
        {
            byte[] bytes = File.ReadAllBytes(game.PathOf(file));
            if (bytes.Length < 24 || BitConverter.ToInt32(bytes, 0) != SaveData.EncryptPasswordCount)
                return Convert.ToHexString(bytes);

            SaveData.DecryptAes(bytes[24..], System.Text.Encoding.UTF8.GetString(bytes, 4, 16), out byte[] plain);
            return Convert.ToHexString(plain);
        });

    /// <summary>Puts bare scenes in place of real ones, for tests that only care which is loaded.</summary>
    public static GameDriver WithBareScenes(this GameDriver game, params string[] names)
    {
        foreach (var name in names)
            game.World.Scenes.Register(name, SceneBasics.Add);
        return game;
    }
}
