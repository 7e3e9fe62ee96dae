namespace Brisomar.Shot;

/// <summary>How a type of ground bounces and brakes a ball: one entry of content/shot/turf.json.</summary>
/// <param name="Friction">A rolling ball slows by about ten times this, in m/s².</param>
/// <param name="Hold">The tangent of the steepest slope on which a ball stays.</param>
public sealed record Turf(float Friction, float Hold, float Bounce)
{
    private const string File = "shot/turf.json";

    private static Dictionary<Ground.Type, Turf> Table =>
        field ??= Checked(Content.ReadJson<Dictionary<Ground.Type, Turf>>(File));

    /// <summary>A new surface material, named after the type.</summary>
    public static SurfaceMaterial Of(Ground.Type type)
    {
        Turf turf = Table[type];
        return new SurfaceMaterial(type.ToString())
        {
            DynamicFriction = turf.Friction,
            StaticFriction = turf.Hold,
            Bounciness = turf.Bounce,
        };
    }

    /// <summary>Fails with the file and field of the first ground that is missing or cannot hold a ball.</summary>
    public static Dictionary<Ground.Type, Turf> Checked(Dictionary<Ground.Type, Turf> table)
    {
        var rules = new ContentRules(File);
        foreach (Ground.Type type in Enum.GetValues<Ground.Type>()[..^1])
        {
            rules.Require(table.ContainsKey(type), type.ToString(), "This ground is missing.");
            Turf turf = table[type];
            ContentRules entry = rules.In(type.ToString());
            entry.Require(turf.Friction >= 0, nameof(turf.Friction), "Give 0 or more.");
            entry.Require(turf.Hold >= 0, nameof(turf.Hold), "Give 0 or more.");
            entry.Within(turf.Bounce, 0, 1);
        }
        return table;
    }
}
