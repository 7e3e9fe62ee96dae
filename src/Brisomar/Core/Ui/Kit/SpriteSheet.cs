namespace Brisomar.Core;

/// <summary>
/// A feature's named sprites. Deriving from this is enough to have them registered in every world. A picture is drawn when it
/// is first asked for, so it can use <see cref="Texts"/> and the game's tables.
/// </summary>
public abstract class SpriteSheet
{
    private static readonly Type[] Sheets =
    [
        .. typeof(SpriteSheet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SpriteSheet)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public static void RegisterAll()
    {
        foreach (Type sheet in Sheets)
            (Activator.CreateInstance(sheet) as SpriteSheet)?.Define();
    }

    protected abstract void Define();

    /// <summary>
    /// A name that ends in "_jp" or "_en" is added with both endings: either is drawn in the interface language.
    /// </summary>
    protected static void Add(string name, Func<SpriteImage> draw)
    {
        if (name is not ([.., '_', 'j', 'p'] or [.., '_', 'e', 'n']))
        {
            SpriteSet.Current.Add(name, draw);
            return;
        }
        SpriteSet.Current.Add(name[..^3] + SpriteLocalization.JAPANESE_SUFFIX, draw);
        SpriteSet.Current.Add(name[..^3] + SpriteLocalization.ENGLISH_SUFFIX, draw);
    }

    /// <summary>Adds a numbered series, counting from 0.</summary>
    protected static void Add(int count, Func<int, string> nameOf, Func<int, SpriteImage> draw)
    {
        foreach (int index in Enumerable.Range(0, count))
            Add(nameOf(index), () => draw(index));
    }

    /// <summary>Adds a text of the tables as a picture.</summary>
    protected static void AddWords(string name, string path, TextStyle style, float width, float height) =>
        Add(name, () => Lettering.Words(Texts.Get(path), style, width, height));

    /// <summary>Adds the two states of a tab.</summary>
    protected static void AddTab(string offName, string onName, string captionPath, float width, float height = 44)
    {
        Add(offName, () => Lettering.Tab(Texts.Get(captionPath), isChosen: false, width, height));
        Add(onName, () => Lettering.Tab(Texts.Get(captionPath), isChosen: true, width, height));
    }

    /// <summary>Adds a family for counters: the stem with 0 to 9, "minus", "plus", "mugen", "dot", "colon" and "slash".</summary>
    protected static void AddDigits(string stem, TextStyle style)
    {
        foreach ((string ending, Func<SpriteImage> draw) in Lettering.Digits(style))
            Add(stem + ending, draw);
    }
}
