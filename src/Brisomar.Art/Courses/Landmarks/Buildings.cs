/*
 * Builds the meshes of the coursework's buildings and footbridge from boxes, sheets and turned
 * profiles, once each, when the class is initialised; after that the properties hand out the same
 * mesh. House gives back a builder that is still open, so the cottage and chalet add their own
 * details to it, while the annexes are built first and added as finished meshes. Parts overlap
 * instead of being cut to fit: whichever stands out a few centimetres further is the one seen. The
 * sails are a mesh apart from the windmill, so that they can turn about SailHub.
 */
namespace Brisomar.Art;

/// <summary>
/// The buildings by the courses, in metres, facing +z. Their footings go deep, so that they can stand on a slope.
/// </summary>
public static class Buildings
{
    /// <summary>
    /// A height and not a depth: walls and towers reach down to y = -4, so subtracting it from a
    /// height adds 4 metres.
    /// </summary>
    private const float Footing = -4;

    /// <summary>
    /// The colours must stay above the mesh properties: static initialisers run from top to bottom,
    /// and a mesh built earlier would get default colours.
    /// </summary>
    private static readonly Color Whitewash = new(1.12f, 1.09f, 1.02f);
    private static readonly Color Red = Palette.Coral;
    private static readonly Color Slate = Color.Hex(0x2C4C68);
    private static readonly Color Stone = Color.Hex(0xB8B2A8);
    private static readonly Color Timber = Color.Hex(0xB97C48);
    private static readonly Color DarkTimber = Color.Hex(0x74492C);
    private static readonly Color Terracotta = Color.Hex(0xE8734A);
    private static readonly Color SeaBlue = Palette.Sea;
    private static readonly Color Lamplight = new(1.5f, 1.3f, 0.7f);

    public static Mesh Lighthouse { get; } = BuildLighthouse();

    public static Mesh Cottage { get; } = BuildCottage();

    public static Mesh Chalet { get; } = BuildChalet();

    public static Mesh Windmill { get; } = BuildWindmill();

    /// <summary>The windmill's sails, about their hub, turning on z.</summary>
    public static Mesh Sails { get; } = BuildSails();

    /// <summary>
    /// At its lowest a sail tip hangs 10.9 below the hub, at height 3.6, where the tower's radius
    /// is about 4.3. The sails' backs lie at 3.9 + 0.45 = 4.35, so they just clear it; check this
    /// when moving the hub or widening the tower.
    /// </summary>
    public static Vector3 SailHub => new(0, 14.5f, 3.9f);

    public static Mesh Bridge { get; } = BuildBridge();

    private static Mesh BuildLighthouse()
    {
        // The rings start at heights 1.5, 6, 10.5, 15 and 19.5 with radii from 4 down to 2.8, and
        // the ring at Top carries on the taper with 2.5.
        const int Bands = 5;
        const float Top = 24;
        // The two slate boxes run right through the tower and show as windows front and back. At
        // height 12.6 the radius is about 3.26 and the box reaches 3.35, so a thicker tower would
        // swallow them.
        return new MeshBuilder()
            .Lathe(16,
            [
                (5, Footing, Stone), (4.8f, 1.5f, Stone),
                .. Enumerable.Range(0, Bands)
                    .Select(i => (4 - 0.3f * i, float.Lerp(1.5f, Top, (float)i / Bands), i % 2 == 0 ? Whitewash : Red)),
                (2.5f, Top, Whitewash), (3.7f, Top + 0.9f, Slate), (3.7f, Top + 1.7f, Slate), (1.9f, Top + 1.7f, Lamplight),
                (1.9f, Top + 4.4f, Slate), (2.7f, Top + 4.4f, Red), (1.6f, Top + 6, Red),
                (0.2f, Top + 7, Slate), (0, Top + 9, Slate),
            ])
            .Box(Slate, new(0, 12.6f, 0), new(0.9f, 1.5f, 6.7f))
            .Box(Slate, new(0, 21.4f, 0), new(0.8f, 1.3f, 5.5f))
            .Add(House(new(7, 3.6f, 6), 2.4f, Whitewash, Red, Red).Build(), new(6.5f, 0, 0), new(0, 90, 0))
            .Build(nameof(Lighthouse));
    }

