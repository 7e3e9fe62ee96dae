namespace Brisomar.Results;

/// <summary>A row with the three golfers of a group.</summary>
public sealed class CareerScore : ScoreRow
{
    public required ScoreCell[] golfers;

    public void SetInfo(Info info, int no)
    {
        SetHole(no, info.Par);
        for (int seat = 0; seat < golfers.Length; seat++)
        {
            if (info.Golfers[seat] is (not NoInfo and var score, var strokes))
                golfers[seat].Show(score, strokes);
            else
                golfers[seat].ShowBlank();
        }
    }

    /// <param name="Golfers">Seat by seat; a score of <see cref="ScoreRow.NoInfo"/> is a hole not played.</param>
    public sealed record Info(int Par, (int Score, int Stroke)[] Golfers);
}
