using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>A picture with a size in interface units. Shadows and outlines may reach beyond that size, into its bleed.</summary>
public sealed class SpriteImage
{
    private readonly Action<SKCanvas>? paint;
    private readonly Lazy<Texture> texture;

    /// <summary>A picture painted on a canvas with the origin at the top left of its size, y down.</summary>
    public SpriteImage(float width, float height, Action<SKCanvas> paint, float bleed = 0)
    {
        this.paint = paint;
        Size = new Vector2(width, height);

        TextureSize = TextureSizeOf(Size, bleed);
        texture = new Lazy<Texture>(() => new PaintedTexture(TextureSize, canvas => PaintAround(canvas, TextureSize / 2))
        {
            FollowsDensity = true,
        });
    }

    /// <summary>Any texture, such as a rendered thumbnail. It is made when it is first drawn.</summary>
    public SpriteImage(float width, float height, Func<Texture> makeTexture)
    {
        Size = TextureSize = new Vector2(width, height);
        texture = new Lazy<Texture>(makeTexture);
    }

    public Vector2 Size { get; }

    /// <summary>The size with the bleed.</summary>
    public Vector2 TextureSize { get; }

    public Texture Texture => texture.Value;

    private float Bleed => MathF.Min(TextureSize.X - Size.X, TextureSize.Y - Size.Y) / 2;

    /// <summary>
    /// The size of a picture with its bleed: even, so that a picture centred on a whole unit has its edges on whole units too.
    /// </summary>
    public static Vector2 TextureSizeOf(Vector2 size, float bleed) =>
        new Vector2(MathF.Ceiling(size.X / 2 + bleed), MathF.Ceiling(size.Y / 2 + bleed)) * 2;

    public static SpriteImage Blank(float width, float height) => new(width, height, static _ => { });

    public static SpriteImage Of(TextBlock text) => new(text.Size.X, text.Size.Y, text.Paint, text.Overhang);

    /// <summary>This picture with another laid over it, its centre at (x, y) from this one's centre, y up.</summary>
    public SpriteImage With(SpriteImage over, float x = 0, float y = 0)
    {
        Vector2 reach = Vector2.Abs(new Vector2(x, y)) + (over.TextureSize - Size) / 2;
        return new SpriteImage(Size.X, Size.Y, bleed: MathF.Max(Bleed, MathF.Max(reach.X, reach.Y)), paint: canvas =>
        {
            PaintAround(canvas, Size / 2);
            over.PaintAround(canvas, Size / 2 + new Vector2(x, -y));
        });
    }

    /// <summary>This picture painted larger or smaller, and so as sharp as before.</summary>
    public SpriteImage Scaled(float factor) => paint is null
        ? new SpriteImage(Size.X * factor, Size.Y * factor, () => Texture)
        : new SpriteImage(Size.X * factor, Size.Y * factor, bleed: Bleed * factor, paint: canvas =>
        {
            canvas.Scale(factor);
            paint(canvas);
        });

    /// <summary>Paints the picture with its centre on a point of a canvas.</summary>
    public void PaintAround(SKCanvas canvas, Vector2 centre)
    {
        int saved = canvas.Save();
        canvas.Translate(centre.X - Size.X / 2, centre.Y - Size.Y / 2);
        if (paint is not null)
        {
            paint(canvas);
        }
        else
        {
            var painted =
                Texture as PaintedTexture ?? throw new InvalidOperationException("Only painted textures can be layered.");
            canvas.Scale(Size.X / painted.Size.X, Size.Y / painted.Size.Y);
            painted.PaintOn(canvas);
        }
        canvas.RestoreToCount(saved);
    }
}
