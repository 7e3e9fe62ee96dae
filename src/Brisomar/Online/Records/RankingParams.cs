namespace Brisomar.Online;

/// <summary>One row of a ranking.</summary>
public sealed class RankingParams
{
    public const int INVALID_SCORE = -9999;

    /// <summary>The rank of a player whom a ranking does not know.</summary>
    public const int NoRank = -1;

    /// <summary>An outfit as the backend holds it: the gender, the worn part of each item type, then the hair colour.</summary>
    public const int WearLength = 12;

    public int BestScore { get; set; } = INVALID_SCORE;

    public int GoodPlayPoint { get; set; } = INVALID_SCORE;

    public int Yard { get; set; }

    /// <summary>Each hole's score against par.</summary>
    public int[] HoleScore { get; set; } = new int[18];

    public int[] PlayerWear { get; set; } = new int[WearLength];

    public string? PlayerName { get; set; }

    public string? ProfileId { get; set; }

    /// <summary>The computer opponent who stands in this row; −1 for a real player.</summary>
    public int NpcId { get; set; } = -1;

    public TournamentParams? ProfileData { get; set; }

    public bool IsEmpty => BestScore <= INVALID_SCORE;

    /// <summary>A player's own name, or a computer opponent's in the interface language.</summary>
    public string ShownName => NpcId < 0 ? PlayerName ?? "" : Texts.Page("Character/career_npc", NpcId);

    /// <summary>Empties the row for reuse.</summary>
    public void Initialize() => (BestScore, GoodPlayPoint, PlayerName, ProfileId, NpcId) =
        (INVALID_SCORE, INVALID_SCORE, "", null, -1);

    /// <summary>Whether a real player holds the row.</summary>
    public bool IsEnablePlayer() => !string.IsNullOrEmpty(PlayerName) && NpcId < 0;
}
