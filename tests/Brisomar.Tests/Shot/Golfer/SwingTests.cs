/*
 * Steps a golfer through strokes frame by frame and measures the pose against the ball, the body,
 * the target line and the ground. The swing tests share one path: build a GolferBench, change the
 * idle motion to suit the club, step 75 frames to reach the address, call Swing, then step on
 * while measuring. Points are mostly turned into the space of the grip, the chest or the golfer
 * before they are compared. The last two tests leave the swing aside and check feet and shadows
 * against the ground.
 */
namespace Brisomar.Tests;

public class SwingTests
{
    /// <summary>
    /// The third value doubles as a key: the tests pick the stance whose BallDistance equals it
    /// exactly. A row with a distance no stance has makes Array.Find return null, and the test
    /// fails at the first use of the stance.
    /// </summary>
    public static TheoryData<Player.Gender, Club.Type, float> Strokes => new()
    {
        { Player.Gender.Man, Club.Type.Wood5, 1.12f },
        { Player.Gender.Man, Club.Type.Iron3, 0.88f },
        { Player.Gender.Man, Club.Type.Patter, 0.58f },
        { Player.Gender.Girl, Club.Type.Wood1, 1.12f },
        { Player.Gender.Girl, Club.Type.Ironsw, 0.88f },
        { Player.Gender.Girl, Club.Type.Patter, 0.58f },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void TheClubMeetsTheBallAtImpactWithBothHandsOnTheGrip(Player.Gender gender, Club.Type club, float ballDistance)
    {
        using var bench = new GolferBench(gender);
        Stance stance = Array.Find([Stance.Wood, Stance.Iron, Stance.Putter], stance => stance.BallDistance == ballDistance)!;
        // The centre of a ball resting on the ground: one radius up, and out along world +x by the
        // stance's distance.
        var ball = new Vector3(ballDistance, BallMotion.DefaultRadius, 0);
        Node grip = bench.Golfer.GetClubHand();
        bench.Golfer.ChangeIdleMotion(club);
        bench.Game.Step(75);
        // Taken only after the 75 frames, so the comparison at the end is with the address the
        // swing started from.
        string address = bench.State;

        bench.Swing();
        for (int frame = 1; frame <= 80; frame++)
        {
            bench.Game.Step();
            foreach (string side in (string[])["R", "L"])
            {
                // Climbs from the grip to the animator above it and searches down from there.
                // Single throws if the hand is missing or its name occurs twice.
                Node hand = grip.GetInParents<Animator>()!.Node.Tree().Single(node => node.Name == "te" + side);
                // Carries the fist from the hand's space through the world into the grip's, where
                // the shaft lies along y. The fist must then be within 1 cm of the shaft's axis
                // and between 1 cm below and 10 cm above the grip's origin.
                Vector3 fist = grip.ToLocalPoint(hand.ToWorldPoint(Figure.Fist(side == "R" ? Joints.Right : Joints.Left)));
                Assert.True(fist.Flat.Length() < 0.01f && fist.Y is > -0.01f and < 0.1f,
                    $"Hand {side} is at {fist} on frame {frame}.");
            }

            Node neck = bench.Golfer.GetAnimators()[0].GetBone(HumanBone.Head);
            Vector3 head = grip.ToLocalPoint(neck.ToWorldPoint(new Vector3(0, 0.165f, 0)));
            // Clamping the head's height to the shaft's extent gives the nearest point of the
            // shaft. A head at (0.2, 0.5, 0) is measured from (0, 0.12, 0), the top end, which
            // gives about 0.43 m.
            float clearance = Vector3.Distance(head, Vector3.Up * Math.Clamp(head.Y, -stance.ShaftLength, 0.12f));
            Assert.True(clearance > 0.19f, $"The shaft is {clearance} m from the middle of the head on frame {frame}.");
            // The ball stays a fixed point here, so only the frame of impact can be held to it:
            // the sweet spot must come within 3 cm of its centre.
            if (frame == GolferMotions.ImpactFrame)
                Assert.InRange(Vector3.Distance(grip.ToWorldPoint(stance.SweetSpot), ball), 0, 0.03f);
        }

        // Stopping the shot must restore the address within a single frame, and exactly, since the
        // states are compared as strings.
        bench.Golfer.StopShot();
        bench.Game.Step();
        Assert.Equal(address, bench.State);
    }

    [Theory]
    [MemberData(nameof(Strokes))]
    public void TheClubKeepsClearOfTheBodyOnEveryFrameOfTheStroke(Player.Gender gender, Club.Type club, float ballDistance)
    {
        // Clearance demanded beyond each volume's own radius, in metres.
        const float Margin = 0.02f;
        using var bench = new GolferBench(gender);
        Stance stance = Array.Find([Stance.Wood, Stance.Iron, Stance.Putter], stance => stance.BallDistance == ballDistance)!;
        Figure figure = gender == Player.Gender.Man ? Figure.Man : Figure.Girl;
        Animator animator = bench.Golfer.GetAnimators()[0];
        bench.Golfer.ChangeIdleMotion(club);
        bench.Game.Step(75);

        // Rough volumes of the body, each a bone's segment with a radius; the hands and forearms hold the club, so they are left
        // out.
        float trunk = figure.IsGirl ? 0.075f : 0.085f;
        // Both ends of a segment belong to the same bone, so a volume moves rigidly with it. The
        // name is used only in the failure message.
        List<(string Name, int Bone, Vector3 From, Vector3 To, float Radius)> volumes =
        [
            ("head", Joints.Head, new(0, 0.12f, 0.01f), new(0, 0.2f, -0.01f), 0.13f),
            ("neck", Joints.Neck, Vector3.Zero, new(0, 0.08f, 0), 0.045f),
        ];
        if (figure.IsGirl)
        {
            // Her ponytail: tied at the back of the head, and carried by the hair's own bone below.
            bench.Model.ChangeHair(1, 0);
            volumes.Add(("tie of the ponytail", Joints.Head, new(0, 0.08f, -0.14f), new(0.06f, -0.03f, -0.24f), 0.05f));
            volumes.Add(("ponytail", Joints.Hair, new(0.09f, -0.10f, -0.22f), new(0.24f, -0.31f, -0.14f), 0.05f));
        }
        // The side is also a factor on x, so one set of offsets serves both halves of the body.
        foreach (int side in Joints.Sides)
        {
            string name = side == Joints.Right ? "right" : "left";
            volumes.Add(($"{name} of the trunk", Joints.Hips, new(0.05f * side, -0.02f, 0), new(0.06f * side, 0.2f, 0), trunk));
            volumes.Add(($"{name} of the chest", Joints.Chest, new(0.06f * side, 0, 0), new(0.05f * side, 0.13f, 0), trunk));
            // Shares the chest's bone but sits 2.5 cm further back, because the chest's +z points
            // out of its front.
            volumes.Add(($"{name} shoulder blade", Joints.Chest, new(0.06f * side, 0, -0.025f), new(0.06f * side, 0.14f, -0.025f),
                trunk));
            // The bone's origin is the hip and the leg hangs along -y, so the far end is minus the
            // difference between hip and knee height. The shin below is built the same way from
            // knee to ankle.
            volumes.Add(($"{name} thigh", Joints.Thigh(side), Vector3.Zero, new(0, -Figure.HipHeight + Figure.KneeHeight, 0),
                0.065f));
            volumes.Add(($"{name} shin", Joints.Shin(side), Vector3.Zero, new(0, -Figure.KneeHeight + Figure.AnkleHeight, 0),
                0.045f));
            // Stops at 85% of the upper arm, short of the elbow, because the forearm beyond it is
            // left out.
            volumes.Add(($"{name} upper arm", Joints.UpperArm(side), Vector3.Zero, new(0, -Figure.UpperArmLength * 0.85f, 0),
                0.04f * figure.LimbScale));
        }

        // Round the middle of the face, in the head's own space: +x runs back from the face, z from heel to toe.
        float depth = stance == Stance.Wood ? 0.1f : 0.06f;
        // Two depths, two heights and three places from heel to toe give 12 points. Each is later
        // turned by the conjugate of the stance's lie, which takes it from the face's space to the
        // club's, and is then offset from the sweet spot.
        Vector3[] head =
        [
            .. from x in (float[])[0, depth] from y in (float[])[-0.02f, 0.02f] from z in (float[])[-0.05f, 0, 0.05f]
            select new Vector3(x, y, z),
        ];

        bench.Swing();
        for (int frame = 1; frame <= 80; frame++)
        {
            bench.Game.Step();
            // Read again after each step, so that the club and the volumes are compared in the
            // same frame.
            Pose pose = animator.Pose;
            Vector3 At(int bone, Vector3 local) => pose.Position(bone) + pose.Rotation(bone) * local;

            // The shaft from the end of the grip to the head, and the head itself: its face, its back, toe and heel.
            Vector3[] shaft =
            [
                .. Enumerable.Range(0, 41).Select(step =>
                    At(Joints.Club, Vector3.Up * float.Lerp(0.1f, -stance.ShaftLength, step / 40f))),
                .. head.Select(corner => At(Joints.Club, stance.SweetSpot + Quaternion.Conjugate(stance.Lie) * corner)),
            ];
            foreach ((string name, int bone, Vector3 from, Vector3 to, float radius) in volumes)
            {
                (Vector3 start, Vector3 end) = (At(bone, from), At(bone, to));
                // The shaft is tested at 41 points rather than as a line. One of 0.9 m, with the
                // 0.1 m above the grip's origin, would be sampled every 2.5 cm.
                float nearest = shaft.Min(point => DistanceToSegment(point, start, end));
                Assert.True(nearest > radius + Margin,
                    $"On frame {frame} the club comes within {nearest - radius:0.000} m of the {name}.");
            }
        }
    }

    [Theory]
    [InlineData(Player.Gender.Man, Club.Type.Wood1)]
    [InlineData(Player.Gender.Girl, Club.Type.Wood1)]
    [InlineData(Player.Gender.Man, Club.Type.Iron7)]
    public void AFullSwingFinishesWithTheHandsOverTheLeadShoulderAndTheClubBehindTheHead(Player.Gender gender, Club.Type club)
    {
        using var bench = new GolferBench(gender);
        Stance stance = club == Club.Type.Wood1 ? Stance.Wood : Stance.Iron;
        Animator animator = bench.Golfer.GetAnimators()[0];
        bench.Golfer.ChangeIdleMotion(club);
        bench.Game.Step(75);
        bench.Swing();
        // Only the last of these frames is measured: the pose the swing ends in, not the way
        // there.
        bench.Game.Step(80);

        // In the chest's own space: +x toward the trailing shoulder, +y up the spine, +z out of the chest.
        Pose pose = animator.Pose;
        // The conjugate of a unit rotation is its inverse, so Local undoes the chest's position
        // and rotation, and the limits below hold whichever way the golfer has turned.
        Quaternion chest = Quaternion.Conjugate(pose.Rotation(Joints.Chest));
        Vector3 Local(Vector3 point) => chest * (point - pose.Position(Joints.Chest));
        Vector3 hands = Local(pose.Position(Joints.Club));
        Vector3 head = Local(pose.Position(Joints.Club) + pose.Rotation(Joints.Club) * stance.SweetSpot);
        Vector3 leadShoulder = Local(pose.Position(Joints.UpperArm(Joints.Left)));
        Vector3 trailShoulder = Local(pose.Position(Joints.UpperArm(Joints.Right)));

        // Negative x is the lead side, because +x runs toward the trailing shoulder.
        Assert.True(hands.X < 0 && hands.Y > leadShoulder.Y + 0.12f, $"The hands finish at {hands}, not over the lead shoulder.");
        Assert.True(head.X > trailShoulder.X + 0.05f && head.Z < -0.4f,
            $"The club head finishes at {head}, not out behind the trailing shoulder.");

        // Where the shaft crosses the line of the spine, it is behind the neck.
        Vector3 crossing = Vector3.Lerp(hands, head, -hands.X / (head.X - hands.X));
        // The crossing is the point of the shaft where x is zero. With the hands at x = -0.1 and
        // the head at 0.3, it lies 0.1 / 0.4, a quarter of the way along. The assertions above
        // come first because they put the two on opposite sides of the spine.
        Assert.True(crossing.Z < -0.15f && crossing.Y > 0.1f, $"The shaft crosses the spine at {crossing}.");
    }

    [Theory]
    [InlineData(Player.Gender.Man, Club.Type.Wood1)]
    [InlineData(Player.Gender.Girl, Club.Type.Iron7)]
    public void OnTheWayDownTheClubHeadTrailsHighBehindTheHands(Player.Gender gender, Club.Type club)
    {
        // Halfway down, with the hands at the hip: seen from behind the golfer, a shaft that lay along the line of play
        // would point at the camera, its head a blob over the hands.
        const int HandsAtTheHip = 33;
        using var bench = new GolferBench(gender);
        Stance stance = club == Club.Type.Wood1 ? Stance.Wood : Stance.Iron;
        Node grip = bench.Golfer.GetClubHand();
        bench.Golfer.ChangeIdleMotion(club);
        bench.Game.Step(75);
        bench.Swing();
        bench.Game.Step(HandsAtTheHip);

        // The golfer's +z points down the line to the target.
        Vector3 hands = bench.Golfer.Node.ToLocalPoint(grip.Position);
        Vector3 head = bench.Golfer.Node.ToLocalPoint(grip.ToWorldPoint(stance.SweetSpot));
        Vector3 shaft = head - hands;
        // Measured from straight back along the line: a shaft pointing directly away from the
        // target gives 0°, an upright one 90°.
        float offTheLine = Vector3.Angle(shaft, -Vector3.Forward);
        Assert.True(offTheLine > 40, $"The shaft is {offTheLine:0}° off the line of play, from {hands} to {head}.");
        Assert.True(head.Y > hands.Y + 0.45f && head.Z < hands.Z, $"The club head is at {head}, the hands at {hands}.");
    }

    [Theory]
    [InlineData(Player.Gender.Man)]
    [InlineData(Player.Gender.Girl)]
    public void ThePutterSwingsWellBackAndThroughAndHoldsItsFinish(Player.Gender gender)
    {
        using var bench = new GolferBench(gender);
        Node grip = bench.Golfer.GetClubHand();
        bench.Golfer.ChangeIdleMotion(Club.Type.Patter);
        bench.Game.Step(75);
        bench.Swing();

        // The golfer's +z points down the line to the target.
        List<float> alongTheLine = [];
        for (int frame = 1; frame <= 80; frame++)
        {
            bench.Game.Step();
            alongTheLine.Add(bench.Golfer.Node.ToLocalPoint(grip.ToWorldPoint(Stance.Putter.SweetSpot)).Z);
        }

        // Negative z is the backswing and positive z the follow-through, so the putter must travel
        // 35 to 60 cm each way.
        Assert.InRange(alongTheLine.Min(), -0.6f, -0.35f);
        Assert.InRange(alongTheLine.Max(), 0.35f, 0.6f);
        // The last frame must still be at least 30 cm through, which fails if the putter drifts
        // back to the ball.
        Assert.InRange(alongTheLine[^1], 0.3f, 0.6f);
    }

    /// <summary>
    /// Projects the point onto the segment and clamps to its ends. From (0, 0, 0) to (0, 2, 0), the
    /// point (1, 3, 0) gives t = 6 / 4, clamped to 1, and a distance of about 1.41. The ends must
    /// differ, as the squared length is the divisor.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        Vector3 along = end - start;
        float t = Math.Clamp(Vector3.Dot(point - start, along) / Vector3.Dot(along, along), 0, 1);
        return Vector3.Distance(point, start + along * t);
    }

