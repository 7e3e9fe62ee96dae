/*
 * Stages one scene, adds another beside it and then loads a third in place of the first, reading
 * after each change which names the Witness collected from SceneReplaced. Three frames run each
 * time, so a repeated notice would show as a further entry.
 */
using SkiaSharp;

namespace Brisomar.Tests;

public sealed class SceneReplacedTests
{
    [Fact]
    public void TheDisplayHearsOfEachSceneThatReplacesTheLastBeforeItIsDrawnAndNotOfAnAddedOne()
    {
        var display = new Witness();
        using GameDriver game =
            GameDriver.Stage(scene => scene.Add(new Node("First")), options: new DriverOptions { Display = display });
        game.Step(3);
        Assert.Equal(["First"], display.ScenesHeardOf);

        game.World.Scenes.Register("Extra", scene => scene.Add(new Node("Extra")));
        Scenes.LoadAdditive("Extra");
        game.Step(3);
        // Shows that the extra scene did load, without which the unchanged list would mean
        // nothing.
        Assert.NotNull(Scenes.Find("Extra"));
        Assert.Equal(["First"], display.ScenesHeardOf);

        game.Load(scene => scene.Add(new Node("Second"))).Step(3);
        Assert.Equal(["First", "Second"], display.ScenesHeardOf);
    }

    /// <summary>Notes which scene stood when it heard that one had been replaced.</summary>
    private sealed class Witness : IDisplay
    {
        public List<string> ScenesHeardOf { get; } = [];

        /// <summary>
        /// Second is looked up first; a notice given before the new scene stands would be recorded
        /// as First or none.
        /// </summary>
        public void SceneReplaced() => ScenesHeardOf.Add(Scenes.Find("Second")?.Name ?? Scenes.Find("First")?.Name ?? "none");

        public void ClearScreen(IReadOnlyList<Camera> cameras) { }

        public void Draw(CameraPass pass) { }

        public void Hold(IReadOnlyList<Texture> textures) { }

        public SKBitmap Read(RenderTexture? source) => new(1, 1);
    }
}
