namespace Brisomar.Core;

/// <summary>A marker without behaviour.</summary>
public sealed class ResetShader : Component;
