namespace Brisomar.Art;

/// <summary>What the greenkeeper sets out on every hole.</summary>
public static class CourseFurniture
{
    private const float PinHeight = 2.45f;

    private static readonly Color Paint = new(1.1f, 1.1f, 1.08f);
    private static readonly Color Coral = Color.Hex(0xFF4650);
    private static readonly Color Soil = Color.Hex(0x3E2A1A);

    /// <summary>The cup's white liner, which a player looks for on the green.</summary>
    public static readonly Color Liner = Color.Hex(0xFBFCF8);

    /// <summary>
    /// The inside of the cup, about the middle of its mouth, shaded for an unlit material: a white liner from a lip just proud of
    /// the turf down into the soil, then darkness.
    /// </summary>
    public static Mesh Cup { get; } = new MeshBuilder()
        .Lathe(24,
        [
            (HoleModel.CupRadius + 0.007f, 0.003f, Liner),
            (HoleModel.CupRadius, 0, Liner.Scaled(0.93f)),
            (HoleModel.CupRadius, -0.013f, Soil),
            (HoleModel.CupRadius, -0.03f, Color.Hex(0x1C2321)),
            (HoleModel.CupRadius, -HoleModel.CupDepth - 0.03f, Color.Hex(0x101514)),
            (0, -HoleModel.CupDepth - 0.03f, default),
        ])
        .Build(nameof(Cup));

    /// <summary>The flagstick from the cup's bottom up, with its flag flying along +z.</summary>
    public static Mesh Pin { get; } = BuildPin();

    /// <summary>Drawn after the aim's line and marks, so that the flag always stands in front of them.</summary>
    public static Material PinMaterial { get; } = new("flag") { Cull = Cull.None, Queue = AimArt.TargetQueue };

    public static Mesh TeeMarker { get; } = new MeshBuilder()
        .Lathe(14, [.. Enumerable.Range(0, 9).Select(i =>
            (0.11f * Maths.SinDegrees(22.5f * i), 0.09f - 0.11f * Maths.CosDegrees(22.5f * i), i == 4 ? Paint : Coral))])
        .Build(nameof(TeeMarker));

    // The flag shader reads u as the way along the cloth, and v as whether to thicken a far-off stick.
    private static Mesh BuildPin()
    {
        const int Bands = 7;
        const int Folds = 8;
        Mesh stick = new MeshBuilder()
            .Lathe(8,
            [
                .. Enumerable.Range(0, Bands).Select(i => (0.01f, PinHeight * i / Bands, i is 1 or 3 ? Coral : Paint)),
                (0.01f, PinHeight, Palette.Sun), (0.03f, PinHeight + 0.03f, Palette.Sun), (0, PinHeight + 0.065f, default),
            ])
            .Build();
        stick.Uvs = [.. stick.Positions.Select(_ => Vector2.UnitY)];

        MeshBuilder pin = new MeshBuilder().Add(stick, Vector3.Zero);
        for (int fold = 0; fold <= Folds; fold++)
        {
            float along = (float)fold / Folds;
            int top = pin.VertexCount;
            foreach (int edge in (int[])[1, -1])
            {
                var place = new Vector3(0, PinHeight - 0.31f + edge * 0.29f * (1 - 0.96f * along), 0.82f * along);
                pin.AddVertex(place, Vector3.Up, new Vector2(along, 0), Coral);
            }
            if (fold > 0)
                pin.AddQuad(top - 2, top, top + 1, top - 1);
        }
        return pin.Build(nameof(Pin));
    }
}
