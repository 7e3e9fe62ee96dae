namespace Brisomar.Tests;

/// <summary>The opponents' names that float over their balls.</summary>
public sealed class NameTagTests
{
    /// <summary>Balls near each edge of the view where the interface leaves room, given as fractions of the view.</summary>
    [Theory]
    [InlineData(0.99f, 0.62f)]
    [InlineData(0.01f, 0.4f)]
    [InlineData(0.7f, 0.74f)]
    [InlineData(0.35f, 0.55f)]
    public void ANameOverABallNearTheEdgeOfTheViewIsReadWholeRightBesideItsBall(float across, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        (PlayerKanrenMatomari opponent, Label name, Camera camera) = PutOpponentsBall(game, across, up);

        Vector3 ball = camera.WorldToScreen(opponent.ball.Node.Position);
        Rect shown = OnScreen(name, camera);
        Assert.True(camera.PixelRect.Contains(shown.Min) && camera.PixelRect.Contains(shown.Max), $"The name sits at {shown}.");
        Assert.InRange(Math.Abs(shown.Centre.X - ball.X), 0, shown.Width / 2 + NameTagLayout.Margin + 1);
        // Over its ball, or under it where a banner over it wants room.
        Assert.InRange(shown.Centre.Y - ball.Y, -2 * shown.Height - NameTagLayout.Margin, 3 * shown.Height);
        Assert.Equal(1, name.Alpha);
    }

    /// <summary>
    /// Balls beside the map button, under the score board, beside the camera slider and high on the right: each name steps
    /// off the interface, or is left out, but is never drawn on a control or a panel, nor right against one.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.7f, 0.99f)]
    [InlineData(0.97f, 0.3f)]
    [InlineData(0.95f, 0.8f)]
    public void ANameOverABallBesideTheInterfaceIsNeverDrawnOnIt(float across, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        (_, Label name, Camera camera) = PutOpponentsBall(game, across, up);
        if (name.Alpha <= 0)
            return;

        var witness = new InterfaceWitness();
        witness.Watch(Camera.All.Single(gui => gui.Node.Name == GuiCamera.Name), OnScreen(name, camera).Grown(3));
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
        game.Step();
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
        Assert.True(witness.Seen > 0, "The interface drew nothing.");
        Assert.Empty(witness.Covers);
    }

    /// <summary>
    /// While the banner that opens the turn is up, balls just past either end of it, over its tail and under it: no name is drawn
    /// right beside the banner, where it would read as a part of it.
    /// </summary>
    [Theory]
    [InlineData(0.98f, 0.4f)]
    [InlineData(1.04f, 0)]
    [InlineData(-0.04f, 0.2f)]
    [InlineData(0.7f, 1.3f)]
    [InlineData(0.3f, -0.4f)]
    [InlineData(0.3f, -0.55f)]
    public void NoNameIsDrawnRightBesideTheBannerThatOpensTheTurn(float along, float up)
    {
        using var game = GameDriver.AtClubhouse(options: new DriverOptions { Language = "ja" })
            .StartPractice(withOpponents: true).UntilShown("HumanBanner").Wait(0.3f);
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        Rect banner = HudRoom.Box(Assert.Single(game.FindShown("HumanBanner")))!.Value;
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Label name = opponent.NameTextOnBallScreenPosition!;
        Vector2 spot = banner.Min + banner.Size * new Vector2(along, 0.5f + up);
        Hold(opponent, camera.ScreenToWorld(new Vector3(spot, 60)));
        game.Step(2);

        Assert.True(game.IsShown("HumanBanner"), "The banner should still be up.");
        if (name.Alpha > 0)
            Assert.False(OnScreen(name, camera).Overlaps(banner.Grown(20)), $"{OnScreen(name, camera)} crowds {banner}.");
    }

    /// <summary>
    /// A ball at rest under the camera knob, on the player's own turn: neither its name nor its marker is drawn by the knob,
    /// where the name would seem the control's and the marker would be cut by it.
    /// </summary>
    [Fact]
    public void ABallUnderAControlHasNeitherItsNameNorItsMarkerByIt()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        Rect knob = HudRoom.Box(Assert.Single(game.FindShown("CameraControlGui/Knob")))!.Value;
        Assert.True(Physics.Raycast(camera.ScreenToRay(knob.Centre), out RayHit ground, mask: Layers.Ground));
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Hold(opponent, ground.Point + Vector3.Up * BallMotion.DefaultRadius);
        game.Step(2);
        Assert.True(opponent.ball.Model.Require<RestMarker>().IsShowing, "The ball should be at rest away from its golfer.");