    [Theory]
    [InlineData(Player.Gender.Man)]
    [InlineData(Player.Gender.Girl)]
    public void FeetLieOnASlopeAndTheShadowLiesBetweenThem(Player.Gender gender)
    {
        using var bench = new GolferBench(gender, slopeDegrees: 8);
        InverseKinematics legs = bench.Model.Node.GetInTree<InverseKinematics>()!;
        legs.ikActive = true;
        bench.Golfer.ChangeIdleMotion(Club.Type.Iron7);
        bench.Game.Step(2);

        Vector3 normal = bench.Ground.Up;
        foreach (HumanBone side in (HumanBone[])[HumanBone.LeftFoot, HumanBone.RightFoot])
        {
            Node foot = legs.Node.Require<Animator>().GetBone(side);
            // The dot product with the normal is the height over a sloping plane through the
            // origin, so the ankle is measured square to the slope and not straight up.
            Assert.Equal(Figure.AnkleHeight, Vector3.Dot(foot.Position, normal), 0.005);
            Assert.Equal(0, Vector3.Dot(legs.GetHeelToToe(foot), normal), 0.01);
            // Lying flat is not enough: the toes must also point along +x, the side on which the
            // ball is addressed.
            Assert.True(legs.GetHeelToToe(foot).X > 0.9f);
        }

        Node shadow = bench.Golfer.Node.Child(GolferTemplate.ShadowName);
        Assert.InRange(Vector2.Distance(shadow.Position.XZ, bench.Model.GetShadowPosition().XZ), 0, 0.001f);
        Assert.InRange(Vector3.Angle(shadow.Up, normal), 0, 0.1f);

        // With no ground beneath, the shadow must stop being drawn, while the model still reports
        // a shadow position at ankle height.
        bench.Ground.SetActive(false);
        bench.Game.Step();
        Assert.False(shadow.GetInTree<MeshRenderer>()!.Enabled);
        Assert.Equal(Figure.AnkleHeight, bench.Model.GetShadowPosition().Y, 0.005);
    }

    [Fact]
    public void TheBallsShadowStaysOnTheGroundBelowItInFlight()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice().TakeShot();
        Ball ball = game.Human.ball;
        // The ray starts 1 m above the ball so that it also meets ground the ball is touching.
        // Finding no ground counts as height 0, which keeps the wait below from ending early.
        float Height() => Physics.Raycast(ball.Node.Position + Vector3.Up, Vector3.Down, out RayHit ground, mask: Layers.Ground)
            ? ball.Node.Position.Y - ground.Point.Y
            : 0;
        game.Until(() => Height() > 10, 5);
        game.Step();

        Node shadow = ball.Shadow;
        Assert.True(shadow.GetInTree<MeshRenderer>()!.Enabled);
        Assert.InRange(Vector2.Distance(shadow.Position.XZ, ball.Node.Position.XZ), 0, 0.01f);
        // The shadow's drop below the ball must match the height measured by the ray to within 1
        // cm.
        Assert.InRange(ball.Node.Position.Y - shadow.Position.Y, Height() - 0.01f, Height() + 0.01f);
    }
}
