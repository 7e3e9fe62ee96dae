/*
 * Plays a practice hole and a one-label stage against a Witness, a display that paints nothing and
 * keeps account of textures instead. Hold fills its sets, ClearScreen marks where a frame's
 * drawing begins, and Draw compares the textures of each call with what was held by then. The
 * tests read the sets and the list of faults once the frames have run.
 */
using SkiaSharp;

namespace Brisomar.Tests;

/// <summary>The textures that a display is told of ahead, so that it can make them before they are first drawn.</summary>
public sealed class ForeseenTexturesTests
{
    [Fact]
    public void EveryTextureThatAHoleDrawsUntilItsFadeInIsOverIsForeseenBeforeTheFrameThatFirstDrawsIt()
    {
        var display = new Witness();
        using GameDriver game = GameDriver.AtClubhouse(options: new DriverOptions { Display = display });
        game.RunFrame = world =>
        {
            world.Rendering.SkipsScreen = false;
            world.Step();
        };

        game.StartPractice(course: 1, hole: 12, withOpponents: true).UntilClear();

        // An empty list of faults proves nothing if little was drawn, so this bound is checked
        // first.
        Assert.True(display.Drawn > 1000, $"Only {display.Drawn} textured calls were drawn.");
        Assert.True(display.Unforeseen.Count == 0, string.Join("\n", display.Unforeseen));
    }

    [Fact]
    public void AHiddenLabelIsForeseenWithItsText()
    {
        var display = new Witness();
        Label? hidden = null;
        using GameDriver game = GameDriver.Stage(scene =>
        {
            Node panel = scene.Add(new Node("Panel") { IsActive = false });
            hidden = panel.AddChild("Words").Add(new Label(new TextStyle(24, FontWeight.Bold, Color.White)) { Text = "Later" });
        }, options: new DriverOptions { Display = display });
        game.World.Rendering.SkipsScreen = false;

        game.Step();

        // Single fails on none as well as on two, so the label must have given exactly one
        // density-following texture wider than a pixel, though its panel is inactive.
        Texture texture = Assert.Single(display.Foreseen, texture => texture.FollowsDensity && texture.Size.X > 1);
        Assert.True(texture.Size.X >= hidden!.Block.Size.X,
            $"The label's texture is {texture.Size} for a text of {hidden.Block.Size}.");
    }

    /// <summary>Notes each textured call whose texture it was not told of before the frame began to draw.</summary>
    private sealed class Witness : IDisplay
    {
        private readonly HashSet<Texture> held = [];
        private readonly HashSet<Texture> heldThisFrame = [];
        private readonly HashSet<Texture> drawnLate = [];
        private int clearedAt = -1;

        public HashSet<Texture> Foreseen => held;

        public List<string> Unforeseen { get; } = [];

        public int Drawn { get; private set; }

        public void ClearScreen(IReadOnlyList<Camera> cameras)
        {
            clearedAt = Time.Frame;
            heldThisFrame.Clear();
        }

        public void SceneReplaced() { }

        public void Draw(CameraPass pass)
        {
            for (int i = 0; i < pass.Count; i++)
            {
                ref readonly DrawCall call = ref pass[i];
                // Takes the material's named textures and then the call's own, or the material's
                // main one where the call has none, so one call can raise Drawn more than once.
                foreach (Texture? texture in call.Material.Textures.Values.Append(call.Texture ?? call.Material.Texture))
                {
                    if (texture is null or RenderTexture)
                        continue;
                    Drawn++;
                    // A texture first held in frame 7 after that frame's ClearScreen is late for
                    // frame 7 but in time for frame 8, when heldThisFrame has been emptied.
                    // drawnLate.Add stands last so that it runs only for a late texture, and
                    // reports it once.
                    if ((!held.Contains(texture) || heldThisFrame.Contains(texture)) && drawnLate.Add(texture))
                        Unforeseen.Add($"{texture.Name} {texture.Size} in {pass.Camera.Node.Name} at frame {Time.Frame}");
                }
            }
        }

        // Textures first told of once the frame has begun to draw come too late for it.
        public void Hold(IReadOnlyList<Texture> textures)
        {
            foreach (Texture texture in textures)
            {
                if (held.Add(texture) && Time.Frame == clearedAt)
                    heldThisFrame.Add(texture);
            }
        }

        public SKBitmap Read(RenderTexture? source) => new(1, 1);
    }
}
