namespace Brisomar.Core;

/// <summary>Shows its node only when the system's own language is English, or only when it is not.</summary>
public sealed class LanguageSwitchOnlyEnglish : Component
{
    /// <summary>Whether the rule is applied at creation, for which the node must start active.</summary>
    public bool startup = true;

    public Langauge langauge;

    public enum Langauge
    {
        English,
        other,
    }

    public void SwitchLanguage()
    {
        bool isEnglishSystem = World.Current.Device.Language.GetLanguage() == ILanguageBridge.English;
        Node.SetActive((langauge == Langauge.English) == isEnglishSystem);
    }

    protected override void OnCreate()
    {
        if (startup)
            SwitchLanguage();
    }
}
