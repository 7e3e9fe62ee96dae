namespace Brisomar.Platform;

/// <summary>Asks the device for its language.</summary>
public interface ILanguageBridge
{
    const int English = 1;

    /// <summary><see cref="English"/> on an English device, and another number on any other.</summary>
    int GetLanguage();
}
