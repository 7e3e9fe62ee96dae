namespace Brisomar.Core;

/// <summary>How a scaler combines the two resolution ratios. The 3D modes scale depth like width.</summary>
public enum ScalingMode
{
    UseMin,
    UseMax,
    UseMin3D,
    UseMax3D,

    /// <summary>Each axis by its own ratio.</summary>
    UseIndividual,

    /// <summary>The same, as scroll views call it.</summary>
    UseBoth = UseIndividual,
}
