namespace Brisomar.Menus;

/// <summary>
/// The page of one tournament, running or finished: its card, its prizes, its leaders and the player's standing.
/// </summary>
public sealed partial class TournamentDetailScreen : Behaviour
{
    private const int HoursPerDay = 24;

    /// <summary>A rank from each band of prizes; the last stands for taking part.</summary>
    private static readonly int[] PrizeRanks = [1, 2, 3, 11, 31, 9999];

    private static readonly string[] MessageKeys =
        ["average_wind", "rank_1", "rank_2", "rank_3", "rank_4Tournament", "rank_5Tournament", "rank_6"];

    public required TournamentButton tournamentInfo;
    public required AutoTextSetter descriptionText;

    /// <summary>The coins of each band of prizes, from the winner down.</summary>
    public required TextNumberCounter[] rewardNum;
    public required Label[] playerName;
    public required Label[] playerScore;
    public required Label myRank;
    public required Label myScore;

    /// <summary>The time left. The page of a finished tournament has none.</summary>
    public Label? endTimeHour, endTimeMinute;

    /// <summary>The captions of the wind and of the prizes.</summary>
    public required Label[] tournament_Message;

    private bool OddEvenFlag;

    /// <summary>The number of the tournament that is shown.</summary>
    public int selectButton { get; private set; }

    private static BackendEventManager Backend => BackendEventManager.Instance;

    public void Open(int no, int holdingNum, int round = Tournaments.CurrentRound)
    {
        (selectButton, OddEvenFlag, Buttonflag) = (no, Tournaments.IsOdd(round), false);
        tournamentInfo.SetTounamentInfo(no, 0, round);
        descriptionText.LoadText(no);
        foreach ((TextNumberCounter coins, int rank) in rewardNum.Zip(PrizeRanks))
            coins.SetCoins(Utility.FindRewardInfoDataTable().GetTournamentCoin(rank));

        ShowLeaders();
        ShowStanding();
        int daysAhead = Game.Instance.TournamentSelectNum == 1 ? 1 : 0;
        endTimeHour?.Text = $"{Backend.RemainTimeHour + daysAhead * HoursPerDay:D2}";
        endTimeMinute?.Text = $"{Backend.RemainTimeMinute:D2}";
        SetLanguageText();
        Node.SetActive(true);
    }

    public void SetLanguageText()
    {
        foreach ((Label label, string key) in tournament_Message.Zip(MessageKeys))
            label.Saying(Utility.TEXT_PATH_COMMON + key);
    }

    public void Close() => Node.SetActive(false);

    public void OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        Close();
        if (endTimeHour is null)
            MainMenuManager.Instance.OnPressEndTournamentBackbutton();
        else
            MainMenuManager.Instance.OnPressShortCutBackButton();
    }

    protected override void OnEnable() => Buttonflag = false;

    private void ShowLeaders()
    {
        for (int place = 0; place < playerName.Length; place++)
        {
            if (Game.Instance.rankingTopPlayer[place] is { IsEmpty: false } leader)
            {
                playerName[place].Text = leader.PlayerName = leader.ShownName;
                playerScore[place].Text = Tournaments.ScoreText(selectButton, leader.BestScore);
            }
            else
            {
                playerName[place].Text = playerScore[place].Text = "";
            }
        }
    }

    private void ShowStanding()
    {
        Game game = Game.Instance;
        if (game.playerRank == RankingParams.NoRank)
        {
            myRank.Text = myScore.Text = Tournaments.NoFigure;
            return;
        }

        myRank.Text = $"{game.playerRank}{Ordinal.Suffix(game.playerRank)}";
        myScore.Text = Tournaments.ScoreText(selectButton, game.CommunicationData.m_TournamentScore[selectButton]);
    }
}
