namespace Brisomar.Platform;

/// <summary>Answers from the system's interface language. A system that names none counts as English.</summary>
public sealed class SystemLanguageBridge : ILanguageBridge
{
    public int GetLanguage() =>
        World.Current.Options.Culture is { Name: "" } or { TwoLetterISOLanguageName: "en" } ? ILanguageBridge.English : 0;
}
