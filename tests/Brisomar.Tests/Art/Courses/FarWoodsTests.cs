using System.Diagnostics;

namespace Brisomar.Tests;

/// <summary>How few calls the plants of a hole take once they are merged for a view from afar.</summary>
public sealed class FarWoodsTests
{
    [Fact]
    public void FromAfarAHolesPlantsAreMergedIntoAnEighthOfTheCallsTheyFirstTake()
    {
        // A hole of its own: one that other tests have drawn may have its plants merged already.
        var model = new HoleModel(HoleCatalog.Get(1, 16));
        var display = new DrawWitness();
        using GameDriver game = GameDriver.Stage(scene =>
        {
            scene.Add(new Node("Plants")).Add(new SceneryRenderer(model.Scenery));
            Node eye = scene.Add(new Node("Far") { Position = model.Cup + new Vector3(0, 2500, -1) });
            eye.Forward = (model.Cup - eye.Position).Normalized;
            eye.Add(new Camera { FieldOfView = 60, Clear = CameraClear.Depth });
        }, options: new DriverOptions { Display = display });
        game.World.Rendering.SkipsScreen = false;

        // The first frame draws every patch alone, and has the merged groups made in the background.
        game.Step();
        int first = display.CallsSeenBy["Far"];
        int triangles = display.TrianglesSeenBy["Far"];
        var merging = Stopwatch.StartNew();
        while (display.CallsSeenBy["Far"] * 8 > first && merging.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(20);
            game.Step();
        }

        Assert.InRange(display.CallsSeenBy["Far"], 1, first / 8);
        Assert.Equal(triangles, display.TrianglesSeenBy["Far"]);
    }
}
