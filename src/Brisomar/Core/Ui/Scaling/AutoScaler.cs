namespace Brisomar.Core;

/// <summary>Corrects an interface object once for a screen whose resolution differs from the one it was laid out for.</summary>
public abstract class AutoScaler : Behaviour
{
    /// <summary>Whether the correction has been made. Clearing it allows another.</summary>
    public bool IsScaling { get; set; }

    /// <summary>The resolution ratio that was applied.</summary>
    public Vector2 Scale { get; private set; } = Vector2.One;

    protected void MarkScaled(Vector2 ratio) => (IsScaling, Scale) = (true, ratio);
}
