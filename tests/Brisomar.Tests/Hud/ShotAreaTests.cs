namespace Brisomar.Tests;

public sealed class ShotAreaTests : HudTest
{
    private float Aim => Play.Human.player.BallOrbit.Y;

    private float Power => Play.Human.player.mShotPowerRate;

    [Fact]
    public void ATapAndATouchOutsideTheTrapezoidChangeNothing()
    {
        OnTheTee();
        (float aim, float power) = (Aim, Power);
        Vector2 corner = Pad.Bottom.XY + Screen.Size / 2 + new Vector2(Pad.ShotAreaButtonCollider.Bounds.Extents.X - 20, 5);

        Vector3 knob = Pad.cursorSprite.Position;

        // Held short of the lock, the knob waits where it rests, at the power it shows.
        Vector2 middle = knob.XY + Screen.Size / 2;
        Play.Press(middle).MoveTo(middle + new Vector2(12, -17)).Step(30);
        Assert.Equal((power, knob), (Power, Pad.cursorSprite.Position));
        Play.Release().Step(5);

        Play.DragPad(new Vector2(17, -17)).Drag(corner, corner + new Vector2(-100, 40));

        Assert.Equal((aim, power, knob), (Aim, Power, Pad.cursorSprite.Position));
    }

    [Theory]
    [InlineData(false, 60, 9, -45)]
    [InlineData(false, -45, -12, -60)]
    [InlineData(true, 50, -10, 40)]
    [InlineData(true, -30, 12, -35)]
    public void ADragAcrossOnlyAimsAndADragUpOrDownOnlySetsThePower(bool putting, float across, float drift, float upOrDown)
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        if (putting)
            Play.DropBall(Ground.Type.Green, 8);
        (float aim, float power) = (Aim, Power);

        Play.DragPad(new Vector2(across, drift), frames: 45);
        Assert.Equal(power, Power);
        Assert.NotEqual(aim, Aim, 0.1f);

