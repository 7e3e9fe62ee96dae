namespace Brisomar.Core;

/// <summary>Gives every screen, dialog and cut-in a slice of z of its own, so that their parts never interleave.</summary>
internal sealed class DepthBands
{
    /// <summary>From one element to the next: well above the margin by which a cover must lie in front of a button.</summary>
    public const float Step = 0.025f;

    public const float Back = BandDepth;
    public const float Front = -(int)Depth.System * BandDepth;

    private const float SliceDepth = 1000 * Step;
    private const int SlicesPerBand = 100;
    private const float BandDepth = SlicesPerBand * SliceDepth;

    private readonly List<(Depth Band, int Slice, Node Owner)> taken = [];

    /// <summary>The world z of a slice in front of all that live in the band.</summary>
    public float Take(Depth band, Node owner)
    {
        taken.RemoveAll(static entry => !entry.Owner.IsAlive);
        int last = taken.FindLastIndex(entry => entry.Band == band);
        int slice = last < 0 ? 0 : Math.Min(taken[last].Slice + 1, SlicesPerBand - 1);
        taken.Add((band, slice, owner));
        return Back - (int)band * BandDepth - slice * SliceDepth;
    }
}
