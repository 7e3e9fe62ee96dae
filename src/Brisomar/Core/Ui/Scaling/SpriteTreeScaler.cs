namespace Brisomar.Core;

/// <summary>A scaler of sprites. The one on the topmost sprite of a tree does the work of all of its kind below it.</summary>
public abstract class SpriteTreeScaler<T> : AutoScaler where T : SpriteTreeScaler<T>
{
    /// <summary>The node's sprite, if it is still to be scaled and lies under no other.</summary>
    protected Sprite? UnscaledTopSprite =>
        IsScaling || Node.Parent?.GetInParents<Sprite>() is not null ? null : Node.Get<Sprite>();

    protected void ScaleTree(Node root, Vector2 factor)
    {
        foreach (Node node in root.Tree())
        {
            if (node.Get<Sprite>() is not { } sprite || node.Get<T>() is not { IsScaling: false } scaler)
                continue;
            node.LocalPosition *= new Vector3(factor, 1);
            sprite.Scale *= new Vector3(factor, 1);
            scaler.MarkScaled(Scale);
        }
    }
}
