/*
 * Plays holes through to their end in a driven game and checks what follows: scores and records,
 * the snapshot prompt with its sharing, and the opening of the result. Most tests launch the
 * human's ball, sink it, and then answer the prompt or let the opponents finish. Counting how
 * often the result has opened shows both that it waits for its conditions and that it does not
 * open twice.
 */
namespace Brisomar.Tests;

public class HoleOutTests
{
    /// <summary>
    /// Both numbers are indexes of tournaments, used to start one or to look up its entry in the
    /// mode table.
    /// </summary>
    private const int NearPinTournament = 1;
    private const int ParKeepTournament = 5;

    [Fact]
    public void TheSuggestedShotsPlayAHoleWellAndSetTheRecords()
    {
        using var game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        Assert.Equal(Club.Type.Wood1, game.Hole.GetCurrentClubType());

        game.PlayHole();
        Assert.InRange(Game.Instance.currentHoleScore, -1, 1);
        Assert.InRange(Game.Instance.PerformanceData.longDrive, 200, 280);
        Assert.True(Game.Instance.goodPlayPoint > 0);
    }

    [Fact]
    public void AHoleInOneIsCountedEvenAfterANearestThePinTournament()
    {
        using var game = GameDriver.AtClubhouse();
        // The tournament's entry is put in place before practice starts, so the hole is played
        // with it still set.
        Game.Instance.TournamentInfo = Utility.FindModeInfoTable().tournamentInfo[NearPinTournament];
        game.StartPractice().Launch().Sink();

        game.UntilShown("CutIns/hole_in_one");
        // An ace on a par 4 is also three under par, yet it must count as a hole in one alone.
        Assert.Equal((1, 0), (Game.Instance.PerformanceData.holeInOneNum, Game.Instance.PerformanceData.albatrossNum));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SharingGoesOnToTheResultOnceEvenWhenThePictureCannotBeWritten(bool diskRefuses)
    {
        using var game = GameDriver.AtClubhouse().StartPractice();
        var sheet = new RecordingShareSheet();
        game.World.Device.ShareSheet = sheet;
        string picture = Path.Combine(game.DataFolder, ScreenShare.ImageName);
        // A directory that already has the picture's path makes writing a file there fail.
        if (diskRefuses)
            Directory.CreateDirectory(picture);

        game.Launch().Sink();
        var share = game.HoleOut().Locate("Snapshot/Share");
        game.ClickAt(share);
        // Reports the end of sharing once more after the click, so a second report must not open a
        // second result; the five seconds' wait below gives one time to appear.
        game.Human.SnapCheckShare(active: false);

        Assert.Equal(1, game.Until(() => game.IsHoleOver).Wait(5).ResultsOpened());
        // Pictures gains an entry at each call of Share, so an empty list means that the sheet was
        // never opened for a picture that could not be written.
        Assert.Equal(diskRefuses ? [] : [picture], sheet.Pictures);
    }

    [Fact]
    public void TheResultWaitsForTheSnapshotPrompt()
    {
        var (match, opponent) = AMatchWhoseHumanHasHoledOut();
        using var game = match;
        opponent.OnSkipInMyTurn();
        opponent.ball.OnCupIn(isSkip: true);
        // The opponent is done, but the prompt is still unanswered, so no result has opened; the
        // click on OK brings exactly one.
        Assert.Equal(0, game.Until(() => opponent.HasLeftTheHole).ResultsOpened());
        Assert.Equal(1, game.Click("Snapshot/OK").Wait(1).ResultsOpened());
    }

    [Fact]
    public void AnOpponentPickedUpAtTheStrokeLimitAsTheTurnPassesIsWatchedOnTheWholeScreen()
    {
        var (match, opponent) = AMatchWhoseHumanHasHoledOut();
        using var game = match;
        Assert.False(opponent.isStageClear);
        // One stroke short of twice par, for example 7 on a par 4. It is set before the prompt is
        // answered, since that is when the turn passes to the opponent.
        opponent.ShotCount = 2 * opponent.Par - 1;

        game.Click("Snapshot/OK").Until(() => opponent.isStageClear, what: "the opponent's hole to end at twice par");
        Assert.Contains(Camera.All, camera => camera.Viewport == Rect.Unit && camera.Mask.Contains(Layers.Default));
        Assert.Equal(Rect.Unit, opponent.player.gameEndCamera.Node.Require<Camera>().Viewport);
        Assert.Equal(1, game.Until(() => game.IsHoleOver).Wait(1).ResultsOpened());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NearestThePinIsOneShotScoredInHundredthsOfAYard(bool lost)
    {
        using var game = GameDriver.AtClubhouse().StartTournament(NearPinTournament);
        Assert.True(game.Hole.StartsFromChipPoint);
        // The distance is read before the stroke, because a lost ball is scored with the hole's
        // full length.
        float length = game.Watch(() => game.IsAiming, skipping: false).Human.YardsToCup;
        var human = game.Launch();
        if (lost)
            human.Lose();
        else
            game.Click("Snapshot/OK");

        game.Until(() => game.IsHoleOver);
        Assert.Equal(1, human.ShotCount);
        // Scores are in hundredths of a yard: 12.34 yards is stored as 1234.
        Assert.Equal(lost ? length : human.YardsToCup, Assert.Single(human.Card().listScore) / 100f, 0.05f);
        // Half the length in hundredths is length * 50, so on a 150-yard hole no opponent may
        // score over 7500, or 75 yards.
        Assert.All(game.Hole.Opponents.ToArray(), opponent => Assert.InRange(opponent.Card().listScore[0], 0, length * 50));
    }

    [Fact]
    public void AParKeepHoleCountsTheRunAndEndsThatOfARivalWhoDropsAShot()
    {
        // Gives each rival one over par on the first hole, which has to bring their runs to 0
        // while the human's rises to 1.
        using var game = GameDriver.AtClubhouse().StartTournament(ParKeepTournament, rival => rival.HoleScore[0] = 1);
        game.Launch().Sink();

        game.UntilShown("CutIns/par_kept").PlayHole();
        Assert.Equal(1, game.Human.parSaveCount);
        var rivals = Game.Instance.selectTournamentNpc[..2].Select(row => Game.Instance.rankingLatestPlayer[row]);
        Assert.All(rivals, rival => Assert.Equal(0, rival.BestScore));
    }

    [Fact]
    public void ARivalWhoseParKeepRunIsOverSitsTheHoleOut()
    {
        // A best score of -1 marks a run that is already over, so the hole must finish without a
        // stroke from these rivals.
        using var game = GameDriver.AtClubhouse().StartTournament(ParKeepTournament, rival => rival.BestScore = -1);
        game.Launch().Sink();

        Assert.Equal(1, game.PlayHole().ResultsOpened());
        Assert.All(game.Hole.Opponents.ToArray(), opponent => Assert.Equal(0, opponent.ShotCount));
    }

    /// <summary>A match whose human has holed out with the first stroke, its snapshot prompt up, and its opponent.</summary>
    private static (GameDriver Game, PlayerKanrenMatomari Opponent) AMatchWhoseHumanHasHoledOut()
    {
        // Not disposed here: the game passes to the caller, which must dispose of it.
        var game = GameDriver.AtClubhouse().StartMatch();
        game.Launch().Sink();
        game.HoleOut();
        return (game, game.Hole.GetPlayerKanren(1));
    }

    private sealed class RecordingShareSheet : IShareSheet
    {
        public List<string> Pictures { get; } = [];

        public void Share(string text, string link, string imagePath) => Pictures.Add(imagePath);
    }
}
