/*
 * Checks where the camera stands at the end of a hole by projecting points of the world into its
 * view. Each test plays several holes in one game, gathers faults as text and fails once at the
 * end, so one run shows every bad view. Viewport coordinates run from 0 to 1, with y upwards and z
 * positive in front of the camera.
 */
namespace Brisomar.Tests;

/// <summary>The picture of a golfer who has just holed out: the cup they holed lies in it, clear of the buttons.</summary>
public sealed class HoleOutViewTests
{
    [Fact]
    public void AHoleOutShowsTheCupAboveTheButtonsAndTheWholeGolfer()
    {
        using var game = GameDriver.AtClubhouse();
        List<string> faults = [];
        (int, int, float)[] holeOuts =
            [(0, 0, 3f), (0, 0, 5.2f), (0, 4, 1.5f), (0, 8, 4f), (1, 2, 0.5f), (1, 10, 2f), (1, 15, 5f)];
        foreach ((int course, int hole, float metresFromCup) in holeOuts)
        {
            game.StartPractice(course, hole).DropBall(Ground.Type.Green, metresFromCup).HoleOut();
            GameEndCamera camera = game.Human.player.gameEndCamera;
            Node golfer = game.Human.player.Node;
            // The highest point of any control on the panel; the cup and the feet must lie above
            // it.
            float buttonsTop = game.FindShown("Snapshot").SelectMany(panel => panel.GetAllInTree<Collider>()).Max(TopOnScreen);
            // The camera's right, laid level, gives the two edges of the cup that lie farthest
            // apart on the screen.
            Vector3 rim = camera.Node.Right.Flat.Normalized * HoleModel.CupRadius;
            Vector3 cup = camera.Camera.WorldToViewport(game.Hole.GoalPosition);
            Vector3 cupLeft = camera.Camera.WorldToViewport(game.Hole.GoalPosition - rim);
            Vector3 cupRight = camera.Camera.WorldToViewport(game.Hole.GoalPosition + rim);
            // Feet and head are taken 0.4 m and 1.8 m above the golfer's position.
            Vector3 feet = camera.Camera.WorldToViewport(golfer.Position + Vector3.Up * 0.4f);
            Vector3 head = camera.Camera.WorldToViewport(golfer.Position + Vector3.Up * 1.8f);

            string where = $"{EveryHole.Name(course, hole)} from {metresFromCup} m";
            // The check on z is needed because a point behind the camera can also project into the
            // unit square.
            if (!(cup.Z > 0 && Rect.Unit.Contains(cupLeft.XY) && Rect.Unit.Contains(cupRight.XY) && cup.Y > buttonsTop))
                faults.Add($"{where}: the cup is seen at {cup}, the buttons reach {buttonsTop}");
            if (!(feet.Y > buttonsTop && Rect.Unit.Contains(feet.XY) && Rect.Unit.Contains(head.XY)))
                faults.Add($"{where}: the golfer is seen from {feet} to {head}");
            // The two directions must be at least 120 degrees apart, so the golfer faces within 60
            // degrees of straight at the camera.
            if (Vector3.Dot(camera.Node.Forward, golfer.Forward) > -0.5f)
                faults.Add($"{where}: the golfer's face is turned away");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void TheViewBehindAResultCardLeavesOutTheBuildingsNearby()
    {
        using var game = GameDriver.AtClubhouse();
        List<string> faults = [];
        foreach (int hole in (int[])[0, 8])
        {
            // The camera is still moving when the hole ends, so its view is judged once its
            // position has settled.
            game.StartPractice(0, hole).PlayHole().UntilSteady(() => game.Human.player.gameEndCamera.Node.Position);
            Camera view = game.Human.player.gameEndCamera.Camera;
            foreach (Vector3 foot in SightBlockers.Current!.looming)
            {
                // Each building is tried at two heights above its foot, 4 m and 14 m, as its lower
                // part may be out of view while the upper part shows.
                foreach (float up in (float[])[4, 14])
                {
                    Vector3 seen = view.WorldToViewport(foot + Vector3.Up * up);
                    float distance = Vector3.Distance(foot, view.Node.Position);
                    // Buildings 200 m away or farther may be seen.
                    if (seen.Z > 0 && Rect.Unit.Contains(seen.XY) && distance < 200)
                        faults.Add($"seaside {hole + 1}: a building {distance:0} m off is seen at {seen}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>How far up the screen, from 0 at the foot to 1 at the top, a control reaches.</summary>
    private static float TopOnScreen(Collider control)
    {
        // Of the cameras that draw this layer straight to the screen, takes the one with the
        // greatest depth. A control that no camera draws makes the test fail here.
        Camera ui = Camera.All.Where(camera => camera.Target is null && camera.Mask.Contains(control.Node.Layer))
            .MaxBy(camera => camera.Depth)!;
        // Projects both corners of the bounds and takes the higher, whichever it is.
        return MathF.Max(ui.WorldToViewport(control.Bounds.Min).Y, ui.WorldToViewport(control.Bounds.Max).Y);
    }
}
