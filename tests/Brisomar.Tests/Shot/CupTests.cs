/*
 * Checks when a putt drops into the cup, by speed and by distance from its centre, and how the lip
 * throws back a ball that does not drop.
 */
namespace Brisomar.Tests;

public class CupTests
{
    private const float PuttLength = 2;

    /// <summary>
    /// At 0.8 a putt 0.07 off line drops and one 0.09 off does not. At 3 even a central putt rolls
    /// over, unless RunsOverCup is off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, true, StrokeEnd.Holed)]
    [InlineData(1.4f, 0.02f, true, StrokeEnd.Holed)]
    [InlineData(0.8f, 0.07f, true, StrokeEnd.Holed)]
    [InlineData(0.8f, 0.09f, true, StrokeEnd.Rest)]
    [InlineData(3, 0, true, StrokeEnd.Rest)]
    [InlineData(3, 0, false, StrokeEnd.Holed)]
    public void APuttDropsOnlyWhenItIsSlowAndNearEnough(float arrival, float offLine, bool runsOver, StrokeEnd end)
    {
        var ball = PracticeBall.OnLevel(Ground.Type.Green, PuttLength);
        ball.RunsOverCup = runsOver;
        // Friction takes 2 * deceleration * distance from the squared speed, so starting with the
        // root of this sum leaves exactly the arrival speed at the cup.
        float speed = MathF.Sqrt(arrival * arrival + 2 * ball.Constants.patterFrictionAdjust * PuttLength);
        var putt = new Stroke(Club.Type.Patter);
        Lie lie = ball.OnPeg with { Position = ball.OnPeg.Position + Vector3.Right * offLine };

        // Force divided by mass is the launch speed at full rate, so this rate launches the ball
        // at the wanted speed.
        StrokeResult result = ball.Play(lie, putt with { Rate = speed * BallMotion.Mass / putt.Force.Length() });

        Assert.Equal(end, result.End);
        Assert.Equal(0, ball.BoundCount);
        if (end == StrokeEnd.Holed)
            Assert.InRange(Vector3.Distance(ball.Cup, result.Lie.Position), 0, BallMotion.CupRadius);
    }

    [Theory]
    [InlineData(-0.078f, -1)]
    [InlineData(0, 0)]
    [InlineData(0.078f, 1)]
    public void TheLipThrowsTheBallUpWithAFifthOfItsSpeed(float offLine, int side)
    {
        Vector3 velocity = Vector3.Forward * 3;
        Vector3 thrown = BallMotion.ComputeCupReflectedVelocity(velocity, Vector3.Right * offLine, velocity);

        Assert.Equal(0.6f, thrown.Length(), 1e-4f);
        Assert.True(thrown.Y > 0.5f);
        // The ball is thrown away from the side it came in on. Rounding turns a tiny sideways
        // remainder into 0 for the central case.
        Assert.Equal(-side, Math.Sign(MathF.Round(thrown.X, 3)));
    }
}
