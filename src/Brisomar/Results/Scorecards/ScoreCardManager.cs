namespace Brisomar.Results;

/// <summary>Chooses the scorecard of the mode, and opens and closes it and the leaderboard.</summary>
public sealed class ScoreCardManager : Singleton<ScoreCardManager>
{
    public required PracticeScorecard practiceScorecard;
    public required CareerScorecard careerScorecard;
    public required MatchPlayScorecard matchPlayScorecard;
    public required TournamentScorecard tournamentScorecard;
    public required CTTHScoreCard nearPinScorecard;
    public required ParKeepScoreCard parKeepScorecard;
    public required LeaderBoard careerLeaderBoard;

    /// <summary>A board of its own for match play, which no mode picks: a match is shown on the career board.</summary>
    public LeaderBoard? matchPlayLeaderBoard;
    public required Node m_helpobj;

    public ScorecardBase GetCurrentScorecard() => Game.Instance.gameMode switch
    {
        GameModes.Career => careerScorecard,
        GameModes.Tournament when Round.IsOnEventCourse => parKeepScorecard,
        GameModes.Tournament => Game.Instance.IsNearPinTournament ? nearPinScorecard : tournamentScorecard,
        GameModes.MatchPlay => matchPlayScorecard,
        _ => practiceScorecard,
    };

    public LeaderBoard GetCurrentLeaderBoard() => careerLeaderBoard;

    public void OpenScoreCardResult()
    {
        MakeWayForCard();

        // The faces show who is winning.
        if (Game.Instance.gameMode == GameModes.MatchPlay)
            StageFlowBase.Instance.CreateFace();
        GetCurrentScorecard().OpenResult();
    }

    public void OpenScoreCardPause()
    {
        SoundManager.Instance.PlaySE("Decide");
        MakeWayForCard();
        GetCurrentScorecard().OpenPause();
    }

    public void OpenLeaderBoardResult() => OpenLeaderBoard(careerLeaderBoard.OpenResult);

    public void OpenLeaderBoardPause()
    {
        SoundManager.Instance.PlaySE("Decide");
        OpenLeaderBoard(careerLeaderBoard.OpenPause);
    }

    public void Close() => GetCurrentScorecard().Close();

    public void CloseLeaderBoard() => careerLeaderBoard.Close();

    public void CloseAll()
    {
        Close();
        CloseLeaderBoard();
    }

    public void OpenHelp()
    {
        SoundManager.Instance.PlaySE("Decide");
        m_helpobj.SetActive(true);
        Node.SetActive(false);
    }

    public void CloseHelp()
    {
        m_helpobj.SetActive(false);
        Node.SetActive(true);
    }

    // Only a shown instance can be found, and this one is hidden behind the help.
    protected override void OnCreate() => _ = Instance;

    private void MakeWayForCard()
    {
        CloseHelp();
        CloseLeaderBoard();
    }

    private void OpenLeaderBoard(Action open)
    {
        Close();
        careerLeaderBoard.UpdateScore();
        open();
        Round.Scores.UpdatePreviousRanking();
    }
}
