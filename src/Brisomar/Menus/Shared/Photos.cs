using SkiaSharp;

namespace Brisomar.Menus;

/// <summary>Pictures of the game itself, which the tool "photos" takes and keeps under content/photos.</summary>
public static class Photos
{
    public const string Folder = "photos";

    /// <summary>The photo, cut about its middle to fill the size. It is read when the sprite is first painted.</summary>
    public static SpriteImage Get(string name, float width, float height, float radius = Surfaces.PanelRadius) =>
        new(width, height, canvas =>
        {
            string file = $"{Folder}/{name}.jpg";
            using SKImage photo = Decoded(file, Content.ReadBytes(file), width, height);
            canvas.Photo(photo, Painting.Rounded(width, height, radius));
        });

    /// <summary>
    /// The picture of a photo's file, which must be whole and hold at least a pixel for each unit of the place that it
    /// fills; fails with the file otherwise.
    /// </summary>
    public static SKImage Decoded(string file, byte[] encoded, float width, float height)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded));
        Content.Check(codec is not null, file, "", "This is not a picture.");
        SKImageInfo size = codec!.Info;
        Content.Check(size.Width >= width && size.Height >= height, file, "size",
            $"Give at least {width:0} × {height:0} pixels; the picture would blur.");

        using var pixels = new SKBitmap(size.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        Content.Check(codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success, file, "",
            "The picture is cut short.");
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>A view of a career round's holes. Rounds 0 and 2 also stand for their courses.</summary>
    public static string OfRound(int round) => $"round{round}";

    /// <summary>A part of a screen that the help explains, in the interface language.</summary>
    public static string OfHelp(string subject) => $"help_{subject}.{LanguageManager.Code}";
}
