namespace Brisomar.Tests;

/// <summary>Plants merged ahead for a camera leave nothing for its first frame to merge.</summary>
public sealed class PreparedSceneryTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(44)]
    public void APreparedHoleDrawsItsFirstFrameFromACameraOfAnyFieldOfViewWithoutMerging(float fieldOfView)
    {
        // A hole of its own, since one that other tests have drawn may have its plants merged already.
        MenuSetsFile.View view = MenuSetsFile.Read().Title;
        var model = new HoleModel(HoleCatalog.Get(view.Course, view.Hole - 1));
        Vector3 from = MenuSet.EyeOf(model, view);
        model.Scenery.Prepare(from, fieldOfView);

        using GameDriver game = GameDriver.Stage(scene =>
        {
            scene.Add(new Node("Plants")).Add(new SceneryRenderer(model.Scenery));
            Node eye = scene.Add(new Node("Eye") { Position = from });
            eye.Forward = (model.Cup - from).Normalized;
            eye.Add(new Camera { FieldOfView = fieldOfView });
        }, options: new DriverOptions { Display = new DrawWitness() });
        game.World.Rendering.SkipsScreen = false;
        game.World.Rendering.Work.Clear();
        game.Step();

        Assert.Equal(0, game.World.Rendering.Work.Count(DrawingTask.MergedNow));
    }
}
