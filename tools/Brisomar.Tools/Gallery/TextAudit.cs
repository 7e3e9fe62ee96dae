using System.Text;

namespace Brisomar.Tools;

/// <summary>
/// Reads every text on the screen as it is photographed, and names what a reader would stumble on: letters too small to
/// read, a character without a glyph, a Japanese line that starts where no line may, text running off the screen, and two
/// texts printed over one another.
/// </summary>
internal static class TextAudit
{
    /// <summary>The smallest type, in pixels of the logical screen, that reads at a glance.</summary>
    private const float LeastLegibleSize = 11;

    private const string NeverStartsLine = "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶー、。，．・：；？！）」』】〕〉》］｝…～";

    /// <summary>How much of the smaller of two texts may lie under the other before the two collide.</summary>
    private const float LeastCollision = 0.2f;

    private const float SliceDepth = 25;

    public static IEnumerable<string> Faults()
    {
        List<(Label Label, Rect Area)> shown = [];
        foreach (Label label in Scenes.ShownNodes().Select(node => node.Get<Label>()).OfType<Label>())
        {
            if (label.Text.Length == 0 || label.Alpha <= 0.05f || !label.Enabled || CameraOf(label) is not { } camera)
                continue;
            TextBlock block = label.Block;
            string name = $"{label.Node.Path} \"{Shorten(label.Text)}\"";
            float scale = label.Node.WorldScale.X / camera.ScreenUnitAt(label.Node.Position);
            float size = block.FontSize * scale;
            if (size < LeastLegibleSize)
                yield return $"{name} is set at {size:0.#} px";
            foreach (Rune character in label.Text.EnumerateRunes().Where(rune => !label.Style.Fonts.Covers(rune)))
                yield return $"{name} has no glyph for U+{character.Value:X4}";
            foreach (string line in block.Lines.Skip(1).Where(line => line.Length > 0 && NeverStartsLine.Contains(line[0])))
                yield return $"{name} has a line that starts \"{line}\"";

            Vector2 offset = block.OffsetIn(label.Node.Get<Box>()?.Size ?? Screen.Size) * scale;
            Vector2 centre = camera.WorldToScreen(label.Node.Position).XY + offset;
            var area = Rect.Around(centre, block.Size * scale);
            if (label.Node.GetInParents<ScrollView>() is null && IsCut(area))
                yield return $"{name} is cut by the edge of the screen at {area.Min} to {area.Max}";
            foreach ((Label other, Rect otherArea) in shown.Where(other =>
                SliceOf(other.Label) == SliceOf(label) && !SitsOnACardOver(label, other.Label)))
            {
                if (Overlap(area, otherArea) > LeastCollision * MathF.Min(Area(area), Area(otherArea)))
                    yield return $"{name} lies over {other.Node.Path} \"{Shorten(other.Text)}\"";
            }
            shown.Add((label, area));
        }
    }

    private static Camera? CameraOf(Label label) => Camera.All
        .Where(camera => camera.Enabled && camera.Target is null && camera.Mask.Contains(label.Node.Layer))
        .OrderByDescending(camera => camera.Depth)
        .FirstOrDefault();

    /// <summary>Whether a text lies on a picture of its own, such as a cover or a card, that hides an earlier text.</summary>
    private static bool SitsOnACardOver(Label later, Label earlier)
    {
        for (Node? node = later.Node.Parent; node is not null && !earlier.Node.IsWithin(node); node = node.Parent)
        {
            if (node.Get<Sprite>() is { Image: not null, Alpha: > 0.9f, Enabled: true })
                return true;
        }
        return false;
    }

    // A text wholly beyond the edge is put away, as a closed drawer is; one that crosses it is cut.
    private static bool IsCut(Rect area)
    {
        float inside = Overlap(area, new Rect(0, 0, Screen.Width, Screen.Height));
        return inside > 0 && inside < Area(area) * 0.99f;
    }

    /// <summary>
    /// Which of the slices of depth that the kit gives each screen and dialog holds a text: one on a card in front of
    /// another covers it, and the two do not collide.
    /// </summary>
    private static int SliceOf(Label label) => (int)MathF.Floor(label.Node.Position.Z / SliceDepth);

    private static float Area(Rect area) => area.Width * area.Height;

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X))
        * MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y));

    private static string Shorten(string text) =>
        (text.Length > 24 ? text[..24] + "…" : text).Replace("\n", " ", StringComparison.Ordinal);
}
