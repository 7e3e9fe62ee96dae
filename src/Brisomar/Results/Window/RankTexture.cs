namespace Brisomar.Results;

/// <summary>Shows a grade from S to F on its node's sprite.</summary>
public sealed class RankTexture : Component
{
    public const string Letters = "sabcdef";

    public static string SpriteOf(int rank) =>
        "mach_font_rank_" + (rank >= 0 && rank < Letters.Length ? Letters[rank] : Letters[^1]);

    public void SetRank(int rank) => Node.Require<Sprite>().SetSprite(SpriteOf(rank));
}
