/*
 * Scaling runs at creation or when another component calls it first, and does nothing once
 * IsScaling is set or if a sprite lies above this node.
 */
namespace Brisomar.Core;

/// <summary>Stretches a tree of sprites per axis when it is created.</summary>
public sealed class AutoScaleSpriteXY : SpriteTreeScaler<AutoScaleSpriteXY>
{
    public void Scaling()
    {
        if (UnscaledTopSprite is not { } sprite)
            return;
        Vector2 ratio = Utility.GetResolutionScale();
        Node.LocalPosition *= new Vector3(ratio, 1);
        sprite.Scale *= new Vector3(ratio, 1);
        // Comes before the loop, because ScaleTree copies Scale to the scalers below.
        MarkScaled(ratio);
        foreach (Node child in Node.Children)
            SetChildScale(child, ratio.X, ratio.Y);
    }

    public void SetChildScale(Node child, float fx, float fy) => ScaleTree(child, new Vector2(fx, fy));

    protected override void OnCreate() => Scaling();
}
