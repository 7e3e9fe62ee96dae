namespace Brisomar.Art;

/// <summary>Medals for the title ranks, and the tournaments' trophies.</summary>
public static class Awards
{
    public const int MedalCount = 12;
    public const int TrophyCount = 6;

    /// <summary>The kind of trophy that each tournament is played for.</summary>
    public static readonly IReadOnlyList<int> TrophyOfTournament = [0, 1, 2, 3, 4, 5, 0, 2, 0, 4, 5, 1];

    private const float MedalSize = 96;
    private const float TrophySize = 112;
    private const int GradesPerClass = 3;

    private static readonly Tone[] ClassMetals = [Tone.Bronze, Tone.Silver, Tone.Gold, Tone.Platinum];

    /// <summary>Each class of ranks has its own shape and metal, and each grade within it one more star.</summary>
    public static SpriteImage Medal(int rank)
    {
        var (rankClass, grade) = Math.DivRem(rank, GradesPerClass);
        var medal = Icons.Cast($"medal_class_{rankClass}", MedalSize, ClassMetals[rankClass])
            .With(Surfaces.Flat(Palette.Ink, 28 + grade * 19, 23, Surfaces.Round), 0, -34);
        for (var star = 0; star <= grade; star++)
        {
            medal = medal.With(Icons.Get("star_gold", 18), (star - grade / 2f) * 19, -33.5f);
        }

        return medal;
    }

    /// <summary>A trophy in a metal, or with none its empty place on the shelf.</summary>
    public static SpriteImage Trophy(int kind, Tone? metal) => metal is null
        ? Icons.Silhouette($"trophy_kind_{kind}", TrophySize, Palette.Line)
        : Icons.Cast($"trophy_kind_{kind}", TrophySize, metal);
}
