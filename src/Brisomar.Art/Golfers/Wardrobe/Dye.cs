namespace Brisomar.Art;

/// <summary>One colourway of a garment: its cloth, and the colour of its trimmings.</summary>
internal readonly record struct Dye(Color Cloth, Color Trim)
{
    public static readonly Color White = Color.Hex(0xFBFAF6);
    public static readonly Color Cream = Color.Hex(0xF6E9CB);
    public static readonly Color Beige = Color.Hex(0xDCC394);
    public static readonly Color Straw = Color.Hex(0xEFD188);
    public static readonly Color Brown = Color.Hex(0x93643F);
    public static readonly Color Grey = Color.Hex(0xAEB6C0);
    public static readonly Color Charcoal = Color.Hex(0x474E5C);
    public static readonly Color Navy = Color.Hex(0x27456E);
    public static readonly Color Sea = Color.Hex(0x22AED2);
    public static readonly Color Sky = Color.Hex(0x7DBFF2);
    public static readonly Color Mint = Color.Hex(0x8FE0C2);
    public static readonly Color Green = Color.Hex(0x2F9663);
    public static readonly Color Olive = Color.Hex(0x7F8C4E);
    public static readonly Color Sun = Color.Hex(0xFFC233);
    public static readonly Color Orange = Color.Hex(0xFF8A3A);
    public static readonly Color Coral = Color.Hex(0xF75D63);
    public static readonly Color Red = Color.Hex(0xD9343F);
    public static readonly Color Wine = Color.Hex(0x93304B);
    public static readonly Color Pink = Color.Hex(0xFFA9C4);
    public static readonly Color Lilac = Color.Hex(0xB79BEA);

    /// <summary>The colour of seams and folds in the cloth.</summary>
    public Color Seam => Cloth * new Color(0.72f, 0.72f, 0.8f);

    public static Panel ClothSwatch { get; } = Panel.Swatch(0);

    public static Panel TrimSwatch { get; } = Panel.Swatch(2);

    public static Panel WhiteSwatch { get; } = Panel.Swatch(4);

    public static implicit operator Dye((Color Cloth, Color Trim) colours) => new(colours.Cloth, colours.Trim);

    /// <summary>Fills a sheet with the cloth, and lays out the flat colours that every garment can use.</summary>
    public void Prime(Brush brush)
    {
        brush.Clear(Cloth);
        brush.On(TrimSwatch, Trim);
        brush.On(WhiteSwatch, White);
    }
}
