/*
 * Plays holes through a driver and compares what the screen shows with the state of the game
 * behind it: gauges, banners, controls, distance figures and the wind arrow. Most tests chain
 * driver calls, each of which needs the screen that the one before it left, and then read the
 * result from the play or from Game.Instance. A few build one readout alone through ReadoutLayout
 * and feed it values. Settings on Game.Instance are written directly, ahead of the steps that they
 * are meant to affect.
 */
namespace Brisomar.Tests;

public sealed class TurnScreenTests : HudTest
{
    [Fact]
    public void LeavingTheBirdsEyeViewBringsBackOnlyWhatTheTurnOffered()
    {
        // The same round trip is made twice. From the tee the two buttons return but the spin
        // gauge does not.
        OnTheTee().Click("Spin").Click("BirdView").Click("BirdViewEnd");
        Assert.Equal((false, true, true), (Play.IsShown("SpinGauge"), Play.IsShown("Spin"), Play.IsShown("ItemTab")));

        // With items ruled out and the ball on the green, neither button may return, while
        // IsAiming shows that the turn itself goes on.
        Game.Instance.mLimitType = Game.TournamentLimitType.ItemUnavailable;
        Play.DropBall(Ground.Type.Green, 5).Click("BirdView").Click("BirdViewEnd");
        Assert.Equal((false, false, true), (Play.IsShown("Spin"), Play.IsShown("ItemTab"), Play.IsAiming));
    }

    [Fact]
    public void AStrokeCostsAPointAndItsDistanceOnceEvenWhenTheBallIsStoppedTwice()
    {
        // Finds the first tournament of this kind in the mode table; FindIndex gives -1 if there
        // is none.
        int nearPin = Array.FindIndex(
            Utility.FindModeInfoTable().tournamentInfo, info => info.gameKind == Quib2Define.GameKind.NearPin);
        Play.StartTournament(nearPin).UntilAiming();
        // Both starting values are read before the stroke, since the cost is worked out from the
        // difference.
        float stamina = Game.Instance.CurrentStaminaPoint;
        Vector3 start = Play.Human.ball.Node.Position;

        // Holing out already ends the stroke, so this call stops the ball a second time. A second
        // charge would take at least one more point, far beyond the tolerance of 0.02.
        Play.HoleOut().Human.ball.ForceStopWaitShotEnd_InFixed();

        float yards = Vector3.Distance(start, Play.Human.ball.Node.Position) * Units.YardsPerMetre;
        // A stroke costs one point and another for each 100 yards in a straight line: 150 yards
        // would cost 2.5.
        Assert.Equal(stamina - 1 - yards / 100, Game.Instance.CurrentStaminaPoint, 0.02f);
    }

    /// <summary>
    /// The reading is held between 1 and the maximum: 99.6 of 99 reads 99, and 0 reads 1 although
    /// its bar is the empty-most sprite of these rows. The maximum is padded to two digits, the
    /// value is not, hence "2/07".
    /// </summary>
    [Theory]
    [InlineData(35, 35, "35/35", "bar_stamina_03")]
    [InlineData(99.6f, 99, "99/99", "bar_stamina_03")]
    [InlineData(1.5f, 7, "2/07", "bar_stamina_02")]
    [InlineData(0, 35, "1/35", "bar_stamina_00")]
    public void StaminaReadsBetweenOneAndItsMaximum(float value, float max, string text, string bar)
    {
        GaugeManager gauge = ReadoutLayout.Stamina(Ui.Screen("Test"));

        // The maximum goes in first because Show needs it for the limit, the text and the choice
        // of bar.
        gauge.MaxValue = max;
        gauge.Show(value);

        Assert.Equal((text, bar), (gauge.text.Text, gauge.horizontalBar.SpriteName));
    }

