namespace Brisomar.Core;

/// <summary>A closed range of floats.</summary>
public sealed class RangeF(float min, float max)
{
    public float min = min;
    public float max = max;

    public RangeF() : this(0, 0)
    {
    }

    public float Length => max - min;

    public bool Contains(float value) => min <= value && value <= max;

    /// <summary>Where a value lies: 0 at the minimum, 1 at the maximum, and beyond them outside the range.</summary>
    public float Ratio(float value) => (value - min) / Length;

    /// <summary>Shifts the whole range.</summary>
    public void Add(float value)
    {
        min += value;
        max += value;
    }
}
