namespace Brisomar.Core;

/// <summary>Draws positions by weight, never the same one twice.</summary>
internal sealed class WeightedDraw
{
    private readonly List<int> taken = [];

    /// <summary>
    /// The first free position whose running sum is at least the number drawn, so the first can win even without weight;
    /// null when all are taken.
    /// </summary>
    public int? Next(int[] weights)
    {
        int[] free = [.. Enumerable.Range(0, weights.Length).Where(position => !NpcDataTable.IsSelect(taken, position))];
        var left = Rng.Range(0, free.Sum(position => weights[position]));
        foreach (var position in free)
        {
            left -= weights[position];
            if (left <= 0)
            {
                taken.Add(position);
                return position;
            }
        }
        return null;
    }
}
