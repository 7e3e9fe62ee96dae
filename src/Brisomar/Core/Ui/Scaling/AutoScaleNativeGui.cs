namespace Brisomar.Core;

/// <summary>Moves and scales a box when it is created, keeping one of its edges in line with the layout.</summary>
public sealed class AutoScaleNativeGui() : ModalScaler(PositionScalingMode.Local)
{
    public ScalingCenter scalingCenter;

    /// <summary>Whether <see cref="StringPosY"/> is added to the height first.</summary>
    public bool isCollectionY = true;

    public float StringPosY;

    protected override void OnCreate()
    {
        Position = (Position + Vector3.Up * (isCollectionY ? StringPosY : 0)) * PositionFactor;
        Node.LocalScale *= new Vector3(SizeFactor, ThicknessFactor);
        float overhang = Node.Require<Box>().Width / 2 * (Node.LocalScale.X - Ratio.X);
        Position += Vector3.Right * scalingCenter switch
        {
            ScalingCenter.Left => overhang,
            ScalingCenter.Right => -overhang,
            _ => 0,
        };
    }
}
