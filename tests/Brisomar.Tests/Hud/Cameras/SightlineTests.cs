/*
 * Plays holes with a watcher in the scene that examines each golfer's current camera on every late
 * frame, looking for eyes in the ground, balls out of the picture and balls behind hills.
 * WatchEveryHole sets a hole up, spawns the watcher and then plays on, while EveryHole.Check
 * supplies the list that the faults go into. Clearance and IsHidden answer the geometric questions
 * with rays against the ground layer. A separate small stage checks Sightline.Clear against a
 * single ridge.
 */
namespace Brisomar.Tests;

public sealed class SightlineTests
{
    public static TheoryData<int> Courses => [0, 1];

    [Theory]
    [MemberData(nameof(Courses))]
    public void OnEveryHoleTheCamerasStayAboveGroundAndKeepTheBallInSight(int course) => WatchEveryHole(
        course,
        (game, hole) =>
        {
            game.StartPractice(course, hole);
            var route = BezierCurveTransform.Find();
            // Forty-one samples include both ends of the route: step / 40 runs from 0 to 1 in
            // steps of 0.025.
            Assert.All(
                Enumerable.Range(0, 41),
                step => Assert.True(Clearance(route.GetPosition(step / 40f)) > 2, $"route of {hole + 1}"));
            game.UntilAiming();
        },
        game =>
        {
            // A hook, a slice and a true shot find more of the hole's slopes than three true ones.
            foreach (int framesLate in new[] { 3, -3, 0 })
            {
                // A golfer who has holed out has no stroke left to play, so the remaining shots
                // are passed over.
                if (!game.Human.isStageClear)
                    game.TakeShot(framesLate).Watch(() => game.IsAiming || game.Human.isStageClear);
            }
        });

    [Theory]
    [MemberData(nameof(Courses))]
    public void OnEveryTeeTheOpponentsShotsAreWatchedFromAboveGroundWithTheBallInSight(int course) => WatchEveryHole(
        course,
        (game, hole) => game.StartPractice(course, hole, withOpponents: true)
            .Watch(() => game.CanClick("SkipIntroduction"), skipping: false)
            .Click("SkipIntroduction"),
        game => game.UntilAiming(skipping: false));

    [Fact]
    public void ARidgeBehindTheBallLiftsTheEyeUntilItSeesOver()
    {
        using var game = GameDriver.Stage(scene =>
        {
            // Turned by 45 degrees, the box has its crest 1.5 * √2, about 2.12, above the ground
            // at Z -3.1. The line from the eye at (0, 2, -6) to the ball passes there at only
            // about 1.03, so the view starts out blocked.
            Node ridge = scene.Add("Ridge");
            (ridge.Layer, ridge.Position, ridge.EulerAngles) = (Layers.Ground, new Vector3(0, 0, -3.1f), new Vector3(45, 0, 0));
            ridge.Add(new BoxCollider { Size = new Vector3(10, 3, 3) });
        });

        Vector3 eye = Sightline.Clear(new Vector3(0, 2, -6), Vector3.Zero);

        Assert.False(IsHidden(Vector3.Zero, eye));
        // From the other side nothing stands between eye and ball, and the eye must come back
        // unchanged.
        Assert.Equal(new Vector3(0, 2, 6), Sightline.Clear(new Vector3(0, 2, 6), Vector3.Zero));
    }

    /// <summary>Sets each hole of a course up, then watches every picture while the rest of it is played.</summary>
    private static void WatchEveryHole(int course, Action<GameDriver, int> setUp, Action<GameDriver> play) =>
        EveryHole.Check(course, (game, hole, faults) =>
        {
            setUp(game, hole);
            // Spawned after the set-up, so only the pictures from here on are judged.
            Scenes.Spawn(new Node("Watcher")).Add(new Watcher(EveryHole.Name(course, hole), faults));
            play(game);
        });

    /// <summary>
    /// The ray falls from Y 500 to Y 0. Over ground at 3, a point at 5 has a clearance of 2, and a
    /// point below the surface gets a negative one. Where no ground is hit, the height above zero
    /// is used.
    /// </summary>
    private static float Clearance(Vector3 point) =>
        Physics.Raycast(point with { Y = 500 }, Vector3.Down, out RayHit hit, 500, Layers.Ground)
            ? point.Y - hit.Point.Y
            : point.Y;

    /// <summary>
    /// The ray stops 0.35 short of the ball, so the ground right around the ball does not count as
    /// hiding it.
    /// </summary>
    private static bool IsHidden(Vector3 ball, Vector3 eye) =>
        Physics.Raycast(eye, ball - eye, out _, Vector3.Distance(ball, eye) - 0.35f, Layers.Ground);

    /// <summary>Looks at every picture of the hole: the human's own view, and an opponent's in the inset.</summary>
    private sealed class Watcher(string where, List<string> faults) : Behaviour
    {
        public override int Order => 1000;

        protected override void OnLateFrame()
        {
            PlayerKanrenMatomari[] golfers = StageFlowBase.Instance.playerKanrenArray;
            for (int slot = 0; slot < golfers.Length; slot++)
                Look(golfers[slot], slot);
        }

        private void Look(PlayerKanrenMatomari golfer, int slot)
        {
            if (golfer.currentCamera is not { Node.IsShown: true } rig)
                return;

            Vector3 ball = golfer.ball.Node.Position;
            Report(Clearance(rig.Node.Position) < 0.2f, "is in the ground");
            // The ground check above holds for every shown camera, but the ball need not be in
            // sight in the end view, out of bounds, in the cup or below the surface.
            if (rig is GameEndCamera || golfer.IsOb || golfer.ball.IsCupIn || Clearance(ball) < 0)
                return;
            // A putting golfer is excused from keeping the ball in the picture, but not from the
            // check for hills below.
            Report(!Rect.Unit.Contains(rig.Camera.WorldToViewport(ball).XY) && !golfer.IsPutting, "has lost the ball");
            Report(IsHidden(ball, rig.Node.Position), "is behind a hill");

            void Report(bool isWrong, string what)
            {
                // Faults are collected instead of asserted, so one run can report many, each with
                // its hole, golfer, stroke and camera.
                if (isWrong)
                    faults.Add($"{where}, golfer {slot} stroke {golfer.ShotCount}: {rig.cameraType} {what}");
            }
        }
    }
}
