namespace Brisomar.Results;

/// <summary>Hands each golfer of a group picture a different variant of the pose.</summary>
internal static class PoseVariants
{
    public static int[] Shuffle(int count = Quib2Define.HoleMember)
    {
        int[] variants = [.. Enumerable.Range(0, count)];
        for (int last = variants.Length - 1; last > 0; last--)
        {
            DateTime now = Time.Date;
            Rng.Seed(now.Hour * 60 + now.Minute + now.Second + now.Millisecond);
            int other = Rng.Range(0, last + 1);
            (variants[last], variants[other]) = (variants[other], variants[last]);
        }
        return variants;
    }
}
