/*
 * Plays strokes in a running game and checks when the ball launches, with what force, what is
 * recorded and what a stroke costs. Each test gets its own GameDriver from the clubhouse, starts a
 * practice or tournament on it, and drives it with calls that step the game until a condition
 * holds. For opponents, a recording is handed over through Marshal, which gathers how far each
 * stroke ends from the recorded place, or the opponent plays the recording it already has. Flood
 * adds water where a test needs a ball to be lost.
 */
namespace Brisomar.Tests;

public sealed class LaunchTests : IDisposable
{
    private const int NearPinTournament = 1;

    private readonly GameDriver game = GameDriver.AtClubhouse();

    /// <summary>
    /// Looked up at each use, because a test may start a second practice and must then see the
    /// player of that one.
    /// </summary>
    private PlayerKanrenMatomari Human => game.Human;

    private Ball Ball => Human.ball;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEarlyTapLaunchesOnceAtTheImpactAndSendsThePegFlying()
    {
        // A negative count is a tap ahead of the impact, so the ball must still be lying there
        // when TakeShot returns.
        game.StartPractice().TakeShot(framesLate: -5);
        Assert.False(Ball.IsShoted);
        // The peg's place has to be read before the launch, as the last assertion measures how far
        // it flew.
        Vector3 peg = Human.player.Tee.Node.Position;

        game.Until(() => Ball.IsShoted, 1).Wait(2);
        ShotReplayParams record = Assert.IsType<ShotReplayParams>(Human.player.ShotReplayParams);
        // These two values mark a stroke with no dummy launch before the real one, which shows
        // that the ball was struck once.
        Assert.Equal((-1, Vector3.PositiveInfinity), (record.TimeBetweenDummyShotAndIntentionShot, record.DummyForce));
        Assert.InRange(Vector3.Distance(peg, Human.player.Tee.Node.Position), 0.5f, 6);
    }

    [Fact]
    public void AHolePlayedWithLateTapsIsRecordedSoThatAnOpponentRepeatsItWithoutCorrection()
    {
        HoleReplayParams recording = game.StartPractice().HoleOut(framesLate: 3).Human.player.holeReplayParams;
        List<ShotReplayParams> shots = recording.ShotReplayParamsContainer;
        Assert.Equal(Human.ShotCount, shots.Count);
        // A tap 3 frames late must be recorded as a delay of 3, give or take one.
        Assert.All(shots, shot => Assert.InRange(shot.TimeBetweenDummyShotAndIntentionShot, 2, 4));

        game.StartPractice(withOpponents: true);
        var marshal = Marshal.Send(game.Hole.playerKanrenArray[1], recording);
        game.Watch(() => !Game.Instance.mCourseIntroduction).UntilAiming(skipping: false).Human.StrokeOver();
        game.Click("Snapshot/OK").Until(() => marshal.IsDone, 300);

        // Checked before the misses themselves, since Assert.All passes on an empty list.
        Assert.Equal(shots.Count, marshal.Misses.Count);
        Assert.All(marshal.Misses, miss => Assert.InRange(miss, 0, 0.05f));
    }

    [Fact]
    public void AnOpponentWithASpecialBallStillEndsEachStrokeWhereTheRecordingDoes()
    {
        PlayerKanrenMatomari opponent = game.StartPractice(withOpponents: true).Hole.playerKanrenArray[1];
        HoleReplayParams windiest = Enumerable.Range(0, 6)
            .Select(variant => Recording($"HoleReplayData/Course0/Hole01/Course0_Hole01_PM0_{variant}.bytes"))
            .MaxBy(recording => recording.WindSpeedLevel)!;
        var marshal = Marshal.Send(opponent, windiest);
        (opponent.player.airBallEffect, opponent.player.spinBallEffect) = (0.5f, 1.3f);

        game.Watch(() => !Game.Instance.mCourseIntroduction).UntilAiming(skipping: false).Human.StrokeOver();
        game.Click("Snapshot/OK").Until(() => marshal.IsDone, 300);

        // Guards the choice of recording: if all six variants were nearly calm, the test would say
        // little about a special ball in wind.
        Assert.True(windiest.WindSpeedLevel >= 3);
        Assert.Equal(windiest.ShotReplayParamsContainer.Count, marshal.Misses.Count);
        Assert.All(marshal.Misses, miss => Assert.InRange(miss, 0, 0.05f));
    }

