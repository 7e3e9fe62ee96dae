namespace Brisomar.Art;

/// <summary>
/// The surface through a few spot heights, [x, z, height]: a weighted sum of blunt cones, one on each spot. Between spots it runs
/// almost straight, so a high tee looks down on its fairway and not over a brow.
/// </summary>
internal sealed class SpotHeights(Vector3[] spots)
{
    private const float Bluntness = 16;

    private readonly float[] weights = Fit(spots);

    public float At(Vector2 point)
    {
        float height = weights[^1];
        for (int i = 0; i < spots.Length; i++)
            height += weights[i] * Cone(point, spots[i]);
        return height;
    }

    private static float Cone(Vector2 point, Vector3 spot) =>
        MathF.Sqrt(Vector2.DistanceSquared(point, spot.XY) + Bluntness * Bluntness);

    // One equation a spot, and a last one that makes the weights cancel, so that the land levels off far away.
    private static float[] Fit(Vector3[] spots) => Solve(
    [
        .. spots.Select(spot => (double[])[.. spots.Select(other => Cone(spot.XY, other)), 1, spot.Z]),
        [.. spots.Select(_ => 1), 0, 0],
    ]);

    private static float[] Solve(double[][] rows)
    {
        for (int column = 0; column < rows.Length; column++)
        {
            int pivot = Enumerable.Range(column, rows.Length - column).MaxBy(row => Math.Abs(rows[row][column]));
            (rows[column], rows[pivot]) = (rows[pivot], rows[column]);
            foreach (double[] row in rows.Where(row => row != rows[column]))
            {
                double factor = row[column] / rows[column][column];
                for (int i = 0; i < row.Length; i++)
                    row[i] -= factor * rows[column][i];
            }
        }
        return [.. rows.Select((row, i) => (float)(row[^1] / row[i]))];
    }
}
