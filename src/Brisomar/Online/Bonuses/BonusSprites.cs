/*
 * Defines the present's title picture. PresentDialog asks for it by the same stem plus the
 * language code.
 */
namespace Brisomar.Online;

/// <summary>The title of a present.</summary>
public sealed class BonusSprites : SpriteSheet
{
    public const string PresentTitleStem = "title_present_";

    protected override void Define() =>
        AddWords(PresentTitleStem + "jp", "bonus/present", Styles.Heading.On(Tone.Coral), 340, 38);
}
