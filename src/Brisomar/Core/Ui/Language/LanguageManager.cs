namespace Brisomar.Core;

/// <summary>The interface language of the run: Japanese on a Japanese system, English on every other.</summary>
public sealed class LanguageManager
{
    public static LanguageManager Instance => World.Current.State<LanguageManager>();

    public static bool IsJapanese => Instance.inLanguage == Language.Japanese;

    /// <summary>"jp" or "en": the language's text folder, and the ending of its worded sprites.</summary>
    public static string Code => IsJapanese ? "jp" : "en";

    public Language inLanguage
    {
        get;
        set
        {
            field = value;
            SpriteSet.Current.Redraw();
        }
    } = World.Current.Options.Culture.TwoLetterISOLanguageName == "ja" ? Language.Japanese : Language.English;

    public void SetLanguage(Language getIn) => inLanguage = getIn;
}
