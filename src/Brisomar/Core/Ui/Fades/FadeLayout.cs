namespace Brisomar.Core;

/// <summary>Builds the fade: a black filter, and a cover that swallows presses.</summary>
public static class FadeLayout
{
    public static Node Build(bool startsOpaque)
    {
        Box root = Ui.Screen("Fade", Depth.Fade);
        Sprite filter = root.Tint("Filter", Color.White).Hidden();
        filter.Material.Color = Color.Black;
        Box cover = root.Cover("TouchFilter").Hidden();
        root.Node.Add(new Fade { filter = filter, touchFilter = cover.Node, bootFlag = startsOpaque });
        return root.Node;
    }
}
