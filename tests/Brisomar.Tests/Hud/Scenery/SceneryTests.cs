/*
 * Checks the moving and painted parts of the scenery: billboards, islands, scrolling textures,
 * water ripples, ball effects and the sky. Most tests build a small stage with just the nodes they
 * need and step it frame by frame, since the expected values hold for particular frames. The
 * ripple test plays a real hole, because it needs a ball that falls in the water.
 */
using SkiaSharp;

namespace Brisomar.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void ABillboardFacesOnlyARunningCameraButAlwaysScalesByItsDistance()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        // The camera looks along X, not towards the label, so a label that copies its direction
        // can be told from one that turns to its position.
        Camera camera = Scenes.Spawn(new Node("Camera") { Position = new(0, 0, -100), Forward = Vector3.Right }).Add<Camera>();
        CameraBillboard label = Scenes.Spawn(new Node("Label")).Add(new CameraBillboard { fake2dScale = true });

        game.Step(2);
        Assert.Equal(Vector3.One, label.Node.LocalScale);

        label.TargetCamera = camera;
        game.Step();
        Assert.Equal(0.088f, label.Node.LocalScale.X, 0.001f);

        // With its camera switched off, the label must keep its old direction along X although the
        // camera has turned. Its scale still follows the distance, and at distance zero it is
        // 0.003, not zero.
        camera.Node.SetActive(false);
        (camera.Node.Position, camera.Node.Forward) = (Vector3.Zero, Vector3.Back);
        game.Step();
        Assert.Equal(1, label.Node.Forward.X, 0.001f);
        Assert.Equal(0.003f, label.Node.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void AnIslandGoesRoundItsTargetsUntilItIsStopped()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        var east = new Node("East") { Position = new(10, 0, 0), EulerAngles = new(0, 90, 0) };
        var north = new Node("North") { Position = new(0, 0, 10) };
        MoveIsland island = Scenes.Spawn(new Node("Island"))
            .Add(new MoveIsland { moveTargets = [new(east, 1), new(north, 1, delay: 0.5f)] });

        game.Until(() => island.Node.Position == east.Position).Step();
        Assert.Equal(90, island.Node.EulerAngles.Y, 0.1f);
        // Reaching X > 5 after the north target proves that the island has set off for the first
        // target again. It is then stopped between two targets, where a further move would show.
        game.Until(() => island.Node.Position == north.Position).Until(() => island.Node.Position.X > 5);

        island.Stop();
        Vector3 stopped = island.Node.Position;
        game.Wait(2);
        Assert.Equal(stopped, island.Node.Position);
    }

    [Fact]
    public void AScrollShowsBothEndsOfItsCycleOnItsOwnMaterial()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        var shared = new Material();
        MeshRenderer stream = Scenes.Spawn(new Node("Stream")).Add(new MeshRenderer(Mesh.Quad, shared));
        stream.Node.Add(new UVScroller { scrollFrameU = 4 });

        // Waits for the first movement, so that the sequence below starts at a known step.
        game.Until(() => stream.SharedMaterial.UvOffset.X > 0);
        // Four scroll frames give five offsets, because both 0 and 1 are shown before the cycle
        // repeats.
        foreach (float offset in (float[])[0.25f, 0.5f, 0.75f, 1, 0, 0.25f])
        {
            Assert.Equal(new Vector2(offset, 0), stream.SharedMaterial.UvOffset);
            game.Step();
        }
        // The material passed in must stay untouched, so that scrolling one mesh does not move
        // others that share it.
        Assert.Equal(Vector2.Zero, shared.UvOffset);
    }

    [Fact]
    public void TheRipplesOfABallThatFallsInTheWaterRunOutwardsAStepAtATime()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        game.Launch().Drown();
        game.UntilShown("Splash(Clone)").Step();
        MeshRenderer ripples = game.FindShown("Splash(Clone)").Single().Child("Rings").Require<MeshRenderer>();
        Assert.True(ripples.SharedMaterial.Texture!.Repeats);

        const int steps = BallEffects.RippleSteps;
        // Turns the offset back into a whole step number; rounding removes the float error of the
        // division.
        int Step() => (int)MathF.Round(ripples.SharedMaterial.UvOffset.Y * steps);
        int first = Step();
        for (int step = 1; step <= 2 * (steps + 1); step++)
        {
            game.Step();
            // The cycle has steps + 1 positions. If steps were 8, step 8 would show offset 1 and
            // the next would return to 0. The loop covers two full cycles, so the wrap is checked
            // wherever it began.
            int expected = (first + step) % (steps + 1);
            Assert.Equal(new Vector2(0, (float)expected / steps), ripples.SharedMaterial.UvOffset);
        }
    }

    [Fact]
    public void TheRipplePictureMeetsItselfAcrossBothEdges()
    {
        using SKBitmap ripple = ((PaintedTexture)EffectArt.Ripple.Texture!).Rasterise();
        (int width, int height) = (ripple.Width, ripple.Height);
        // The largest difference in alpha between two columns, over all rows.
        int Change(int left, int right) =>
            Enumerable.Range(0, height).Max(y => Math.Abs(ripple.GetPixel(left, y).Alpha - ripple.GetPixel(right, y).Alpha));

        // The crest wavers twice across the tile, so the columns at its edges look as those half a tile in do, give or take
        // the unevenness of the smoothing.
        Assert.All([0, 1, width - 2, width - 1], x => Assert.InRange(Change(x, (x + width / 2) % width), 0, 24));
        // Fully clear top and bottom rows leave no seam where the tile repeats vertically.
        for (int x = 0; x < width; x++)
            Assert.Equal((0, 0), (ripple.GetPixel(x, 0).Alpha, ripple.GetPixel(x, height - 1).Alpha));
        // Guards the checks above: a blank picture would pass them all, so the edge column must
        // reach full opacity somewhere.
        Assert.Contains(Enumerable.Range(0, height), y => ripple.GetPixel(0, y).Alpha == 255);
    }

    [Fact]
    public void EveryEffectOfTheBallThrowsSomethingUpAndThenClearsItselfAway()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        List<Node> effects = [.. BallEffects.Templates.Select(template => Scenes.Instantiate(template))];

        // The last name of the enum is left out, and the templates must come in the order of the
        // others.
        string[] types = Enum.GetNames<Ball.EffectType>()[..^1];
        Assert.Equal(types.Select(type => $"{type}(Clone)"), effects.Select(effect => effect.Name));
        game.Step(3);
        Assert.All(effects, effect => Assert.False(effect.GetInTree<ParticleEmitter>()!.IsFinished));
        game.Until(() => effects.TrueForAll(effect => !effect.IsAlive), what: "every effect to clear itself away");
    }

    [Fact]
    public void TheSkyOfAHoleTakesTheTextureOfEachWeather()
    {
        using GameDriver game = GameDriver.Stage(scene => CourseLayout.Scenery(scene, HoleCatalog.Get(1, 5)));
        SkyBox sky = Scenes.Require("Sky").Require<SkyBox>();

        Assert.Equal(3, sky.weatherTextures.Length);
        // The weather number is the index into the texture array, so each number must bring up its
        // own entry.
        foreach ((int weather, Texture? texture) in sky.weatherTextures.Index())
        {
            sky.ChangeWeather(weather);
            Assert.Same(texture, sky.Node.Require<MeshRenderer>().Material.Texture);
        }
        // Three different textures are needed for the loop to prove anything, as equal ones would
        // match without a change.
        Assert.Equal(3, sky.weatherTextures.Distinct().Count());
    }
}
