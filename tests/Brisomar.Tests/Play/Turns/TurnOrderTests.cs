namespace Brisomar.Tests;

public class TurnOrderTests
{
    [Fact]
    public void TheFarthestPlaysButTheHumanGivesWayWhenItIsClose()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).Step();
        var golfers = game.Hole.playerKanrenArray;
        var grounds = GroundManager.Instance.Vars;
        var green = grounds.First(ground => ground.type == Ground.Type.Green && ground.Node.Name != Ground.TeeBoxName);
        var fairway = grounds.First(ground => ground.type == Ground.Type.Fairway);

        // Metres from the cup, the human's first; a negative distance is on the green, and 0 is the tee.
        (float[] Metres, int Next)[] cases =
        [
            ([0, 0, 0], 1), ([0, 200, 0], 2), ([0, 200, 100], 0),
            ([230, 200, 100], 1), ([260, 200, 100], 0), ([100, 120, 130], 2),
            ([-9.1f, -9, -2], 0), ([-9, 3, -12], 1), ([3, -9, -12], 0),
        ];
        foreach (var (metres, next) in cases)
        {
            foreach (var (golfer, distance) in golfers.Zip(metres))
            {
                golfer.ball.MoveTo(game.Hole.GoalPosition + Vector3.Back * MathF.Abs(distance));
                golfer.ball.ChangeGround(distance == 0 ? null : distance < 0 ? green : fairway);
            }

            Assert.Same(golfers[next], DependencyProc.Instance.SearchNextPlayer(golfers));
        }

        golfers[0].IsAddressKaraBallTomarumadeNojoutai = golfers[2].isStageClear = true;
        Assert.Same(golfers[1], DependencyProc.Instance.SearchNextPlayer(golfers));
        Assert.Null(DependencyProc.Instance.SearchNextNextPlayer(golfers, golfers[1]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGroupPlaysTheHoleOutAndEveryStrokeIsBooked(bool skipping)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true);
        var golfers = game.Hole.playerKanrenArray;
        List<int> turns = [];
        game.Watch(() => NoteTurn() && game.IsAiming, skipping);
        Assert.Equal([1, 2, 0], turns.Distinct());

        game.PlayHole(skipping: skipping);
        Assert.Equal(1, game.ResultsOpened());
        foreach (var golfer in golfers)
        {
            int score = golfer.IsPlayer
                ? golfer.ShotCount - golfer.Par
                : ScoreManager.Instance.GetPreparedScore(golfer.PlayerName);
            Assert.Equal([score], golfer.Card().listScore);
            Assert.Equal([golfer.Par + score], golfer.Card().strokeScore);
        }

        bool NoteTurn()
        {
            turns.AddRange(golfers.Where(golfer => golfer.isTurnPlayer).Select(golfer => golfer.IndexInArray));
            return true;
        }
    }

    [Fact]
    public void AMatchHoleIsPlayedByTwoAndJudged()
    {
        using var game = GameDriver.AtClubhouse().StartMatch();
        Assert.Equal(2, game.Hole.playerKanrenArray.Length);

        game.Launch().Sink();
        game.PlayHole();
        Assert.Equal(ScoreManager.Won, ScoreManager.Instance.GetMatchPlayHoleResult(0));
        Assert.Same(game.Human.Card(), ScoreManager.Instance.allScore[0]);
    }

    [Fact]
    public void AnOpponentWithNoRecordedShotLeftIsHoledWithTheirPreparedScore()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true);
        var (empty, drowned) = (game.Hole.GetPlayerKanren(1), game.Hole.GetPlayerKanren(2));
        empty.ReplayNotamenoHoleReplayParams.ShotReplayParamsContainer.Clear();
        var shots = drowned.ReplayNotamenoHoleReplayParams.ShotReplayParamsContainer;
        shots.RemoveRange(1, shots.Count - 1);

        game.Click("SkipIntroduction").Until(drowned.IsInFlight);
        drowned.Drown();
        game.Watch(() => game.IsAiming, skipping: false);

        foreach (var opponent in new[] { empty, drowned })
            Assert.Equal([ScoreManager.Instance.GetPreparedScore(opponent.PlayerName)], opponent.Card().listScore);
    }

    [Theory]
    [InlineData(2, "practice")]
    [InlineData(3, "practice")]
    [InlineData(4, "nearpin")]
    [InlineData(81, "practice")]
    [InlineData(95, "practice")]
    [InlineData(136, "match")]
    [InlineData(141, "match")]
    [InlineData(102, "career")]
    [InlineData(117, "career")]
    [InlineData(103, "parkeep")]
    public void NoOrderOfClicksHangsATurnOrSharesIt(int seed, string mode)
    {
        string[] controls =
        [
            "SkipIntroduction", "Skip", "SkipResult", "Panels/Pause", "Resume", "BirdView", "BirdViewEnd", "Spin", "SpinEnd",
            "Shot", "Impact", "Snapshot/OK", "Snapshot/Share",
        ];
        var dice = new Random(seed);
        using var game = GameDriver.AtClubhouse(options: new DriverOptions { Seed = seed });
        _ = mode switch
        {
            "nearpin" => game.StartTournament(1),
            "parkeep" => game.StartTournament(5),
            "match" => game.StartMatch(),
            "career" => game.StartCareer(place: seed % Quib2Define.CareerModePlayerNum),
            _ => game.StartPractice(withOpponents: true),
        };
        var golfers = game.Hole.playerKanrenArray;
        game.Watch(() => Meddle() && game.IsHoleOver, skipping: false);

        Assert.Equal(1, game.Wait(5).ResultsOpened());
        Assert.All(golfers, golfer => Assert.Single(golfer.Card().listScore));

        static bool ShowsTheCourse(Camera camera) => camera.Viewport == Rect.Unit && camera.Mask.Contains(Layers.Default);

        bool Meddle()
        {
            Assert.InRange(golfers.Count(golfer => golfer.isTurnPlayer), 0, 1);
            Assert.True(game.IsHoleOver || Camera.All.Any(ShowsTheCourse), "The screen is blank.");

            var golfer = golfers[dice.Next(golfers.Length)];
            if (golfer.IsInFlight() && dice.Next(seed % 2 == 0 ? 40 : 12) is < 2 and var fate)
                (fate == 0 ? HoleSteps.DrownOrLose : (Action<PlayerKanrenMatomari>)HoleSteps.Sink)(golfer);

            if (dice.GetItems(controls, 4).Select(game.Reach).FirstOrDefault(point => point is not null) is { } control)
                game.ClickAt(control).Step(dice.Next(3));
            return true;
        }
    }
}
