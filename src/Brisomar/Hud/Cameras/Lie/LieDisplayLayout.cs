/*
 * Builds the node tree that GroundSlope animates: a docked box with three glass discs, for rough,
 * green and bunker, each holding a tilted turf model with four bones and a ball. The discs start
 * hidden; GroundSlope later shows the one that suits the lie and gives it materials from the table
 * here. The splash is handed over as a factory, so its nodes are made only when one is played.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the lie display at the left edge of the aiming screen.</summary>
public static class LieDisplayLayout
{
    private const float Diameter = 82;
    private const float PixelsPerUnit = 1.6f;
    private const float GrassScale = 10;
    private const float BallRadius = 5.5f;
    private const float ViewPitch = 34;

    /// <summary>
    /// The order must match LieDiorama's North, South, East and West, since GroundSlope picks bones
    /// by those indexes.
    /// </summary>
    private static readonly string[] BoneNames = ["grass_n", "grass_s", "grass_e", "grass_w"];
    private static readonly Color Soil = Color.Hex(0x9A6A42);

    /// <summary>
    /// Must stay below Soil, as static fields are set in textual order and this table reads it. A
    /// lie that GroundSlope is to show needs an entry here, or its lookup throws.
    /// </summary>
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
        Box display = Ui.In(parent).Group(nameof(GroundSlope), Diameter, Diameter).Dock(Anchor.Left, Ui.Margin, 30);
        return display.Node.Add(new GroundSlope
        {
            roughObj = AddDiorama(display, "Rough", LiePatch.Tufted),
            greenObj = AddDiorama(display, "Green", LiePatch.Mown),
            bunkerObj = AddDiorama(display, "Bunker", LiePatch.Rippled),
            materials = Materials,
            SplashEffectObj = CreateSplash,
        });
    }

    /// <summary>
    /// Top first, then side: LieDiorama draws them by index 0 and 1.
    /// </summary>
    private static Material[] Surface(Color top, Color side) =>
        [new(Material.Unlit) { Color = top, Cull = Cull.None }, new(Material.Unlit) { Color = side, Cull = Cull.None }];

    private static LieDiorama AddDiorama(Box display, string name, LiePatch patch)
    {
        Sprite disc = display.Sprite(name, Surfaces.GlassDisc(Diameter)).Hidden();

        // The model is pressed nearly flat, to fit between its neighbours in the drawing order.
        Node stage = disc.Stage("Stage", Diameter, Diameter, depth: 3);
        stage.LocalScale = new Vector3(PixelsPerUnit, PixelsPerUnit, 0.05f);
        Node node = stage.AddChild("Tilt", Vector3.Up * 1.5f);
        node.LocalEulerAngles = new Vector3(-ViewPitch, 0, 0);

        // The bones hold the patch at their own height, so it is lowered by as much for its top to meet the ball.
        float surface = GroundSlope.RestHeight - BallRadius * 0.85f;
        // With these constants the surface is 2 - 4.675 = -2.675 and the grass node goes to
        // -17.675; a level bone adds 1.5 × 10 = 15, which brings the turf back up to -2.675.
        Node grass = node.AddChild("grass", Vector3.Up * (surface - GroundSlope.LevelHeight * GrassScale));
        grass.LocalScale = new Vector3(GrassScale);

        Node ball = node.AddChild("ball", Vector3.Up * GroundSlope.RestHeight);
        ball.LocalScale = new Vector3(BallRadius);
        ball.Add(new MeshRenderer(LiePatch.Ball, new Material(Material.Unlit) { Cull = Cull.None }));
        // Sits on the disc's own node, so switching the diorama's node on or off takes the glass
        // with it. Rough0 fills the required Materials until ShowLie sets them for the lie.
        return disc.Node.Add(new LieDiorama(patch)
        {
            Grass = grass,
            Bones = Array.ConvertAll(BoneNames, bone => grass.AddChild(bone, Vector3.Up * GroundSlope.LevelHeight)),
            Ball = ball,
            Materials = Materials[GroundSlope.Type.Rough0],
        });
    }

    private static Node CreateSplash()
    {
        // A drop sent straight up at 3.6 stops rising after 0.4 seconds (3.6 / 9), so it is
        // falling again before its life ends.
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
