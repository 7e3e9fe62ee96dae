/*
 * Checks the experimental components, each in a small staged scene of its own, and that the game's
 * scenes hold none of them. What is drawn cannot be read from the scene afterwards, so the drawing
 * tests hand the driver a Witness as its display; a capture runs the cameras and the Witness keeps
 * the sizes it was given. AddCamera builds the camera that an experiment sits on.
 */
using SkiaSharp;

namespace Brisomar.Tests;

public sealed class ExperimentTests
{
    [Fact]
    public void TheInstantiaterKeepsOneQuadWithItsTextureTurned()
    {
        var texture = new PaintedTexture(2, 2, _ => { });
        var maker = new Instantiater
        {
            procedualMesh = () => new Node("Quad").Add(new CreateColoredMesh { shader = Material.Unlit, texture = texture }).Node,
        };
        using GameDriver game = GameDriver.Stage(scene => scene.Add("Maker").Add(maker)).Step(3);

        // Takes the copy away, so that the single quad found below must be one made in its place.
        maker.copy?.Destroy();
        game.Step(4);

        MeshRenderer quad = Assert.Single(Scenes.FindAll<MeshRenderer>());
        Assert.Equal((new Vector3(0, 0, 80), new Vector3(50), true), (quad.Node.Position, quad.Node.LocalScale, texture.Repeats));
        // The corner (1, 0) turned by 10 degrees about the centre (0.5, 0.5) lands here. It lies
        // beyond 1, so the texture has to repeat. Missing coordinates fall back to (0, 0) and
        // fail.
        Assert.InRange(Vector2.Distance(new Vector2(1.0792f, 0.0944f), quad.Mesh.Uvs?[1] ?? default), 0, 0.001f);
    }

    [Fact]
    public void EachCameraSeesItsOwnShadowAndOnlyTheMainOneTheMarker()
    {
        var display = new Witness();
        // Set inside the staging callback and used after it, to change how the camera clears.
        Camera? second = null;
        using GameDriver game = GameDriver.Stage(
            scene =>
            {
                MeshRenderer shadow = scene.Add("Shadow").Add(new MeshRenderer(Mesh.Quad, new Material()));
                scene.Add("Marker").Add(new GraphicsDrawMeshTest { marker = shadow });
                AddCamera(scene, new ACam { shadow = shadow.Node }).Tag = Camera.MainTag;

                // The second draws over the first, as an inset would, so that both are seen.
                second = AddCamera(scene, new BCam { shadow = shadow.Node }).Get<Camera>();
                second!.Clear = CameraClear.Depth;
            },
            options: new DriverOptions { Display = display });

        game.World.Rendering.Capture().Dispose();

        // One shadow node is drawn at 2 by the main camera and at 0.5 by the second, so its size
        // is set anew for each camera. The 1 is the marker.
        Assert.Equal([[2, 1], [0.5f]], display.Sizes);
        // The second camera draws last, so its three callbacks end the log.
        Assert.Equal(
            ["BCamera__OnPreCull", "BCamera__OnPreRender", "BCamera__OnPostRender"],
            game.Log.Lines.TakeLast(3).Select(line => line.Message));

        // One that wipes the whole screen hides the first, which then draws nothing but still has its callbacks.
        second!.Clear = CameraClear.ColorAndDepth;
        game.World.Rendering.Capture().Dispose();
        Assert.Equal([[0.5f]], display.Sizes);
        // Six lines cover the three callbacks of both cameras.
        Assert.Contains("ACamera__OnPostRender", game.Log.Lines.TakeLast(6).Select(line => line.Message));
    }

    [Fact]
    public void TheFeetOfAGolferAreMarkedOverAGroundThatIsProbed()
    {
        var display = new Witness();
        using GameDriver game = GameDriver.Stage(
            scene =>
            {
                SceneBasics.Add(scene);
                Player golfer = GolferTemplate.ForDisplay(Player.Gender.Man);
                scene.Add(golfer.Node);
                AddCamera(scene, new RaycastDebugger());
                scene.Add("Feet").Add(new InverseKinematicsTestDriver { anim = golfer.Node.GetAllInTree<Animator>()[0] });
            },
            options: new DriverOptions { Display = display, IsDebugBuild = true });

        game.Step(12).World.Rendering.Capture().Dispose();

        // Two marks of size 0.2, one for each foot, counted over all camera passes.
        Assert.Equal(2, display.Sizes.SelectMany(sizes => sizes).Count(size => size == 0.2f));
    }