    /// <summary>
    /// Once the player has holed out, the banner that says who plays stays low on the screen, where the next golfer's ball
    /// lies at its feet in the view that watches it: the banner stands aside of the ball rather than hide it.
    /// </summary>
    [Fact]
    public void ABannerKeptOnTheScreenStandsAsideOfTheBallItAnnounces()
    {
        Play.StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 0.6f).HoleOut().Click("Snapshot/OK")
            .UntilShown("OpponentBanner").Wait(0.3f);
        // Assert.Single also fails if two banners are up at once.
        Node banner = Assert.Single(Play.FindShown("OpponentBanner"));
        string name = banner.Child("Name").Require<Label>().Text;
        PlayerKanrenMatomari golfer = Play.Hole.playerKanrenArray.Single(golfer => golfer.PlayerName == name);
        Camera view = golfer.currentCamera!.Node.Require<Camera>();
        // The ball is projected through the announced golfer's own camera, so the point can be
        // compared with the banner's box on the screen.
        Vector2 ball = view.WorldToScreen(golfer.ball.Node.Position).XY;
        Node pinned = Play.FindHidden<TurnStartAnimation>().positionAfterPlayerCupIn;
        Rect seen = HudRoom.Box(banner)!.Value;
        // The box that the banner would fill at its pinned height: only Y is shifted, by the gap
        // between the pinned node and the banner.
        Rect home = seen with { Y = seen.Y + pinned.Position.Y - banner.Position.Y };
        // Guards the test itself: if the ball did not lie in the banner's usual place, the last
        // assertion would pass with nothing to stand aside of.
        Assert.True(home.Grown(10).Contains(ball), $"The ball at {ball} should lie where the banner would stand, at {home}.");

