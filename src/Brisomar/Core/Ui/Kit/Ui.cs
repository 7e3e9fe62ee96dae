namespace Brisomar.Core;

/// <summary>
/// The kit that screens are composed from; docs/ui.md shows how. Each maker adds a named child to any interface component and
/// returns the child's main component, which can be placed and given children in turn. This file has the containers.
/// </summary>
public static partial class Ui
{
    public const float Margin = 14;

    /// <summary>The width of something that spans the screen between its margins.</summary>
    public const float FullWidth = Platform.Screen.Width - 2 * Margin;

    /// <summary>A root the size of the screen. Add its node to the scene once it is wired.</summary>
    public static Box Screen(string name, Depth depth = Depth.Screen) => NewLayer(null, name, depth);

    /// <summary>A child the size of the screen that lies in a band of its own choosing, wherever its parent lies.</summary>
    public static Box Layer(this Component parent, string name, Depth depth = Depth.Screen) => NewLayer(parent.Node, name, depth);

    /// <summary>Lets the kit build under any node.</summary>
    public static Box In(Node node) => Element.Of(node);

    /// <summary>An empty box, by default the size of its parent, to dock things in or to show and hide them together.</summary>
    public static Box Group(this Component parent, string name, float? width = null, float? height = null)
    {
        Element outer = Element.Of(parent.Node);
        bool fillsParent = width is null && height is null;
        return outer.Adopt(name, new Element
        {
            Size = new Vector2(width ?? outer.Width, height ?? outer.Height),
            HeaderHeight = fillsParent ? outer.HeaderHeight : 0,
        });
    }

    /// <summary>Groups one within another, named by a path such as "Frame/Canvas". Returns the innermost.</summary>
    public static Box Nest(this Component parent, string path) =>
        path.Split('/').Aggregate(In(parent.Node), (outer, name) => outer.Group(name));

    /// <summary>Sets its children side by side, and grows with them.</summary>
    public static Box Row(this Component parent, string name, float gap = 12) => parent.Grid(name, int.MaxValue, gap);

    /// <summary>Sets its children one below the other, and grows with them.</summary>
    public static Box Column(this Component parent, string name, float gap = 12, TextAlign align = TextAlign.Center) =>
        Element.Of(parent.Node).Adopt(name, new Element
        {
            Columns = 1,
            Gap = new Vector2(gap),
            Lean = align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 },
        });

    public static Box Grid(this Component parent, string name, int columns, float gap = 12) =>
        Element.Of(parent.Node).Adopt(name, new Element { Columns = columns, Gap = new Vector2(gap) });

    /// <summary>Empty room in a row or column.</summary>
    public static Box Space(this Component parent, float width, float height = 0) => parent.Group("Space", width, height);

    /// <summary>An unseen box, by default the whole screen, that keeps presses from whatever was built before it.</summary>
    public static Box Cover(
        this Component parent, string name, float width = Platform.Screen.Width, float height = Platform.Screen.Height) =>
        parent.Group(name, width, height).Blocking();

    /// <summary>
    /// A node with <paramref name="depth"/> units of z to itself, half before and half behind it, for a 3D model.
    /// </summary>
    public static Node Stage(this Component parent, string name, float width, float height, float depth = 10)
    {
        Box room = parent.Group(name, width, height);
        Element.Of(room.Node).Deepen((int)MathF.Ceiling(depth / DepthBands.Step));
        return room.Node.AddChild("Model", Vector3.Back * depth / 2);
    }

    private static Element NewLayer(Node? parent, string name, Depth depth)
    {
        var node = new Node(name) { Layer = Layers.GUI };
        node.LocalPosition = Vector3.Forward * (World.Current.State<DepthBands>().Take(depth, node) - (parent?.Position.Z ?? 0));
        parent?.AddChild(node);
        return Element.Of(node);
    }
}