        Assert.Equal(0, opponent.NameTextOnBallScreenPosition!.Alpha);
        var witness = new InterfaceWitness();
        witness.Watch(camera, Rect.Around(knob.Centre + new Vector2(0, knob.Height / 2), new Vector2(knob.Width)));
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (witness, false);
        game.Step();
        (game.World.Rendering.Display, game.World.Rendering.SkipsScreen) = (null, true);
        Assert.True(witness.Seen > 0, "The view drew nothing.");
        Assert.DoesNotContain("RestMarker", witness.Covers);
    }

    /// <summary>
    /// On the player's putt, balls at rest beside the camera knob, from its left to below the putt's read-out: a name drawn by
    /// one keeps well clear of every control and of the read-out, or it would seem to be theirs.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(-80, -40)]
    [InlineData(-120, -40)]
    [InlineData(-140, 20)]
    public void ANameKeepsWellClearOfTheControlsAndTheReadout(float right, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        Rect knob = HudRoom.Box(Assert.Single(game.FindShown("CameraControlGui/Knob")))!.Value;
        Ray ray = camera.ScreenToRay(knob.Centre + new Vector2(right, up));
        Assert.True(Physics.Raycast(ray, out RayHit ground, mask: Layers.Ground));
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Hold(opponent, ground.Point + Vector3.Up * BallMotion.DefaultRadius);
        game.Step(2);
        Label name = opponent.NameTextOnBallScreenPosition!;
        Assert.Equal(1, name.Alpha);

        Rect shown = OnScreen(name, camera);
        List<Rect> controls = [];
        HudRoom.Collect(IdleGuiManager.Instance.Node.Parent!, null, controls);
        Assert.All(controls.Select(control => control.Grown(-HudRoom.Clearance)), control =>
            Assert.False(control.Grown(26).Overlaps(shown), $"The name at {shown} crowds a control at {control}."));
        if (game.FindHidden<MarkerTag>().OnScreen is { } readout)
            Assert.False(readout.Grown(12).Overlaps(shown), $"The name at {shown} crowds the read-out at {readout}.");
    }

    /// <summary>
    /// On the player's putt, a ball at rest under the camera knob's left edge, where the name has no room at its own size near
    /// the ball: it is drawn smaller right by its ball rather than left out.
    /// </summary>
    [Fact]
    public void ANameWithNoRoomByItsBallAtItsOwnSizeIsDrawnSmallerThere()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).DropBall(Ground.Type.Green, 5).Step(4);
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Label name = opponent.NameTextOnBallScreenPosition!;
        Rect knob = HudRoom.Box(Assert.Single(game.FindShown("CameraControlGui/Knob")))!.Value;
        Assert.True(Physics.Raycast(camera.ScreenToRay(knob.Centre + new Vector2(-20, -60)), out RayHit ground, mask: Layers.Ground));
        Hold(opponent, ground.Point + Vector3.Up * BallMotion.DefaultRadius);
        game.Step(2);

        Assert.Equal(1, name.Alpha);
        Rect shown = OnScreen(name, camera);
        float ownScale = name.Node.Require<CameraBillboard>().ComputeMarkerScale(name.Node.Position, camera.Node.Position);
        float ownHeight = name.Block.Size.Y * ownScale / camera.ScreenUnitAt(name.Node.Position);
        Assert.InRange(shown.Height, 0.6f * ownHeight, 0.9f * ownHeight);
        Vector2 ball = camera.WorldToScreen(opponent.ball.Node.Position).XY;
        Assert.InRange(MathF.Max(shown.Min.X - ball.X, ball.X - shown.Max.X), float.MinValue, 40);
        Assert.InRange(MathF.Max(shown.Min.Y - ball.Y, ball.Y - shown.Max.Y), float.MinValue, 2 * ownHeight);
    }

    /// <summary>
    /// A ball under the rising part of the tee shot's preview line, and one on its falling part beside the flag: a name stands
    /// beside the line, not across it, and near its ball; by the flag, where there is no such room, it may be left out.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.97f, false)]
    [InlineData(0.99f, false)]
    public void ANameOverABallOnThePreviewLineIsNotDrawnAcrossIt(float along, bool mustBeNamed)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming().Step(2);
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        List<Vector3> line = IdleGuiManager.Instance.parabolaTrail.lineRenderer.Points;
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Label name = opponent.NameTextOnBallScreenPosition!;
        Hold(opponent, line[(int)(along * (line.Count - 1))]);
        opponent.ball.ballRigidbody.Velocity = new Vector3(0, 0, 20);
        game.Step(2);

        Assert.True(name.Alpha == 1 || (!mustBeNamed && name.Alpha == 0), $"The name is drawn at {name.Alpha}.");
        if (name.Alpha == 0)
            return;
        Rect shown = OnScreen(name, camera);
        Vector3 ball = camera.WorldToScreen(opponent.ball.Node.Position);
        Assert.InRange(MathF.Max(shown.Min.Y - ball.Y, ball.Y - shown.Max.Y), float.MinValue, 2 * shown.Height + 16);
        Vector2[] path = [.. line.Select(point => camera.WorldToScreen(point).XY)];
        for (int i = 1; i < path.Length; i++)
        {
            Rect piece = Rect.FromCorners(Vector2.Min(path[i - 1], path[i]), Vector2.Max(path[i - 1], path[i]));
            Assert.False(piece.Overlaps(shown), $"The line from {path[i - 1]} to {path[i]} crosses the name at {shown}.");
        }
    }

    [Theory]
    [InlineData(1.2f, 0.3f)]
    [InlineData(-0.2f, 0.6f)]
    [InlineData(0.5f, 1.3f)]
    public void ABallOutOfSightShowsNoNameAtTheEdgeOfTheView(float across, float up)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(withOpponents: true).UntilAiming();
        // Held where it is put, as a ball in flight is: out of sight, no lie or bounds would move it back.
        (PlayerKanrenMatomari opponent, Label name, Camera camera) = PutOpponentsBall(game, across, up, isHeld: true);
        Assert.Equal(0, name.Alpha);

        opponent.ball.Node.Position = camera.ViewportToWorld(new Vector3(0.5f, 0.5f, 40));
        game.Step(2);
        Assert.Equal(1, name.Alpha);
    }

    /// <summary>
    /// The second seaside hole with opponents, from the tee to the cup, watched frame by frame: while a ball holds still on the
    /// screen, as the view settles or a read-out moves by, its name never hops to another side of it and back within a second.
    /// </summary>
    [Fact]
    public void ANameKeepsItsSideWhileItsBallHoldsStill()
    {
        using var game = GameDriver.AtClubhouse().StartPractice(0, 1, withOpponents: true);
        Dictionary<Label, List<(int Frame, (int X, int Y) Side, Vector2 Ball)>> changes = [];
        List<string> hops = [];
        int frame = 0;
        game.RunFrame = world =>
        {
            world.Step();
            frame++;
            if (game.Human.currentCamera?.Node.Get<Camera>() is not { } view)
                return;
            foreach (PlayerKanrenMatomari opponent in game.Hole.playerKanrenArray.Skip(1))
            {
                Label name = opponent.NameTextOnBallScreenPosition!;
                List<(int Frame, (int X, int Y) Side, Vector2 Ball)> seen = changes.TryGetValue(name, out var list)
                    ? list : changes[name] = [];
                if (!name.Node.IsShown || name.Alpha <= 0)
                {
                    seen.Clear();
                    continue;
                }
                Vector2 ball = view.WorldToScreen(opponent.ball.Node.Position).XY;
                Rect shown = OnScreen(name, view);
                (int, int) side = (shown.Min.X > ball.X ? 1 : shown.Max.X < ball.X ? -1 : 0, shown.Centre.Y > ball.Y ? 1 : -1);
                if (seen.Count > 0 && seen[^1].Side == side)
                    continue;
                seen.Add((frame, side, ball));
                if (seen.Count > 2 && seen[^3].Side == side && frame - seen[^2].Frame < Time.FramesPerSecond
                    && Vector2.Distance(seen[^3].Ball, ball) < 3)
                    hops.Add($"{name.Text} at frame {seen[^2].Frame}, back at {frame}");
            }
        };
        while (!game.IsHoleOver && frame < 60 * Time.FramesPerSecond)
        {
            if (game.TryUntil(() => game.IsAiming, 5))
                game.Wait(1).TakeShot();
        }
        Assert.True(hops.Count == 0, string.Join("; ", hops));
    }

    /// <summary>
    /// Holds an opponent's ball at a point, as if it were flying through it, with its name put over it as over a flying ball.
    /// </summary>
    internal static void Hold(PlayerKanrenMatomari opponent, Vector3 point)
    {
        Body body = opponent.ball.ballRigidbody;
        (body.IsKinematic, body.Velocity, opponent.ball.Node.Position) = (false, Vector3.Zero, point);
        opponent.NameTextOnBallScreenPosition!.Node.SetActive(true);
        opponent.UpdatePlayerNameOnBall();
        body.IsKinematic = true;
    }

    private static Rect OnScreen(Label name, Camera camera) => Rect.Around(
        camera.WorldToScreen(name.Node.Position).XY,
        name.Block.Size * name.Node.LocalScale.XY / camera.ScreenUnitAt(name.Node.Position));

    /// <summary>
    /// Puts the first opponent's ball 40 m out along a point of the human's view, given as fractions of it, and lets its
    /// name find its place.
    /// </summary>
    private static (PlayerKanrenMatomari Opponent, Label Name, Camera Camera) PutOpponentsBall(
        GameDriver game, float across, float up, bool isHeld = false)
    {
        PlayerKanrenMatomari opponent = game.Hole.GetPlayerKanren(1);
        Label name = opponent.NameTextOnBallScreenPosition!;
        Camera camera = game.Human.currentCamera!.Node.Require<Camera>();
        opponent.ball.ballRigidbody.IsKinematic = isHeld;
        if (isHeld)
            opponent.ball.ballRigidbody.Velocity = Vector3.Zero;
        opponent.ball.Node.Position = camera.ViewportToWorld(new Vector3(across, up, 40));
        name.Node.SetActive(true);
        game.Step(2);
        return (opponent, name, camera);
    }
}
