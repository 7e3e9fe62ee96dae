/*
 * Turns part and texture names into skinned meshes and painted sheets on demand. Mount hands the
 * two lookups to the resource catalog. A lookup parses the name, lets the kind and numbers choose
 * a modeller or painter, and keeps the result in a dictionary. Building a part also asks the
 * texture lookup for its first colour, so parts that name the same sheet share it. A name that
 * does not parse, or whose numbers are out of range, gives null.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Brisomar.Art;

/// <summary>
/// Every part and texture that a golfer can be dressed in, by names such as "g_tops_03_00": the golfer, the kind, the model and
/// then the variant or colour. A skin texture has the skin first and the face second, with "_ma" after it for closed eyes.
/// </summary>
public static class Wardrobe
{
    /// <summary>The man's crew cut is short enough to go under any hat as it is, so its variants are alike.</summary>
    private const int CrewCut = 2;

    /// <summary>
    /// Null is stored too, so a refused name is not parsed again. Threads that ask for a new name
    /// at once may each build it, but GetOrAdd returns one stored result to them all.
    /// </summary>
    private static readonly ConcurrentDictionary<string, PartTemplate?> Parts = new();
    private static readonly ConcurrentDictionary<string, Texture?> Textures = new();

    /// <summary>A hair colour, for a swatch of it.</summary>
    public static Tone HairTone(int colour) => Hairdresser.ToneOf(colour);

    public static void Mount(ResourceCatalog resources)
    {
        // Both folders lead to the same lookups, because the figure is read from the name's "m" or
        // "g" and not from its folder.
        foreach (string folder in (ReadOnlySpan<string>)["Dress_up/", "Dress_up_girl/"])
        {
            resources.Mount("Mesh/" + folder, FindPart);
            resources.Mount("Texture/" + folder, FindTexture);
        }

        resources.Mount("Texture/Club/", ClubArt.FindTexture);
        resources.Mount("Texture/Ball/", BallArt.FindTexture);
    }

    public static PartTemplate? FindPart(string name) => Parts.GetOrAdd(name, MakePart);

    public static Texture? FindTexture(string name) => Textures.GetOrAdd(name, MakeTexture);

    /// <summary>
    /// Pieces after the fourth are ignored, which lets "_ma" through: "g_skin_01_02_ma" gives Girl,
    /// "skin", 1 and 2. Signs, spaces and overflow are refused, so callers only need to check upper
    /// bounds.
    /// </summary>
    private static (Figure Figure, string Kind, int First, int Second)? Parse(string name)
    {
        static bool IsNumber(string text, out int number) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);

        return name.Split('_') is [var prefix and ("m" or "g"), var kind, var first, var second, ..]
            && IsNumber(first, out int firstNumber) && IsNumber(second, out int secondNumber)
            ? (prefix == "g" ? Figure.Girl : Figure.Man, kind, firstNumber, secondNumber)
            : null;
    }

    /// <summary>
    /// An unknown kind has an empty list, so it ends in null just as a model past the end does.
    /// </summary>
    private static Garment? FindGarment(Figure figure, string kind, int model) => (kind switch
    {
        "tops" => figure.IsGirl ? Tops.Girls : Tops.Men,
        "bottoms" => figure.IsGirl ? Bottoms.Girls : Bottoms.Men,
        "hat" => figure.IsGirl ? Hats.Girls : Hats.Men,
        "glasses" => Accessories.Glasses,
        "glove" => [Accessories.Glove],
        _ => [],
    }).ElementAtOrDefault(model);

    private static PartTemplate? MakePart(string name)
    {
        if (Parse(name) is not var (figure, kind, model, variant))
            return null;

        // The last number depends on the kind: a section of the body for skin, the headroom for
        // hair. A garment has only variant 0, as its colours exist only as textures.
        Action<Sculpture>? modeller = kind switch
        {
            "skin" => FindSkin(figure, model, variant),
            "hair" => FindHair(figure, model, (Headroom)variant),
            _ when variant == 0 && FindGarment(figure, kind, model) is { } garment => part => garment.Model(part, figure),
            _ => null,
        };
        if (modeller is null)
            return null;

        var sculpture = new Sculpture();
        modeller(sculpture);
        // Skin and hair start with sheet 0 whatever their model: "g_hair_03_01" wears
        // "g_hair_00_00", but "g_tops_03_00" its own first dye.
        Texture? firstColour = FindTexture($"{name[0]}_{kind}_{(kind is "skin" or "hair" ? 0 : model):00}_00");
        Material material = Toon.Surface(firstColour, isFace: kind == "skin" && variant == 0);
        return new PartTemplate(name, figure, sculpture.ToSkinnedMesh(name), material)
        {
            Outline = kind == "hair" ? Toon.HairOutline : Toon.Outline,
        };
    }

    /// <summary>
    /// Only the body depends on the build, and a build out of range falls through to null. The girl
    /// has two lengths of leg, so her arms are variant 3 and the man's 2.
    /// </summary>
    private static Action<Sculpture>? FindSkin(Figure figure, int build, int variant) => (figure.IsGirl, variant) switch
    {
        (_, 0) when build < (figure.IsGirl ? 1 : BodyArt.ManBodies) => part => BodyArt.Body(part, figure, build),
        (false, 1) => part => BodyArt.Legs(part, figure, 58, 22),
        (true, 1) => part => BodyArt.Legs(part, figure, 70, 22),
        (true, 2) => part => BodyArt.Legs(part, figure, 70, 50),
        (false, 2) or (true, 3) => part => BodyArt.Arms(part, figure),
        _ => null,
    };

    private static Action<Sculpture>? FindHair(Figure figure, int model, Headroom headroom)
    {
        Action<Hairdresser>? style = (figure.IsGirl ? HairStyles.Girls : HairStyles.Men).ElementAtOrDefault(model);
        // The cast to Headroom accepts any number, so undefined ones are stopped here, for the
        // crew cut as well.
        if (style is null || !Enum.IsDefined(headroom))
            return null;

        return part => style(new Hairdresser(part, !figure.IsGirl && model == CrewCut ? Headroom.Visor : headroom));
    }

    private static Texture? MakeTexture(string name)
    {
        if (Parse(name) is not var (figure, kind, first, second))
            return null;

        if (kind == "hair" && second < Hairdresser.ColourCount)
            return Brush.Sheet(name, brush => Hairdresser.Paint(brush, second));

        Complexion[] looks = figure.IsGirl ? Complexion.Girls : Complexion.Men;
        // Blinking cannot be asked for by number, only by "_ma", and even then the second number
        // must be in range.
        if (kind == "skin" && first < looks.Length && second < (int)Expression.Blinking)
        {
            Expression face = name.EndsWith("_ma", StringComparison.Ordinal) ? Expression.Blinking : (Expression)second;
            return Brush.Sheet(name, brush => new FaceArt(brush, figure.IsGirl, looks[first], face).Paint());
        }

        // Hair and skin with numbers that failed above also end here, since neither is a kind of
        // garment.
        if (FindGarment(figure, kind, first) is not { } garment || second >= garment.Dyes.Length)
            return null;

        return Brush.Sheet(name, brush =>
        {
            garment.Dyes[second].Prime(brush);
            garment.Paint(brush, garment.Dyes[second]);
        });
    }
}
