namespace Brisomar.Core;

/// <summary>The settings that ship with the game.</summary>
public sealed class GameSettings
{
    const string FileName = "settings.json";
    const int KeyLength = 32;

    static readonly Lazy<GameSettings> Shipped = new(Read);

    /// <summary>The key of the save files. Changing it makes every existing save unreadable.</summary>
    public required string encryptKey;

    /// <summary>The link that goes with a shared screenshot.</summary>
    public required string storePage;

    public static GameSettings Current => Shipped.Value;

    static GameSettings Read()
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
