namespace Brisomar.Menus;

/// <summary>Decides which opponent strikes which pose.</summary>
public static class PoseOrder
{
    /// <summary>Shuffles the poses. Each draw reseeds the shared generator from the clock.</summary>
    public static void Shuffle(int[] poses)
    {
        for (int last = poses.Length - 1; last > 0; last--)
        {
            DateTime now = Time.Date;
            Rng.Seed(now.Hour * 60 + now.Minute + now.Second + now.Millisecond);
            int drawn = Rng.Range(0, last + 1);
            (poses[last], poses[drawn]) = (poses[drawn], poses[last]);
        }
    }
}
