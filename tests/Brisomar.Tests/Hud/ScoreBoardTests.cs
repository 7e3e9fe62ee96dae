namespace Brisomar.Tests;

public sealed class ScoreBoardTests : HudTest
{
    private static UserScore Board => Idle.userScore;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpponentWhoIsNotOnTheHoleGetsDashes(bool isMatch)
    {
        (isMatch ? Play.StartMatch() : Play.StartCareer(place: 1)).UntilAiming();
        Play.Hole.playerKanrenArray = [Play.Human];

        Board.UpdateInfo();

        UserScore.StrokeRow[] rows = isMatch ? [.. Board.matchPlayModeDataSet] : [.. Board.multiModeDataSet];
        ILookup<bool, UserScore.StrokeRow> byHuman = rows.ToLookup(row => row.name.Text == SaveFixtures.GolferName);
        Assert.Equal("1", Assert.Single(byHuman[true]).shotCountNum.GetText());
        Assert.All(byHuman[false], row => Assert.Equal(("-", "-"), (row.shotCountNum.GetText(), row.yardNum.GetText())));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(11)]
    public void EachRowShowsItsOwnGolferAndAHoledBallReadsZeroAfterANearPinTournament(int place)
    {
        Game.Instance.TournamentInfo =
            Utility.FindModeInfoTable().tournamentInfo.First(info => info.gameKind == Quib2Define.GameKind.NearPin);
        Play.StartCareer(place: place).UntilAiming();
        PlayerKanrenMatomari holed = Play.Hole.playerKanrenArray[1];
        holed.isStageClear = true;

        Board.UpdateInfo();

        UserScore.MultiModeDataSet row = Assert.Single(Board.multiModeDataSet, row => row.yardNum.GetText() == "0");
        Assert.Equal((holed.PlayerName, ScoreBoardLayout.HoledRowFrame), (row.name.Text, row.frame.SpriteName));
    }

    /// <summary>Every opponent's name, in either language, is set whole in its row at a size that can be read.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryNameFitsItsRowAtAReadableSize(string language)
    {
        using var game = GameDriver.AtClubhouse(options: new DriverOptions { Language = language }).StartCareer().UntilAiming();
        Label name = Board.multiModeDataSet[1].name;
        Vector2 cell = name.Node.Require<Box>().Size;
        List<string> faults = [];
        for (int opponent = 0; opponent < 24; opponent++)
        {
            name.Text = Texts.Page("character/career_npc", opponent);
            TextBlock set = name.Block;
            if (set.FontSize < 12 || set.Size.X > cell.X || set.Size.Y > cell.Y)
                faults.Add($"{name.Text} is set at {set.FontSize:0.0} in {set.Size}");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(-1, true, "UP")]
    [InlineData(0, true, "EVEN")]
    [InlineData(1, false, "UP")]
    public void TheLeaderOfAMatchIsOnTop(int humanScore, bool isHumanOnTop, string topState)
    {
        Play.StartMatch().PlayHole();
        ScoreManager.Instance.allScore[0].listScore[0] = humanScore;
        ScoreManager.Instance.allScore[1].listScore[0] = 0;

        Board.UpdateInfo(0);

        UserScore.MatchPlayModeDataSet top = Board.matchPlayModeDataSet[0];
        Assert.Equal(isHumanOnTop, top.name.Text == SaveFixtures.GolferName);
        Assert.Equal(topState, top.upDownText.Node.Require<Label>().Text);
    }
}
