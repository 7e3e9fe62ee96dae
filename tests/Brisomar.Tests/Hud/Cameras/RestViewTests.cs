namespace Brisomar.Tests;

/// <summary>
/// Lays a ball among the trees of every hole and looks at how the ball camera frames it once it has stopped: the ball
/// large enough to see, low in the picture and in plain sight, and no trunk filling the picture.
/// </summary>
public sealed class RestViewTests
{
    /// <summary>
    /// The share of a picture that trunks may fill round a ball in the trees, measured on their colliders, which are
    /// slimmer than the drawn wood.
    /// </summary>
    private const float MostTrunkShare = 0.1f;

    /// <summary>How far off a ball may be seen and still look like a ball rather than a dot, in metres.</summary>
    private const float FarthestRest = 3.5f;

    private const int Across = 12, Down = 20;

    public static TheoryData<int> Courses => [0, 1];

    [Theory]
    [MemberData(nameof(Courses))]
    public void ABallAmongTheTreesIsSeenNearAndLowWithNoTrunkFillingThePicture(int course) => EveryHole.Check(
        course,
        (game, hole, faults) =>
        {
            game.StartPractice(course, hole).UntilAiming();
            if (RigClearanceTests.UnderTheTrees(HoleModel.Of(HoleCatalog.Get(course, hole))) is not { } place)
                return;
            RigClearanceTests.Lay(game, place);
            Camera view = Rest(game);
            string where = EveryHole.Name(course, hole);
            Vector3 ball = game.Human.ball.Node.Position;
            Vector3 seen = view.WorldToViewport(ball);
            if (seen.X is < 0.15f or > 0.85f || seen.Y is < 0.12f or > 0.33f || seen.Z <= 0)
                faults.Add($"{where}: the ball is seen at {seen}");
            if (Vector3.Distance(view.Node.Position, ball) > FarthestRest)
                faults.Add($"{where}: the ball is seen from {Vector3.Distance(view.Node.Position, ball):0.0} m");
            if (Sightline.IsHidden(view.Node.Position, ball))
                faults.Add($"{where}: the ball is hidden");
            if (TrunkShare(view) is var share and > MostTrunkShare)
                faults.Add($"{where}: trunks fill {share:P0} of the picture");
        });

    /// <summary>Metres from the cup, toward the tee, at which a first arrival on the green is tried.</summary>
    private static readonly float[] OnTheGreen = [1.5f, 6, 12, 22, 32];

    public static TheoryData<int, bool> CoursesAndViews => new() { { 0, false }, { 1, false } };

    /// <summary>
    /// The player's ball is watched on the whole screen, with the award's plates under the word; a rival's in the inset,
    /// with its distance to the pin.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoursesAndViews))]
    public void ABallThatReachesTheGreenAndTheFlagAreSeenClearOfTheWordsThatSaySo(int course, bool rival) => EveryHole.Check(
        course,
        (game, hole, faults) =>
        {
            game.StartPractice(course, hole, withOpponents: rival).UntilAiming();
            PlayerKanrenMatomari golfer = game.Hole.playerKanrenArray[rival ? 1 : 0];
            Vector3 cup = game.Hole.GoalPosition;
            Vector3 toTee = (game.Hole.StartPosition - cup).Flat.Normalized;
            foreach (float metres in OnTheGreen)
            {
                if (!Physics.Raycast(cup + toTee * metres + Vector3.Up * 50, Vector3.Down, out RayHit hit, 100, Layers.Ground)
                    || hit.Node.Get<Ground>() is not { type: Ground.Type.Green } green)
                {
                    continue;
                }
                golfer.ball.MoveTo(hit.Point + Vector3.Up * golfer.ball.Radius);
                golfer.ball.ChangeGround(green);
                // The ball has come there from off the green, with the club that sent it.
                golfer.clubSelecter.mSelectType = Club.Type.Ironsw;
                Camera view = Rest(game, golfer, inInset: rival);
                ProductionManager cutIns = golfer.ProductionManager_;
                cutIns.StartGroundTypeAnimation(
                    Ground.Type.Green, golfer.ball, firstOnGreen: true, ComputeScore.GreenOnGoodPlayPointTypes.NiceApproach, 14);
                game.Step(20);
                // Each plate on its own, the one that hangs under another too.
                Rect[] words = [.. cutIns.Node.Tree().Where(node => node.IsShown).Select(HudRoom.Box).OfType<Rect>()];
                Assert.Equal(rival ? 2 : 3, words.Length);

                string where = $"{EveryHole.Name(course, hole)}, {metres} m from the cup";
                Vector3 ball = view.WorldToScreen(golfer.ball.Node.Position);
                var ballBox = Rect.Around(ball.XY, new Vector2(2 * TargetMarks.BallRoom));
                if (!view.PixelRect.Contains(ball.XY) || ball.Z <= 0)
                    faults.Add($"{where}: the ball is out of the picture at {ball}");
                else if (words.Any(box => box.Overlaps(ballBox)))
                    faults.Add($"{where}: the ball at {ball.XY} is under the words");
                if (TargetMarks.Flag(view, cup) is not { } flag)
                    faults.Add($"{where}: the flag is out of the picture");
                else if (words.Any(box => box.Overlaps(flag)))
                    faults.Add($"{where}: the flag {flag} is under the words");
                cutIns.DeleteGroundAnimation();
            }
        });

