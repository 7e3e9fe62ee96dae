namespace Brisomar.Menus;

/// <summary>The best twenty of one tournament, by their score in an event or by the trophies they have won in it.</summary>
public sealed class TournamentRankingGUI : RankingPage
{
    public required Sprite m_TournamentThumbnail;

    /// <summary>The tournament whose banner is shown.</summary>
    public int cupNum;

    /// <summary>The figures are gold, silver and bronze trophies.</summary>
    public bool trophyRankFlag;

    /// <summary>The player's rank as found among the rows. Once found, it stays until the list is opened again.</summary>
    private int? foundRank;

    protected override RankingParams?[] Ranking => Game.Instance.rankingTopPlayer;

    /// <summary>The tournament of the ranking last fetched; from 12 on, a record.</summary>
    private static int Type => (int)Backend.rankingType;

    public void PressRightArrow() => TurnTo(CurrentPage + 1);

    public void PressLeftArrow() => TurnTo(CurrentPage - 1);

    protected override void OnOpened() => (foundRank, faceNum, Sheet.m_scrollRect.FollowsPointer) = (null, 1, false);

    protected override void OnClosed()
    {
        base.OnClosed();
        trophyRankFlag = false;
    }

    protected override void ShowHead()
    {
        m_TournamentThumbnail.SetSprite(Tournaments.Thumbnail(cupNum));
        Sheet.m_TitleName.Text = Type < Tournaments.Count
            ? Texts.Page("tournament/name", Type)
            : BestScoreRankingGui.TitleOf(Type - Tournaments.Count);
        Sheet.m_TopScore?.Text = Tournaments.IsNearPin(Type) ? "Yard" : "Score";
    }

    protected override string? NameOf(RankingParams row) => row.ShownName;

    protected override string[] FiguresOf(RankingParams row) =>
        [trophyRankFlag ? $"{row.BestScore}" : Tournaments.ScoreText(Type, row.BestScore), $"{row.GoodPlayPoint}", $"{row.Yard}"];

    protected override void ShowOwnFigures()
    {
        Game game = Game.Instance;
        foundRank ??= FindOwnRank();
        if (Type >= Tournaments.Count)
            return;

        Sheet.Own.m_Ranking.Text = RankText(foundRank ?? game.playerRank);
        if (game.playerRank == RankingParams.NoRank)
            return;

        SaveData.TournamentData shelf = game.TournamentData;
        SaveData.CommunicationData sent = game.CommunicationData;
        Sheet.Own.ShowFigures(trophyRankFlag
            ? [$"{shelf.m_GoldTrophy.Sum()}", $"{shelf.m_SilverTrophy.Sum()}", $"{shelf.m_BronzeTrophy.Sum()}"]
            : [Tournaments.ScoreText(Type, sent.m_TournamentScore[Type]), $"{sent.m_GoodPoint[Type]}", "0"]);
    }

    private void TurnTo(int page)
    {
        CurrentPage = Math.Clamp(page, 0, MaxRankingPage - 1);
        OrderFaceCreate(CurrentPage);
        StartRoutine(WaitUpdateGUI());
    }
}
