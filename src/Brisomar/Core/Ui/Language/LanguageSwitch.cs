namespace Brisomar.Core;

/// <summary>Shows its node only when the interface is in Japanese, or only when it is not.</summary>
public sealed class LanguageSwitch : Component
{
    /// <summary>Whether the rule is applied at creation, for which the node must start active.</summary>
    public bool startup = true;

    public Langauge langauge;

    public enum Langauge
    {
        Japanese,
        other,
    }

    public void SwitchLanguage() =>
        Node.SetActive((langauge == Langauge.Japanese) == LanguageManager.IsJapanese);

    protected override void OnCreate()
    {
        if (startup)
            SwitchLanguage();
    }
}
