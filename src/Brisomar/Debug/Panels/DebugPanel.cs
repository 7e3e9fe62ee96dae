namespace Brisomar.Debug;

/// <summary>Developers' buttons over a screen. They are drawn while the screen is shown, and in debug builds only.</summary>
public abstract class DebugPanel : Behaviour
{
    protected const float ButtonHeight = 64;

    /// <summary>Some panels are laid out on a screen 640 units wide; this squeezes them onto ours.</summary>
    private const float WideScale = Screen.Width / 640f;

    protected static DebugParams Switches => DebugParams.Current;

    protected static bool Button(float x, float y, float width, string text, float height = ButtonHeight) =>
        DebugOverlay.Button(new Rect(x, y, width, height), text);

    protected static bool WideButton(float x, float y, float width, string text) =>
        Button(x * WideScale, y, width * WideScale, text);

    protected static void AddCoins(int coins)
    {
        Game.Instance.PlayerMoney += coins;
        Game.Instance.Save();
    }

    protected sealed override void OnFrame()
    {
        if (World.Current.Options.IsDebugBuild)
            Draw();
    }

    /// <summary>Shows this frame's buttons, and acts on the one that was pressed.</summary>
    protected abstract void Draw();
}
