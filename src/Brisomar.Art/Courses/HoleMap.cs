using SkiaSharp;

namespace Brisomar.Art;

/// <summary>Draws a hole's plan without building the hole, which is quick enough for a page of thumbnails.</summary>
public sealed class HoleMap
{
    private const float Margin = 48;
    private const float CellSize = 2;
    private const int PixelsPerCell = 4;
    private const float TreeSpacing = 13;

    private readonly HoleDescription hole;
    private readonly Landform landform;
    private readonly CourseColors colors;
    private readonly SKCanvas canvas;
    private readonly SKPaint brush;

    private HoleMap(HoleDescription hole, SKCanvas canvas, SKPaint brush)
    {
        (this.hole, this.canvas, this.brush) = (hole, canvas, brush);
        landform = new Landform(hole);
        colors = CourseColors.Of(hole.Landscape);
    }

    /// <summary>
    /// An interface picture of the hole, turned to fill the size: the tee is at the bottom, or on the left of a wide one.
    /// </summary>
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
        map.PaintGround(fit, size);
        map.PaintTrees(fit);
        map.PaintMarks([.. hole.Line.Select(point => Vector2.Transform(point, fit))], MathF.Min(size.X, size.Y) / 110);
    }

    // Tries every turn from upright to lying on its side, and keeps the one that shows the hole largest.
    private static Matrix3x2 Fit(HoleDescription hole, Vector2 size)
    {
        return Enumerable.Range(0, 10).Select(step => Turned(step * 10)).MaxBy(fit => MathF.Abs(fit.GetDeterminant()));

        Matrix3x2 Turned(float degrees)
        {
            float heading = (hole.Cup - hole.Tee).AtHeight(0).Yaw;
            Matrix3x2 turn = Matrix3x2.CreateScale(1, -1)
                * Matrix3x2.CreateRotation((degrees - heading) * Maths.DegreesToRadians);
            Vector2[] line = [.. hole.Line.Select(point => Vector2.Transform(point, turn))];
            (Vector2 min, Vector2 max) = (line.Aggregate(Vector2.Min), line.Aggregate(Vector2.Max));
            Vector2 room = size / (max - min + new Vector2(2 * Margin));
            return turn * Matrix3x2.CreateTranslation(-(min + max) / 2)
                * Matrix3x2.CreateScale(MathF.Min(room.X, room.Y)) * Matrix3x2.CreateTranslation(size / 2);
        }
    }

    // The ground is worked out on a coarse grid and blended in between, which keeps its outlines sharp at a tenth of the cost.
    private void PaintGround(Matrix3x2 fit, Vector2 size)
    {
        Matrix3x2.Invert(fit, out Matrix3x2 toPlan);
        (int columns, int rows) = ((int)(size.X / CellSize) + 2, (int)(size.Y / CellSize) + 2);
        GroundPoint[] grid = [.. Enumerable.Range(0, columns * rows)
            .Select(i => landform.At(Vector2.Transform(new Vector2(i % columns, i / columns) * CellSize, toPlan)))];
        float pixelMetres = MathF.Sqrt(MathF.Abs(toPlan.GetDeterminant())) * CellSize / PixelsPerCell;

        using var bitmap = new SKBitmap((columns - 1) * PixelsPerCell, (rows - 1) * PixelsPerCell);
        var pixels = new SKColor[bitmap.Width * bitmap.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int column, int x) = Math.DivRem(i % ((columns - 1) * PixelsPerCell), PixelsPerCell);
            (int row, int y) = Math.DivRem(i / ((columns - 1) * PixelsPerCell), PixelsPerCell);
            int corner = row * columns + column;
            GroundPoint upper = GroundPoint.Lerp(grid[corner], grid[corner + 1], (float)x / PixelsPerCell);
            GroundPoint lower = GroundPoint.Lerp(grid[corner + columns], grid[corner + columns + 1], (float)x / PixelsPerCell);
            float slope = (lower.Position.Y - upper.Position.Y) / (pixelMetres * PixelsPerCell);
            pixels[i] = ColorOf(GroundPoint.Lerp(upper, lower, (float)y / PixelsPerCell), slope, pixelMetres);
        }
        bitmap.Pixels = pixels;
        using SKImage image = SKImage.FromBitmap(bitmap);
        SKRect area = SKRect.Create((columns - 1) * CellSize, (rows - 1) * CellSize);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private Color ColorOf(in GroundPoint ground, float slope, float pixelMetres)
    {
        Vector2 place = ground.Position.XZ;
        float stripe = Math.Clamp(3 * MathF.Sin(Vector2.Distance(place, hole.Tee) / 4), -1, 1);
        Color water = Color.Lerp(colors.Shallows, colors.Deep, -ground.Water / 34);
        Color color = colors.Rough.Scaled(1 + Math.Clamp(0.5f * slope, -0.1f, 0.1f));

        // Without a mesh there are no slopes to find rock by: a cliff is a shore that has risen fast.
        float toCliff = MathF.Max(ground.Water - 9, 4 * (0.9f * ground.Water - ground.Position.Y) + 2);
        Color rock = colors.Rock.Scaled(1 + Math.Clamp(0.12f * slope, -0.22f, 0.15f));
        Cover(rock, MathF.Min(landform.CragDistance(place) + 3, toCliff));
        Cover(colors.Sand, MathF.Max(ground.Beach, 4 * (ground.Position.Y - 0.3f * ground.Water)));
        Cover(colors.Fairway.Scaled(1.03f + 0.04f * stripe), ground.Fairway);
        Cover(colors.Green.Scaled(1.1f), MathF.Min(ground.Green, ground.Tee));
        Cover(colors.Sand, ground.Bunker);
        Cover(water, ground.Water);
        return color;

        void Cover(Color with, float distance) => color = Color.Lerp(color, with, 0.5f - distance / pixelMetres);
    }

    // Crowns are drawn large enough to touch, and all of them as one merged shape: a wood reads as a mass with a
    // shaded edge and lit tops, not as a scatter of dots. The autumn and broadleaf kinds tint that mass in soft patches
    // rather than spotting it with crowns of their own.
    private void PaintTrees(Matrix3x2 fit)
    {
        float scale = MathF.Sqrt(MathF.Abs(fit.GetDeterminant()));
        var crowns = new List<(Vector2 Centre, float Radius, Color Leaves)>();
        foreach (Tree tree in new Forester(hole, landform, landform.At).Sketch(TreeSpacing))
        {
            Color leaves = Color.Hex(TreeArt.Shades(tree.Kind)[0]);
            crowns.Add((Vector2.Transform(tree.Foot.XZ, fit), 0.62f * tree.Height * scale, leaves));
        }
        if (crowns.Count == 0)
            return;

        float unit = crowns.Average(crown => crown.Radius);
        using SKPath shadow = Merged(crowns, new Vector2(0.3f, 0.38f), 1.5f);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.35f * unit))
        {
            (brush.Color, brush.MaskFilter) = (Color.Hex(0x10301E, 0.5f), blur);
            canvas.DrawPath(shadow, brush);
            brush.MaskFilter = null;
        }

        // The wood's own shade fills the gaps between the crowns, which joins them into one canopy.
        using SKPath canopy = Merged(crowns, new Vector2(0.08f, 0.1f), 1.45f);
        brush.Color = Color.Hex(0x24673C);
        canvas.DrawPath(canopy, brush);

        // The wood takes the colour of its commonest kind; by the sea that is its only one.
        Color wood = crowns.GroupBy(crown => crown.Leaves).MaxBy(kind => kind.Count())!.Key;
        using SKPath mass = Merged(crowns, Vector2.Zero, 1);
        using var restore = new SKAutoCanvasRestore(canvas);
        brush.Color = wood.Scaled(0.78f);
        canvas.DrawPath(mass, brush);
        canvas.ClipPath(mass, antialias: true);
        using SKPath lit = Merged(crowns, new Vector2(-0.16f, -0.2f), 0.84f);
        brush.Color = wood.Scaled(0.92f);
        canvas.DrawPath(lit, brush);

        // Soft-edged tops, so that a dense wood shimmers rather than reads as a tray of beads.
        using var softTops = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.18f * unit);
        using SKPath tops = Merged(crowns, new Vector2(-0.3f, -0.36f), 0.5f);
        (brush.Color, brush.MaskFilter) = (wood.Scaled(1.06f), softTops);
        canvas.DrawPath(tops, brush);

        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.9f * unit);
        brush.MaskFilter = soft;
        foreach (var kind in crowns.Where(crown => crown.Leaves != wood).GroupBy(crown => crown.Leaves))
        {
            using SKPath patch = Merged(kind, Vector2.Zero, 1.2f);
            brush.Color = kind.Key.WithAlpha(0.32f);
            canvas.DrawPath(patch, brush);
        }
        brush.MaskFilter = null;
    }

    private static SKPath Merged(IEnumerable<(Vector2 Centre, float Radius, Color Leaves)> crowns, Vector2 offset, float size)
    {
        using var builder = new SKPathBuilder();
        foreach ((Vector2 centre, float radius, _) in crowns)
            builder.AddCircle(centre.X + offset.X * radius, centre.Y + offset.Y * radius, size * radius);
        return builder.Detach();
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
        brush.Color = Palette.Coral;
        canvas.DrawPath(cloth, brush);
    }
}
