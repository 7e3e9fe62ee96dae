namespace Brisomar.Platform;

/// <summary>Answers from the system's interface language: everything but Japanese counts as English.</summary>
public sealed class SystemLanguageBridge : ILanguageBridge
{
    public static bool IsJapanese => World.Current.Options.Culture.TwoLetterISOLanguageName == "ja";

    public int GetLanguage() => IsJapanese ? 0 : 1;
}
