/*
 * Checks which sprites SpriteBatch joins into one call, and what the joined mesh holds. Stage
 * builds a row of sprites from a string of letters, and Build enters the page of each sprite's
 * texture in the Batcher, which is both the display and the atlas. During a step the Batcher's
 * Draw walks the pass, lets the batch gather runs, and notes calls and copies of joined meshes for
 * the tests to read.
 */
using SkiaSharp;

namespace Brisomar.Tests;

/// <summary>Interface pictures that lie on one page of an atlas are drawn many to a call, in the order they were drawn.</summary>
public sealed class SpriteBatchTests
{
    /// <summary>
    /// Each letter is a sprite, in drawing order: its page, or '-' for a picture with a texture of its own; a small letter has
    /// a material of its own, in another colour, and '+' one that blends otherwise.
    /// </summary>
    [Theory]
    [InlineData("AAAAAAAAAAAA", "A12")]
    [InlineData("AAAAAABAAAAA", "A6 B1 A5")]
    [InlineData("AAA-AAAAAAAA", "A3 -1 A8")]
    [InlineData("ABABAB", "A1 B1 A1 B1 A1 B1")]
    [InlineData("AAaA+A", "A4 +1 A1")]
    public void SpritesOnOnePageAreDrawnWithOneCallAndOthersKeepTheirPlaceBetweenThem(string pages, string expected)
    {
        var display = new Batcher();
        using GameDriver game = Stage(display, pages);

        game.Step();

        Assert.Equal(expected, string.Join(" ", display.Calls));
        // The cost is calls and triangles, two triangles a sprite. For "AAAAAABAAAAA" the twelve
        // calls lose 5 and 4 through Join, which leaves 3, while the triangles stay at 24.
        Assert.Equal((expected.Split(' ').Length, 2 * pages.Length), game.World.Rendering.LastCost);
    }

    [Fact]
    public void AJoinedSpriteKeepsItsPlaceOnTheScreenItsPartOfThePictureAndItsTint()
    {
        var display = new Batcher();
        using GameDriver game = Stage(display, "AA", sprite =>
        {
            sprite.Fill = 0.5f;
            sprite.Color = new Color(1, 0.5f, 0.25f, 0.5f);
            sprite.Scale = new Vector3(2, 1, 1);
        });

        game.Step();

        Mesh joined = Assert.Single(display.Joined);
        // Four triangles, two for each of the two sprites, make twelve indices.
        Assert.Equal(12, joined.TriangleCount * 3);

        // The second stands at x = −160; 20 units square, it is drawn twice as wide and shows its left half.
        Vector3[] corners = joined.Positions[4..8];
        // Taking the least and greatest of the corners leaves the order of the vertices open.
        Assert.Equal(new Vector3(-160 - 20, -10, 0), corners.Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(-160, 10, 0), corners.Aggregate(Vector3.Max));
        Vector2[] uvs = joined.Uvs![4..8];
        Assert.Equal(Batcher.PartA.Min, uvs.Aggregate(Vector2.Min));
        // Half the fill halves only the width of the part: the corners run from (0.5, 0.25) to
        // (0.625, 0.375).
        Assert.Equal(Batcher.PartA.Min + Batcher.PartA.Size * new Vector2(0.5f, 1), uvs.Aggregate(Vector2.Max));
        Assert.All(joined.Colors![..8], color => Assert.Equal(new Color(1, 0.5f, 0.25f, 0.5f), color));
    }

    private static GameDriver Stage(Batcher display, string pages, Action<Sprite>? dress = null)
    {
        GameDriver game = GameDriver.Stage(scene => Build(scene, display, pages, dress), options: new() { Display = display });
        game.World.Rendering.SkipsScreen = false;
        return game;
    }

    private static void Build(Scene scene, Batcher display, string pages, Action<Sprite>? dress)
    {
        Node eye = scene.Add(new Node("Eye") { Position = new Vector3(0, 0, -10), Layer = Layer.Gui });
        eye.Add(new Camera { IsOrthographic = true, Mask = Layer.Gui, Clear = CameraClear.Depth });
        for (int i = 0; i < pages.Length; i++)
        {
            // Every sprite gets an image of its own, because Pages tells the pictures apart by
            // their texture.
            var image = SpriteImage.Blank(20, 20);
            // A '+' sprite is put on page A, so that only its blend can keep it out of a run; a
            // small letter shares the page of its capital, so that only its colour differs.
            display.Pages[image.Texture] = pages[i] == '+' ? 'A' : char.ToUpperInvariant(pages[i]);
            Node node = scene.Add(new Node($"Sprite {i}") { Position = new Vector3(i * 40 - 200, 0, 0), Layer = Layer.Gui });
            Sprite sprite = node.Add(new Sprite(image));
            if (char.IsLower(pages[i]))
                sprite.Material.Color = new Color(1, 0.5f, 0.5f);
            else if (pages[i] == '+')
                sprite.Material.Blend = Blend.Additive;
            dress?.Invoke(sprite);
        }
    }

    /// <summary>Draws as the window does, from a made-up atlas of two pages.</summary>
    private sealed class Batcher : IDisplay, SpriteBatch.IAtlas
    {
        public static readonly Rect PartA = new(0.5f, 0.25f, 0.25f, 0.125f);

        private readonly SpriteBatch batch = new();

        public Dictionary<Texture, char> Pages { get; } = [];

        public List<string> Calls { get; } = [];

        public List<Mesh> Joined { get; } = [];

        /// <summary>
        /// Null means that the picture has no place in the atlas, as for '-'. The letter itself
        /// serves as the page number, and a page other than A gives the whole unit square.
        /// </summary>
        public (uint Page, Rect Uvs)? PlaceOf(in DrawCall drawn) =>
            drawn.Texture is { } texture && Pages.TryGetValue(texture, out char page) && page != '-'
                ? (page, page == 'A' ? PartA : Rect.Unit)
                : null;

        public void Draw(CameraPass pass)
        {
            // Both lists start afresh with each pass, so the tests see the last pass drawn.
            Calls.Clear();
            Joined.Clear();
            for (int i = 0; i < pass.Count; i++)
            {
                // A result below one still stands for the call at i, which is then drawn alone.
                int run = Math.Max(1, batch.Gather(pass, i, this));
                bool adds = pass[i].Material.Blend == Blend.Additive;
                Calls.Add($"{(adds ? '+' : Pages[pass[i].Texture!])}{run}");
                if (run > 1)
                {
                    Mesh mesh = batch.Finish();
                    // The copy is cut to what this run uses, four vertices a sprite and
                    // UsedIndexCount indices, and stays as it is when the batch gathers its next
                    // run.
                    Joined.Add(new Mesh
                    {
                        Positions = mesh.Positions[..(run * 4)],
                        Uvs = mesh.Uvs![..(run * 4)],
                        Colors = mesh.Colors![..(run * 4)],
                        Indices = mesh.Indices[..mesh.UsedIndexCount!.Value],
                    });
                    pass.Join(run - 1);
                    // The loop adds the last one itself: a run of 6 found at 0 goes on at 6.
                    i += run - 1;
                }
            }
        }

        public void ClearScreen(IReadOnlyList<Camera> cameras) { }

        public void SceneReplaced() { }

        public void Hold(IReadOnlyList<Texture> textures) { }

        public SKBitmap Read(RenderTexture? source) => new(1, 1);
    }
}