    /// <summary>
    /// The wing is turned to lie along x from 3.5 to 10.5, so it runs a metre into the main house,
    /// whose wall is at 4.5.
    /// </summary>
    private static Mesh BuildCottage() => House(new(9, 5.5f, 12), 3.2f, Whitewash, Terracotta, SeaBlue)
        .Add(House(new(6, 3.4f, 7), 2, Whitewash, Terracotta, SeaBlue).Build(), new(7, 0, 0), new(0, 90, 0))
        .Box(Whitewash, new(-2, 8.4f, -2), new(1.1f, 3, 1.1f))
        .Box(SeaBlue, new(0, 1.2f, 6), new(1.4f, 2.4f, 0.3f))
        .Build(nameof(Cottage));

    /// <summary>
    /// The whitewash box covers the timber walls up to 3.2, leaving timber above. The upright beam
    /// is 4 centimetres shallower than the level one, which keeps their faces from flickering where
    /// they cross.
    /// </summary>
    private static Mesh BuildChalet() => House(new(15, 6.6f, 13), 4.6f, Timber, Color.Hex(0xB8443C), Color.Hex(0x2F7A4C))
        .Box(Whitewash, new(0, -0.4f, 0), new(15.1f, 7.2f, 13.1f))
        .Box(DarkTimber, new(0, 3.6f, 7.2f), new(15.6f, 1.1f, 1.5f))
        .Box(Red, new(0, 4.25f, 7.9f), new(13, 0.35f, 0.4f))
        .Box(DarkTimber, new(0, 1.3f, 6.5f), new(1.8f, 2.6f, 0.4f))
        .Box(Lamplight, new(0, 8.2f, 6.5f), new(2.2f, 1.6f, 0.3f))
        .Box(DarkTimber, new(0, 6.7f, 0), new(15.2f, 0.35f, 13.2f))
        .Box(DarkTimber, new(0, 6.9f, 0), new(0.35f, 7.4f, 13.16f))
        .Box(Stone, new(4, 10.2f, -2), new(1.5f, 4, 1.5f))
        .Build(nameof(Chalet));

    // Walls with a row of windows to each storey, and a gabled roof whose ridge runs along z.
    private static MeshBuilder House(Vector3 size, float gable, Color wall, Color roof, Color shutters)
    {
        Vector3 half = size / 2;
        // The box spans Footing to size.Y: a wall height of 5.5 gives a centre of 0.75 and a
        // height of 9.5.
        MeshBuilder house = new MeshBuilder().Box(wall, new(0, (size.Y + Footing) / 2, 0), size with { Y = size.Y - Footing });
        house.Box(Stone, new(0, Footing / 2 + 0.25f, 0), new(size.X + 0.24f, 0.5f - Footing, size.Z + 0.24f));
        float pitch = MathF.Atan2(gable, half.X) * Maths.RadiansToDegrees;
        foreach (int side in (int[])[-1, 1])
        {
            float end = side * half.Z;
            house.Sheet(wall, new(-half.X, size.Y, end), new(0, size.Y + gable, end), new(half.X, size.Y, end));
            // A roof slab is 1.22 slopes long and centred 0.59 of the way from ridge to eaves, so
            // it passes the ridge by 0.02 and overhangs the wall by 0.2 of the slope.
            var slope = new Vector3(float.Hypot(half.X, gable) * 1.22f, 0.4f, size.Z + 2);
            house.Box(roof, new(side * half.X * 0.59f, size.Y + gable * 0.41f + 0.2f, 0), slope, new(0, 0, -side * pitch));
            // Here sill is the middle of a window. Walls of 5.5 get rows at 1.8 and 4.55; walls of
            // 3.4 get only the first, as 3.5 is past the limit of 2.7.
            for (float sill = 1.8f; sill < size.Y - 0.7f; sill += size.Y / 2)
            {
                // Each mesh puts a window in both opposite walls, so the two passes of the loop
                // give every wall two columns.
                house.Add(Windows(size.Z, shutters), new(side * half.X * 0.56f, sill, 0));
                house.Add(Windows(size.X, shutters), new(0, sill, side * half.Z * 0.45f), new(0, 90, 0));
            }
        }
        return house;
    }