        Assert.False(seen.Grown(10).Contains(ball), $"The banner at {seen} covers the ball at {ball}.");
    }

    [Fact]
    public void PausingDuringAHandOverStartsNoSecondTurn()
    {
        // Skipping is off so that the introduction is still there to be clicked away.
        Play.StartPractice(withOpponents: true).Watch(() => Play.CanClick("SkipIntroduction"), skipping: false);
        Play.Click("SkipIntroduction").Until(() => Idle.IsHandingOver);

        // Once while the hand-over waits, and once while the turn that it started is running.
        Gui.ShowPauseMenu();
        Gui.ClosePauseMenu();
        // Closing the menu must not hand the turn to anyone while the hand-over still waits.
        Assert.DoesNotContain(Play.Hole.playerKanrenArray, golfer => golfer.isTurnPlayer);
        Play.Until(() => !Idle.IsHandingOver);
        Gui.ShowPauseMenu();
        Gui.ClosePauseMenu();

        // One golfer has begun one turn. A turn started again by closing the menu would show as a
        // higher count.
        Assert.Equal([0, 1, 0], Play.Hole.playerKanrenArray.Select(golfer => golfer.ShotCount));
        Play.UntilAiming();
        // The golfer who is still aiming counts 1 as well, so the count includes the stroke being
        // prepared.
        Assert.Equal([1, 1, 1], Play.Hole.playerKanrenArray.Select(golfer => golfer.ShotCount));
    }

    [Fact]
    public void UndoingOneShotLeavesTheControlsAlive()
    {
        OnTheTee().TakeShot().UntilAiming().Click("Pause");
        // Must be set before Retry is clicked, so that the button takes back one stroke.
        DebugParams.Current.RetryOneShot = true;

        Play.Click("Retry").UntilAiming().DragPad(new Vector2(0, -120), frames: 40);

        // Aiming the second stroke would count 2; being back at 1 shows that the first was undone.
        Assert.Equal(1, Play.Human.ShotCount);
        // The downward drag has to reach the power, which proves that the pad still answers after
        // the undo.
        Assert.True(Play.Human.player.mShotPowerRate < 0.6f);
    }

    /// <summary>A player who looks at the putt's figures and hits at once hits off this putt's, never the last one's.</summary>
    [Fact]
    public void TheNextPuttsFiguresStandBesideItsMarkerFromTheFirstFrame()
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        Play.DropBall(Ground.Type.Green, 9).SetPower(20).TakeShot();
        ParabolaTrail trail = DependencyProc.Instance.parabolaTrail;
        Vector3 ball = Play.Human.ball.Node.Position;

        // The marker alone could still be that of the putt just struck, so the ball must have
        // moved too. The figures are then compared without further waiting, which leaves them no
        // time to catch up.
        Play.Until(() => Play.IsShown("MarkerTag/Tag") && Play.Human.ball.Node.Position != ball, what: "the next putt");

        Assert.Equal(trail.MigrationLength, Idle.currentShotDistanceDisplay.numberText.setNum, 0.05f);
        // The height is signed, but the readout drops the sign: a marker 0.2 below the ball reads
        // 0.2.
        float height = trail.CurrentMarkerPosition.Y - Play.Human.ball.Node.Position.Y;
        Assert.Equal(MathF.Abs(height), Idle.heightDifferenceDisplay.numberText.setNum, 0.005f);
    }

    [Fact]
    public void RetiringAsksFirstInTheWordsOfTheMode()
    {
        Play.StartMatch().UntilAiming();

        Play.Click("Pause").Click("Retire");
        Assert.Equal(Texts.Get("Absence_MatchPlay"), Gui.m_RetireText.Text);
        // Answering No must leave the round playable, which reaching the aim again shows.
        Play.Click("RetireDialog/No").Click("Resume").UntilAiming();

        Play.Click("Pause").Click("Retire").Click("RetireDialog/Yes");
        Assert.Empty(ScoreManager.Instance.allScore);
    }

    /// <summary>
    /// Holes are counted from zero: 11 is the twelfth hole, so the strip shows the second nine with
    /// 12 marked.
    /// </summary>
    [Theory]
    [InlineData(11, "10 11 [12] 13 14 15 16 17 18")]
    [InlineData(0, "[1] 2 3 4 5 6 7 8 9")]
    public void TheIntroductionMarksTheHoleAmongItsNine(int hole, string expected)
    {
        Play.StartPractice(hole: hole).UntilShown("HoleIntroduction");

        // A slot with any frame but the plain one is put in brackets, so one string checks the
        // numbers, their order and that a single hole is marked.
        IEnumerable<string> slots = Gui.holeIntroductionGui.hole.Select(slot =>
            slot.frameHole.SpriteName == HudSprites.StripSlot ? slot.holeNum.GetText() : $"[{slot.holeNum.GetText()}]");
        Assert.Equal(expected, string.Join(' ', slots));
    }

    /// <summary>
    /// Minutes and seconds are packed into one number, minutes times 100 plus seconds: 125.7 is 2
    /// minutes 5, so 205. Fractions are dropped, which keeps 59.9 at 59.
    /// </summary>
    [Theory]
    [InlineData(59.9f, 59)]
    [InlineData(125.7f, 205)]
    public void TheTimeLimitReadsAsMinutesAndSeconds(float seconds, int expected)
    {
        GameLimitNumbers limit = ReadoutLayout.Limit(Ui.Screen("Test"), out _);

        limit.SetTime(seconds);

        Assert.Equal(expected, limit.timeNumbers.Number);
    }

    [Fact]
    public void TheWindArrowPointsUpTheScreenForAWindFromBehindAndTurnsWithTheCamera()
    {
        OnTheTee();
        WindGuiManager wind = WindGuiManager.Instance;
        Vector2 Tip(float cameraYaw)
        {
            // An offset of 0 makes the camera look the way the wind blows, so the wind comes from
            // behind it.
            float yaw = Play.Human.WindManager.WindDirection.Yaw + cameraYaw;
            var camera = new Node("Camera") { EulerAngles = new Vector3(20, yaw, 0) };
            wind.SetCameraTransform(Play.Human.WindManager, camera);
            // The tip lies against the icon's forward axis. Normalizing leaves the direction on
            // the screen and drops the shortening from the camera's tilt.
            return (-wind.windDirectionIcon3d.Forward).XY.Normalized;
        }

        Assert.Equal(1, Tip(0).Y, 0.01f);
        // A camera turned 90 degrees from the wind sees the arrow point left, so X is -1.
        Assert.Equal(-1, Tip(90).X, 0.01f);
    }
}
