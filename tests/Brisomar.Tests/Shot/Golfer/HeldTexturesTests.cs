/*
 * Checks which textures a display is asked to hold for a golfer, and that none are left once the
 * golfer is destroyed.
 */
using SkiaSharp;

namespace Brisomar.Tests;

public sealed class HeldTexturesTests
{
    [Fact]
    public void AGolferHasItsClothesAndBothFacesHeldUntilItIsGone()
    {
        var display = new Recorder();
        using GameDriver game = GameDriver.AtClubhouse(options: new DriverOptions { Display = display });
        Player golfer = GolferTemplate.ForDisplay(Player.Gender.Girl);
        Scenes.Spawn(golfer.Node);
        game.Step(2);
        game.World.Rendering.Capture().Dispose();
        // Copied, because the next call of Hold empties the recorder's list.
        Texture[] held = [.. display.Held];
        Assert.Contains(golfer.Face!, held);
        // The face with shut eyes must be held even while the open one is shown, so it is ready
        // for a blink.
        Assert.Contains(held, texture => texture.Name == golfer.Face!.Name + "_ma");
        Assert.Contains(held, texture => texture.Name == "ball00");
        Assert.Contains(held, texture => texture.Name.StartsWith("g_tops_", StringComparison.Ordinal));
        Assert.Equal(held.Length, held.Distinct().Count());

        golfer.Node.DestroyNow();
        // The list changes only when Hold is called, so another capture is needed after the golfer
        // is gone.
        game.World.Rendering.Capture().Dispose();
        Assert.Empty(display.Held);
    }

    /// <summary>Notes what it is asked to hold.</summary>
    private sealed class Recorder : IDisplay
    {
        public List<Texture> Held { get; } = [];

        public void SceneReplaced() { }

        public void ClearScreen(IReadOnlyList<Camera> cameras) { }

        public void Draw(CameraPass pass) { }

        /// <summary>
        /// Each call replaces the earlier list, so Held is the latest request and not a sum of all.
        /// </summary>
        public void Hold(IReadOnlyList<Texture> textures)
        {
            Held.Clear();
            Held.AddRange(textures);
        }

        /// <summary>
        /// The tests throw the captured picture away, so a single pixel is enough.
        /// </summary>
        public SKBitmap Read(RenderTexture? source) => new(1, 1);
    }
}
