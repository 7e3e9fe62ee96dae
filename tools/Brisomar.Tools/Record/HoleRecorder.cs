namespace Brisomar.Tools;

/// <summary>Plays one hole over and over, until a story has come true stroke by stroke.</summary>
internal sealed class HoleRecorder
{
    private const int MaxWindLevel = 5;
    private const int AttemptsPerStory = 5;
    private const int MaxAttempts = 120;
    private const int TargetsPerStroke = 4;
    private const int SpotsPerTarget = 200;

    /// <summary>A stroke is kept only if a force that differs in its last digits ends within this many metres of it.</summary>
    private const float Steadiness = 0.015f;

    /// <summary>A stroke may miss its target by a metre and this part of its length.</summary>
    private const float Accuracy = 0.06f;

    /// <summary>Two recordings of one score differ by at least this many metres in where some stroke ends.</summary>
    private const float VariantGap = 3;

    /// <summary>How far to either side of the line a missed putt may roll past the cup or die short of it, in degrees.</summary>
    private const float PuttMissSpread = 30;

    /// <summary>The part of missed putts that stop short of the cup; the others run past it.</summary>
    private const float ShortPutts = 0.35f;

    /// <summary>A putt that stops short of the cup leaves at most this part of the way to it.</summary>
    private const float ShortMissLeft = 0.3f;

    private static readonly LayerMask Cover = Layers.Ground | Layers.WaterHazard | Layers.Obstacle;

    private readonly HoleDescription hole;
    private readonly PracticeBall ball;
    private readonly Caddie caddie;
    private readonly Dictionary<int, List<HoleReplayParams>> recorded = [];

    public HoleRecorder(HoleDescription hole)
    {
        this.hole = hole;
        ball = PracticeBall.On(hole);
        caddie = new Caddie(ball);
    }

    /// <summary>
    /// Plays a recording. The variants of a score are played in order, each unlike those before it, so that one is the
    /// same whether it is recorded alone or with the others.
    /// </summary>
    public HoleReplayParams Record(Recording recording)
    {
        if (!recorded.TryGetValue(recording.Score, out List<HoleReplayParams>? variants))
            recorded[recording.Score] = variants = [];
        while (variants.Count <= recording.Variant)
            variants.Add(Play(recording with { Variant = variants.Count }, variants));
        return variants[recording.Variant];
    }

    private HoleReplayParams Play(Recording recording, List<HoleReplayParams> others)
    {
        Rng.Seed(recording.Seed);
        for (int attempt = 0; attempt < MaxAttempts; attempt++)
        {
            // Not every story fits every hole: one without a bunker moves on to the next story.
            Intent[] story = Stories.Tell(hole.Par, recording.Score, recording.Variant + attempt / AttemptsPerStory);
            ball.Weather.Blow(Rng.Range(0, WindManager.DirectionCount), Rng.Range(0, MaxWindLevel + 1));
            if (TryPlay(story) is not { } shots
                || !others.TrueForAll(other => DiffersVisibly(shots, other.ShotReplayParamsContainer)))
                continue;
            return new HoleReplayParams
            {
                ShotReplayParamsContainer = shots,
                WindDirectionIndex = ball.Weather.WindDirectionIndex,
                WindSpeedLevel = ball.Weather.WindSpeedLevel,
            };
        }

        throw new InvalidOperationException($"No way was found to play {recording.Name}.");
    }

    /// <summary>Whether some stroke of one recording ends well away from where the same stroke of another does.</summary>
    private static bool DiffersVisibly(List<ShotReplayParams> shots, List<ShotReplayParams> other) =>
        shots.Zip(other).SkipLast(1).Any(pair =>
            Vector3.Distance(pair.First.BallStopPosition, pair.Second.BallStopPosition) >= VariantGap);

    private static Vector3 Scatter(float nearest, float farthest) =>
        Quaternion.Euler(0, Rng.Range(0f, 360), 0) * Vector3.Forward * Rng.Range(nearest, farthest);

    private static ShotReplayParams ToRecord(Stroke stroke, Lie end, Intent intent) => new()
    {
        PlayerEulerAngles = Vector3.Up * stroke.Yaw,
        Force = stroke.Force,
        DummyForce = Vector3.PositiveInfinity,
        TimeBetweenDummyShotAndIntentionShot = ShotReplayParams.NoDelay,
        Spin = stroke.Spin,
        ShotPowerRate = stroke.Rate,
        MeetLevel = intent.Meet,
        UseClubType = stroke.Club,
        ClubPower = stroke.ClubRate,
        BallStopPosition = end.Position,
        BallStopGroundType = intent.IsHoled ? Ground.Type.Green : end.Type,
        BallStopGroundObjectName = intent.IsHoled ? Scenes.FindTagged("CupCollider")?.Name : end.Ground?.Node.Name,
    };