    [Fact]
    public void TheCameraKeepsItsDistanceFromThePinAsItTurnsRoundABallThatRanPastTheCup()
    {
        using var game = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        PlayerKanrenMatomari human = game.Human;
        Vector3 cup = game.Hole.GoalPosition;
        Vector3 along = (cup - game.Hole.StartPosition).Flat.Normalized;
        RigClearanceTests.Lay(game, cup + along * 3);
        // The ball has come from afar, and the flag still stands.
        human.clubSelecter.mSelectType = Club.Type.Ironsw;
        StageFlowBase.Instance.ReplacePinFlag();
        Node pin = Assert.IsType<Node>(StageFlowBase.Instance.ShownPinFlag);

        // Chased along its run, from behind the cup, the camera swings round the ball to look back at the cup.
        BallCamera chase = human.player.ballCamera;
        chase.Reset_();
        chase.Node.SetActive(true);
        (chase.Target, chase.Owner, chase.MoveDirection) = (human.ball.Node, human, along);
        float nearest = float.PositiveInfinity;
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            nearest = MathF.Min(nearest, (chase.Node.Position - pin.Position).Flat.Length());
        }
        Assert.InRange(nearest, 3.9f, float.PositiveInfinity);
    }

    /// <summary>Has the ball camera follow the human's ball, which lies still, until it has settled on its view.</summary>
    private static Camera Rest(GameDriver game) => Rest(game, game.Human, inInset: false);

    /// <summary>Has a golfer's ball camera follow its ball, which lies still, until it has settled on its view.</summary>
    private static Camera Rest(GameDriver game, PlayerKanrenMatomari golfer, bool inInset)
    {
        BallCamera chase = golfer.player.ballCamera;
        chase.Reset_();
        golfer.cameraFolder.SetActive(true);
        chase.Node.SetActive(true);
        if (inInset)
            CameraRigs.ShowInMonitor(chase.Camera);
        (chase.Target, chase.Owner) = (golfer.ball.Node, golfer);
        chase.MoveDirection = game.Hole.GoalPosition - golfer.ball.Node.Position;
        game.Until(() => golfer.ball.ballRigidbody.IsSleeping).UntilSteady(() => chase.Node.Position);
        return chase.Camera;
    }

    /// <summary>The share of rays through a grid over the picture that meet a trunk within a tree's reach.</summary>
    private static float TrunkShare(Camera view)
    {
        int trunks = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Down; y++)
            {
                var point = new Vector3((x + 0.5f) / Across, (y + 0.5f) / Down, 1);
                Vector3 through = view.ViewportToWorld(point) - view.Node.Position;
                if (Physics.Raycast(view.Node.Position, through, out RayHit hit, 25, Layers.Obstacle) && hit.Node.Name == "Trunk")
                    trunks++;
            }
        }
        return trunks / (float)(Across * Down);
    }
}
