using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>
/// One chapter's visit in one language: starts games that draw with the real renderer, and saves their pictures.
/// </summary>
internal sealed class GallerySession(IDisplay display, string language, string filePrefix, string fileSuffix, string pageFilter)
    : IDisposable
{
    private readonly List<GameDriver> games = [];

    /// <summary>What a chapter passes to the driver, so that its game speaks this language and can be photographed.</summary>
    public DriverOptions Options { get; } = new() { Language = language, Display = display };

    /// <summary>Whether the filter asks for a page, or for pages that begin so. Lets a chapter skip slow ones.</summary>
    public bool Wants(string page) =>
        page.StartsWith(pageFilter, StringComparison.OrdinalIgnoreCase)
            || pageFilter.StartsWith(page, StringComparison.OrdinalIgnoreCase);

    public GameDriver Start(Action<GameDriver>? fixture = null) => Own(GameDriver.Start(fixture, Options));

    public GameDriver Stage(Action<Scene> build, Action<GameDriver>? fixture = null) =>
        Own(GameDriver.Stage(build, fixture, Options));

    /// <summary>Has a game that was started with <see cref="Options"/> closed when the chapter ends.</summary>
    public GameDriver Own(GameDriver game)
    {
        games.Add(game);
        return game;
    }

    /// <summary>
    /// Keeps <paramref name="count"/> pictures evenly spread over a film, its first and last among them, and disposes of
    /// the rest.
    /// </summary>
    public static List<SKBitmap> Spread(List<SKBitmap> film, int count)
    {
        HashSet<int> picked =
            [.. Enumerable.Range(0, count).Select(moment => (int)MathF.Round(moment * (film.Count - 1) / (count - 1f)))];
        List<SKBitmap> kept = [];
        foreach ((int index, SKBitmap picture) in film.Index())
        {
            if (picked.Contains(index))
                kept.Add(picture);
            else
                picture.Dispose();
        }
        return kept;
    }

    /// <summary>The current game's screen as it stands.</summary>
    public static SKBitmap Capture() => World.Current.Rendering.Capture();

    /// <summary>Saves the current game's screen as a page.</summary>
    public void Snap(string page)
    {
        if (Wants(page))
            Save(page, Capture());
    }

    /// <summary>Saves a picture as a page, and disposes of it.</summary>
    public void Save(string page, SKBitmap picture)
    {
        using (picture)
        {
            string path = $"{filePrefix}-{page}{fileSuffix}.png";
            using FileStream file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
            (int calls, int triangles) = World.Current.Rendering.LastCost;
            Console.WriteLine($"{path} ({calls} draws, {triangles} triangles)");
            foreach (string fault in TextAudit.Faults())
                Console.WriteLine($"  text: {fault}");
        }
    }

    /// <summary>Saves pictures of one size side by side as a contact sheet, and disposes of them.</summary>
    public void Sheet(string page, IEnumerable<SKBitmap> pictures, int columns, float scale = 1)
    {
        List<SKBitmap> cells = [.. pictures];
        var cell = new SKSizeI((int)(cells[0].Width * scale), (int)(cells[0].Height * scale));
        var sheet = new SKBitmap(cell.Width * columns, cell.Height * ((cells.Count + columns - 1) / columns));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.White);
            foreach ((int index, SKBitmap picture) in cells.Index())
            {
                using SKImage image = SKImage.FromBitmap(picture);
                SKRect place = SKRect.Create(new SKPoint(index % columns * cell.Width, index / columns * cell.Height), cell);
                canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                picture.Dispose();
            }
        }
        Save(page, sheet);
    }

    public void Dispose() => games.ForEach(game => game.Dispose());
}
