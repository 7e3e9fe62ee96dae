namespace Brisomar.Hud;

/// <summary>Keeps cameras out of the ground and the trees, and hills and trees out of their way.</summary>
public static class Sightline
{
    /// <summary>How high over the ground a camera stands at the least, unless its view asks to come lower.</summary>
    public const float Headroom = 0.8f;
    private const float Sky = 500;
    private const int Samples = 8;

    /// <summary>How far round the eye the ground is felt: a cliff face beside a camera fills its frame.</summary>
    private const float Reach = 1.2f;

    private const int ReachSamples = 6;

    /// <summary>How far short of the subject the ground may come without hiding it: a ball lies on the ground.</summary>
    private const float SubjectClearance = 0.35f;

    /// <summary>How far at a time a camera is pulled in toward its subject to come out from behind a tree.</summary>
    private const float PullStep = 0.4f;

    /// <summary>The nearest that a camera pulled in front of a tree may come to its subject.</summary>
    private const float LeastArm = 1.2f;

    /// <summary>The turns tried round the subject, nearest first, when a tree stands too close behind it.</summary>
    private static readonly float[] Turns = [20, -20, 40, -40, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>
    /// The turns that a view which keeps to a line may still take to get round a trunk right behind its subject.
    /// </summary>
    private static readonly float[] SmallTurns = [15, -15, 30, -30];

    /// <summary>
    /// The eye, raised as far as it must be to stand clear of the ground round it and of the water, which lies at
    /// height 0, and moved out of any trunk or crown it stands in.
    /// </summary>
    public static Vector3 AboveGround(Vector3 eye, float headroom = Headroom)
    {
        float ground = SurfaceUnder(eye);
        for (int sample = 0; sample < ReachSamples; sample++)
        {
            Vector3 round = Quaternion.Euler(0, sample * 360f / ReachSamples, 0) * Vector3.Forward * Reach;
            ground = MathF.Max(ground, SurfaceUnder(eye + round));
        }
        eye = eye with { Y = MathF.Max(eye.Y, ground + headroom) };
        return OutOfTrees(eye, headroom);
    }

    /// <summary>
    /// The eye, raised until it sees the subject over the ground between them, then pulled in front of any tree in the
    /// way or too near it. The rise follows the ground smoothly, so a moving camera does not jump.
    /// </summary>
    /// <param name="mayTurn">Whether the eye may swing round the subject when a tree stands too close behind it; a view
    /// that must stay on a line rises over the trees instead.</param>
    /// <param name="headroom">How high over the ground, and over the line to the subject, the eye keeps.</param>
    /// <param name="elbowRoom">The share of the usual room round trunks and crowns that the eye keeps: a narrow view
    /// near the ground may stand nearer a tree that its picture leaves out.</param>
    public static Vector3 Clear(Vector3 eye, Vector3 subject, bool mayTurn = false, float headroom = Headroom,
        float elbowRoom = 1)
    {
        // A ball in the cup or under water is hidden whatever the camera does: look at the place above it.
        subject.Y = MathF.Max(subject.Y, SurfaceUnder(subject));
        eye = AboveGround(OverGround(eye, subject, headroom), headroom);
        if (SightBlockers.Current is not { } blockers || !IsHidden(eye, subject) && !blockers.Crowds(eye, elbowRoom))
            return eye;

        // Nearer along the same line, in front of the tree; else swung round the subject, only a little for a view that
        // must keep to its line; else from over the trees. A place that sees the subject with a tree at its elbow is kept
        // in case none is clear: for a view on a line the first, since it would rather come nearer than turn; for any
        // other, the one with the most room.
        Vector3 arm = eye - subject;
        float reach = arm.Length();
        (Vector3 Eye, float Room)? seeing = null;
        foreach (Vector3 candidate in Candidates(subject, arm, reach, mayTurn, headroom))
        {
            if (IsHidden(candidate, subject))
                continue;
            float room = blockers.Room(candidate, elbowRoom);
            if (room >= 0)
                return candidate;
            if (seeing is null || mayTurn && room > seeing.Value.Room)
                seeing = (candidate, room);
        }
        return seeing?.Eye ?? eye;
    }

    private static IEnumerable<Vector3> Candidates(Vector3 subject, Vector3 arm, float reach, bool mayTurn, float headroom)
    {
        for (float length = reach - PullStep; length >= MathF.Min(LeastArm, reach); length -= PullStep)
            yield return AboveGround(OverGround(subject + arm * (length / reach), subject, headroom), headroom);

        foreach (float turn in mayTurn ? Turns : SmallTurns)
            yield return AboveGround(OverGround(subject + Quaternion.Euler(0, turn, 0) * arm, subject, headroom), headroom);

        for (int step = 1; step <= 10; step++)
        {
            yield return AboveGround(subject + arm.Flat * (1 - step * 0.06f) + Vector3.Up * (arm.Y + step * 2.5f), headroom);
        }
    }

    /// <summary>Whether the ground or a tree stands between the eye and the subject.</summary>
    public static bool IsHidden(Vector3 eye, Vector3 subject) =>
        IsBehindGround(eye, subject)
            || SightBlockers.Current?.FirstBetween(subject, eye) is { } tree && tree < Vector3.Distance(subject, eye);

    /// <summary>Whether the ground alone stands between the eye and the subject.</summary>
    public static bool IsBehindGround(Vector3 eye, Vector3 subject) =>
        Physics.Raycast(eye, subject - eye, out _, Vector3.Distance(subject, eye) - SubjectClearance, Layers.Ground);

    /// <summary>How high the eye stands over the ground, or over the water where there is none.</summary>
    public static float Clearance(Vector3 eye) => eye.Y - SurfaceUnder(eye);

    private static Vector3 OverGround(Vector3 eye, Vector3 subject, float headroom)
    {
        for (int sample = 1; sample <= Samples; sample++)
        {
            float along = (float)sample / Samples;
            float rise = SurfaceUnder(Vector3.Lerp(subject, eye, along)) - subject.Y;
            eye.Y = MathF.Max(eye.Y, subject.Y + rise / along + headroom);
        }
        return eye;
    }

    /// <summary>Lifts an eye out of a trunk or a crown that it stands in.</summary>
    private static Vector3 OutOfTrees(Vector3 eye, float headroom)
    {
        if (SightBlockers.Current is not { } blockers || !blockers.IsInside(eye))
            return eye;

        // The first way out of the foliage straight up, or straight along any of six level ways, whichever is shortest.
        Vector3 best = eye;
        float shortest = float.PositiveInfinity;
        Span<Vector3> ways =
        [
            Vector3.Up, Vector3.Forward, Vector3.Back, Vector3.Right, Vector3.Left,
            (Vector3.Forward + Vector3.Right).Normalized, (Vector3.Back + Vector3.Left).Normalized,
        ];
        foreach (Vector3 way in ways)
        {
            for (float metres = 0.5f; metres < Math.Min(shortest, 16); metres += 0.5f)
            {
                Vector3 candidate = eye + way * metres;
                if (!blockers.IsInside(candidate) && candidate.Y >= SurfaceUnder(candidate) + headroom)
                {
                    (best, shortest) = (candidate, metres);
                    break;
                }
            }
        }
        return best;
    }

    private static float SurfaceUnder(Vector3 point) =>
        Physics.Raycast(point with { Y = Sky }, Vector3.Down, out RayHit hit, Sky, Layers.Ground)
            ? MathF.Max(hit.Point.Y, 0)
            : 0;
}