    [Fact]
    public void StaminaAndThePowerUpScaleTheForce()
    {
        Player player = game.StartPractice().UntilAiming().Human.player;
        float full = player.CalcShotPowerUi(1).Length();
        Assert.Equal(Player.DriveForce, full, 1e-4f);
        // The percentages lie just either side of the steps: 30.1 keeps full force and 29.9 loses
        // a tenth, 20.1 still has 0.9 and 19.9 has 0.8.
        foreach ((float percent, float factor) in new[] { (30.1f, 1), (29.9f, 0.9f), (20.1f, 0.9f), (19.9f, 0.8f), (9.9f, 0.7f) })
        {
            Game.Instance.CurrentStaminaPoint = StageFlowBase.ComputeStaminaMax() * percent / 100;
            Assert.Equal(factor, player.CalcShotPowerUi(1).Length() / full, 1e-4f);
        }

        player.powerUpFlg = true;
        (Club.Type, float)[] boosts = [(Club.Type.Wood1, 1.1f), (Club.Type.Ironpw, 1.17f), (Club.Type.Patter, 1.045f)];
        foreach ((Club.Type club, float boost) in boosts)
        {
            Human.ChangeClub(club, 0);
            player.CalcShotPower();
            // The second call shows that the boost is set and not multiplied in again: 1.1 applied
            // twice would give 1.21.
            player.CalcShotPower();
            Assert.Equal(boost, player.powerUp, 1e-4f);
        }
    }

    [Fact]
    public void ALostTrialBallCostsNothingAndTheRealPuttThenWaitsForTheClubAndCounts()
    {
        // Close enough to the cup that even the weakest nice putt drops.
        game.StartPractice().DropBall(Ground.Type.Green, 0.7f);
        (int strokes, Vector3 lie) = (Human.ShotCount, Ball.Node.Position);
        // The water reaches 0.4 m from the cup on each side, so a ball 0.7 m away starts outside
        // it and rolls in before it can drop.
        Node pond = Flood(game.Hole.GoalPosition + Vector3.Up * BallMotion.CupDepth, size: 0.8f);

        Human.ItemStatus_.SetActive(SyouhiItem.Types.TrialBall, true);
        game.Until(() => Human.IsOb).Until(() => !Human.ItemStatus_.TrialBallIsLock, 3);
        // The lie is compared exactly: the ball must return to the very place it left, with the
        // stroke count unchanged and the item used up.
        Assert.Equal((strokes, lie, false), (Human.ShotCount, Ball.Node.Position, Human.ItemStatus_.TrialBallIsActive));

        // The water has to go before the real putt, which takes the same path to the cup.
        pond.Destroy();
        game.TakeShot(framesLate: -3);
        Assert.False(Ball.IsShoted);
        game.Until(() => Ball.IsCupIn, 10);
        Assert.Equal(strokes, Human.ShotCount);
    }

    [Fact]
    public void AHoledTrialBallComesBack()
    {
        Vector3 lie = game.StartPractice().DropBall(Ground.Type.Green, 0.8f).Human.ball.Node.Position;
        Human.ItemStatus_.SetActive(SyouhiItem.Types.TrialBall, true);
        // The ball turns kinematic when it drops, so this waits for the trial ball to be holed and
        // then for the player to aim again.
        game.Until(() => Ball.ballRigidbody.IsKinematic, 5).UntilAiming();

        Assert.Equal((lie, false), (Ball.Node.Position, Ball.IsCupIn));
    }

