/*
 * Builds each hair style as a routine that hands a Hairdresser its base, locks, spikes, tails and
 * braids. Azimuth is in degrees round the head, with 0 over the face and 180 at the back, and a
 * larger fall puts a tip lower. The helpers at the end hold what styles share: fringes, short
 * sides and hair combed back for tying. A style lays its base either by calling Base itself or
 * through Gathered, and not by both.
 */
namespace Brisomar.Art;

/// <summary>The six hair styles of each golfer.</summary>
internal static class HairStyles
{
    public static Action<Hairdresser>[] Men { get; } = [Tousled, SidePart, CrewCut, Spiky, Shaggy, TiedBack];

    public static Action<Hairdresser>[] Girls { get; } = [Bob, Ponytail, TwinTails, Long, Pixie, Braids];

    private static void Tousled(Hairdresser hair)
    {
        hair.Base();
        Fringe(hair, sweep: 16, (-52, 88), (-30, 83), (-8, 91), (14, 84), (36, 87), (56, 90));
        ShortSides(hair, flick: 2.2f);
        hair.Row(100, 260, 7, new HairLock(0, 92, 5) { Lift = 2.6f, Flick = 2.4f, Sweep = 10, Bluntness = 3 }, ragged: 14);
        // A lock's root lies at Azimuth - Sweep. This one runs from 35 to 75 and the next from -50
        // to -70, so the two fall away to opposite sides.
        hair.Add(new HairLock(75, 62, 5) { Sweep = 40, Lift = 3, Flick = 3, Bluntness = 2.5f });
        hair.Add(new HairLock(-70, 58, 5) { Sweep = -20, Lift = 3, Flick = 2.6f, Bluntness = 2.5f });
        hair.Spike(20, 12, new Vector3(2, 5.5f, -11), 4);
        hair.Spike(200, 16, new Vector3(-5, 2.5f, -10.5f), 4);
    }

    private static void SidePart(Hairdresser hair)
    {
        hair.Base();
        (float, float, float)[] combedOver = [(58, 92, 3.2f), (36, 86, 2.7f), (12, 83, 2.2f), (-10, 77, 1.7f)];
        // The sweep grows with the azimuth, which gathers the roots along a parting while the tips
        // fan out. The tip at 58 has a sweep of 74.6 and its root at -16.6; the tip at -10 has 27
        // and its root at -37.
        foreach ((float azimuth, float fall, float lift) in combedOver)
            hair.Add(new HairLock(azimuth, fall, 5) { Sweep = 34 + azimuth * 0.7f, Start = 22, Lift = lift });

        // Falls to the other side of the parting: its root is at -42, just beyond the last of
        // those combed over.
        hair.Add(new HairLock(-58, 88, 4.2f) { Sweep = -16, Start = 20 });
        hair.Add(new HairLock(80, 80, 6) { Sweep = 40, Lift = 2.3f });
        ShortSides(hair, flick: -0.8f);
    }

    /// <summary>Short enough to go under a cap as it is.</summary>
    private static void CrewCut(Hairdresser hair)
    {
        hair.Base(0.7f, underLocks: false);
        // Only the hairline gets locks. They start at 30 instead of near the crown and rise 0.5
        // instead of 1.9, so they lie almost flat.
        hair.Row(-48, 48, 7, new HairLock(0, 72, 3) { Start = 30, Lift = 0.5f, Flick = -0.2f }, ragged: 3);
        hair.Pair(new HairLock(77, 112, 2.2f) { Start = 66, Lift = 0.2f, Flick = -0.3f, Hang = 0.5f });
    }

    private static void Spiky(Hairdresser hair)
    {
        hair.Base();
        Fringe(hair, sweep: -8, (-48, 82), (-22, 76), (2, 86), (26, 76), (50, 82));
        ShortSides(hair, flick: 3);
        (float From, int Count, float Fall, float Length)[] rows =
            [(42, 4, 52, 12), (100, 5, 36, 14), (120, 3, 14, 14), (150, 6, 56, 11)];
        foreach ((float from, int count, float fall, float length) in rows)
        {
            // One step fewer than there are spikes, since both ends get one: 42 with 4 gives -42,
            // -14, 14 and 42. A count of 1 would leave no steps.
            foreach (float azimuth in Sculpture.Steps(-from, from, count - 1))
            {
                // The direction away from the skull's centre, which is then tilted up and
                // backward. It is normalized again after the tilt, because the sum is about 1.7
                // long at the back of the head but only about 0.45 at the front, and the spikes of
                // a row should be equally long.
                Vector3 outward = (Scalp.At(azimuth, fall, 0) - Scalp.Centre).Normalized;
                hair.Spike(azimuth, fall, (outward + new Vector3(0.15f, 0.3f, -0.7f)).Normalized * length, 5.6f);
            }
        }
    }

