namespace Brisomar.Debug;

/// <summary>Shows its camera the shadow at twice its size.</summary>
public sealed class ACam() : ShadowSizingCamera("ACamera", 2);
