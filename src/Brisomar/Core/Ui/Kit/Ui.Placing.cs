namespace Brisomar.Core;

// Each of these returns the element, so that they chain.
public static partial class Ui
{
    /// <summary>Puts the element's centre at a point from its parent's centre, y up.</summary>
    public static T At<T>(this T element, float x, float y) where T : Component
    {
        Element.Of(element.Node).Place(new Vector2(x, y));
        return element;
    }

    /// <summary>Keeps the element against an edge or corner of its parent, below the header if that has one.</summary>
    public static T Dock<T>(this T element, Anchor anchor, float margin = Margin) where T : Component =>
        element.Dock(anchor, (int)anchor % 3 == 1 ? 0 : margin, (int)anchor / 3 == 1 ? 0 : margin);

    /// <summary>
    /// Docks with a margin for each axis. On an axis where the anchor is centred, the margin shifts right or up.
    /// </summary>
    public static T Dock<T>(this T element, Anchor anchor, float x, float y) where T : Component
    {
        Element.Of(element.Node).Dock(anchor, new Vector2(x, y));
        return element;
    }

    /// <summary>Puts the element under a sibling, as both now stand.</summary>
    public static T Below<T>(this T element, Component sibling, float gap = 12) where T : Component => element.At(
        sibling.Node.LocalPosition.X, sibling.Node.LocalPosition.Y - gap - (sibling.BoxSize().Y + element.BoxSize().Y) / 2);

    /// <summary>Puts the element to the right of a sibling, as both now stand.</summary>
    public static T RightOf<T>(this T element, Component sibling, float gap = 12) where T : Component => element.At(
        sibling.Node.LocalPosition.X + gap + (sibling.BoxSize().X + element.BoxSize().X) / 2, sibling.Node.LocalPosition.Y);

    public static T Hidden<T>(this T element) where T : Component
    {
        element.Node.SetActive(false);
        return element;
    }

    /// <summary>Gives the element a collider, so that it keeps presses from whatever lies behind it.</summary>
    public static T Blocking<T>(this T element, float leastSize = 0) where T : Component
    {
        Vector2 size = Vector2.Max(element.BoxSize(), new Vector2(leastSize));
        if (element.Node.Get<Collider>() is null)
            element.Node.Add(new BoxCollider { Size = new Vector3(size, SpriteButton.ColliderDepth) });
        return element;
    }

    /// <summary>Has the element spring up to its size each time it is shown.</summary>
    public static T Popping<T>(this T element) where T : Component
    {
        element.Node.Add<PopIn>();
        return element;
    }

    public static Vector2 BoxSize(this Component element) => Element.Of(element.Node).Size;
}