    private List<ShotReplayParams>? TryPlay(Intent[] story)
    {
        List<ShotReplayParams> shots = [];
        Vector2[] line = hole.OtherLine.Length > 0 && Rng.Value < 0.5f ? [hole.Tee, .. hole.OtherLine, hole.Cup] : hole.Line;
        Lie lie = ball.OnPeg;
        foreach (Intent intent in story)
        {
            if (Search(lie, intent, line) is not var (stroke, end))
                return null;
            shots.Add(ToRecord(stroke, end, intent));
            lie = end;
        }
        return shots;
    }

    private (Stroke Stroke, Lie End)? Search(Lie lie, Intent intent, Vector2[] line)
    {
        for (int i = 0; i < TargetsPerStroke && PickTarget(lie, intent, line) is { } target; i++)
        {
            var spin = new Vector2(Rng.Range(-0.4f, 0.4f), Rng.Range(-0.2f, intent.IsPositional ? 0.3f : 0.8f));
            foreach ((Stroke stroke, StrokeResult result) in caddie.Tries(lie, target, spin))
            {
                bool isNearTarget = result.Lie.DistanceTo(target) < 1 + Accuracy * lie.DistanceTo(target);
                if (isNearTarget && Fulfils(result, intent) && IsSteady(lie, stroke, result))
                    return (stroke, result.Lie);
            }
        }
        return null;
    }

    private Vector3? PickTarget(Lie lie, Intent intent, Vector2[] line)
    {
        // A putt that is to drop is struck a little past the cup.
        if (intent.IsHoled)
            return ball.Cup + (ball.Cup - lie.Position).Flat.Normalized * Rng.Range(0.05f, 0.3f);

        float longest = caddie.LongestFrom(lie.Type);
        bool isMissedPutt = lie.Type == Ground.Type.Green && intent.Lies is [Ground.Type.Green];
        for (int i = 0; i < SpotsPerTarget; i++)
        {
            Vector3 spot = intent.IsPositional ? NearLine(line)
                : isMissedPutt ? ball.Cup + Miss(lie, intent)
                : ball.Cup + Scatter(intent.Nearest, intent.Farthest);
            if (LieAt(spot) is not { } there || !intent.Allows(there.Type, there.DistanceTo(ball.Cup)))
                continue;

            // Long strokes are tried first, and shorter ones only where the hole has no room for those.
            float shortest = longest * float.Lerp(0.9f, 0.4f, (float)i / SpotsPerTarget);
            float length = lie.DistanceTo(spot);
            bool gainsGround = there.DistanceTo(ball.Cup) < lie.DistanceTo(ball.Cup) - length / 2;
            if (!intent.IsPositional || (length >= shortest && length <= longest && gainsGround))
                return spot;
        }
        return null;
    }

    /// <summary>Where a putt that misses ends, from the cup: past it or short of it, and never far off its line.</summary>
    private Vector3 Miss(Lie lie, Intent intent)
    {
        Vector3 along = (ball.Cup - lie.Position).Flat.Normalized;
        float turn = Rng.Range(-PuttMissSpread, PuttMissSpread);
        float farthest = intent.Farthest;
        float mostLeft = lie.DistanceTo(ball.Cup) * ShortMissLeft;
        if (Rng.Value < ShortPutts && intent.Nearest < mostLeft)
            (turn, farthest) = (turn + 180, MathF.Min(farthest, mostLeft));
        return Quaternion.Euler(0, turn, 0) * along * Rng.Range(intent.Nearest, farthest);
    }

    private static Vector3 NearLine(Vector2[] line)
    {
        int leg = Rng.Range(1, line.Length);
        return Vector2.Lerp(line[leg - 1], line[leg], Rng.Value).AtHeight(0) + Scatter(0, 28);
    }

    private static Lie? LieAt(Vector3 spot) =>
        Physics.Raycast(spot with { Y = 200 }, Vector3.Down, out RayHit hit, mask: Cover)
        && hit.Node.Get<Ground>() is { } ground
            ? new Lie(hit.Point, ground)
            : null;

    private bool Fulfils(StrokeResult result, Intent intent) => intent.IsHoled
        ? result.End == StrokeEnd.Holed
        : result.End == StrokeEnd.Rest && intent.Allows(result.Lie.Type, result.Lie.DistanceTo(ball.Cup));

    /// <summary>
    /// Weeds out strokes that hang on a knife's edge, which another machine's rounding might tip the other way.
    /// </summary>
    private bool IsSteady(Lie lie, Stroke stroke, StrokeResult result)
    {
        bool isSteady = true;
        foreach (int sign in (ReadOnlySpan<int>)[-1, 1])
        {
            ball.RunsOverCup = sign < 0;
            StrokeResult again = ball.Play(lie, stroke with { Rate = stroke.Rate * (1 + sign * 1e-5f) });
            isSteady &= again.End == result.End && Vector3.Distance(again.Lie.Position, result.Lie.Position) < Steadiness;
        }
        return isSteady;
    }
}
