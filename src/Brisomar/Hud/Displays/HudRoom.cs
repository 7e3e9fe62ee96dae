namespace Brisomar.Hud;

/// <summary>
/// Where the hole's interface stands on the screen: the boxes of its panels, controls and words, and the row of panels
/// along the top. The names over the balls keep off all of them, so that no name is drawn over a button or floats among
/// the read-outs.
/// </summary>
public static class HudRoom
{
    /// <summary>Screen units kept between a name and the interface, so that the name never seems to crowd a control.</summary>
    public const float Clearance = 8;

    /// <summary>A picture this much of the screen or more is a shade or a backdrop, not a panel.</summary>
    private const float ShadeShare = 0.8f;

    /// <summary>
    /// Adds the box on the screen of every picture shown under a root, each a little larger by <see cref="Clearance"/>;
    /// the pictures under the left-out node are not added.
    /// </summary>
    public static void Collect(Node root, Node? leftOut, List<Rect> into)
    {
        foreach (Node child in root.Children)
        {
            if (!child.IsShown || child == leftOut)
                continue;
            if (Box(child) is { } box)
            {
                if (box.Width * box.Height < ShadeShare * Screen.Size.X * Screen.Size.Y)
                    into.Add(box.Grown(Clearance));
                continue;
            }
            Collect(child, leftOut, into);
        }
    }

    /// <summary>
    /// The band across the screen from its top down to the foot of the panels there: the hole, the stamina, the distance to
    /// the cup, the score board and the pause button. A name in it would float among them.
    /// </summary>
    public static Rect? TopRow(IdleGuiManager hud)
    {
        List<Rect> boxes = [];
        foreach (Node panel in (Node[])[hud.HoleInfo, hud.staminaGauge.Node, hud.cupDistanceDisplay.Node, hud.userScore.Node,
                     hud.pauseButton])
        {
            if (!panel.IsShown)
                continue;
            if (Box(panel) is { } own)
                boxes.Add(own);
            else
                Collect(panel, null, boxes);
        }
        if (boxes.Count == 0)
            return null;
        float foot = boxes.Min(box => box.Min.Y) - Clearance;
        return Rect.FromCorners(new Vector2(0, foot), Screen.Size);
    }

    /// <summary>The box on the screen of the picture on a node, if it shows one.</summary>
    public static Rect? Box(Node node)
    {
        if (node.Get<Sprite>() is not { Image: not null, Alpha: > 0 } sprite)
            return null;
        Vector2 size = sprite.Size * Vector2.Abs(node.WorldScale.XY);
        Vector2 centre = node.Position.XY + (new Vector2(0.5f) - sprite.Pivot) * size + Screen.Size / 2;
        return Rect.Around(centre, size);
    }
}
