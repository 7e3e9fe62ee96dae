namespace Brisomar.Tests;

/// <summary>
/// Flies every rig over every lie of every hole and looks for a camera in the ground, or with the ground or a tree between
/// it and what it films.
/// </summary>
public sealed class RigClearanceTests
{
    private const float LeastClearance = 0.2f;

    /// <summary>A ball lies on the ground, so the ground may come this near it along a sight.</summary>
    private const float BallClearance = 0.35f;

    private static readonly LayerMask Blockers = Layers.Ground | Layers.Obstacle;

    public static TheoryData<int> Courses => [0, 1];

    [Theory]
    [MemberData(nameof(Courses))]
    public void NoRigStandsInTheGroundOrBehindAHillOrATreeOnAnyLie(int course) => EveryHole.Check(course, (game, hole, faults) =>
    {
        game.StartPractice(course, hole).UntilAiming();
        HoleModel model = HoleModel.Of(HoleCatalog.Get(course, hole));
        foreach ((string lie, Vector3? place) in Lies(model))
        {
            if (place is not { } point)
                continue;
            if (lie != "tee")
                Lay(game, point);
            FlyEveryRig(game, $"{EveryHole.Name(course, hole)} {lie}", faults);
        }
    });

    [Fact]
    public void ATreeBehindTheBallPullsTheCameraInAndOneBesideItMovesItAway()
    {
        using var game = GameDriver.Stage(scene =>
        {
            Node ground = scene.Add("Ground");
            (ground.Layer, ground.Position) = (Layers.Ground, Vector3.Down * 0.5f);
            ground.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
            scene.Add("Wood").Add(new SightBlockers
            {
                trees = [new Tree(TreeKind.Oak, new Vector3(0, 0, -4), 12, 0, 0),
                    new Tree(TreeKind.Pine, new Vector3(9, 0, 0), 14, 0, 0)],
            });
        });
        SightBlockers blockers = SightBlockers.Current!;

        Vector3 behind = Sightline.Clear(new Vector3(0, 1.5f, -6), Vector3.Zero);
        Assert.Null(blockers.FirstBetween(Vector3.Zero, behind));
        Assert.InRange(behind.Z, -3.6f, -1.7f);

        // Nothing stands between the eye and the ball here, but a trunk at the eye's elbow would fill the frame.
        Vector3 beside = Sightline.Clear(new Vector3(7.5f, 1.5f, 0), Vector3.Zero, mayTurn: true);
        Assert.False(blockers.Crowds(beside));
        Assert.False(Sightline.IsHidden(beside, Vector3.Zero));
        Assert.Equal(new Vector3(0, 1.5f, 6), Sightline.Clear(new Vector3(0, 1.5f, 6), Vector3.Zero));
    }

    /// <summary>The tee, and a fairway, rough, bunker, trouble and green lie along the hole where it has one.</summary>
    private static IEnumerable<(string Lie, Vector3? Place)> Lies(HoleModel model)
    {
        yield return ("tee", model.Tee);
        yield return ("fairway", Find(model, Surface.Fairway, 0.55f));
        yield return ("rough", Find(model, Surface.Rough, 0.6f));
        yield return ("bunker", Find(model, Surface.Bunker, 0.8f));
        yield return ("trouble", UnderTheTrees(model));
        yield return ("green", Find(model, Surface.Green, 0.97f));
    }

    /// <summary>
    /// The first spot of a surface from a share of the way along the hole, searching on and then out to the sides.
    /// </summary>
    private static Vector3? Find(HoleModel model, Surface surface, float share)
    {
        for (int step = 0; step < 40; step++)
        {
            float along = Math.Clamp(share + (step % 2 == 0 ? 1 : -1) * (step / 2) * 0.02f, 0.05f, 1);
            Vector3 centre = HoleRoutes.Along(model, along);
            Vector3 ahead = (HoleRoutes.Along(model, Math.Min(along + 0.02f, 1)) - centre).Flat.Normalized;
            Vector3 across = Vector3.Cross(Vector3.Up, ahead == Vector3.Zero ? Vector3.Forward : ahead);
            for (float side = 0; side <= 48; side += 4)
            {
                foreach (float sign in new[] { 1f, -1f })
                {
                    Vector2 point = (centre + across * side * sign).XZ;
                    if (model.GroundAt(point).Surface == surface && model.GroundAt(point).Position.Y > 0.2f)
                        return model.OnGround(point);
                }
            }
        }
        return null;
    }

    /// <summary>Beside the trunk, on the side of play, of the tree in bounds nearest to the middle of the hole.</summary>
    internal static Vector3? UnderTheTrees(HoleModel model)
    {
        Vector3 middle = HoleRoutes.Along(model, 0.5f);
        if (model.Trees.Where(tree => tree.Outside < -2).OrderBy(tree => (tree.Foot - middle).Flat.Length()).FirstOrDefault()
            is not { Height: > 0 } tree)
        {
            return null;
        }
        return model.OnGround((tree.Foot + (middle - tree.Foot).Flat.Normalized * 1.6f).XZ);
    }

