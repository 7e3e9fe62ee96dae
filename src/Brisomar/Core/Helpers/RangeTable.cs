namespace Brisomar.Core;

/// <summary>A row of ranges, such as one for each meet level.</summary>
public sealed class RangeTable
{
    public Range[] rangeTable = [];
}
