namespace Brisomar.Art;

/// <summary>The stances and strokes of a right-handed golfer: +x is away from the target.</summary>
internal static class Swings
{
    private const int Impact = GolferMotions.ImpactFrame;

    /// <summary>The golfer waits over the ball: a breath, a waggle, a look down the line.</summary>
    public static Performance Waiting(Stance stance)
    {
        Posture address = Address(stance);
        Posture breath = address.Shifted(0, 0.003f, 0) with { ChestTurn = address.ChestTurn - Vector3.UnitX };
        Posture glance = breath with { HeadTurn = new Vector3(26, -52, -6) };
        float reach = stance == Stance.Putter ? 0.25f : 1;
        Posture waggle = address.Shifted(0.008f * reach, 0, 0) with
        {
            Grip = address.Grip + new Vector3(0.02f, 0.015f, 0) * reach,
            ShaftAngle = address.ShaftAngle + 10 * reach,
            FaceRoll = 10 * reach,
        };
        var timeline = new Timeline(
            (0, address), (32, breath), (62, address), (74, waggle), (84, address), (93, waggle), (104, address),
            (128, address), (144, glance), (176, glance with { Hips = address.Hips }), (194, address), (225, breath),
                (255, address));
        return new Performance(timeline) { Stance = stance, LoopFrame = 0 };
    }

    public static Performance Stroke(Stance stance) => new(stance == Stance.Putter ? Putt(stance) : FullSwing(stance))
    {
        Stance = stance,
        Signal = (GolferMotions.ShotStarted, 1),
    };

    private static Posture Address(Stance stance)
    {
        (float centre, float forward, float width, float bow) = stance == Stance.Wood ? (0.10f, 0.09f, 0.19f, 33f)
            : stance == Stance.Iron ? (0.06f, 0.03f, 0.165f, 37f)
            : (0.05f, 0.01f, 0.13f, 39f);
        var arm = new ArmPosture(default, new Vector3(0.55f, -0.7f, -0.6f)) { Curl = 0.88f };
        return new Posture
        {
            Hips = new Vector3(centre - 0.015f, -0.042f, forward - 0.05f),
            HipTurn = new Vector3(bow - 9, 0, -2),
            ChestTurn = new Vector3(bow + 2, 0, -8),
            HeadTurn = new Vector3(bow + 1, 0, -3),
            LeftFoot = new FootPosture(new Vector3(centre - width - 0.02f, 0, forward), Yaw: -16),
            RightFoot = new FootPosture(new Vector3(centre + width, 0, forward), Yaw: 6),
            Grip = new Vector3(0.02f, 0.003f, 0),

            // The club waits a little behind the ball, so that the player can see it.
            ShaftAngle = stance == Stance.Putter ? 2 : 4.5f,
        }.WithArms(arm);
    }