    internal static void Lay(GameDriver game, Vector3 point)
    {
        Assert.True(Physics.Raycast(point + Vector3.Up * 50, Vector3.Down, out RayHit hit, 100, Layers.Ground));
        PlayerKanrenMatomari human = game.Human;
        human.ball.MoveTo(hit.Point + Vector3.Up * human.ball.Radius);
        human.ball.ChangeGround(hit.Node.Get<Ground>());
        human.IdlePlayer();
        human.IsAddressKaraBallTomarumadeNojoutai = false;
        DependencyProc.Instance.IdleNextPlayer(null, human);
        game.Until(() => game.IsAiming).UntilSteady(() => game.Hole.mPlayerCamera.Node.Position);
    }

    /// <summary>Metres ahead of the ball along its way, which rises as a shot leaves, that the aiming view keeps in sight.
    /// </summary>
    private static readonly float[] WayOut = [0, 3, 6, 10, 15];

    /// <summary>How near the eye a tree stands that would fill the aiming view.</summary>
    private const float FillingReach = 12;

    // A tree near the eye that hides the ball or the first of its way must be one that the view sees through.
    private static void CheckWayOut(PlayerCamera view, Vector3 ball, string where, List<string> faults)
    {
        Vector3 eye = view.Node.Position;
        Vector3 ahead = PlayerCamera.GetForward().Flat.Normalized;
        foreach (float metres in WayOut)
        {
            Vector3 point = ball + Vector3.Up * 0.15f + (ahead + Vector3.Up * 0.3f) * metres;
            if (SightBlockers.Current!.FirstBetween(eye, point) is not { } along || along > FillingReach)
                continue;
            Vector3 met = eye + (point - eye).Normalized * along;
            if (!view.SeenThrough.Any(tree => (tree.Foot - met).Flat.Length() <= tree.Spread))
                faults.Add($"{where}: a tree {along:0.0} m from the aiming view at {eye} hides the way {metres} m out");
        }
    }

    private static void FlyEveryRig(GameDriver game, string where, List<string> faults)
    {
        PlayerKanrenMatomari human = game.Human;
        Vector3 ball = human.ball.Node.Position;
        Vector3 chest = human.player.Node.Position + Vector3.Up * 1.1f;
        Vector3 cup = game.Hole.GoalPosition;

        Check("aiming view", game.Hole.mPlayerCamera.Node.Position, ball);
        CheckWayOut(game.Hole.mPlayerCamera, ball, where, faults);
        foreach (float ratio in new[] { 0.5f, 1f })
        {
            game.SlideCameraGauge(ratio);
            CheckClear($"aiming view at {ratio:0.0}", game.Hole.mPlayerCamera.Node.Position);
        }
        game.SlideCameraGauge(0);

        BallCamera chase = human.player.ballCamera;
        chase.Node.SetActive(true);
        (chase.Target, chase.Owner, chase.MoveDirection) = (human.ball.Node, human, cup - ball);
        game.UntilSteady(() => chase.Node.Position);
        Check("ball camera", chase.Node.Position, ball);
        chase.Reset_();
        chase.Node.SetActive(false);

        GameEndCamera reaction = human.player.gameEndCamera;
        reaction.SetActive(true);
        reaction.ShowCause(human.player.Node, ball + (cup - ball).Flat.Normalized * 40);
        Check("penalty view", reaction.Node.Position, chest);
        reaction.mTarget = human.player.Node;
        foreach (int entry in new[] { 1, 4, 8, 11 })
        {
            GameEndCameraSettingTable.Instance.SetCameraOffset(entry, reaction);
            reaction.InnerUpdate();
            Check($"reaction {entry}", reaction.Node.Position, chest);
        }
        reaction.mTarget = null;
        reaction.SetActive(false);

        void Check(string rig, Vector3 eye, Vector3 subject)
        {
            CheckClear(rig, eye);
            float reach = Vector3.Distance(eye, subject) - BallClearance;
            if (Physics.Raycast(eye, subject - eye, out RayHit hit, reach, Blockers)
                || Physics.Raycast(subject + Vector3.Up * 0.05f, eye - subject, out hit, reach, Blockers))
            {
                faults.Add($"{where}: {rig} has {hit.Node.Name} between it at {eye} and its subject at {subject}");
            }
        }

        void CheckClear(string rig, Vector3 eye)
        {
            if (Sightline.Clearance(eye) < LeastClearance)
                faults.Add($"{where}: {rig} is in the ground");
            if (SightBlockers.Current!.IsInside(eye))
                faults.Add($"{where}: {rig} is inside a tree");
        }
    }
}
