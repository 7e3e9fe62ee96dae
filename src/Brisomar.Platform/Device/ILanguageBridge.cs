namespace Brisomar.Platform;

/// <summary>Asks the device for its language.</summary>
public interface ILanguageBridge
{
    /// <summary>0 for Japanese, 1 for English.</summary>
    int GetLanguage();
}
