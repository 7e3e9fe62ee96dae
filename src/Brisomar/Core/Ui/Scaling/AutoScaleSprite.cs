namespace Brisomar.Core;

/// <summary>Scales a tree of sprites evenly, by the smaller ratio, at its first frame.</summary>
public sealed class AutoScaleSprite : SpriteTreeScaler<AutoScaleSprite>
{
    public SpriteCamera? viewCamera;

    /// <summary>Whether the top sprite is stretched per axis instead. Its children never are.</summary>
    public bool mScaleXY;

    public void Scaling()
    {
        if (UnscaledTopSprite is not { } sprite)
            return;
        Vector2 ratio = (viewCamera ??= GuiCamera.Find()).ResolutionScale;
        float least = MathF.Min(ratio.X, ratio.Y);
        Node.Position *= new Vector3(ratio, 1);
        sprite.Scale *= new Vector3(mScaleXY ? ratio : new Vector2(least), 1);
        MarkScaled(ratio);
        foreach (Node child in Node.Children)
            SetChildScale(child, least);
    }

    public void SetChildScale(Node child, float factor) => ScaleTree(child, new Vector2(factor));

    protected override void OnStart() => Scaling();
}
