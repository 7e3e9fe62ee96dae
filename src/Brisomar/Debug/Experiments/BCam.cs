namespace Brisomar.Debug;

/// <summary>Shows its camera the shadow at half its size.</summary>
public sealed class BCam() : ShadowSizingCamera("BCamera", 0.5f);
