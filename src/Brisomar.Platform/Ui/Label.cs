using System.Diagnostics.CodeAnalysis;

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
        texture = new PaintedTexture(Vector2.One, canvas => SpriteImage.Of(Block).PaintAround(canvas, TextureSize / 2))
        {
            FollowsDensity = true,
        };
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
                texture.Repaint(SpriteImage.Of(block).TextureSize);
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

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, block) = (value, null);
    }
}
