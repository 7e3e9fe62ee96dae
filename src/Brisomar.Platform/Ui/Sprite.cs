namespace Brisomar.Platform;

/// <summary>Shows a picture: one of the <see cref="SpriteSet"/>, chosen by name or id, or one of its own.</summary>
public sealed class Sprite : Graphic
{
    private SpriteImage? image;
    private (SpriteImage? Source, float Factor, SpriteImage? Result) fitted;

    public Sprite(string spriteName) => SetSprite(spriteName);

    public Sprite(SpriteImage? image = null) => Image = image;

    /// <summary>The picture shown. One that is set here has no name or id.</summary>
    public SpriteImage? Image
    {
        get => image;
        set => (image, SpriteId) = (value, SpriteSet.NoSprite);
    }

    public int SpriteId { get; private set; }

    /// <summary>Empty unless the picture is one of the collection's.</summary>
    public string SpriteName => SpriteSet.Current.NameOf(SpriteId);

    /// <summary>Sizes the picture without affecting the node's children or collider.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>When set, each picture is scaled to fit this size, keeping its shape.</summary>
    public Vector2? Fit { get; set; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much of the picture is shown, from its left edge.</summary>
    public float Fill { get; set; } = 1;

    public Vector2 UnscaledSize => image is null ? Vector2.Zero : image.Size * FitFactor(image);

    /// <summary>The size with the sprite's own scale, but not the node's.</summary>
    public Vector2 Size => UnscaledSize * Vector2.Abs(Scale.XY);

    public void SetSprite(string spriteName) => SetSprite(SpriteSet.Current.IdOf(spriteName));

    public void SetSprite(int id) => (image, SpriteId) = (SpriteSet.Current.ImageOf(id), id);

    protected internal override void Draw(CameraPass pass)
    {
        if (image is null || Fill <= 0)
            return;
        SpriteImage picture = Fitted(image);
        Rect area = Rect.Around((new Vector2(0.5f) - Pivot) * picture.Size * Scale.XY, picture.TextureSize * Scale.XY);
        float shown = Fill >= 1 ? 1 : 0.5f + (Fill - 0.5f) * picture.Size.X / picture.TextureSize.X;
        DrawQuad(pass, picture.Texture, area with { Width = area.Width * shown }, Color, new Rect(0, 0, shown, 1));
    }

    protected internal override void CollectTextures(List<Texture> textures)
    {
        if (image is not null)
            textures.Add(Fitted(image).Texture);
    }

    // Painted again at the fitted size: stretching the pixels would blur it, and squeezing them would make it ragged.
    private SpriteImage Fitted(SpriteImage source)
    {
        float factor = FitFactor(source);
        if (factor != 1 && (fitted.Source, fitted.Factor) != (source, factor))
            fitted = (source, factor, source.Scaled(factor));
        return factor == 1 ? source : fitted.Result ?? source;
    }

    private float FitFactor(SpriteImage shown) => Fit is { } fit ? MathF.Min(fit.X / shown.Size.X, fit.Y / shown.Size.Y) : 1;
}
