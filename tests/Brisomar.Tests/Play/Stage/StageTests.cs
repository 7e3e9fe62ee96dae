namespace Brisomar.Tests;

public class StageTests
{
    [Fact]
    public void PractisingAloneAfterAnAbandonedCareerDrawHasNoField()
    {
        using var game = GameDriver.AtClubhouse().DrawCareer(place: 7);
        (Game.Instance.gameMode, Game.Instance.playerOderIndex) = (GameModes.Practice, 0);
        Game.Instance.GameStart();

        Assert.Single(game.UntilNextHole().UntilAiming().Hole.playerKanrenArray);
        Assert.Empty(ScoreManager.Instance.allScore);
    }

    [Fact]
    public void ARetryStartsTheHoleAgainWithoutItsScoresOrPoints()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).TakeShot().UntilAiming();
        ScoreManager.Instance.AddScoreForName(game.Hole.GetPlayerKanren(1).PlayerName);

        game.Click("Pause").Click("Pause/Retry").UntilNextHole().UntilAiming();
        Assert.Equal((3, 1, 0), (game.Hole.playerKanrenArray.Length, game.Human.ShotCount, Game.Instance.goodPlayPoint));
        Assert.All(ScoreManager.Instance.allScore, info => Assert.Empty(info.listScore));
    }

    [Fact]
    public void RetiringForgetsTheRoundAndSavesItsRecords()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(course: 1, hole: 2, withOpponents: true);
        game.TakeShot().UntilAiming().Click("Pause").Click("Pause/Retire");
        game.World.Scenes.Register("MainMenu", SceneBasics.Add);

        game.Click("RetireDialog/Yes").UntilScene("MainMenu");
        Assert.Empty(ScoreManager.Instance.allScore);
        Assert.Equal("map2_hole003", Game.Instance.LastPlayHoleSceneName);
        Game.Instance.Load();
        Assert.True(Game.Instance.PerformanceData.longDrive > 0);
    }

    [Fact]
    public void TheDeveloperShortcutsStillReachTheFirstTurn()
    {
        using var game = GameDriver.AtClubhouse();
        DebugParams.Current.skipHoleIntroduction = DebugParams.Current.skipGameStartAnimations = true;
        game.StartPractice().Until(() => game.IsAiming, seconds: 3);
    }

    [Fact]
    public void BehindAMenuAHoleShowsItsCourseAndNothingElse()
    {
        using var game = GameDriver.AtClubhouse();
        Game.Instance.mMemberIntroduction = Game.Instance.mCourseIntroduction = true;
        Scenes.LoadAdditive("hole003");
        game.UntilShown("HoleIntroductionCamera");
        Game.Instance.mMemberIntroduction = false;

        Assert.Empty(game.Wait(20).Hole.playerKanrenArray);
        Assert.True(game.IsShown("HoleIntroductionCamera"));
        Assert.Empty(Scenes.Require("GameGUI").GetAllInTree<Graphic>().Select(graphic => graphic.Node.Path));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALineUpLeadsIntoTheHoleIntroduction(int which)
    {
        using var game = AtTheHoleIntroduction();
        var lineUp = game.Hole.startDirections[which];
        game.Hole.holeIntroductionCamera.Node.SetActive(false);
        lineUp.Node.SetActive(true);
        lineUp.StartDirection();

        // Greetings and the board's names are each said once; the plates at the golfers' feet repeat names on purpose.
        var words = lineUp.Node.GetAllInTree<Label>().Where(label => !label.Node.Path.Contains("/Plates/"))
            .Select(label => label.Text).ToList();
        Assert.All(words, text => Assert.Single(words, text));
        Assert.Equal(3, game.Step(2).Hole.playerKanrenArray.DistinctBy(golfer => golfer.player.Node.Position).Count());

        game.Until(() => !lineUp.Node.IsShown, seconds: 3);
        Assert.True(game.IsShown("HoleIntroductionCamera"));
    }

    [Fact]
    public void TheFieldsLineUpHangsEachGolfersNameUnderTheirFeetAndPicksThemOutOnTheBoard()
    {
        using var game = AtTheHoleIntroduction();
        var lineUp = (TournamentGameStartDirection)game.Hole.startDirections.Single(each => each is TournamentGameStartDirection);
        game.Hole.holeIntroductionCamera.Node.SetActive(false);
        lineUp.Node.SetActive(true);
        lineUp.StartDirection();
        game.Step(2);

        Camera view = lineUp.GetCamera().Camera;
        var golfers = game.Hole.playerKanrenArray;
        foreach (var (golfer, plate) in golfers.Zip(lineUp.golferPlates))
        {
            Assert.Equal(golfer.PlayerName, plate.Text);
            Rect box = HudRoom.Box(plate.Node.Parent!)!.Value;
            Vector3 feet = view.WorldToScreen(golfer.player.Node.Position);
            Assert.True(box.Max.Y < feet.Y && box.Max.Y > feet.Y - 60 && box.Min.X < feet.X && feet.X < box.Max.X,
                $"The plate of {golfer.PlayerName} is at {box}, the feet at {feet.XY}.");
            Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(box.Min) && box.Max.X <= Screen.Width);
        }

        // One row of plates, though the player stands forward of the others.
        var rows = lineUp.golferPlates.Select(plate => HudRoom.Box(plate.Node.Parent!)!.Value.Centre.Y).ToList();
        Assert.True(rows.Max() - rows.Min() < 1, $"The plates hang at {string.Join(", ", rows)}.");

        var gold = lineUp.npcName.Where(name => name.Color == Palette.Gold).Select(name => name.Text);
        Assert.Equal(golfers.Select(golfer => golfer.PlayerName).Intersect(lineUp.npcName.Select(name => name.Text)).Order(),
            gold.Order());
        Assert.NotEmpty(gold);
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 1, 0, 2 })]
    [InlineData(5, new[] { 2, 0, 1 })]
    public void PortraitsFollowTheSeatsOfTheGroup(int place, int[] slots)
    {
        using var game = GameDriver.AtClubhouse();
        Game.Instance.playerOderIndex = place;
        Assert.Equal(slots, Enumerable.Range(0, 3).Select(FacePortraits.SlotOf));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachPortraitIsNamedAfterTheGolferItShows(int place)
    {
        using var game = GameDriver.AtClubhouse().StartCareer(place: place);
        Assert.All(game.Hole.playerKanrenArray.Index(), golfer =>
            Assert.Equal(golfer.Item.PlayerName, FacePortraits.NameOf(FacePortraits.SlotOf(golfer.Index))));
    }

    /// <summary>A career's first hole once its load wait is over and its introduction shows, when a line-up can run.</summary>
    private static GameDriver AtTheHoleIntroduction()
    {
        var game = GameDriver.AtClubhouse().StartCareer();
        return game.Until(
            () => game.IsShown("HoleIntroductionCamera") && !game.Hole.waitFlag, what: "the hole's load wait to end");
    }
}
