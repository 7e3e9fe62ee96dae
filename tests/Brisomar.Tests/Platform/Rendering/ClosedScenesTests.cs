/*
 * Checks when memory of closed scenes is released: while the next scene is being built, after the
 * old one is gone. Witness stands in for the display and counts how often it is told, and the
 * runtime's collection counter shows whether a full collection took place.
 */
using SkiaSharp;

namespace Brisomar.Tests;

public sealed class ClosedScenesTests
{
    [Fact]
    public void AScenesSuccessorCollectsWhatTheOldOneLeftBeforeItBuildsAndTheDisplayLetsGoOfItsCopiesThenAlone()
    {
        var display = new Witness();
        using GameDriver game = GameDriver.Stage(scene => scene.Add(new Node("Old")), options: new DriverOptions
        {
            Display = display
        });
        game.World.Rendering.SkipsScreen = false;

        // Outside a scene's building, with the old scenes still standing, there is nothing to let go of.
        game.World.Rendering.LetGoOfClosedScenes();
        Assert.Equal(0, display.ClosingsHeard);

        int collections = GC.CollectionCount(GC.MaxGeneration);
        // Stays null if the builder does not run, and Assert.False rejects null as well as true.
        bool? isOldStanding = null;
        game.Load(scene =>
        {
            game.World.Rendering.LetGoOfClosedScenes();
            isOldStanding = Scenes.Find("Old") is not null;
        });
        Assert.False(isOldStanding);
        // One notice for the whole load, although the builder also asks for the release itself.
        Assert.Equal(1, display.ClosingsHeard);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    private sealed class Witness : IDisplay
    {
        public int ClosingsHeard { get; private set; }

        public void ScenesClosed() => ClosingsHeard++;

        public void SceneReplaced() { }

        public void ClearScreen(IReadOnlyList<Camera> cameras) { }

        public void Draw(CameraPass pass) { }

        public void Hold(IReadOnlyList<Texture> textures) { }

        public SKBitmap Read(RenderTexture? source) => new(1, 1);
    }
}
