namespace Brisomar.Art;

/// <summary>
/// Scatters the small things of a hole: boundary stakes, boulders, bushes, tufts and flowers. A ball passes through them.
/// </summary>
internal sealed class Undergrowth(HoleModel hole)
{
    private const float StakeSpacing = 13;

    /// <summary>How far from the cup a bush is rounded, for the putts that look at it.</summary>
    private const float RoundedBushReach = 120;

    /// <summary>How far from the cup the dunes that a putt looks up at wear their tall grass.</summary>
    private const float DuneGrassReach = 85;

    /// <summary>
    /// Within this many metres of the cup the belt of trees marks the boundary, and a stake would stand alone behind the flag
    /// in the narrow putting view.
    /// </summary>
    private const float StakelessRound = 75;

    private static readonly Color Paint = Color.White.Scaled(1.2f);
    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFFD84A), Color.Hex(0xFF9CB8), Color.Hex(0xB9A4FF)];
    private static readonly Mesh[] Flowers = [.. Petals.Select(BuildFlowers)];
    private static readonly Mesh Tuft = BuildTuft();
    private static readonly Mesh[] SeasideBoulder =
        [BuildBoulder(fine: true, mossy: false), BuildBoulder(fine: false, mossy: false)];
    private static readonly Mesh[] HighlandBoulder =
        [BuildBoulder(fine: true, mossy: true), BuildBoulder(fine: false, mossy: true)];

    // Slim and knee-high, so that one seen beyond a green through the narrow putting view is a stake and not a pole.
    private static readonly Mesh Stake = new MeshBuilder()
        .Lathe(6, [(0.04f, -0.2f, Paint), (0.04f, 0.78f, Palette.Ink), (0.04f, 0.88f, Paint), (0, 0.93f, Paint)])
        .Build();

    private readonly CourseColors colors = CourseColors.Of(hole.Description.Landscape);
    private readonly Noise noise = hole.Noise;

    public IEnumerable<Planting> StonesAndShrubs() => Stakes()
        .Concat(Sow(hole.PlayArea.Grown(25), 4.5f, StoneOrBush))
        .Concat(hole.Description.Landscape == Landscape.Seaside
            ? Sow(Bounds.Around(hole.Cup, new Vector3(2 * DuneGrassReach)), 1.9f, DuneGrass)
            : [])
        .Concat(Sow(Bounds.Around(hole.Tee, new Vector3(80)), 1.5f, Shrubbery));

    /// <summary>
    /// Tufts, and about the tee, where every hole is first seen from, flowers among them. Further on a flower is a few pale
    /// pixels, which read as litter in the rough beyond a green.
    /// </summary>
    public IEnumerable<Planting> Grasses() => Sow(hole.PlayArea, 2.3f, TuftOfGrass)
        .Concat(Sow(Bounds.Around(hole.Tee, new Vector3(44)), 0.9f, TuftOrFlowers));

    private static Mesh BuildTuft()
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            Quaternion turn = Quaternion.Euler(0, i * 72, 0);
            AddBlade(builder, turn, new Vector3(0, 0.7f + 0.15f * (i % 3), 0.25f + 0.2f * (i % 2)), Color.White.Scaled(1.35f));
        }
        return builder.Build();
    }

    private static void AddBlade(MeshBuilder builder, Quaternion turn, Vector3 tip, Color tipColor)
    {
        int left = builder.AddVertex(turn * new Vector3(-0.11f, -0.1f, 0.06f), Vector3.Up, default, Color.White.Scaled(0.8f));
        int right = builder.AddVertex(turn * new Vector3(0.11f, -0.1f, 0.06f), Vector3.Up, default, Color.White.Scaled(0.8f));
        int top = builder.AddVertex(turn * tip, Vector3.Up, new Vector2(0.03f, 0), tipColor);
        builder.AddTriangle(left, top, right);
        builder.AddTriangle(right, top, left);
    }

    private static Mesh BuildFlowers(Color petal)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            Vector3 head = Quaternion.Euler(0, i * 130, 0) * new Vector3(0, 0.4f + 0.12f * i, 0.3f + 0.35f * i);
            int heart = builder.AddVertex(head + Vector3.Up * 0.09f, Vector3.Up, default, Color.Lerp(petal, Palette.Sun, 0.7f));
            for (int corner = 0; corner < 5; corner++)
            {
                Vector3 outward = Quaternion.Euler(0, corner * 72, 0) * Vector3.Forward;
                builder.AddVertex(head + outward * 0.16f, Vector3.Up, default, petal);
                builder.AddTriangle(heart, heart + 1 + corner, heart + 1 + (corner + 1) % 5);
            }
        }
        return builder.Build();
    }

    // A rounded, lumpy stone that sits half in the ground, lit smoothly and darker toward its foot. On the highland it
    // carries moss on its top; by the sea it is weathered pale.
    private static Mesh BuildBoulder(bool fine, bool mossy)
    {
        Mesh ball = Carpentry.Ball(fine);
        var dice = new Noise(5);
        Vector3[] corners = [.. ball.Positions.Select((corner, i) =>
        {
            Vector3 lumpy = corner * new Vector3(1.2f, 0.78f, 0.95f) * (0.84f + 0.26f * dice.Pick(i, 0, 0));
            float bed = MathF.Max(lumpy.Y, -0.25f - 0.1f * (lumpy.Y + 0.25f));
            return lumpy with { Y = bed - 0.1f };
        })];
        var normals = new Vector3[corners.Length];
        foreach (int[] face in ball.Indices.Chunk(3))
        {
            Vector3 normal = Vector3.Cross(corners[face[1]] - corners[face[0]], corners[face[2]] - corners[face[0]]);
            if (Vector3.Dot(normal, corners[face[0]] + corners[face[1]] + corners[face[2]]) < 0)
                normal = -normal;
            foreach (int corner in face)
                normals[corner] += normal;
        }

        var moss = Color.Hex(0x8FB04A);
        Color[] colors = [.. corners.Select((corner, i) =>
        {
            Color stone = Color.White.Scaled(0.8f + 0.25f * Maths.SmoothStep(-0.3f, 0.6f, corner.Y) + 0.06f * dice.Pick(i, 1, 1));
            float cover = mossy ? Maths.SmoothStep(0.45f, 0.85f, normals[i].Normalized.Y + 0.3f * dice.Pick(i, 2, 2)) : 0;
            return Color.Lerp(stone, moss, cover * 0.85f);
        })];
        return new Mesh
        {
            Positions = corners,
            Normals = [.. normals.Select(normal => normal.Normalized)],
            Colors = colors,
            Indices = ball.Indices
        };
    }

    private IEnumerable<Planting> Stakes()
    {
        var placed = new List<Vector3>();
        foreach (Vector3 foot in hole.Boundary.Where(foot => Vector2.Distance(foot.XZ, hole.Description.Cup) > StakelessRound))
        {
            if (placed.TrueForAll(other => Vector3.Distance(other, foot) > StakeSpacing))
                placed.Add(foot);
        }
        return placed.Select(foot => new Planting([Stake, Stake, Stake], Planting.At(foot, 0, 1)));
    }

    // Offers a jittered point of every cell, with two random numbers: one to decide by and one to vary by.
    private IEnumerable<Planting> Sow(Bounds area, float spacing, Func<GroundPoint, float, float, Planting?> choose)
    {
        int layer = (int)(spacing * 100);
        for (int z = (int)(area.Min.Z / spacing); z < area.Max.Z / spacing; z++)
        {
            for (int x = (int)(area.Min.X / spacing); x < area.Max.X / spacing; x++)
            {
                Vector2 point = new Vector2(x + noise.Pick(x, z, layer), z + noise.Pick(x, z, layer + 1)) * spacing;
                if (choose(hole.GroundAt(point), noise.Pick(x, z, layer + 2), noise.Pick(x, z, layer + 3)) is { } planting)
                    yield return planting;
            }
        }
    }

    // Both are big enough to hide a ball, so they keep to the water's edge and to ground that is out of bounds.
    private Planting? StoneOrBush(GroundPoint ground, float chance, float variety)
    {
        bool isInland = hole.Description.Landscape == Landscape.Highland;
        bool isStonyShore = ground.Water is > -4 and < 0.2f && (ground.Rock < 1.5f || (isInland && ground.Water > -1.3f));
        if (isStonyShore && chance < 0.6f)
            return Stone(ground.Position.Flat, ground.Rock < 1.5f ? 0.9f + 2.2f * variety * variety : 0.5f + variety);
        if (ground is not { Surface: Surface.Rough, Outside: > 1.5f and < 30 })
            return null;
        if (hole.Description.Landmarks.Any(mark => Vector2.Distance(mark.At, ground.Position.XZ) < 11))
            return null;
        if (chance < (isInland ? 0.025f : 0.008f))
            return Stone(ground.Position, 0.7f + 1.6f * variety);
        return chance < 0.12f + 0.3f * noise.At(ground.Position.XZ, 24)
            ? TreeArt.Bush(hole.Description.Landscape, ground.Position, variety, 2.4f - variety,
                isRounded: Vector2.Distance(ground.Position.XZ, hole.Description.Cup) < RoundedBushReach)
            : null;

        Planting Stone(Vector3 place, float size)
        {
            Mesh[] boulder = isInland ? HighlandBoulder : SeasideBoulder;
            return new(size > 1.5f ? [boulder[0], boulder[1], boulder[1]] : [boulder[0], boulder[1]],
                Planting.At(place, variety, size),
                colors.Boulder);
        }
    }

    // Low beds of shrubs frame the view from the tee.
    private Planting? Shrubbery(GroundPoint ground, float chance, float variety)
    {
        float aside = MathF.Abs(Vector2.Cross(ground.Position.XZ - hole.Description.Tee, hole.TeeDirection.XZ));
        bool isBed = ground is { Surface: Surface.Rough, Tee: > 5 and < 32, Mown: > 3, Water: > 3 } && aside is > 5.5f and < 16;
        return isBed && chance < 4 * (noise.At(ground.Position.XZ, 9) - 0.16f)
            ? TreeArt.Bush(hole.Description.Landscape, ground.Position, MathF.Sqrt(variety), 0.75f + 0.5f * chance)
            : null;
    }

    // The dunes that rise beyond a green wear clumps of tall, pale grass along their slopes, so that their crests meet
    // the sky as dunes and not as bald lawn. Grass hides no ball, and it stays clear of the mown ground and the sand.
    private Planting? DuneGrass(GroundPoint ground, float chance, float variety)
    {
        float rise = ground.Position.Y - hole.Cup.Y;
        float metres = Vector2.Distance(ground.Position.XZ, hole.Description.Cup);
        if (ground is not { Surface: Surface.Rough, Mown: > 8, Green: > 18, Bunker: > 3, Water: > 2 }
            || metres is < 28 or > DuneGrassReach || rise < 1.5f)
        {
            return null;
        }

        float cover = Maths.SmoothStep(1.5f, 4.5f, rise) * (0.55f + 0.45f * Maths.SmoothStep(1, 0.93f, ground.Normal.Y));
        if (chance >= cover * (0.3f + noise.At(ground.Position.XZ, 11)))
            return null;
        Color color = Color.Lerp(Color.Lerp(colors.DryGrass, colors.Sand, 0.2f), colors.Rough, 0.25f + 0.4f * variety);
        return new Planting([Tuft], Planting.At(ground.Position, variety, 1.2f + 0.9f * variety), color);
    }

    private Planting? TuftOrFlowers(GroundPoint ground, float chance, float variety)
    {
        Vector2 place = ground.Position.XZ;
        if (ground is { Surface: Surface.Rough, Mown: > 2.2f, Bunker: > 0.6f, Outside: < 8 }
            && chance < 1.6f * (noise.At(place, 13) - 0.22f))
        {
            Mesh flowers = Flowers[(int)MathF.Abs(noise.At(place, 40) * 8) % Flowers.Length];
            return new Planting([flowers], Planting.At(ground.Position, variety, 0.36f + 0.16f * variety));
        }
        return TuftOfGrass(ground, chance, variety);
    }

    private Planting? TuftOfGrass(GroundPoint ground, float chance, float variety)
    {
        if (ground is not { Surface: Surface.Rough, Mown: > 2.2f, Bunker: > 0.6f, Outside: < 8 }
            || chance < 1.6f * (noise.At(ground.Position.XZ, 13) - 0.22f))
        {
            return null;
        }

        bool isDune = ground.Beach < 3.5f;
        float size = (isDune ? 0.5f : 0.2f) * (0.8f + 0.7f * variety);
        Color color = Color.Lerp(colors.Rough, colors.DryGrass, isDune ? 1 : 0.6f * variety);
        return chance > (isDune ? 0.4f : 0.8f) ? new Planting([Tuft], Planting.At(ground.Position, variety, size), color) : null;
    }
}
