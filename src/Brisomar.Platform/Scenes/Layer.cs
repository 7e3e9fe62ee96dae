namespace Brisomar.Platform;

/// <summary>One of 32 groups of nodes, by which cameras and rays choose what they see.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => new(0);

    /// <summary>The 2D interface. Only colliders on this layer block presses.</summary>
    public static Layer Gui => new(1);

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}
