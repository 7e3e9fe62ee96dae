namespace Brisomar.Tools;

/// <summary>Finds the stroke that sends a ball to a target, by trying one and correcting it.</summary>
internal sealed class Caddie(PracticeBall ball)
{
    private const int MaxTries = 12;

    /// <summary>The part of an error that the next try makes up for; all of it would overshoot on slopes.</summary>
    private const float Correction = 0.8f;

    // A ball that has hit a tree says little about the stroke, so one try may change it only this much.
    private const float MaxShortfall = 3;
    private const float MaxTurn = 15;

    /// <summary>A lofted stroke's length grows with about this power of its speed.</summary>
    private const float LengthExponent = 1.7f;

    /// <summary>How far a full stroke goes with its run, as a multiple of its carry.</summary>
    private const float WithRun = 1.1f;

    /// <summary>The metres that the longest club allowed on a lie covers from it.</summary>
    public float LongestFrom(Ground.Type lie) => ClubsFor(lie).Max(club => Reach(club, lie));

    /// <summary>The tries at a target, each nearer than the last if all goes well.</summary>
    public IEnumerable<(Stroke Stroke, StrokeResult Result)> Tries(Lie lie, Vector3 target, Vector2 spin)
    {
        float distance = lie.DistanceTo(target);
        float bearing = (target - lie.Position).Yaw;
        Stroke stroke = FirstTry(lie.Type, distance) with { Yaw = bearing };
        if (stroke.Club != Club.Type.Patter)
            stroke = stroke with { Spin = spin };

        for (int i = 0; i < MaxTries; i++)
        {
            StrokeResult result = ball.Play(lie, stroke);
            yield return (stroke, result);

            Vector3 travelled = result.Lie.Position - lie.Position;
            float shortfall = MathF.Min(distance / travelled.XZ.Length(), MaxShortfall);
            float rate = stroke.Rate * MathF.Pow(shortfall, Correction / LengthExponent);
            float turn = Math.Clamp(Maths.DeltaAngle(travelled.Yaw, bearing), -MaxTurn, MaxTurn);
            if (result.End is StrokeEnd.Water or StrokeEnd.OutOfBounds && i > 1)
                yield break;
            if (TakeEnoughClub(stroke with { Rate = rate, Yaw = stroke.Yaw + Correction * turn }, lie.Type) is not { } next)
                yield break;
            stroke = next;
        }
    }

    private static IEnumerable<Club.Type> ClubsFor(Ground.Type lie) =>
        ClubSpec.All.Where(club => club.ToEffectiveGroundTypes().ArgumentIsEffective(lie, null)).Select(club => club.Type);

    /// <summary>Changes up a club rather than swing harder than anyone can; null when there is no longer one.</summary>
    private static Stroke? TakeEnoughClub(Stroke stroke, Ground.Type lie)
    {
        if (stroke.Rate <= 1)
            return stroke;
        if (!ClubsFor(lie).Contains(stroke.Club - 1))
            return null;

        Stroke longer = stroke with { Club = stroke.Club - 1 };
        return longer with { Rate = MathF.Min(stroke.Rate * MathF.Sqrt(stroke.ClubRate / longer.ClubRate), 1) };
    }

    private Stroke FirstTry(Ground.Type lie, float distance)
    {
        Club.Type club = ClubsFor(lie).LastOrDefault(club => Reach(club, lie) >= distance, ClubsFor(lie).First());
        float exponent = club == Club.Type.Patter ? 2 : LengthExponent;
        return new Stroke(club, Rate: MathF.Min(MathF.Pow(distance / Reach(club, lie), 1 / exponent), 1));
    }

    private float Reach(Club.Type club, Ground.Type lie) =>
        ClubSpec.Of(club).Reach * Units.MetresPerYard * WithRun * MathF.Pow(ball.Constants.LieRate(lie), LengthExponent);
}
