using SkiaSharp;

namespace Brisomar.Hud;

/// <summary>
/// Lays out the two height grids of a hole. Warm colours are high ground and cool ones low. The putting grid keeps to the green
/// and ends at its edge.
/// </summary>
public static class HeightGridLayout
{
    private const int DotSize = 32;

    internal static readonly Material DotMaterial = new(Material.Unlit)
    {
        Texture = new PaintedTexture(DotSize, DotSize, PaintDot),
        Blend = Blend.Alpha,
        Cull = Cull.None,
        DepthBias = 0.4f,
    };

    public static PutterGridManager Putting(Scene scene)
    {
        Node root = scene.Add("PutterGridStuff");
        HeightGridInstantiater grid = AddGrid(root.AddChild("PutterGrid"));
        grid.drawnOn = [Ground.Type.Green];
        grid.clipsToGround = true;
        grid.moveSpeed = 0.5f;
        grid.pointSize = 0.042f;
        grid.correctionHeight = 0.01f;
        return root.AddChild(nameof(PutterGridManager)).Add(new PutterGridManager
        {
            heightGridInstantiater = grid,
            gridAddCount = 3,
        });
    }

    /// <summary>The grid that the hole map guide shows where a full shot first lands.</summary>
    public static HeightGridInstantiater FirstBounce(Scene scene)
    {
        HeightGridInstantiater grid = AddGrid(scene.Add("PutterIgaiGridStuff").AddChild("FirstBounceGrid"));
        grid.numRows = 7;
        grid.gridCellLengthYards = 3;
        return grid;
    }

    private static HeightGridInstantiater AddGrid(Node node) => node.Add(new HeightGridInstantiater
    {
        templateGrid = CreateRow,
        highColor = Palette.Coral,
        littleHighColor = Palette.Sun,
        averageColor = Color.White,
        littleLowColor = Color.Hex(0x8CCBFF),
        lowColor = Color.Hex(0x2F7DF0),
    });

    private static Node CreateRow()
    {
        var node = new Node("GridRow");
        node.Add(new HeightGridRowRenderer(node.Add<HeightFitVertices2>(), DotMaterial) { SortingOrder = 1 });
        return node;
    }

    private static void PaintDot(SKCanvas canvas)
    {
        const float radius = DotSize / 2f;
        using SKShader fade = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, [SKColors.White, Color.White.WithAlpha(0)], [0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    }
}
