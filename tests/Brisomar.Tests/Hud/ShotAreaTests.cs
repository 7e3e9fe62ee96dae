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

        Play.DragPad(new Vector2(17, -17)).Drag(corner, corner + new Vector2(-100, 40));

        Assert.Equal((aim, power), (Aim, Power));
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

        Play.Drag(centre, centre + new Vector2(x, y)).Click("SpinEnd").Wait(1);

        Assert.Equal(0, Vector2.Distance(new Vector2(side, top), Idle.spinGaugeManager.GetCurSpinRatio()), 0.001f);
    }
}
