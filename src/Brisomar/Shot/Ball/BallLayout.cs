namespace Brisomar.Shot;

/// <summary>The template of a golfer's ball.</summary>
public static class BallLayout
{
    /// <summary>The trail of each golfer of a hole, the human's first.</summary>
    public static Texture[] TrailTextures =>
        [AimArt.Streak(Palette.Sun), AimArt.Streak(Palette.Coral), AimArt.Streak(Palette.Sea)];

    public static Node Create()
    {
        Node ball = CreateRoot(out Body body, out SphereCollider collider);
        Node model = ball.AddChild(BallArt.CreateBall("ball_00", collider.Radius));

        // After the aim's line, which starts at the ball and would otherwise lie over it.
        model.Require<MeshRenderer>().Material.Queue = AimArt.TargetQueue;
        DistantBall enlarged = model.Add(new DistantBall(model.Require<MeshRenderer>().Mesh));
        Ball motion = ball.Add(new Ball
        {
            ballRigidbody = body,
            Collider = collider,
            Model = model,
            Shadow = RoundShadow.AddTo(ball, "Shadow", diameter: 0.11f).Node,
            Trail = ball.Add(new TrailRenderer
            {
                Enabled = false,
                StartWidth = 0.33f,
                EndWidth = 0.12f,
                MinScreenWidth = 3,
                MaxScreenWidth = 12,
                EndColor = Color.White.WithAlpha(0),
            }),
            effetTemplates = BallEffects.Templates,
        });
        model.Add(new RestMarker(motion));
        enlarged.IsSeenBy = motion.Trail.IsSeenBy = camera => !motion.IsLooseIn(camera);
        foreach (MeshRenderer part in model.GetAllInTree<MeshRenderer>(includeHidden: true))
            part.IsSeenBy = camera => !motion.IsHiddenIn(camera);
        return ball;
    }

    /// <summary>A ball's node with only what it needs to move.</summary>
    public static Node CreateRoot(out Body body, out SphereCollider collider)
    {
        var ball = new Node("Ball") { Tag = BallMotion.Tag };
        body = ball.Add(new Body { Mass = BallMotion.Mass });
        collider = ball.AddChild("Collider").Add(new SphereCollider { Radius = BallMotion.DefaultRadius });
        return ball;
    }
}
