namespace Brisomar.Shot;

/// <summary>How a type of ground bounces and brakes a ball: one entry of content/shot/turf.json.</summary>
/// <param name="Friction">A rolling ball slows by about ten times this, in m/s².</param>
/// <param name="Hold">The tangent of the steepest slope on which a ball stays.</param>
public sealed record Turf(float Friction, float Hold, float Bounce)
{
    private const string File = "shot/turf.json";

    private static Dictionary<Ground.Type, Turf> Table => field ??= Content.ReadJson<Dictionary<Ground.Type, Turf>>(File);

    /// <summary>A new surface material, named after the type.</summary>
    public static SurfaceMaterial Of(Ground.Type type)
    {
        Turf turf = Table.GetValueOrDefault(type) ?? throw new ContentException(File, type.ToString(), "This ground is missing.");
        return new SurfaceMaterial(type.ToString())
        {
            DynamicFriction = turf.Friction,
            StaticFriction = turf.Hold,
            Bounciness = turf.Bounce,
        };
    }
}
