namespace Brisomar.Core;

/// <summary>The space in which a scaler multiplies a position.</summary>
public enum PositionScalingMode
{
    Global,
    Local,
}
