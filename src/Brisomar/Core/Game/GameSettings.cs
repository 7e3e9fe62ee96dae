namespace Brisomar.Core;

/// <summary>The settings that ship with the game.</summary>
public sealed class GameSettings
{
    private const string FileName = "settings.json";
    private const int KeyLength = 32;

    private static readonly Lazy<GameSettings> Shipped = new(() => Content.ReadJson<GameSettings>(FileName).Checked());

    /// <summary>The key of the save files. Changing it makes every existing save unreadable.</summary>
    public required string encryptKey;

    public static GameSettings Current => Shipped.Value;

    /// <summary>Fails with the file and field unless the key is one that the save files can be enciphered with.</summary>
    public GameSettings Checked()
    {
        Content.Check(
            encryptKey.Length == KeyLength && encryptKey.All(SaveData.PasswordChars_small.Contains),
            FileName,
            nameof(encryptKey),
            $"Give {KeyLength} lower-case letters and digits.");
        return this;
    }
}
