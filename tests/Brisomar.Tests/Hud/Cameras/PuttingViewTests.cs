namespace Brisomar.Tests;

/// <summary>Putts on every green, looking for a wall of rock or a steep bank that fills the open part of the view.</summary>
public sealed class PuttingViewTests
{
    /// <summary>The far part of the putting view, up the picture, from its middle to the read-outs along the top.</summary>
    private const float OpenFoot = 0.45f, OpenTop = 0.82f;

    /// <summary>
    /// How steep ground is a wall behind the green (the upward part of its slope's normal), and how near the cup it stands.
    /// </summary>
    private const float WallSlope = 0.85f, WallReach = 50;

    private const float MostWallShare = 0.08f;

    private const int Across = 12, Down = 24;

    public static TheoryData<int> Courses => [0, 1];

    [Theory]
    [MemberData(nameof(Courses))]
    public void NoWallBeyondAGreenFillsTheFarPartOfThePuttingView(int course) => EveryHole.Check(course, (game, hole, faults) =>
    {
        game.StartPractice(course, hole).DropBall(Ground.Type.Green, 5);
        Camera view = game.Hole.mPlayerCamera.Camera;
        if (WallShare(view, game.Hole.GoalPosition) is var share and > MostWallShare)
            faults.Add($"{EveryHole.Name(course, hole)}: a wall fills {share:P1} of the far view");
    });

    private static float WallShare(Camera view, Vector3 cup)
    {
        int walls = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Down; y++)
            {
                var point = new Vector3((x + 0.5f) / Across, OpenFoot + (OpenTop - OpenFoot) * (y + 0.5f) / Down, 1);
                Vector3 through = view.ViewportToWorld(point) - view.Node.Position;
                if (Physics.Raycast(view.Node.Position, through, out RayHit hit, 200, Layers.Ground)
                    && hit.Normal.Y < WallSlope && (hit.Point - cup).Flat.Length() < WallReach)
                {
                    walls++;
                }
            }
        }
        return walls / (float)(Across * Down);
    }
}
