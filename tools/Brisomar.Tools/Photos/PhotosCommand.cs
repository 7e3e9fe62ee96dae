/*
 * Opens one hidden window and has the course views and then the help, once in English and once in
 * Japanese, played on its display. Both hand their regions to Snap, which captures the current
 * world's screen and writes the cut as a JPEG.
 */
using System.CommandLine;
using Brisomar.Desktop;
using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>The verb "photos": takes the pictures of the game that its menus and its help show.</summary>
internal static class PhotosCommand
{
    /// <summary>
    /// The window and the cut must share this scale, or the regions would miss their places: a
    /// strip 280 units high comes out 420 pixels high.
    /// </summary>
    private const float Scale = 1.5f;
    private const int Quality = 86;

    public static Command Create()
    {
        var output = new Argument<DirectoryInfo>("out") { DefaultValueFactory = _ => new($"content/{Photos.Folder}") };
        var command = new Command("photos", "Photographs the courses and the controls for the menus.") { output };
        command.SetAction(given => Run(given.GetRequiredValue(output)));
        return command;
    }

    private static void Run(DirectoryInfo output)
    {
        output.Create();
        using GameWindow window = GameWindow.OpenHidden(Scale);
        var options = new DriverOptions { Display = window.Display };
        CoursePhotos.Take(options, Snap);
        HelpPhotos.Take(options with { Language = "en" }, Snap);
        HelpPhotos.Take(options with { Language = "ja" }, Snap);

        void Snap(string name, SKRect part)
        {
            using SKBitmap screen = World.Current.Rendering.Capture();
            using var cut = new SKBitmap();
            // The subset shares the pixels of the whole capture, so that must stay alive until the
            // encoding is done.
            screen.ExtractSubset(cut, SKRectI.Round(SKMatrix.CreateScale(Scale, Scale).MapRect(part)));
            using FileStream file = File.Create(Path.Combine(output.FullName, $"{name}.jpg"));
            cut.Encode(file, SKEncodedImageFormat.Jpeg, Quality);
        }
    }
}
