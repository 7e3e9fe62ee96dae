namespace Brisomar.Results;

/// <summary>A row of the nearest-the-pin card.</summary>
public sealed class CTTHScore : ScoreRow
{
    public required TextNumberCounter[] yardNums;

    public void SetInfo(Info info, int no)
    {
        SetHole(no, info.Par);
        for (int seat = 0; seat < yardNums.Length; seat++)
        {
            if (info.Yards[seat] == Game.NotPlayed)
                yardNums[seat].SetText(Figures.Blank);
            else if (info.Yards[seat] != NoInfo)
                yardNums[seat].SetYards(info.Yards[seat] / 100f);
        }
    }

    public void SetTotalText(string text) => holeNum?.SetText(text);

    /// <param name="Yards">What each seat left to the cup, in hundredths of a yard.</param>
    public sealed record Info(int Par, int[] Yards)
    {
        /// <summary>The sum of no holes.</summary>
        public static Info Zero { get; } = new(0, new int[Quib2Define.HoleMember]);

        public static Info operator +(Info l, Info r) =>
            new(l.Par + r.Par, [.. l.Yards.Zip(r.Yards, (a, b) => Played(a) + Played(b))]);

        private static int Played(int yards) => yards is NoInfo or Game.NotPlayed ? 0 : yards;
    }
}
