namespace Brisomar.Hud;

/// <summary>Lays out the lie display at the left edge of the aiming screen.</summary>
public static class LieDisplayLayout
{
    private const float PixelsPerUnit = 1.8f;
    private const float GrassScale = 10;
    private const float BallRadius = 5;
    private const float ViewPitch = 28;

    private static readonly string[] BoneNames = ["grass_n", "grass_s", "grass_e", "grass_w"];
    private static readonly Color Soil = Color.Hex(0x9A6A42);

    private static readonly Dictionary<GroundSlope.Type, Material[]> Materials = new()
    {
        [GroundSlope.Type.Rough0] = Surface(Palette.Rough.Scaled(1.15f), Soil),
        [GroundSlope.Type.Rough1] = Surface(Palette.Rough, Soil),
        [GroundSlope.Type.Fairway] = Surface(Palette.Fairway, Soil),
        [GroundSlope.Type.Green] = Surface(Palette.Green, Soil),
        [GroundSlope.Type.Bunker] = Surface(Palette.Sand, Palette.Sand.Scaled(0.8f)),
        [GroundSlope.Type.Water] = Surface(Palette.Sea.Scaled(1.15f), Palette.Sea.Scaled(0.75f)),
    };

    public static GroundSlope Build(Node parent)
    {
        Box display = Ui.In(parent).Group(nameof(GroundSlope), 80, 80).At(-218, -52);

        // The model is pressed nearly flat, to fit between its neighbours in the drawing order.
        Node stage = display.Stage("Stage", 80, 80, depth: 4);
        stage.LocalScale = new Vector3(PixelsPerUnit, PixelsPerUnit, 0.06f);
        Node root = stage.AddChild("Tilt");
        root.LocalEulerAngles = new Vector3(-ViewPitch, 0, 0);
        return display.Node.Add(new GroundSlope
        {
            roughObj = AddDiorama(root, "Rough", LiePatch.Tufted),
            greenObj = AddDiorama(root, "Green", LiePatch.Mown),
            bunkerObj = AddDiorama(root, "Bunker", LiePatch.Rippled),
            materials = Materials,
            SplashEffectObj = CreateSplash,
        });
    }

    private static Material[] Surface(Color top, Color side) =>
        [new(Material.Unlit) { Color = top, Cull = Cull.None }, new(Material.Unlit) { Color = side, Cull = Cull.None }];

    private static LieDiorama AddDiorama(Node root, string name, LiePatch patch)
    {
        Node node = root.AddChild(name);
        node.SetActive(false);

        // The bones hold the patch at their own height, so it is lowered by as much for its top to meet the ball.
        float surface = GroundSlope.RestHeight - BallRadius * 0.85f;
        Node grass = node.AddChild("grass", Vector3.Up * (surface - GroundSlope.LevelHeight * GrassScale));
        grass.LocalScale = new Vector3(GrassScale);

        Node ball = node.AddChild("ball", Vector3.Up * GroundSlope.RestHeight);
        ball.LocalScale = new Vector3(BallRadius);
        ball.Add(new MeshRenderer(LiePatch.Ball, new Material(Material.Unlit) { Cull = Cull.None }));
        return node.Add(new LieDiorama(patch)
        {
            Grass = grass,
            Bones = Array.ConvertAll(BoneNames, bone => grass.AddChild(bone, Vector3.Up * GroundSlope.LevelHeight)),
            Ball = ball,
            Materials = Materials[GroundSlope.Type.Rough0],
        });
    }

    private static Node CreateSplash()
    {
        var drops = new ParticleStyle
        {
            Burst = 16,
            SpreadDegrees = 28,
            Speed = (2, 3.6f),
            Size = (0.12f, 0.22f),
            Lifetime = (0.5f, 0.7f),
            Acceleration = Vector3.Down * 9,
            Color = (Color.White, Palette.Haze),
        };
        var splash = new Node("Splash") { Layer = Layers.GUI };
        splash.Add(new ParticleEmitter(drops, HeightGridLayout.DotMaterial));
        return splash;
    }
}
