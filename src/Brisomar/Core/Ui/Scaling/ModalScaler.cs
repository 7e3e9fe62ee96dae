/*
 * Supplies factors that subclasses multiply into their node's pose from OnCreate or OnStart.
 * Nothing here records that this was done, so a second pass would multiply the pose again.
 */
namespace Brisomar.Core;

/// <summary>A scaler of 3D objects and boxes in the interface, whose mode says how the two ratios combine.</summary>
public abstract class ModalScaler(PositionScalingMode defaultSpace) : Behaviour
{
    private const float FlatDepthFactor = 1.125f;
    private const float WideDepthFactor = 1.333333f;

    public SpriteCamera? viewCamera;
    public ScalingMode scalingMode;
    public PositionScalingMode positionScalingMode = defaultSpace;

    /// <summary>
    /// A camera assigned beforehand is kept; otherwise the first read finds one and stores it.
    /// </summary>
    protected SpriteCamera View => viewCamera ??= GuiCamera.Find();

    protected Vector2 Ratio => View.ResolutionScale;

    protected bool Is3D => scalingMode is ScalingMode.UseMin3D or ScalingMode.UseMax3D;

    /// <summary>The node's position in the chosen space.</summary>
    protected Vector3 Position
    {
        get => positionScalingMode == PositionScalingMode.Local ? Node.LocalPosition : Node.Position;
        set
        {
            if (positionScalingMode == PositionScalingMode.Local)
                Node.LocalPosition = value;
            else
                Node.Position = value;
        }
    }

    protected Vector3 PositionFactor => new(Ratio, Is3D ? Ratio.X : FlatDepthFactor);

    /// <summary>
    /// With a ratio of (1.5, 1.2), UseMin gives (1.2, 1.2), UseMax (1.5, 1.5) and UseIndividual
    /// (1.5, 1.2).
    /// </summary>
    protected Vector2 SizeFactor => scalingMode switch
    {
        ScalingMode.UseMin or ScalingMode.UseMin3D => new Vector2(MathF.Min(Ratio.X, Ratio.Y)),
        ScalingMode.UseMax or ScalingMode.UseMax3D => new Vector2(MathF.Max(Ratio.X, Ratio.Y)),
        _ => Ratio,
    };

    /// <summary>
    /// In the 3D modes both parts of SizeFactor are equal, so X serves for depth too.
    /// </summary>
    protected float ThicknessFactor =>
        Is3D ? SizeFactor.X : scalingMode == ScalingMode.UseMin ? FlatDepthFactor : WideDepthFactor;
}
