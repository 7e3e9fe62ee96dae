/*
 * Checks the table of golfers: who gets which row, what stands in for missing or finished golfers,
 * how names fit and who leads a match. Most tests start a career or match game, change the golfers
 * or scores by hand, call UpdateInfo and read the row labels. The name test sets the labels
 * directly and measures the text blocks that result.
 */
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
        // Leaves the human alone on the hole, so the opponents' rows have no golfer to read from.
        Play.Hole.playerKanrenArray = [Play.Human];

        Board.UpdateInfo();

        // The two modes keep rows of different types; copying them into an array of StrokeRow lets
        // one set of checks serve both.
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
        // Set before the career starts, so that the game begins with a near-pin tournament in
        // place and the board must not carry its way of measuring over.
        Game.Instance.TournamentInfo =
            Utility.FindModeInfoTable().tournamentInfo.First(info => info.gameKind == Quib2Define.GameKind.NearPin);
        Play.StartCareer(place: place).UntilAiming();
        PlayerKanrenMatomari holed = Play.Hole.playerKanrenArray[1];
        // Marks an opponent as finished without playing the hole.
        holed.isStageClear = true;

        Board.UpdateInfo();

        // Exactly one row may read 0, and it must carry this golfer's name, so a value written to
        // a neighbour's row is caught.
        UserScore.MultiModeDataSet row = Assert.Single(Board.multiModeDataSet, row => row.yardNum.GetText() == "0");
        Assert.Equal((holed.PlayerName, ScoreBoardLayout.HoledRowFrame), (row.name.Text, row.frame.SpriteName));
    }

    /// <summary>
    /// Every opponent's name, in either language, is set whole in the rows of the group and of the match at a size that can
    /// be read, on one line wherever one line can hold it at that size, else on two at the break between the names.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryNameFitsItsRowAtAReadableSizeOnOneLineWhereItCan(string language)
    {
        using var game = GameDriver.AtClubhouse(options: new DriverOptions { Language = language }).StartCareer().UntilAiming();
        List<string> faults = [];
        foreach (Label name in (Label[])[Board.multiModeDataSet[1].name, Board.matchPlayModeDataSet[1].name])
        {
            Vector2 cell = name.Node.Require<Box>().Size;
            for (int opponent = 0; opponent < 24; opponent++)
            {
                name.Text = Texts.Page("character/career_npc", opponent);
                TextBlock set = name.Block;
                // Measures the name at size 12 in a block 1000 wide, which gives the width it
                // would need on one line.
                float oneLine = new TextBlock(name.Text, name.Style with { Size = 12 }, new Vector2(1000, 100)).Size.X;
                // Two lines are right only if the name is too wide for the cell at size 12, and
                // only if they break at the space: "Ann Lee" must become "Ann" and "Lee".
                bool brokenWell = set.Lines.Count == 1 || (oneLine > cell.X && set.Lines.SequenceEqual(name.Text.Split(' ')));
                // The limit of 11.95 leaves a little room for float error below the readable size
                // of 12.
                if (set.FontSize < 11.95f || set.Size.X > cell.X || set.Size.Y > cell.Y || !brokenWell)
                    faults.Add($"{name.Text} is set at {set.FontSize:0.0} in {set.Size} as {string.Join(" / ", set.Lines)}");
            }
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
        // The scores are overwritten after the hole has been played, so the order depends on these
        // numbers and not on the play. The lower score leads: -1 against 0 puts the human on top,
        // 1 against 0 the opponent, and a tie keeps the human first with EVEN.
        ScoreManager.Instance.allScore[0].listScore[0] = humanScore;
        ScoreManager.Instance.allScore[1].listScore[0] = 0;

        Board.UpdateInfo(0);

        UserScore.MatchPlayModeDataSet top = Board.matchPlayModeDataSet[0];
        Assert.Equal(isHumanOnTop, top.name.Text == SaveFixtures.GolferName);
        Assert.Equal(topState, top.upDownText.Node.Require<Label>().Text);
    }
}
