namespace Brisomar.Hud;

/// <summary>Turns camera paths that are given in fractions of a shot's length into metres, and smooths them.</summary>
public static class BirdCameraTest
{
    public static Vector3[] ReadControlPointsRatioFile() =>
        [Vector3.Zero, new(0, 0.31f, 0.4f), new(0, 0.41f, 0.81f), new(0, 0.1f, 1.31f)];

    public static Vector3 MakeCameraPathControllPoint(
        Vector3 ratio, Vector3 axisX, Vector3 axisY, Vector3 axisZ, float carryDistance, float forwardScale, float upScale) =>
        ((axisX * ratio.X + axisZ * ratio.Z) * forwardScale + axisY * (ratio.Y * upScale)) * carryDistance;

    public static Vector3[] MakeCameraPathControllPoints(
        Vector3[] ratios, Vector3 axisX, Vector3 axisY, Vector3 axisZ, float carryDistance) =>
        Array.ConvertAll(ratios, ratio => MakeCameraPathControllPoint(ratio, axisX, axisY, axisZ, carryDistance, 1, 1));

    /// <summary>Resamples points evenly along the natural cubic spline through them.</summary>
    public static Vector3[] Vector3SplineInterpolation(Vector3[] points, int count)
    {
        float[] x = Resample(point => point.X), y = Resample(point => point.Y), z = Resample(point => point.Z);
        return [.. Enumerable.Range(0, count).Select(i => new Vector3(x[i], y[i], z[i]))];

        float[] Resample(Converter<Vector3, float> axis)
        {
            var output = new float[count];
            spline_interpolation(Array.ConvertAll(points, axis), points.Length, output, count);
            return output;
        }
    }

    /// <summary>Samples the natural cubic spline through evenly spaced values, from the first to the last.</summary>
    public static bool spline_interpolation(float[] values, int count, float[] output, int outputCount)
    {
        float[] bend = SolveCurvatures(values, count);
        for (int i = 0; i < outputCount - 1; i++)
        {
            float position = (float)i * (count - 1) / (outputCount - 1);
            int knot = (int)position;
            int next = Math.Min(knot + 1, count - 1);
            float t = position - knot;
            float u = 1 - t;
            output[i] = values[knot] * u + values[next] * t + (bend[knot] * (u * u * u - u) + bend[next] * (t * t * t - t)) / 6;
        }
        output[outputCount - 1] = values[count - 1];
        return true;
    }

    /// <summary>The second derivative at each knot, from the tridiagonal system 1, 4, 1 with straight ends.</summary>
    private static float[] SolveCurvatures(float[] values, int count)
    {
        var bend = new float[count];
        var factor = new float[count];
        for (int i = 1; i < count - 1; i++)
        {
            factor[i] = 1 / (4 - factor[i - 1]);
            bend[i] = (6 * (values[i + 1] - 2 * values[i] + values[i - 1]) - bend[i - 1]) * factor[i];
        }
        for (int i = count - 2; i > 0; i--)
            bend[i] -= factor[i] * bend[i + 1];
        return bend;
    }
}
