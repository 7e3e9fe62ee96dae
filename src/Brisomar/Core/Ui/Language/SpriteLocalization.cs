/*
 * Both entry points, one for a name about to be set and one for the name a sprite already holds,
 * go through the same suffix swap.
 */
namespace Brisomar.Core;

/// <summary>Turns the name of a worded sprite into that of its variant in the interface language.</summary>
public static class SpriteLocalization
{
    public const string JAPANESE_SUFFIX = "_jp";
    public const string ENGLISH_SUFFIX = "_en";

    public static (bool Changed, string LocalizedSpriteName) MakeLocalizedSpriteName(string spriteName)
    {
        // Only the other language's ending is replaced: in Japanese "title_en" becomes "title_jp",
        // while "title_jp" and "title" come back unchanged with false.
        string foreignSuffix = LanguageManager.IsJapanese ? ENGLISH_SUFFIX : JAPANESE_SUFFIX;
        return spriteName.EndsWith(foreignSuffix, StringComparison.Ordinal)
            ? (true, $"{spriteName[..^foreignSuffix.Length]}_{LanguageManager.Code}")
            : (false, spriteName);
    }

    public static void SetSpriteWrapper(Sprite sprite, string newSpriteName) =>
        sprite.SetSprite(MakeLocalizedSpriteName(newSpriteName).LocalizedSpriteName);

    public static void OnSpriteAwake(Sprite sprite)
    {
        // A missing picture is only logged; the name is still localized below.
        if (sprite.Image is null)
            Log.Error("sprite = " + sprite.Node.Name);
        if (MakeLocalizedSpriteName(sprite.SpriteName) is (true, string localized))
            sprite.SetSprite(localized);
    }
}
