namespace Brisomar.Tests;

/// <summary>Over ten thousand strokes in all, one course a class, so that the two courses are played side by side.</summary>
public abstract class WildStrokeTests(int course)
{
    private const int StrokesPerHole = 280;

    [Fact]
    public void EveryStrokeOnEveryHoleEndsInTimeAndAboveTheGround()
    {
        foreach ((int index, HoleDescription hole) in HoleCatalog.Course(course).Index())
        {
            var ball = PracticeBall.On(hole);
            Rng.Seed(course * HoleCatalog.HolesPerCourse + index);
            Lie lie = ball.OnPeg;
            for (int i = 0; i < StrokesPerHole; i++)
            {
                ball.Weather.Blow(Rng.Range(0, WindManager.DirectionCount), Rng.Range(0, WindManager.NUM_WIND_POWER_DIVISIONS));
                Stroke stroke = RandomStroke(lie, ball.Cup, isAimed: i % 2 == 0);
                StrokeResult result = ball.Play(lie, stroke);

                bool isUnderground = result.End != StrokeEnd.Holed
                    && Physics.Raycast(result.Lie.Position, Vector3.Up, out _, mask: Layers.Ground);
                if (result.End == StrokeEnd.None || isUnderground)
                    Assert.Fail($"{hole.Name}: {stroke} from {lie.Position} ended at {result.Lie.Position} as {result.End}.");
                lie = result.End == StrokeEnd.Rest && i % 10 != 9 ? result.Lie : ball.OnPeg;
            }
        }
    }

    /// <summary>Half of the strokes go roughly for the cup, so that the ball gets to see the whole hole.</summary>
    private static Stroke RandomStroke(Lie lie, Vector3 cup, bool isAimed) => new(
        (Club.Type)Rng.Range(0, (int)Club.Type.Num),
        (cup - lie.Position).Yaw + (isAimed ? Rng.Range(-20f, 20) : Rng.Range(0f, 360)),
        Rng.Range(0.02f, 1.6f),
        new Vector2(Rng.Range(-1.5f, 1.5f), Rng.Range(-1.5f, 1.5f)));
}

public sealed class WildStrokesOnTheSeaside() : WildStrokeTests(course: 0);

public sealed class WildStrokesInTheHighlands() : WildStrokeTests(course: 1);
