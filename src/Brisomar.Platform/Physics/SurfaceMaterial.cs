namespace Brisomar.Platform;

/// <summary>How a solid surface treats the bodies that meet it. The surface alone decides; a body adds nothing.</summary>
public sealed record SurfaceMaterial(string Name)
{
    public static SurfaceMaterial Default { get; } = new("Default");

    /// <summary>The speed lost along the surface for each m/s by which the surface pushes back.</summary>
    public float DynamicFriction { get; set; } = 0.6f;

    /// <summary>The same for holding a body still: the tangent of the steepest slope on which one can rest.</summary>
    public float StaticFriction { get; set; } = 0.6f;

    /// <summary>The part of the speed into the surface that comes back out.</summary>
    public float Bounciness { get; set; }
}
