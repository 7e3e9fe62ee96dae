using SkiaSharp;

namespace Brisomar.Art;

/// <summary>Draws a hole's plan from its description alone, which is quick enough for a page of thumbnails.</summary>
public sealed class HoleMap
{
    private const float Margin = 42;
    private const float TreeSpacing = 13;

    private readonly HoleDescription hole;
    private readonly CourseColors colors;
    private readonly SKCanvas canvas;
    private readonly SKPaint brush;

    private HoleMap(HoleDescription hole, SKCanvas canvas, SKPaint brush) =>
        (this.hole, this.canvas, this.brush, colors) = (hole, canvas, brush, CourseColors.Of(hole.Landscape));

    /// <summary>An interface picture of the hole, turned to fill the size: the tee is at the bottom, or on the left of a wide one.</summary>
    public static PaintedTexture Thumbnail(HoleDescription hole, Vector2 size, float cornerRadius = 0) =>
        new(size, canvas => Paint(canvas, hole, size, cornerRadius)) { Name = hole.Name, FollowsDensity = true };

    public static void Paint(SKCanvas canvas, HoleDescription hole, Vector2 size, float cornerRadius = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var frame = new SKRoundRect(SKRect.Create(size.X, size.Y), cornerRadius);
        canvas.ClipRoundRect(frame, antialias: true);

        var map = new HoleMap(hole, canvas, brush);
        Matrix3x2 fit = Fit(hole, size);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Concat(new SKMatrix(fit.M11, fit.M21, fit.M31, fit.M12, fit.M22, fit.M32, 0, 0, 1));
            map.PaintCountry();
            map.PaintTrees();
            map.PaintPlayingAreas();
        }
        map.PaintMarks([.. hole.Line.Select(point => Vector2.Transform(point, fit))], MathF.Min(size.X, size.Y) / 110);
    }

    // Tries every turn from upright to lying on its side, and keeps the one that shows the hole largest.
    private static Matrix3x2 Fit(HoleDescription hole, Vector2 size)
    {
        return Enumerable.Range(0, 10).Select(step => Turned(step * 10)).MaxBy(fit => MathF.Abs(fit.GetDeterminant()));

        Matrix3x2 Turned(float degrees)
        {
            float heading = (hole.Cup - hole.Tee).AtHeight(0).Yaw;
            Matrix3x2 turn = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation((degrees - heading) * Maths.DegreesToRadians);
            Vector2[] line = [.. hole.Line.Select(point => Vector2.Transform(point, turn))];
            (Vector2 min, Vector2 max) = (line.Aggregate(Vector2.Min), line.Aggregate(Vector2.Max));
            Vector2 room = size / (max - min + new Vector2(2 * Margin));
            return turn * Matrix3x2.CreateTranslation(-(min + max) / 2)
                * Matrix3x2.CreateScale(MathF.Min(room.X, room.Y)) * Matrix3x2.CreateTranslation(size / 2);
        }
    }

    private Vector3[][] Green => hole.AboutCup([hole.Green.Shape]);

    private Vector3[][] Bunkers => [.. hole.Bunkers, .. hole.AboutCup(hole.Green.Bunkers)];

    private Vector3[][] Tee => [[new(hole.Tee, 6)]];

    private void PaintCountry()
    {
        bool isSeaside = hole.Landscape == Landscape.Seaside;
        brush.Color = isSeaside ? colors.Deep : colors.Rough;
        canvas.DrawPaint(brush);
        if (isSeaside)
        {
            foreach ((Color color, float growth) in ((Color, float)[])[(colors.Shallows, 12), (colors.Sand, 0), (colors.Rough, -7)])
            {
                Fill(color, hole.Land, growth);
                Fill(color, [.. hole.Fairways, .. Green], growth + 21);
            }
        }
        Fill(isSeaside ? colors.Shallows : Color.Lerp(colors.Shallows, colors.Deep, 0.4f), hole.Waters);
        Fill(colors.Rough, [.. Green, .. Tee], 7);
        Fill(colors.Rock, [.. hole.Crags.Select(crag => new Vector3[] { new(crag.X, crag.Y, crag.Z * 0.8f) })]);
        Fill(colors.DryGrass.WithAlpha(0.06f), [.. hole.Mounds.Select(mound => new Vector3[] { new(mound.X, mound.Y, mound.Z * 0.6f) })]);
    }

    private void PaintTrees()
    {
        var landform = new Landform(hole);
        var forester = new Forester(hole, landform, landform.At);
        foreach (Tree tree in forester.Sketch(TreeSpacing))
        {
            float radius = 0.42f * tree.Height;
            brush.Color = Color.Hex(0x1E5A30, 0.5f);
            canvas.DrawCircle(tree.Foot.XZ + new Vector2(2, -1), radius, brush);
            brush.Color = Color.Hex(TreeArt.Shades(tree.Kind)[0]);
            canvas.DrawCircle(tree.Foot.XZ, radius, brush);
        }
    }

    private void PaintPlayingAreas()
    {
        Fill(colors.Fairway, [.. hole.Fairways, .. Green], 2);
        Fill(colors.Green.Scaled(1.1f), [.. Green, .. Tee]);
        Fill(colors.Sand, Bunkers, 0.5f);
    }

    private void PaintMarks(Vector2[] line, float unit)
    {
        using SKPathEffect dots = SKPathEffect.CreateDash([0.1f, 4.5f * unit], 0);
        (brush.Color, brush.StrokeWidth, brush.PathEffect) = (Color.White.WithAlpha(0.9f), 1.7f * unit, dots);
        foreach ((Vector2 from, Vector2 to) in line.Zip(line.Skip(1)))
            canvas.DrawLine(from, to, brush);

        (brush.Color, brush.PathEffect) = (SKColors.White, null);
        canvas.DrawCircle(line[0], 2.6f * unit, brush);
        Vector2 top = line[^1] - new Vector2(0, 13 * unit);
        canvas.DrawLine(line[^1], top, brush);
        using var flag = new SKPathBuilder();
        flag.AddPoly([top, top + new Vector2(10, 3.5f) * unit, top + new Vector2(0, 7) * unit]);
        using SKPath cloth = flag.Detach();
        brush.Color = Color.Hex(0xF2545B);
        canvas.DrawPath(cloth, brush);
    }

    private void Fill(Color color, Vector3[][] shapes, float growth = 0)
    {
        brush.Color = color;
        foreach (Vector3 bead in shapes.SelectMany(beads => Region.Threaded(beads, 24)))
            canvas.DrawCircle(bead.XY, bead.Z + growth, brush);
    }
}