    private static Timeline FullSwing(Stance stance)
    {
        Posture address = Address(stance);
        float arc = stance == Stance.Wood ? 1 : 0.9f;
        float bow = address.ChestTurn.X;

        // One row of the swing: the turns of hips and shoulders, the shift of weight, the hands and the club.
        Posture Key(float hips, float shoulders, Vector3 shift, Vector3 hands, float shaft, float roll) => address with
        {
            Hips = address.Hips + shift,
            HipTurn = address.HipTurn with { Y = hips },
            ChestTurn = address.ChestTurn with { Y = shoulders },
            HeadTurn = address.HeadTurn with { Y = Math.Max(shoulders, 0) * 0.2f },
            Grip = hands,
            ShaftAngle = shaft,
            FaceRoll = roll,
        };

        // Through the ball the body rises and arches, the head comes round, and the back foot turns up onto its toes.
        Posture Through(Posture key, float rise, float lean, float look, float heel) => key with
        {
            HipTurn = new Vector3(address.HipTurn.X * (1 - rise), key.HipTurn.Y, lean * 0.25f),
            ChestTurn = new Vector3(float.Lerp(bow, 9, rise), key.ChestTurn.Y, lean),
            HeadTurn = new Vector3(float.Lerp(address.HeadTurn.X, 8, rise * rise), look, -5),
            LeftFoot = address.LeftFoot with { Yaw = -16 - heel * 0.25f },
            RightFoot = address.RightFoot with { Yaw = 6 - heel * 1.1f, Heel = heel },
        };

        // The hands are a little ahead of the ball as it is struck.
        const float ShaftLean = 5;
        Vector3 handsAtImpact = stance.Strike - stance.ClubRotation(ShaftLean, 0) * stance.SweetSpot - stance.Grip;
        Posture top = Key(40, 90 * arc, new(0.035f, 0.004f, 0), new(0.47f, 0.88f * arc, -0.43f), 248 * arc, 85);
        // Coming down the wrists are still cocked: the club head trails high behind the hands, so that the shaft is seen
        // rising from them from behind the golfer as well as face on, rather than pointing down the line at the camera.
        Posture downswing = Key(-24, 24, new(-0.065f, -0.01f, 0), new(0.22f, 0.08f, -0.10f), 145, 70);
        Posture comingDown = Through(downswing, 0.05f, -14, 6, 5) with { ClubYaw = 14 };

        // The finish: the hands high over the lead shoulder, the shaft across behind the neck and the club head out past
        // the far shoulder, as the club wraps round the body rather than carrying on along its plane. On the way there the
        // hands come back over the shoulder first, and the club head then falls round behind it.
        bool wood = stance == Stance.Wood;
        Posture finish = Key(-88, -114, new(-0.15f, 0.034f, 0.035f), new(-0.015f, wood ? 0.73f : 0.77f, -0.53f), -316, -80) with
        {
            ClubYaw = wood ? -17 : -36,
        };
        Posture wrapping = Key(-86, -110, new(-0.148f, 0.033f, 0.033f), new(-0.04f, 0.745f, -0.54f), -318, -82) with
        {
            ClubYaw = 24,
        };
        Posture recoil = finish with
        {
            Grip = finish.Grip + new Vector3(-0.02f, -0.015f, 0.01f),
            ShaftAngle = finish.ShaftAngle + 3,
        };
        return new Timeline(
            (0, address),
            (9, Key(9, 28, new(0.012f, 0, 0), new(0.30f, 0.06f, -0.04f), 42, 28)),
            (16, Key(26, 64 * arc, new(0.03f, 0, 0), new(0.62f, 0.40f, -0.2f), 142, 78)),
            (24, top with { LeftFoot = address.LeftFoot with { Heel = 9 } }),
            (28, Key(24, 91 * arc, new(0.005f, -0.008f, 0), top.Grip + new Vector3(0.02f, -0.01f, 0), 262 * arc, 85)),
            (31, Key(-4, 60, new(-0.04f, -0.018f, 0), new(0.55f, 0.42f, -0.24f), 198, 85)),
            (33, comingDown),
            (Impact, Through(Key(-40, -12, new(-0.085f, 0.004f, 0), handsAtImpact, ShaftLean, 0), 0.08f, -19, 2, 14)),
            (37, Through(Key(-56, -48, new(-0.10f, 0.014f, 0.01f), new(-0.44f, 0.17f, -0.03f), -72, -55), 0.25f, -20, -8, 28)),
            (40, Through(Key(-72, -80, new(-0.125f, 0.024f, 0.02f), new(-0.58f, 0.60f, -0.28f), -158, -85), 0.6f, -15, -42, 48)),
            (45, Through(Key(-84, -106, new(-0.145f, 0.032f, 0.03f), new(-0.35f, 0.84f, -0.61f), -256 * arc, -85), 0.92f, -9, -72,
                64)),
            (49, Through(wrapping, 0.97f, -8, -84, 68)),
            (53, Through(finish, 1, -7, -88, 70)),
            (75, Through(recoil, 1, -4, -90, 68)));
    }

    private static Timeline Putt(Stance stance)
    {
        Posture address = Address(stance);

        // Shoulders, arms and putter rock as one pendulum. It swings on a gentle arc, coming inside the line at either end
        // with the face opening and closing on it, which shows the stroke from behind the golfer as well as face on.
        Posture Rocked(float degrees, float look = 0) => address with
        {
            ChestTurn = address.ChestTurn + new Vector3(0, degrees * 0.6f, degrees * 0.35f),
            HeadTurn = address.HeadTurn with { Y = look },
            Grip = new Vector3(Maths.SinDegrees(degrees), 1 - Maths.CosDegrees(degrees), -1.2f * (1 - Maths.CosDegrees(degrees)))
                * 0.42f,
            ShaftAngle = degrees,
            FaceRoll = degrees * 0.5f,
        };

        // Once the stroke has been held, the golfer straightens a little to watch the ball roll.
        Posture held = Rocked(-28, -8);
        Posture watching = Rocked(-26, -50) with
        {
            ChestTurn = held.ChestTurn - new Vector3(9, 0, 0),
            HeadTurn = new Vector3(address.HeadTurn.X - 14, -50, address.HeadTurn.Z),
            Grip = held.Grip + new Vector3(0, 0.05f, 0),
        };
        return new Timeline(
            (0, address), (5, address), (24, Rocked(26)), (Impact, Rocked(0)), (46, Rocked(-28)), (54, held), (76, watching));
    }
}