    [Fact]
    public void TheSpinnerTurnsAQuarterInASecondAndCupsAreToldByName()
    {
        // The component is added to the cup itself, so one node serves both the turning and the
        // name check.
        var cup = new Node("null_cup_002");
        using GameDriver game = GameDriver.Stage(scene => scene.Add(cup).Add<@test>()).Step(Time.FramesPerSecond - 1);

        // A quarter turn carries right onto up. One frame is worth 3 degrees, far more than the
        // tolerance allows, so the count of steps matters.
        Assert.InRange(Vector3.Distance(Vector3.Up, cup.Rotation * Vector3.Right), 0, 0.001f);
        Assert.True(Debug_CupIn.ArgumentIsCup(cup));
        // The name is compared with regard to case.
        Assert.False(Debug_CupIn.ArgumentIsCup(new Node("NULL_CUP_002")));
    }

    [Fact]
    public void TheTournamentEntryPointLoadsTheFirstOfItsHoles()
    {
        using GameDriver game = GameDriver.AtClubhouse();
        Scenes.Spawn(new Node("Entry")).Add(
            new Test_TournamentEntryPoint { courseIndex = 1, round_holeIndices = [4, 2], yt = Utility.FindYardTable() });
        Game.Instance.currentHoleIndex = 4;

        game.UntilScene(Quib2Define.HoleSceneName(1, 4));

        // The list holds hole indices in playing order: 4 is loaded first and 2 stands second. A
        // missing list gives null and fails.
        Assert.Equal(Quib2Define.HoleSceneName(1, 2), Game.Instance.tournamentHoleList?[1].sceneName);
    }

    [Fact]
    public void NoSceneOfTheGameHoldsAnExperiment()
    {
        Type[] experiments =
        [
            typeof(CreateColoredMesh), typeof(Instantiater), typeof(RaycastDebugger), typeof(@test), typeof(ShadowSizingCamera),
            typeof(GraphicsDrawMeshTest), typeof(InverseKinematicsTestDriver), typeof(Test_TournamentEntryPoint),
                typeof(Debug_CupIn),
        ];
        using GameDriver game = GameDriver.Start(SaveFixtures.AfterTutorial, new DriverOptions { IsDebugBuild = true });

        // Every hole is built by one builder from its description, so one of each course stands for them all.
        string[] holes = [Quib2Define.HoleSceneName(0, 0), Quib2Define.HoleSceneName(1, 0)];
        // The names are copied into a list first, so that loading scenes cannot disturb the
        // enumeration.
        foreach (string scene in game.World.Scenes.Names.Where(name => !name.Contains("hole") || holes.Contains(name)).ToList())
        {
            game.Load(scene);
            IEnumerable<Component> components = game.World.Scenes.Loaded
                .SelectMany(loaded => loaded.Roots).SelectMany(root => root.Tree()).SelectMany(node => node.Components);
            // Types derived from a listed experiment count as well.
            Assert.DoesNotContain(components, component => experiments.Any(type => type.IsInstanceOfType(component)));
        }
    }

    /// <summary>
    /// Puts a camera five units back from the origin with the experiment on the same node, and
    /// returns that node so that the caller can tag it or fetch the camera.
    /// </summary>
    private static Node AddCamera(Scene scene, Behaviour experiment)
    {
        Node node = scene.Add(new Node("Camera") { LocalPosition = Vector3.Back * 5 });
        node.Add<Camera>();
        return node.Add(experiment).Node;
    }

    /// <summary>Notes the scale of everything that each camera draws.</summary>
    private sealed class Witness : IDisplay
    {
        public List<float[]> Sizes { get; } = [];

        public void SceneReplaced() { }

        /// <summary>
        /// Empties the list, so that Sizes describes the latest capture alone.
        /// </summary>
        public void ClearScreen(IReadOnlyList<Camera> cameras) => Sizes.Clear();

        /// <summary>
        /// Adds one array for each pass, in drawing order. M11 is the scale along x as long as the
        /// object is not rotated.
        /// </summary>
        public void Draw(CameraPass pass) =>
            Sizes.Add([.. Enumerable.Range(0, pass.Count).Select(call => pass[call].Transform.M11)]);

        /// <summary>
        /// The tests throw the captured picture away, so one pixel will do.
        /// </summary>
        public SKBitmap Read(RenderTexture? source) => new(1, 1);

        public void Hold(IReadOnlyList<Texture> textures) { }
    }
}
