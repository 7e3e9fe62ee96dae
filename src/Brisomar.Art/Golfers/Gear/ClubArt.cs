/*
 * Builds the meshes of the three clubs and paints the texture sheets for their sets. A club's mesh
 * is modelled on first use: Model lofts the shaft down from the hand and then hands a clay, placed
 * and turned by the stance, to the function that shapes the head. Meshes and textures are
 * independent, so Create can pair a club with any set by its index. Model and Paint share the
 * grip's heights and the panels, and must agree on them.
 */
using static Brisomar.Art.Dye;

namespace Brisomar.Art;

/// <summary>
/// A class of club, modelled in the space of the hand that holds it so that its face is where its stance swings it.
/// </summary>
public sealed class ClubArt
{
    /// <summary>
    /// Heights along the shaft in centimetres, with the hand at 0, the butt above it and the head
    /// below.
    /// </summary>
    private const float Butt = 12.5f;
    private const float GripEnd = -9;

    private static readonly Panel Shaft = Panel.Large(6, 14, -92);
    private static readonly Panel Head = Panel.Small(0, 16, 6, -5);

    /// <summary>
    /// A set's position is its number in Create and in the texture's name, so inserting one in the
    /// middle renumbers those after it.
    /// </summary>
    private static readonly (Dye Paint, Color Steel, Color Grip)[] Sets =
    [
        ((Charcoal, White), Color.Hex(0xD5DCE4), Charcoal),
        ((Sea, White), Color.Hex(0xE6F1F7), Navy),
        ((Red, Sun), Color.Hex(0xD5DCE4), Wine),
        ((Green, Cream), Color.Hex(0xD9A872), Brown),
        ((Color.Hex(0x6A45C4), Mint), Color.Hex(0x6C7488), White),
        ((White, Red), Color.Hex(0xFFD25A), Red),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so Sets must stay above this one.
    /// </summary>
    private static readonly Texture[] Textures =
        [.. Sets.Select((_, set) => Brush.Sheet($"club_{set:00}", brush => Paint(brush, set)))];

    /// <summary>
    /// Built once on demand, then shared by the nodes that Create makes.
    /// </summary>
    private readonly Lazy<Mesh> mesh;

    private ClubArt(Stance stance, Action<Sculpture, Clay> modelHead) => mesh = new(() => Model(stance, modelHead));

    public static ClubArt Wood { get; } = new(Stance.Wood, WoodHead);

    public static ClubArt Iron { get; } = new(Stance.Iron, IronHead);

    public static ClubArt Putter { get; } = new(Stance.Putter, PutterHead);

    public Mesh Mesh => mesh.Value;

    /// <summary>A club of the first set, or of another, as a detached node with a renderer.</summary>
    public Node Create(string name, int set = 0) => Toon.Prop(name, Mesh, Textures[set]);

    /// <summary>Finds a texture by a name such as "club_iron_03". The three clubs of a set share one.</summary>
    internal static Texture? FindTexture(string name) => name.Split('_') is ["club", "wood" or "iron" or "patter", var set]
        ? Array.Find(Textures, texture => texture.Name == $"club_{set}")
        : null;

    private static Mesh Model(Stance stance, Action<Sculpture, Clay> modelHead)
    {
        var club = new Sculpture();
        float foot = -stance.ShaftLength / Sculpture.Metres;
        var shaft = new Clay(Shaft, Joints.Club) { Sides = 6 };
        // Two rings at the same height, the first of radius 0, close the flat butt. The drop from
        // 1.15 to 0.8 within 0.3 cm forms the step at the end of the grip.
        club.Loft(shaft, (Butt, 0), (Butt, 1.45f), (GripEnd, 1.15f), (GripEnd - 0.3f, 0.8f), (foot + 7, 0.6f));
        // Each length starts at the height and radius where the one before ended, so the change of
        // swatch leaves no gap.
        club.Loft(shaft.In(TrimSwatch), (foot + 7, 0.6f), (foot + 6.6f, 0.85f), (foot + 5, 0.9f));
        club.Loft(shaft.In(stance == Stance.Wood ? ClothSwatch : WhiteSwatch), (foot + 5, 0.9f), (foot - 0.5f, 1.15f),
            (foot - 1.2f, 0));

        // The head is modelled level, about the middle of its face.
        modelHead(club, new Clay(Head, Joints.Club)
        {
            Space = Matrix4x4.Compose(stance.SweetSpot, Quaternion.Conjugate(stance.Lie), Vector3.One),
            PanelX = (point, _) => point.X - 6,
        });
        return club.ToRigidMesh("Club");
    }

    private static void WoodHead(Sculpture club, Clay clay)
    {
        // Shifting by 4.6 and clamping at 0 flattens the front into a face: on the widest ring,
        // -6.8 becomes -2.2 and is held at 0, while the back reaches 11.4.
        Clay flatFaced = clay with
        {
            Sides = 14,
            Squareness = 0.08f,
            Warp = (point, _) => point with { X = Math.Max(point.X + 4.6f, 0) },
        };
        club.Loft(flatFaced, (3, 0), (2.7f, 4, 4.8f, 4), (1.6f, 6.3f, 7.4f, 6.6f), (0, 6.8f, 8, 7.4f), (-2.6f, 5.8f, 6.8f, 6.2f),
            (-3.8f, 3.4f), (-3.9f, 0));
    }

    private static void IronHead(Sculpture club, Clay clay)
    {
        // Adding 0.4 of the height to X leans the blade back by about 22 degrees, its top edge
        // behind its sole.
        Clay lofted = clay.In(WhiteSwatch) with
        {
            Squareness = 0.15f,
            Warp = (point, _) => point with { X = point.X + 0.9f + point.Y * 0.4f },
        };
        club.Loft(lofted, (4, 0, 4.6f, -3), (3.4f, 0.5f, 5.6f, -1), (1, 0.8f, 6.2f, 4), (-1, 1.1f, 6, 6.2f),
            (-2.7f, 1.4f, 5, 5.8f), (-3.1f, 0, 4, 4.6f));
        // Shares the blade's lean and reaches further back than the blade is thick, so it stands
        // out from the rear.
        club.Blob(lofted.In(ClothSwatch) with { Sides = 8 }, new Vector3(0.8f, -0.2f, 1), new Vector3(0.8f, 1.7f, 3.8f));
    }

    private static void PutterHead(Sculpture club, Clay clay)
    {
        Clay mallet = clay with { Sides = 14, Warp = (point, _) => point with { X = Math.Max(point.X + 1.4f, 0) } };
        club.Loft(mallet, (1.4f, 0), (1.4f, 5.6f, 6.2f, 6.2f), (0.8f, 6.2f, 6.8f, 6.8f), (-1.6f, 6.2f, 6.8f, 6.8f), (-2.1f, 5.4f),
            (-2.1f, 0));
        // Uses the unwarped clay. Centred on the mallet's top at 1.4, this thin bar rises 0.25
        // above it as a line to aim along.
        club.Blob(clay.In(TrimSwatch) with { Sides = 6 }, new Vector3(3.8f, 1.4f, 0), new Vector3(3.2f, 0.25f, 0.6f), rows: 2);
    }

    private static void Paint(Brush brush, int set)
    {
        (Dye dye, Color steel, Color grip) = Sets[set];
        dye.Prime(brush);
        // After Prime, so that the white swatch ends up as steel, which the iron's blade and the
        // tips of the other shafts take their colour from.
        brush.On(WhiteSwatch, steel);
        brush.On(Shaft, steel, () =>
        {
            // Ends within the modelled step below the grip. The trim has to follow, as it paints
            // over the top of this band.
            brush.Band(20, GripEnd - 0.2f, grip);
            brush.Band(20, Butt - 1.2f, dye.Trim);
            brush.Band(-16, -27, dye.Cloth);
            brush.Band(-28, -29.5f, dye.Cloth);
        });
        brush.On(Head, dye.Cloth, () =>
        {
            brush.Stripe(-3.2f, 0.9f, dye.Trim);
            brush.Stripe(-7, 3.4f, steel);
            // Comes last so that the sole cuts across both stripes.
            brush.Band(-2.4f, -6, steel);
        });
    }
}
