namespace Brisomar.Menus;

/// <summary>In debug builds, a button that changes the language and builds the scene again in it.</summary>
public sealed class LanguageToggle : Behaviour
{
    private static readonly Rect Area = new(10, Screen.Height / 960f * 100, Screen.Width / 640f * 128, Screen.Height / 960f * 64);

    protected override void OnFrame()
    {
        bool isJapanese = LanguageManager.IsJapanese;
        if (!World.Current.Options.IsDebugBuild || !DebugOverlay.Button(Area, isJapanese ? "言語切替_英語" : "言語切替_日本語"))
            return;

        LanguageManager.Instance.inLanguage = isJapanese ? Language.English : Language.Japanese;
        Scenes.Load(Scenes.ActiveName);
    }
}
