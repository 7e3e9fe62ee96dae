namespace Brisomar.Tools;

/// <summary>What one stroke of a recording is to achieve.</summary>
/// <param name="Lies">The grounds on which the ball may end; none for a stroke that is holed.</param>
/// <param name="Nearest">The least distance from the cup at which it may end, in metres.</param>
/// <param name="Farthest">The greatest such distance.</param>
internal sealed record Intent(MeetGuiBehaviour.MeetLevels Meet, float Nearest, float Farthest, params Ground.Type[] Lies)
{
    /// <summary>The stroke goes along the line of play rather than for the green.</summary>
    public bool IsPositional => float.IsPositiveInfinity(Farthest);

    public bool IsHoled => Lies.Length == 0;

    public bool Allows(Ground.Type lie, float metresToCup) =>
        Lies.Contains(lie) && metresToCup >= Nearest && metresToCup <= Farthest;
}