    private static void Shaggy(Hairdresser hair)
    {
        hair.Base();
        hair.Pair(new HairLock(17, 92, 3.8f) { Sweep = 14, Lift = 2.4f });
        hair.Pair(new HairLock(42, 94, 4.6f) { Sweep = 26, Lift = 2.7f });
        hair.Pair(new HairLock(66, 128, 4.4f) { Sweep = 18, Hang = 0.7f, Lift = 2.2f });
        hair.Row(88, 272, 10, new HairLock(0, 156, 4.8f) { Hang = 0.55f, Flick = 3.2f }, ragged: 16);
        // A shorter row over the longer one: its lift of 2.9 against the default 1.9 keeps it on
        // the outside, so the hair falls in two layers.
        hair.Row(95, 265, 6, new HairLock(0, 112, 5.4f) { Hang = 0.6f, Lift = 2.9f, Flick = 1.8f });
    }

    private static void TiedBack(Hairdresser hair)
    {
        hair.Pair(new HairLock(30, 84, 4.4f) { Sweep = 28, Lift = 2.4f });
        hair.Pair(new HairLock(60, 116, 3.6f) { Sweep = 34, Lift = 2.2f, Hang = 0.8f });
        hair.Add(new HairLock(-7, 94, 1.6f) { Sweep = -10, Start = 40, Lift = 2.6f });
        Gathered(hair);
        hair.Tail(3.6f, new(0, 139, -14), new(0, 137, -20), new(0, 130, -22), new(1, 121, -20));
    }

    private static void Bob(Hairdresser hair)
    {
        hair.Base();
        EvenFringe(hair);
        var side = new HairLock(64, 150, 4.2f) { Hang = 0.85f, Lift = 2.4f, Flick = -3.6f, Sweep = -4, Bluntness = 8 };
        hair.Pair(side);
        // Width falls off as 1 - t^Bluntness. At nine tenths of its length a lock with 12 still
        // has 72 percent of its width, against 34 with the default 4, so the tips form an even
        // edge. The negative flick curls them in.
        hair.Row(82, 278, 11, side with { Fall = 156, Width = 4.9f, Lift = 2.9f, Sweep = 0, Flick = -4, Bluntness = 12 },
            ragged: 2);
    }

    /// <summary>
    /// The tail's root drops with the headgear, from 160 when bare to 142.5 under a cap and 138.5
    /// under a hat, and the tail gets thinner too.
    /// </summary>
    private static void Ponytail(Hairdresser hair)
    {
        SweptFringe(hair);
        Gathered(hair);
        // The tail swings out past the neck, so that it shows from the front as well.
        if (hair.Headroom == Headroom.Hat)
            hair.Tail(5, new(0, 138.5f, -13.5f), new(3, 134, -20), new(10, 126, -21), new(17, 117, -18.5f), new(23, 107, -16));
        else if (hair.Headroom == Headroom.Cap)
            hair.Tail(5.8f, new(0, 142.5f, -16), new(3, 140, -24), new(9, 132, -26), new(17, 122, -22), new(24, 112, -18));
        else
            hair.Tail(6.2f, new(0, 160, -14), new(3, 164, -24), new(10, 154, -30), new(18, 138, -25), new(25, 124, -21));
    }

    private static void TwinTails(Hairdresser hair)
    {
        EvenFringe(hair);
        hair.Pair(new HairLock(64, 138, 3.1f) { Hang = 0.8f, Flick = -1.6f });
        Gathered(hair);
        foreach (int side in Joints.Sides)
        {
            // Both courses are written for the +x side, and X is multiplied by the side below.
            // Under headgear the tails start at 140 instead of 161.
            Vector3[] course = hair.IsCovered
                ? [new(11.5f, 140, -9.5f), new(17.5f, 137, -13), new(22, 128, -14), new(21.5f, 118, -14), new(24, 108, -15)]
                : [new(12, 161, -6), new(21, 163, -9), new(26, 153, -11), new(25, 137, -11), new(28, 122, -12)];
            hair.Tail(4.9f, Array.ConvertAll(course, point => point with { X = point.X * side }));
        }
    }

    private static void Long(Hairdresser hair)
    {
        hair.Base();
        SweptFringe(hair);
        hair.Pair(new HairLock(84, 168, 4.4f) { Hang = 0.9f, Lift = 2.3f, Bluntness = 6 });
        hair.Pair(new HairLock(106, 176, 4.8f) { Hang = 0.9f, Lift = 2.4f, Bluntness = 6 });
        // The falls grow toward the back, 168, 176 and then 240, so the hair is longest behind the
        // shoulders.
        hair.Row(126, 234, 7, new HairLock(0, 240, 4.8f) { Hang = 0.96f, Lift = 2.4f, Flick = 0.8f, Bluntness = 8 }, ragged: 12);
    }