    [Fact]
    public void AStrokeForgetsTheWaterOfAnEarlierOne()
    {
        game.StartPractice().UntilAiming();
        // Plants the mark of an earlier stroke. If the new stroke did not clear it, the record
        // would name water and not the ground the ball stopped on.
        Ball.waterHazard = true;
        game.TakeShot().Until(() => Ball.IsShoted).UntilAiming();

        Assert.Equal(Ball.ContactGround?.type, Human.player.holeReplayParams.ShotReplayParamsContainer[^1].BallStopGroundType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALateTapDoesNotRelaunchABallThatIsDroppingOrLost(bool isLost)
    {
        game.StartPractice().DropBall(Ground.Type.Green, 0.15f);
        // The pool covers 4 to 8 cm ahead of the ball, so the putt is lost well before the cup 15
        // cm away.
        if (isLost)
            Flood(Ball.Node.Position + Human.player.Node.Forward * 0.06f, size: 0.04f);
        game.Click("Shot").Until(() => isLost ? Human.IsOb : Ball.ballRigidbody.IsKinematic, 3);
        Assert.False(Human.player.MeetDecided);
        Vector3 velocity = Ball.ballRigidbody.Velocity;

        // Forces the late tap by hand once the ball is already dropping or lost. ShotPhysics must
        // then leave its velocity alone.
        Human.player.MeetDecided = true;
        Human.player.ShotPhysics();
        Assert.Equal(velocity, Ball.ballRigidbody.Velocity);
    }

    [Fact]
    public void ANearestThePinStrokeIsChargedItsStaminaOnce()
    {
        game.StartTournament(NearPinTournament).TakeShot().Until(() => Ball.IsShoted);
        Assert.True(Game.Instance.IsNearPinTournament);
        // Read after the launch, so the difference below holds just what is charged from there to
        // the end of the stage. A total distance of 150 must cost 1.5 points.
        float before = Game.Instance.CurrentStaminaPoint;

        game.Until(() => Human.isStageClear);
        Assert.Equal(Ball.totalDistance / 100, before - Game.Instance.CurrentStaminaPoint, 0.01f);
    }

    [Fact]
    public void SkippingAnOpponentAlsoCallsOffTheirRealLaunch()
    {
        PlayerKanrenMatomari opponent = game.StartPractice(withOpponents: true).Hole.playerKanrenArray[1];
        // The recorded stroke is edited in place to launch a dummy first and the real shot 20
        // later. Skipping as soon as the dummy is off leaves the real launch pending, and it must
        // not move the ball from where the drive stopped.
        ShotReplayParams drive = opponent.GetCurrentShotReplayParams();
        (drive.DummyForce, drive.TimeBetweenDummyShotAndIntentionShot) = (drive.Force, 20);
        drive.ForceUpdatePosition = game.Hole.StartPosition;
        game.Watch(() => !Game.Instance.mCourseIntroduction).Until(() => opponent.ball.IsShoted);

        opponent.player.SkipShot();
        opponent.ball.OnEndGroundAnimationSkip();
        game.Until(() => opponent.ball.Node.Position == drive.BallStopPosition, what: "the ball to lie where the drive stopped");
        Assert.Equal((drive.BallStopPosition, false), (opponent.ball.Node.Position, opponent.ball.IsShoted));
    }

    [Fact]
    public void OpponentsPlayInTheWindOfTheirRecordingsAndTheTutorialInNone()
    {
        game.StartPractice(withOpponents: true).UntilAiming();
        Assert.All(game.Hole.playerKanrenArray[1..], opponent => Assert.Equal(
            (opponent.ReplayNotamenoHoleReplayParams.WindDirectionIndex, opponent.ReplayNotamenoHoleReplayParams.WindSpeedLevel),
            (opponent.WindManager.WindDirectionIndex, opponent.WindManager.WindSpeedLevel)));

        // A strong wind is set first, so that the zero below can only come from Initialize, which
        // has to run after the mode is changed.
        Human.WindManager.Blow(directionIndex: 0, level: 9);
        Game.Instance.gameMode = GameModes.Tutorial;
        Human.WindManager.Initialize(holeIndex: 0, isPlayer: true, Human);
        Assert.Equal(Vector3.Zero, Human.WindManager.GetWindVelocity());
    }

    [Fact]
    public void APlannedHoleInOneIsPulledIntoTheCup()
    {
        // The hole's index counts from 0 and the file name from 1, so index 1 goes with Hole02.
        PlayerKanrenMatomari opponent = game.StartPractice(hole: 1, withOpponents: true).Hole.playerKanrenArray[1];
        HoleReplayParams birdie = Recording("HoleReplayData/Course0/Hole02/Course0_Hole02_M1_0.bytes");
        birdie.IsForcedCupIn = true;
        Marshal.Send(opponent, birdie);

        game.Watch(() => !Game.Instance.mCourseIntroduction).Until(() => opponent.ball.IsCupIn, 30);
        Assert.Equal(1, opponent.ShotCount);
    }

    /// <summary>
    /// Fails the test at once if the recording is refused, before a half-read one can be played.
    /// </summary>
    private static HoleReplayParams Recording(string file)
    {
        var recording = new HoleReplayParams();
        Assert.True(recording.ReadParams(new BinaryReader(new MemoryStream(Content.ReadBytes(file)))));
        return recording;
    }

    /// <summary>
    /// The box is a trigger, so the ball passes into it without bouncing off. The node is returned
    /// so that a test can remove the water again.
    /// </summary>
    private static Node Flood(Vector3 centre, float size)
    {
        Node pond = Scenes.Spawn(new Node("Pond") { Tag = "WaterHazard", LocalPosition = centre });
        pond.Add(new BoxCollider { Size = new Vector3(size), IsTrigger = true });
        return pond;
    }
}