    // A window in each of two opposite walls: every part runs right through the house.
    private static Mesh Windows(float depth, Color shutters) => new MeshBuilder()
        .Box(shutters, Vector3.Zero, new(2.3f, 1.4f, depth + 0.25f))
        .Box(Slate, Vector3.Zero, new(1.2f, 1.3f, depth + 0.32f))
        .Box(Whitewash, Vector3.Zero, new(0.1f, 1.3f, depth + 0.4f))
        .Box(Whitewash, Vector3.Zero, new(1.2f, 0.1f, depth + 0.4f))
        .Box(Stone, new(0, -0.78f, 0), new(1.7f, 0.16f, depth + 0.6f))
        .Build();

    private static Mesh BuildWindmill() => new MeshBuilder()
        .Lathe(12,
        [
            (4.9f, Footing, Stone), (4.6f, 1.2f, Whitewash), (3.1f, 13, DarkTimber), (3.6f, 13.2f, Terracotta),
            (2.7f, 16, Terracotta), (0, 18.4f, Terracotta),
        ])
        .Box(Slate, new(0, 1.6f, 4.2f), new(1.5f, 3, 1))
        .Box(Slate, new(0, 7.5f, 0), new(0.9f, 1.3f, 7.8f))
        .Box(DarkTimber, SailHub - Vector3.Forward, new(0.7f, 0.7f, 2.6f))
        .Build(nameof(Windmill));

    private static Mesh BuildSails()
    {
        Mesh sail = new MeshBuilder()
            .Box(DarkTimber, new(0, 5.4f, 0.6f), new(0.35f, 11, 0.3f))
            .Box(Whitewash, new(1.25f, 6.6f, 0.55f), new(2.2f, 8, 0.1f))
            .Box(Red, new(1.25f, 9.6f, 0.55f), new(2.22f, 1, 0.14f))
            .Build();
        // The quarter turns start at 20 degrees, so the sails at rest do not form an upright
        // cross.
        var sails = new MeshBuilder();
        for (int i = 0; i < 4; i++)
            sails.Add(sail, Vector3.Zero, new(0, 0, 90 * i + 20));
        return sails.Build(nameof(Sails));
    }

    // A humped footbridge along z, standing on the water.
    private static Mesh BuildBridge()
    {
        const int Bays = 10;
        const float Length = 26;
        var bridge = new MeshBuilder();
        for (int i = 0; i < Bays; i++)
        {
            (Vector3 from, Vector3 to) = (Deck(i), Deck(i + 1));
            Vector3 tilt = Quaternion.LookAlong(to - from).EulerAngles;
            // The extra 5 centimetres make neighbouring bays overlap, closing the gaps where the
            // deck bends.
            float run = Vector3.Distance(from, to) + 0.05f;
            bridge.Box(Timber.Scaled(i % 2 == 0 ? 0.95f : 0.82f), (from + to) / 2, new(2.8f, 0.35f, run), tilt);
            foreach (float side in (float[])[-1.3f, 1.3f])
            {
                bridge.Box(Whitewash, (from + to) / 2 + new Vector3(side, 1.1f, 0), new(0.16f, 0.16f, run), tilt);
                // All posts end 1.2 above their joint, and the length only moves the foot. At
                // joints 3 and 7 the deck is at about 2.1, so the long posts reach down to -1.5,
                // below the water at 0.
                float post = i is 3 or 7 ? 4.8f : 1.3f;
                bridge.Box(Whitewash, from + new Vector3(side, 1.2f - post / 2, 0), new(0.2f, post, 0.2f));
            }
        }
        return bridge.Build(nameof(Bridge));

        // The deck follows half a sine wave, from 0.9 at both ends to 2.4 at joint 5, with z
        // running from -13 to 13.
        static Vector3 Deck(int joint) =>
            new(0, 0.9f + 1.5f * MathF.Sin(MathF.PI * joint / Bays), Length * ((float)joint / Bays - 0.5f));
    }
}
