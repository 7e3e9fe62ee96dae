namespace Brisomar.Core;

/// <summary>The settings that ship with the game.</summary>
public sealed class GameSettings
{
    private const string FileName = "settings.json";
    private const int KeyLength = 32;

    private static readonly Lazy<GameSettings> Shipped = new(Read);

    /// <summary>The key of the save files. Changing it makes every existing save unreadable.</summary>
    public required string encryptKey;

    public static GameSettings Current => Shipped.Value;

    private static GameSettings Read()
    {
        var settings = Content.ReadJson<GameSettings>(FileName);
        Content.Check(
            settings.encryptKey.Length == KeyLength && settings.encryptKey.All(SaveData.PasswordChars_small.Contains),
            FileName,
            nameof(encryptKey),
            $"Give {KeyLength} lower-case letters and digits.");
        return settings;
    }
}
