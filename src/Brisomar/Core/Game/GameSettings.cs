namespace Brisomar.Core;

/// <summary>The settings that ship with the game.</summary>
public sealed class GameSettings
{
    const string FileName = "settings.json";
    const int KeyLength = 32;

    /// <summary>The key of the save files. Changing it makes every existing save unreadable.</summary>
    public required string encryptKey;

    /// <summary>How much of its spin a ball feels when it bounces, by ground type; the last entry serves any other.</summary>
    public required float[] m_GroundBackSpinRate;
    public required float[] groundShotPowerRateMin;
    public required float[] groundShotPowerRateMax;

    public static GameSettings Current => World.Current.State<Loaded>().Settings;

    static GameSettings Read()
    {
        const int grounds = (int)Ground.Type.Count;
        var settings = Content.ReadJson<GameSettings>(FileName);
        var rules = new ContentRules(FileName);
        rules.Require(
            settings.encryptKey.Length == KeyLength && settings.encryptKey.All(SaveData.PasswordChars_small.Contains),
            nameof(encryptKey),
            $"Give {KeyLength} lower-case letters and digits.");
        rules.Count(settings.m_GroundBackSpinRate, grounds + 1);
        rules.Count(settings.groundShotPowerRateMin, grounds);
        rules.Count(settings.groundShotPowerRateMax, grounds);
        return settings;
    }

    sealed class Loaded
    {
        public GameSettings Settings { get; } = Read();
    }
}
