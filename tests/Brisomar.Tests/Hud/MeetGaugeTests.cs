/*
 * Checks the gauge that judges how well a shot is struck: its timing against the swing, the share
 * of each level under human error, the count within a bar, and the widths that ability gives. Some
 * tests play real swings, while others set the icon or the ability directly and call the gauge
 * themselves. All start from the tee through HudTest.
 */
using static Brisomar.Hud.MeetGuiBehaviour.MeetLevels;

namespace Brisomar.Tests;

public sealed class MeetGaugeTests(Xunit.Abstractions.ITestOutputHelper output) : HudTest
{
    [Fact]
    public void TheIconMeetsThePerfectBarAsTheClubMeetsTheBallAndAnUntappedSwingIsAMiss()
    {
        OnTheTee().Click("Shot").Until(() => Play.Human.player.ImpactIsEnd);
        Assert.Equal(Gauge.centerX, Gauge.clubIcon.Node.Position.X, 12f);

        Play.Until(() => Play.Human.player.MeetDecided, 1);
        Assert.Equal((MISS, 34f), (Gauge.MeetLevel, Game.Instance.CurrentStaminaPoint));
        Assert.NotEqual(Vector2.Zero, Idle.spinGaugeManager.meetGaugeSpin);

        Play.UntilAiming().TakeShot(framesLate: 3);
        Assert.Equal(NICE_SHOT, Gauge.MeetLevel);
    }

    [Fact]
    public void SixtyMillisecondsOfErrorGiveMostlyNiceShotsAndSomePerfectOnes()
    {
        const int swings = 400;
        const float errorSeconds = 0.06f;
        OnTheTee();
        // The fixed seed gives the same 400 errors on every run, so the shares do not vary.
        var hand = new Random(1);
        // The distance the icon travels in one frame: its whole way divided by its travel time,
        // times the frame time.
        float step = (Gauge.clubIcon.targetPosition.X - Gauge.clubIcon.StartPosition.X) / Gauge.clubIcon.moveTime * Time.Step;
        List<MeetGuiBehaviour.MeetLevels> levels = [];
        for (int i = 0; i < swings; i++)
        {
            // A tap is seen on the first frame after it.
            float normal = MathF.Sqrt(-2 * MathF.Log(1 - hand.NextSingle())) * MathF.Cos(MathF.Tau * hand.NextSingle());
            // The error in seconds becomes whole frames, rounded up. With a frame of 0.02, for
            // example, a normal value of 0.8 gives 0.048 seconds or 2.4 frames, so the icon stands
            // 3 steps past the centre.
            Gauge.clubIcon.Node.SetPositionX(Gauge.centerX + step * MathF.Ceiling(errorSeconds * normal / Time.Step));
            Gauge.StartControl();
            Gauge.OnImpactButtonDown_InFixed();
            levels.Add(Gauge.MeetLevel);
        }

        float Share(MeetGuiBehaviour.MeetLevels level) => levels.Count(each => each == level) / (float)swings;
        output.WriteLine($"perfect {Share(PERFECT_SHOT)}, nice {Share(NICE_SHOT)}, miss {Share(MISS)}");
        Assert.InRange(Share(NICE_SHOT), 0.55f, 0.8f);
        Assert.InRange(Share(PERFECT_SHOT), 0.15f, 0.4f);
    }

    [Fact]
    public void TheOutsideCountRoundsOnTheLeftAndTruncatesOnTheRight()
    {
        OnTheTee();
        MeetGuiBehaviour.BarPartsPack bar = Gauge.perfectShotBarPartsPack;
        // A position of 1 is the right edge of the bar and -1 the left; null means the cursor is
        // outside the range that counts.
        int? CountAt(float halfWidths) =>
            Gauge.HitCursorIsInBar(bar, Gauge.centerX + halfWidths * Width(bar) / 2, out int count) ? count : null;

        // The numbers fit five steps to a half bar: 0.58 * 5 is 2.9, which gives 3 on the left and
        // 2 on the right. At 1.1 the count stays at 5, and at 2 there is none.
        Assert.Equal([0, 3, 2, 5, 5, null], new[] { 0, -0.58f, 0.58f, -1.1f, 1.1f, 2 }.Select(CountAt));
    }

    [Fact]
    public void ImpactAbilityWidensBothSidesAndThePerfectBarStaysInside()
    {
        OnTheTee();
        (float nice, float perfect) = (Width(Gauge.niceShotBarPartsPack), Width(Gauge.perfectShotBarPartsPack));

        Game.Instance.PlayerData.abilityImpact = 99;
        Gauge.Initialize();

        Assert.True(Width(Gauge.niceShotBarPartsPack) > nice + 20, "Impact widens the nice bar.");
        // The perfect bar must grow by at least 10, yet stay no wider than the nice bar was before
        // the ability rose.
        Assert.InRange(Width(Gauge.perfectShotBarPartsPack), perfect + 10, nice);
        Assert.Equal(Gauge.centerX, Gauge.perfectLine.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false, NICE_SHOT)]
    [InlineData(true, PERFECT_SHOT)]
    public void TheKeyPGivesThePotionOnlyInDebugModeAndNeverStallsTheGauge(bool isDebugMode, MeetGuiBehaviour.MeetLevels expected)
    {
        OnTheTee();
        DebugParams.Current.isDebugMode = isDebugMode;

        // The icon must still come near the centre within the limit, which shows that the key has
        // not stopped it. Both cases tap at the same place, so only the potion can lift the level
        // to perfect.
        Play.Click("Shot").PressKey(Key.P).Until(() => Gauge.clubIcon.Node.Position.X > Gauge.centerX - 30, 2);
        Play.Press(Play.Locate("Impact")).Release().Until(() => Play.Human.player.MeetDecided, 1);

        Assert.Equal(expected, Gauge.MeetLevel);
    }
}
