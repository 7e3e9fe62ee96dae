namespace Brisomar.Core;

/// <summary>Builds the fade: a black filter, and a cover that swallows presses.</summary>
public static class FadeLayout
{
    /// <summary>No longer than the menus wait before they swap what is behind the fade.</summary>
    private const float Seconds = 0.5f;

    public static Node Build(bool startsOpaque)
    {
        Box root = Ui.Screen("Fade", Depth.Fade);
        Sprite filter = root.Tint("Filter", Color.White).Hidden();
        filter.Material.Color = Color.Black;
        Box cover = root.Cover("TouchFilter").Hidden();
        root.Node.Add(new Fade { filter = filter, touchFilter = cover.Node, bootFlag = startsOpaque, defaultFadeTime = Seconds });
        return root.Node;
    }
}
