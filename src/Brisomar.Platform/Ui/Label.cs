using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>A text, wrapped and shrunk to fit its node's <see cref="Box"/>. It is set only when somebody looks at it.</summary>
public sealed class Label : Graphic
{
    private readonly PaintedTexture texture;
    private TextBlock? block;
    private Vector2 blockBox;

    public Label(TextStyle style, TextAlign align = TextAlign.Center)
    {
        (Style, Align) = (style, align);
        texture = new PaintedTexture(Vector2.One, Paint) { FollowsDensity = true };
    }

    /// <summary>Setting null shows nothing.</summary>
    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); }

    /// <summary>The colour of the letters. Its alpha fades their outline too.</summary>
    public override Color Color
    {
        get => Style.Color.WithAlpha(base.Color.A);
        set
        {
            base.Color = Color.White.WithAlpha(value.A);
            if (value.WithAlpha(1) != Style.Color)
                Style = Style with { Color = value.WithAlpha(1) };
        }
    }

    /// <summary>The text as it is set in the box.</summary>
    public TextBlock Block
    {
        get
        {
            Vector2 box = Node.Get<Box>()?.Size ?? Screen.Size;
            if (block is null || box != blockBox)
            {
                (block, blockBox) = (new TextBlock(Text, Style, box, Align), box);
                texture.Repaint(SpriteImage.TextureSizeOf(block.Size, block.Overhang));
            }
            return block;
        }
    }

    private Vector2 TextureSize => texture.Size;

    protected internal override void Draw(CameraPass pass)
    {
        if (Text.Length == 0)
            return;
        TextBlock shown = Block;
        DrawQuad(pass, texture, Rect.Around(Vector2.Round(shown.OffsetIn(blockBox)), TextureSize), base.Color);
    }

    protected internal override void CollectTextures(List<Texture> textures)
    {
        if (Text.Length == 0)
            return;
        _ = Block;
        textures.Add(texture);
    }

    // Centred in the texture, as a sprite of the text would be, without making one each time the text changes.
    private void Paint(SKCanvas canvas)
    {
        TextBlock shown = Block;
        int saved = canvas.Save();
        canvas.Translate((TextureSize.X - shown.Size.X) / 2, (TextureSize.Y - shown.Size.Y) / 2);
        shown.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, block) = (value, null);
    }
}
