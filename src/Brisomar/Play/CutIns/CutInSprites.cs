namespace Brisomar.Play;

/// <summary>The words of the impact cut-ins, which change with the lie and so are picked by name.</summary>
public sealed class CutInSprites : SpriteSheet
{
    private static readonly (string Name, Tone Tone)[] Impacts =
    [
        ("e_perfect", Tone.Sun), ("e_nice_shot", Tone.Sea), ("e_miss", Tone.Ink),
        ("e_perfect_putt", Tone.Sun), ("e_nice_putt", Tone.Sea), ("e_miss_putt", Tone.Ink),
    ];

    protected override void Define()
    {
        foreach (var (name, tone) in Impacts)
        {
            SpriteImage Draw() => Lettering.CutIn(Texts.Get($"cutin/{name}"), tone, height: 66);
            Add(name, Draw);
            Add(name + SpriteLocalization.JAPANESE_SUFFIX, Draw);
        }
    }
}