    private static void Pixie(Hairdresser hair)
    {
        hair.Base();
        // With a negative sweep the roots lie 30 degrees toward +x from their tips, so the whole
        // fringe is combed one way. It is longest where it ends, at -56.
        Fringe(hair, sweep: -30, (-56, 100), (-34, 90), (-12, 88), (12, 82), (36, 78));
        hair.Add(new HairLock(58, 92, 4) { Sweep = 14 });
        hair.Pair(new HairLock(70, 128, 3.4f) { Sweep = -10, Hang = 0.6f, Flick = -1.2f });
        hair.Pair(new HairLock(92, 104, 4.8f) { Lift = 2.4f, Flick = 1 });
        hair.Row(112, 248, 8, new HairLock(0, 146, 4.8f) { Lift = 2.5f, Flick = 2.4f }, ragged: 12);
        hair.Spike(150, 8, new Vector3(4, 8, 3), 1.3f);
    }

    private static void Braids(Hairdresser hair)
    {
        hair.Add(new HairLock(0, 88, 3.4f) { Lift = 2.3f });
        hair.Pair(new HairLock(26, 86, 4.4f) { Sweep = 18, Lift = 2.2f });
        hair.Pair(new HairLock(52, 98, 4.4f) { Sweep = 24, Lift = 2.3f });
        hair.Pair(new HairLock(70, 128, 3.2f) { Sweep = 6, Hang = 0.7f });
        Gathered(hair);
        // The braids start at 138, lower than the tail that Ponytail puts under a hat, so one
        // course serves with any headgear.
        foreach (int side in Joints.Sides)
            hair.Braid(new(11 * side, 138, -9), new(14 * side, 127, -12.5f), new(14.5f * side, 116, -14.5f),
                new(16 * side, 106, -15));
    }

    private static void Fringe(Hairdresser hair, float sweep, params (float Azimuth, float Fall)[] tips)
    {
        // The lift alternates between 2.1 and 2.55, so that neighbours overlap at different
        // heights and do not cut into each other.
        foreach ((int index, (float azimuth, float fall)) in tips.Index())
            hair.Add(new HairLock(azimuth, fall, 4.5f) { Sweep = sweep, Lift = 2.1f + index % 2 * 0.45f, Bluntness = 3.4f });
    }

    /// <summary>
    /// A bluntness of 9 keeps these locks wide almost to the tip, for a straight edge where Fringe
    /// has points.
    /// </summary>
    private static void EvenFringe(Hairdresser hair) =>
        hair.Row(-48, 48, 7, new HairLock(0, 89, 3.5f) { Lift = 2.2f, Bluntness = 9 }, ragged: 2);

    /// <summary>
    /// The sweep changes sign between the second and third locks. Their roots at -20 and -16 form a
    /// parting, from which the locks fall to either side.
    /// </summary>
    private static void SweptFringe(Hairdresser hair)
    {
        hair.Add(new HairLock(-50, 98, 4.2f) { Sweep = -18, Lift = 2.2f });
        hair.Add(new HairLock(-30, 85, 3.6f) { Sweep = -10, Lift = 2 });
        hair.Add(new HairLock(-2, 93, 3.8f) { Sweep = 14, Lift = 2.5f });
        hair.Add(new HairLock(22, 88, 4.4f) { Sweep = 24, Lift = 2.2f });
        hair.Add(new HairLock(48, 95, 4.6f) { Sweep = 28, Lift = 2.5f });
        hair.Pair(new HairLock(68, 150, 3.8f) { Hang = 0.8f, Lift = 2.4f, Flick = -3.4f, Sweep = -2 });
    }

    /// <summary>Sideburns, and short locks over the ears and down to the nape.</summary>
    private static void ShortSides(Hairdresser hair, float flick)
    {
        // The sideburns always curl in by 1. The caller's flick reaches only the locks behind
        // them, scaled down: 2.2 becomes 1.54 over the ears and 1.76 at the back.
        hair.Pair(new HairLock(73, 118, 3.2f) { Hang = 0.6f, Lift = 1.4f, Flick = -1 });
        hair.Pair(new HairLock(92, 100, 4.4f) { Flick = flick * 0.7f, Sweep = 8 });
        hair.Row(114, 246, 8, new HairLock(0, 134, 4.6f) { Lift = 1.4f, Flick = flick * 0.8f, Start = 20, Bluntness = 3 },
            ragged: 9);
    }

    /// <summary>Hair that is combed close to the head, to be tied.</summary>
    private static void Gathered(Hairdresser hair)
    {
        // Takes the place of a style's own call to Base.
        hair.Base(2, underLocks: false);
        hair.Pair(new HairLock(82, 106, 4.6f) { Lift = 2.1f, Sweep = 14, Bluntness = 6 });
    }
}
