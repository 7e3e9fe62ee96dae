namespace Brisomar.Core;

/// <summary>A range of whole numbers.</summary>
public sealed class Range(int min = 0, int max = 0)
{
    public int min = min;
    public int max = max;
}
