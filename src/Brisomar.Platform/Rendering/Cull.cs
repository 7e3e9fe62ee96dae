namespace Brisomar.Platform;

/// <summary>Which side of a triangle is left undrawn.</summary>
public enum Cull
{
    Back,
    Front,
    None,
}
