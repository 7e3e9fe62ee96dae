namespace Brisomar.Play;

/// <summary>Names a hole's score and awards the good-play points for reaching the green.</summary>
public static class ComputeScore
{
    /// <summary>A hole's score relative to par, from three under to five over.</summary>
    public enum Scores
    {
        ALBATROSS,
        EAGLE,
        BIRDIE,
        PAR,
        BOGEY,
        DOUBLE_BOGEY,
        TRIPLE_BOGEY,
        QUADRUPLE_BOGEY,
        QUINTUPLE_BOGEY,
        NULL,
    }

    /// <summary>How a ball first reached the green.</summary>
    public enum GreenOnGoodPlayPointTypes
    {
        ChipIn,
        NiceApproach,
        NiceOn,
        NotGood,
    }

    private const int MinApproachPoints = 1;
    private const int MaxApproachPoints = 20;
    private const float MaxChipInYards = 999f;

    private static ReadOnlySpan<int> greenOnGoodPlayPoints => [20, 10, 5, 0];

    private static ReadOnlySpan<float> greenOnGoodPlayDistanceYards => [0f, 15f, 30f, float.PositiveInfinity];

    public static Scores Execute(int par, int numStrokes) =>
        (Scores)Math.Clamp(numStrokes - par + (int)Scores.PAR, (int)Scores.ALBATROSS, (int)Scores.QUINTUPLE_BOGEY);

    /// <summary>Turns a category back into strokes relative to par.</summary>
    public static int ToPlusMinusInt(Scores score, int numStrokes) => score - Scores.PAR;

    public static int ToGoodPlayPoint(GreenOnGoodPlayPointTypes type) => greenOnGoodPlayPoints[(int)type];

    public static float ToDistanceYards(GreenOnGoodPlayPointTypes type) => greenOnGoodPlayDistanceYards[(int)type];

    /// <summary>Judges a ball that has come to rest: its first stop on the green scores by how near the cup it is.</summary>
    public static GreenOnGoodPlayPointTypes ComputeOnGreenGoodPlayPoint(
        ref bool onGreenAlready, out bool firstOnGreen, out int points, Ball ball, int par, int numStrokes)
    {
        firstOnGreen = ClaimFirstArrival(ref onGreenAlready, ball);
        points = firstOnGreen ? ApproachPoints(ball.Owner.YardsToCup) : 0;
        return points > 0 ? GreenOnGoodPlayPointTypes.NiceApproach : GreenOnGoodPlayPointTypes.NotGood;
    }

    /// <summary>Judges a holed ball: it is a chip-in when it never rested on the green, and scores when under par.</summary>
    public static GreenOnGoodPlayPointTypes ComputeOnGreenGoodPlayPoint_ChipIn(
        ref bool onGreenAlready, out bool firstOnGreen, out int points, Ball ball, int par, int numStrokes)
    {
        firstOnGreen = ClaimFirstArrival(ref onGreenAlready, ball);
        if (firstOnGreen && ball.Owner.IsPlayer)
        {
            var records = Game.Instance.PerformanceData;
            records.longChipin = Math.Clamp(MathF.Max(records.longChipin, ball.Owner.ballnDistance), 0f, MaxChipInYards);
        }

        var type = firstOnGreen && numStrokes < par ? GreenOnGoodPlayPointTypes.ChipIn : GreenOnGoodPlayPointTypes.NotGood;
        points = ToGoodPlayPoint(type);
        return type;
    }

    /// <summary>The points of an approach that stopped this far from the cup; none outside the nice-approach circle.</summary>
    public static int ApproachPoints(float yards)
    {
        float limit = ToDistanceYards(GreenOnGoodPlayPointTypes.NiceApproach);
        if (yards > limit)
            return 0;

        float closeness = MathF.Min((int)(limit - yards) / (limit - 1f), 1f);
        return (int)(MinApproachPoints + (MaxApproachPoints - MinApproachPoints) * closeness);
    }

    private static bool ClaimFirstArrival(ref bool onGreenAlready, Ball ball)
    {
        if (Game.Instance.IsNearPinTournament || !ball.IsCupGreen() || onGreenAlready)
            return false;

        onGreenAlready = true;
        return true;
    }
}
