/*
 * Fills a ranking page with the two figures of one record and has faces photographed as their
 * blocks scroll into view. The base page drives it: a fill calls for the title, the rows' figures
 * and the player's own, and each frame the scroll position decides which blocks still need faces.
 * rankingState picks the number format and rankingStateNumber the record, so the two have to
 * agree.
 */
using System.Globalization;
using static Brisomar.Profile.LeaderboardScreen;

namespace Brisomar.Profile;

/// <summary>The page of a record: career points, matches won, a best nine, eagles, holes in one or the longest drive.</summary>
public sealed class BestScoreRankingGui : RankingPage
{
    /// <summary>How near a block's position the list counts as standing on it.</summary>
    private const float Tolerance = 0.0001f;

    public required SCREEN rankingState;

    /// <summary>The record that is shown.</summary>
    public RecordKind rankingStateNumber;

    protected override RankingParams?[] Ranking => m_parentObject.ShownRanking;

    private float Position
    {
        get => Sheet.m_scrollRect.VerticalPosition;
        set => Sheet.m_scrollRect.VerticalPosition = value;
    }

    /// <summary>
    /// Kinds count from 0 and keys from 01: Course0In (0) gives 01 and CareerPoints (8) gives 09.
    /// </summary>
    public static string TitleOf(int kind) => Texts.Get($"leaderboards/Best_records_short_0{kind + 1}");

    public string? GetProfileId(int row) => Ranking[row]?.ProfileId;

    /// <summary>
    /// Stops fall from 1 to 0, so the first one below the position is the next block: 1 goes to
    /// 0.667, and the bottom stays at 0.
    /// </summary>
    public void PressRightArrow() => Position = pressPosition.FirstOrDefault(stop => stop < Position - Tolerance, 0);

    public void PressLeftArrow() => Position = pressPosition.LastOrDefault(stop => stop > Position + Tolerance, 1);

    public override bool OrderFaceCreate()
    {
        m_parentObject.UpdatePageFace = false;
        return base.OrderFaceCreate();
    }

    protected override void OnOpened() => faceNum = 0;

    protected override void OnFrame()
    {
        if (m_parentObject.IsChangingWeekly)
            return;

        base.OnFrame();

        // Rows that are dragged into view would otherwise wear the faces of the ranking seen before.
        float block = (1 - Position) * (BlockCount - 1);
        // At 0.667 the block is 0.999, and the 0.01 margins bring both calls to block 1; at 0.5 it
        // is 1.5, and blocks 1 and 2 are asked for.
        FetchFaces((int)MathF.Floor(block + 0.01f));
        FetchFaces((int)MathF.Ceiling(block - 0.01f));
    }

    protected override void ShowHead()
    {
        Sheet.m_TitleName.Text = TitleOf((int)rankingStateNumber);
        Sheet.m_TopScore?.Text = "Score";
    }

    protected override string[] FiguresOf(RankingParams row) => Figures(row.BestScore, row.GoodPlayPoint);

    protected override void ShowOwnFigures()
    {
        // Returning here leaves the dashes that updatePlayerGUI has just written.
        if (Backend.rankingType > BackendEventManager.RANKING_TYPE.LEADERBOARD3)
            return;

        Game game = Game.Instance;
        bool isWeekly = m_parentObject.IsWeeklyRank;
        (int first, float second) = isWeekly ? OwnRecords.OfWeek(rankingStateNumber) : OwnRecords.OfAllTime(rankingStateNumber);
        // The rows shown decide the rank; the stored one serves only when the player is not found
        // among them.
        Sheet.Own.m_Ranking.Text = RankText(FindOwnRank() ?? (isWeekly ? game.playerWeeklyRank : game.playerRank));
        Sheet.Own.ShowFigures(Figures(first, second));
        if (rankingState == SCREEN.BESTSCORE_RANK && first == SaveData.PerformanceData.NoScore)
            Sheet.Own.m_Score[0].Text = Tournaments.NoFigure;
    }

    private static string Tenths(double figure) => (figure / 10).ToString("f1", CultureInfo.InvariantCulture);

    /// <summary>
    /// A drive of 2853 reads 285.3 and a win rate of 667 reads 66.7; other second figures lose
    /// their fraction.
    /// </summary>
    private string[] Figures(int first, float second) =>
    [
        rankingState == SCREEN.LONGDRIVE_RANK ? Tenths(first) : $"{first}",
        rankingState == SCREEN.WINNING_RANK ? Tenths(second) : $"{(int)second}",
    ];

    private void FetchFaces(int block)
    {
        // A block passed over while faces are being made keeps its flag unset, so a later frame
        // tries it again. Strip 0 is the player's, hence the + 1.
        if (!Loadflag[block] && !m_parentObject.isCreatingFaceTexture)
            OrderFaceCreate(block + 1);
    }
}