        aim = Aim;
        Play.DragPad(new Vector2(drift, upOrDown), frames: 45);
        Assert.Equal(aim, Aim);
        Assert.NotEqual(power, Power, 0.01f);
    }

    [Fact]
    public void OnePixelAcrossPlacesTheAimWithinAMetreOnTheGreenAndAYardAt200Yards()
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        Assert.InRange(MetresPerPixel(200 * Units.MetresPerYard), 0.1f, 0.5f);

        Play.DropBall(Ground.Type.Green, 13.7f);
        Assert.InRange(MetresPerPixel(Utility.ComputeDistanceToCup(Play.Human.ball.Node.Position)), 0.005f, 0.05f);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(21)]
    [InlineData(30)]
    [InlineData(38)]
    [InlineData(47)]
    [InlineData(56)]
    [InlineData(69)]
    [InlineData(84)]
    [InlineData(100)]
    public void OneDragSetsAnyPuttingPowerAndLeavesTheKnobWhereThePowerIs(int percent)
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;

        // A player who takes a third of a second to read the percentage and move the mouse again.
        Play.DropBall(Ground.Type.Green, 10).SetPower(percent, glanceSeconds: 0.3f);

        Assert.Equal(percent, Power * 100, 2f);
        Assert.Equal(Power, Pad.GetHeightRatio(), 0.005f);
        Assert.True(Play.PadDragFrames < 5 * Time.FramesPerSecond, $"The drag took {Play.PadDragFrames} frames.");
    }

    /// <summary>
    /// A player who reads the figures on the pad moves the knob to the figure, or holds it in a band until the figure
    /// comes into the middle, then holds still and lets go: the power is within two points of the aim, and the knob's
    /// height read on the figures is the power, while held and after.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(true, 12)]
    [InlineData(true, 21)]
    [InlineData(true, 30)]
    [InlineData(true, 38)]
    [InlineData(true, 47)]
    [InlineData(true, 56)]
    [InlineData(true, 69)]
    [InlineData(true, 84)]
    [InlineData(true, 100)]
    [InlineData(false, 30)]
    [InlineData(false, 60)]
    [InlineData(false, 85)]
    public void OneDragToAFigureOnThePadSetsThePowerThatTheKnobStandsAt(bool putting, int percent)
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        if (putting)
            Play.DropBall(Ground.Type.Green, 10);

        Play.SetPowerOnScale(percent);

        Assert.Equal(percent, Power * 100, 2f);
        Assert.Equal(Power * 100, KnobReading(), 1f);
        Assert.True(Play.PadDragFrames < 4 * Time.FramesPerSecond, $"The drag took {Play.PadDragFrames} frames.");

        // Held a little way off, within the figures shown, the knob stands at the power there once it has settled.
        (float foot, float head) = Pad.BandRates;
        int apart = (putting ? 10 : 4) * (percent > 50 * (foot + head) ? -1 : 1);
        Vector2 knob = Pad.cursorSprite.Position.XY + Screen.Size / 2;
        Play.Press(knob).MoveTo(knob with { Y = Play.ScaleHeight(percent + apart) }).Step(60);
        Assert.Equal(Pad.CurrentShotPowerRate * 100, KnobReading(), 1f);
        Play.Release();
    }

    /// <summary>
    /// With the camera raised a drag reaches less of the window; the ruler says so while the finger is down, and the knob
    /// still stands at the power it gives.
    /// </summary>
    [Fact]
    public void WithTheCameraRaisedTheKnobHeldInADragStandsAtItsPower()
    {
        OnTheTee();
        Idle.cameraControlGui.SetPositionByRatio(0.5f);
        Vector2 knob = Pad.cursorSprite.Position.XY + Screen.Size / 2;
        Play.Press(knob).MoveTo(knob - new Vector2(0, 25)).Step(60);

        Assert.Equal(Pad.CurrentShotPowerRate * 100, KnobReading(), 1f);
        Play.Release();
    }

    private float KnobReading() => Play.ScaleReading(Pad.cursorSprite.Position.Y + Screen.Size.Y / 2);

    /// <summary>
    /// A putt's power creeps after the finger while a finger in a band slides the window under it. Wherever the finger
    /// lets go, short or long, up or down, the knob then stands where the power is, so the next drag starts from it.
    /// </summary>
    [Theory]
    [InlineData(200, 6)]
    [InlineData(200, 21)]
    [InlineData(-200, 12)]
    [InlineData(-200, 40)]
    [InlineData(60, 3)]
    public void WhereverAPuttingDragLetsGoTheKnobStandsWhereThePowerIs(float upOrDown, int frames)
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        Play.DropBall(Ground.Type.Green, 10);
        foreach (float drag in new[] { upOrDown, -upOrDown / 2, upOrDown / 3 })
        {
            Vector2 knob = Pad.cursorSprite.Position.XY + Screen.Size / 2;
            Play.Press(knob).MoveTo(knob + new Vector2(0, drag)).Step(frames).Release().Step(Time.FramesPerSecond);
            Assert.Equal(Power, Pad.GetHeightRatio(), 0.005f);
        }
    }

    /// <summary>
    /// At full power the knob rests in the top band, and its word steps aside, whole and clear of the knob; a drag across
    /// takes the knob over an aim word, which fades under it, and only that one.
    /// </summary>
    [Fact]
    public void ThePadsWordsGiveWayToAKnobThatRestsOverThem()
    {
        OnTheTee();
        Label Word(string name) => Play.FindShown($"ShotArea/{name}").Single().Require<Label>();
        (Label more, Label sign, Label aimLeft, Label aimRight) =
            (Word("MorePower"), Word("MorePowerSign"), Word("AimLeft"), Word("AimRight"));
        Assert.Equal(100, Power * 100, 1f);
        Play.UntilSteady(() => (more.Node.Position, sign.Node.Position));
        Rect knob = Box(Pad.cursorSprite);
        Assert.All([more, sign], word =>
        {
            Assert.Equal(1, word.Alpha);
            Assert.False(Box(word.Node, word.Block.Size).Overlaps(knob), $"{word.Text} lies under the knob.");
        });

        // A putt starts with the knob in the middle, and a drag across takes it over an aim word.
        Game.Instance.mStrokeOverEnabled = false;
        Play.DropBall(Ground.Type.Green, 8).Until(() => aimLeft.Alpha > 0.95f);
        Play.DragPad(aimLeft.Node.Position.XY - Pad.Node.Position.XY).Until(() => aimLeft.Alpha < 0.05f);
        Assert.True(aimRight.Alpha > 0.95f && more.Alpha > 0.95f, "Only the word under the knob gives way.");
    }

    /// <summary>
    /// Wherever the knob is held or comes to rest, over the bands, at the pad's narrow foot or over the aim words, every
    /// word it would cover has stepped aside or faded, in both languages.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKnobNeverCoversAWordOfThePad(bool japanese)
    {
        if (japanese)
            LanguageManager.Instance.inLanguage = Language.Japanese;
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        Play.DropBall(Ground.Type.Green, 10);
        string[] names = ["MorePower", "MorePowerSign", "LessPower", "LessPowerSign", "AimLeft", "AimRight"];
        Label[] words = [.. names.Select(name => Play.FindShown($"ShotArea/{name}").Single().Require<Label>())];
        Assert.Equal(japanese, words[0].Text.StartsWith('パ'));
        Bounds area = Pad.ShotAreaButtonCollider.Bounds;
        Vector2 centre = area.Centre.XY + Screen.Size / 2;
        float radius = Pad.cursorSprite.Require<Box>().Size.X / 2;

        void AssertClear(string where)
        {
            Vector2 knob = Pad.cursorSprite.Position.XY;
            foreach (Label word in words.Where(word => word.Alpha > 0.05f))
            {
                Rect box = Box(word.Node, word.Block.Size);
                Vector2 nearest = Vector2.Clamp(knob, box.Min, box.Max);
                Assert.True(Vector2.Distance(nearest, knob) >= radius, $"The knob {where} covers \"{word.Text}\".");
            }

            // A band's word and its sign are read as one: never split about the knob.
            foreach ((Label word, Label sign) in new[] { (words[0], words[1]), (words[2], words[3]) })
            {
                float together = (word.Block.Size.X + sign.Block.Size.X) / 2 + PadBandWords.SignGap;
                float apart = sign.Node.Position.X - word.Node.Position.X;
                Assert.True(word.Alpha < 0.05f || MathF.Abs(apart - together) < 2, $"\"{word.Text}\" is split {where}.");
            }
        }

        foreach (float across in new[] { 0, -0.6f, 0.6f })
        {
            for (float height = -0.5f; height <= 0.5f; height += 0.05f)
            {
                Vector2 knob = Pad.cursorSprite.Position.XY + Screen.Size / 2;
                Vector2 to = centre + new Vector2(across * area.Extents.X * 0.6f, height * area.Size.Y);
                Play.Press(knob).MoveTo(knob with { Y = to.Y }).MoveTo(to).Step(12);
                AssertClear($"held at {to - centre}");
                Play.Release().Step(12);
                AssertClear($"let go at {to - centre}");
            }
        }
    }

    private static Rect Box(Node node, Vector2? size = null) =>
        Rect.Around(node.Position.XY, size ?? node.Require<Box>().Size);

    [Theory]
    [InlineData(60, 2.5f)]
    [InlineData(85, 1.5f)]
    [InlineData(100, 1)]
    public void AFullShotsPowerIsSetInOneDragOfAFewSeconds(int percent, float seconds)
    {
        OnTheTee().SetPower(percent);

        Assert.Equal(percent, Power * 100, 2f);
        Assert.Equal(Power, Pad.MIN_SHOT_POWER_RATE + (1 - Pad.MIN_SHOT_POWER_RATE) * Pad.GetHeightRatio(), 0.005f);
        Assert.True(Play.PadDragFrames <= seconds * Time.FramesPerSecond, $"The drag took {Play.PadDragFrames} frames.");
    }

    [Fact]
    public void TheInnerZoneOffsetsTheAimAndAStripKeepsTurningIt()
    {
        OnTheTee();
        float start = Aim;

        Play.DragPad(new Vector2(40, 0));
        float nudge = Aim - start;
        Assert.InRange(nudge, 1, Pad.idleCameraRotationSpeedDegree);
        Play.DragPad(new Vector2(-40, 0), frames: 40);
        Assert.Equal(-nudge, Aim - start, 0.01f);

        float before = Play.Human.player.BaseRotateAngle;
        Play.DragPad(new Vector2(200, 0), frames: 20);
        float shortTurn = Play.Human.player.BaseRotateAngle - before;
        Play.DragPad(new Vector2(200, 0), frames: 40);
        Assert.InRange(shortTurn, 1, 15);
        Assert.True(Play.Human.player.BaseRotateAngle - before > 3.5f * shortTurn, "The turn should speed up while it is held.");
    }

    [Fact]
    public void TheMiddleBandPicksWithinTheWindowAndTheOuterBandsSlideIt()
    {
        OnTheTee().DragPad(new Vector2(0, 45));
        float upper = Power;
        Play.DragPad(new Vector2(0, -45));
        Assert.InRange(upper - Power, 0.08f, 0.2f);

        Play.DragPad(new Vector2(0, -120), frames: 120);
        Assert.Equal(Pad.MIN_SHOT_POWER_RATE, Power, 0.001f);
        Play.DragPad(new Vector2(0, 120), frames: 120);
        Assert.Equal(1, Power, 0.001f);
    }

    [Fact]
    public void ARaisedCameraMakesTheAimFiveTimesFiner()
    {
        OnTheTee();
        float start = Aim;
        Play.DragPad(new Vector2(40, 0));
        float coarse = Aim - start;

        Idle.cameraControlGui.SetPositionByRatio(1);
        Play.DragPad(new Vector2(40, 0));

        Assert.Equal(coarse / 5, Aim - start, 0.01f);
    }

    [Fact]
    public void APuttsLineHoldsForASecondAndTheGreenOffersNoOtherClubAndNoSpin()
    {
        OnTheTee().DropBall(Ground.Type.Green, 5);
        float start = Aim;

        Play.DragPad(new Vector2(40, 0), frames: 25);
        Assert.Equal(start, Aim, 0.001f);
        Play.DragPad(new Vector2(40, 0), frames: 45);
        Assert.True(Aim > start + 1);
        Assert.False(Play.IsShown("NextClub") || Play.IsShown("Spin"));
    }

    [Fact]
    public void TheSuggestedShotReachesTheCupFromEveryLie()
    {
        OnTheTee();
        Game.Instance.mStrokeOverEnabled = false;
        (Ground.Type Lie, float Metres)[] lies =
        [
            (Ground.Type.Fairway, 130), (Ground.Type.Fairway, 70), (Ground.Type.Rough, 45), (Ground.Type.Rough, 18),
            (Ground.Type.Bunker, 15), (Ground.Type.Green, 8), (Ground.Type.Green, 1.2f),
        ];
        Assert.All(lies, lie =>
        {
            Play.DropBall(lie.Lie, lie.Metres);
            float toCup = Idle.cupDistanceDisplay.number.setNum;
            Assert.Equal(toCup, Idle.currentShotDistanceDisplay.numberText.setNum, 0.5f + 0.15f * toCup);
        });
    }

    /// <summary>How far one pixel across moves the aim's point at a distance, from the knob's resting place.</summary>
    private float MetresPerPixel(float metres)
    {
        Vector2 knob = Pad.cursorSprite.Position.XY + Screen.Size / 2;
        Play.Press(knob).MoveTo(knob + new Vector2(30, 0)).Step(40);
        float before = Aim;
        Play.MoveTo(knob + new Vector2(31, 0)).Step(5);
        float degrees = Aim - before;
        Play.Release().Step(5);
        return metres * MathF.Tan(degrees * MathF.PI / 180);
    }

    [Fact]
    public void SteppingTheClubShortensThePredictedShot()
    {
        OnTheTee();
        float drive = Idle.currentShotDistanceDisplay.numberText.setNum;

        Play.Click("NextClub").Click("NextClub");

        Assert.Equal("golfclub_image_03_5w", Idle.clubSelect.clubSprite.SpriteName);
        Assert.True(Idle.currentShotDistanceDisplay.numberText.setNum < drive - 10);
    }

    [Theory]
    [InlineData(3, 3, 0, 0)]
    [InlineData(0, -31.5f, 0, -0.5f)]
    [InlineData(300, 400, 0.6f, 0.8f)]
    public void TheSpinCursorSnapsToTheCentreAndStaysWithinTheBall(float x, float y, float side, float top)
    {
        Vector2 centre = OnTheTee().Click("Spin").Locate("SpinBall");

        Play.Drag(centre, centre + new Vector2(x, y)).Click("SpinEnd").UntilSteady(Idle.spinGaugeManager.GetCurSpinRatio);

        Assert.Equal(0, Vector2.Distance(new Vector2(side, top), Idle.spinGaugeManager.GetCurSpinRatio()), 0.001f);
    }
}
