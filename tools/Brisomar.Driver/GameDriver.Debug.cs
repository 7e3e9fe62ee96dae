namespace Brisomar.Driver;

public sealed partial class GameDriver
{
    /// <summary>Whether the debug overlay shows a button or label whose text begins so.</summary>
    public bool ShowsDebug(string text) => FindDebug(text).Any();

    /// <summary>Clicks the debug overlay's buttons whose texts begin so, one after another.</summary>
    public GameDriver ClickDebug(params string[] texts)
    {
        foreach (string text in texts)
        {
            Until(() => ShowsDebug(text), ControlPatience, $"the debug button {text}");
            Vector2 centre = FindDebug(text).MinBy(item => item.Text.Length).Area.Centre;
            Press(centre with { Y = Screen.Height - centre.Y }).Release().Step();
        }
        return this;
    }

    private IEnumerable<DebugOverlay.Item> FindDebug(string text)
    {
        World.MakeCurrent();
        return DebugOverlay.Items.Where(item => item.Text.StartsWith(text, StringComparison.Ordinal));
    }
}
