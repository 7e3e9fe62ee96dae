/*
 * Places a card's parts on the paper of a SheetLayout and records its rows in a ScoreTable, which
 * can later shorten the card. The constructor works out the paper's height from the two counts,
 * then makes the stripes and the marker. Holes is to be called once, as it fills all the planned
 * rows, and Sum after it, once for each planned sum. Both lower nextY, from which the sums take
 * their places, while the hole rows take theirs from YOf.
 */
namespace Brisomar.Results;

/// <summary>Lays out a scorecard from the top down: the golfers' heads, a row for each hole, then the sums.</summary>
internal sealed class TableLayout
{
    public const float HoleX = -208;

    private const float HeadHeight = 112, SumHeight = 46, SumGap = 5, FaceSize = 62, TabsX = -158, NameHeight = 28;

    private static readonly TextStyle NameStyle = Styles.Small.In(Palette.Ink) with { LineHeight = 1.15f };

    private readonly float rowStep;
    private readonly int holeCount;
    private readonly ScoreTable table;
    /// <summary>
    /// The lower edge of the space used so far; y grows upwards, so this only falls.
    /// </summary>
    private float nextY;

    public TableLayout(Box parent, string name, int holeCount, int sumCount, float rowStep = 46)
    {
        (this.holeCount, this.rowStep) = (holeCount, rowStep);
        // Six holes at a step of 64 and one sum need 112 + 384 + 51 + 12 = 559 besides the header;
        // the 12 stays free below the last sum.
        float height = ResultParts.HeaderHeight + HeadHeight + holeCount * rowStep + sumCount * (SumHeight + SumGap) + 12;
        Sheet = new SheetLayout(parent, name, height, () => ResultGUIManager.Instance.CloseScorecard());
        table = Root.Add(new ScoreTable { paper = Sheet.Paper, content = Content.Node, rowStep = rowStep });
        nextY = Sheet.Top - HeadHeight;
        for (int row = 0; row < holeCount; row++)
        {
            Color stripe = row % 2 == 0 ? Palette.Mist : Color.Clear;
            // A clear stripe is added too, so that each row has an entry for Holes to extend.
            table.Rows.Add([Content.Panel("Stripe", SheetLayout.RowWidth, rowStep - 2, stripe).At(0, YOf(row)).Node]);
        }
        // Made after the stripes and before the rows' figures, as it has to show behind the
        // figures of the row it marks.
        Marker = Content.Panel("Marker", SheetLayout.RowWidth, rowStep - 2, Palette.Cream).Node;
    }

    public SheetLayout Sheet { get; }

    public Node Root => Sheet.Screen.Node;

    public Node Marker { get; }

    private Sprite Content => Sheet.Content;

    private float CaptionY => Sheet.Top - HeadHeight + 15;

    public static TextNumberCounter Figure(Component row, string name, TextStyle style, float x, float width = 56) =>
        row.Label(name, style, width).At(x, 0).Counting();

    public void Caption(string path, float x) => Content.Text(path, Styles.Small, 72).At(x, CaptionY);

    /// <summary>Says what the figures are, in the place of the tabs.</summary>
    public void Legend(string path) => Content.Badge("Legend", path, Tone.Green, 164, 34).At(TabsX, CaptionY + 54);

    /// <summary>
    /// Heads a column with a golfer's portrait, and returns the label for the name. A long name goes onto two lines
    /// between the portrait and the first row, rather than shrink past reading.
    /// </summary>
    public Label Golfer(int slot, float x, float width)
    {
        Content.Face(slot, FaceSize).At(x, CaptionY + 50);
        return Content.Label("Name", NameStyle, width, NameHeight).At(x, CaptionY);
    }

    public T[] Holes<T>(Func<Box, T> fill) where T : ScoreRow
    {
        T[] rows = [.. Enumerable.Range(0, holeCount).Select(index =>
        {
            Box row = Content.Group($"Row{index + 1}", SheetLayout.RowWidth, rowStep).At(0, YOf(index));
            // Shorten hides the nodes listed here, so a row's figures must join its stripe.
            table.Rows[index] = [.. table.Rows[index], row.Node];
            T filled = row.Node.Add(fill(row));
            filled.holeNum = Figure(row, "Hole", Styles.Strong, HoleX);
            return filled;
        })];
        // Moves past all the rows at once; a Sum called earlier would lie over the first of them.
        nextY -= holeCount * rowStep;
        return rows;
    }

    /// <summary>A row under the holes: pale for a half, dark for the whole.</summary>
    public (Sprite Row, Label Caption) Sum(string name, bool isDark, string? captionPath = null)
    {
        Sprite row = isDark
            ? Content.Plate(name, Tone.Ink, SheetLayout.RowWidth, SumHeight, 14)
            : Content.Panel(name, SheetLayout.RowWidth, SumHeight, Palette.Haze, 14);
        // The centre is 5 + 23 = 28 under the cursor, which then drops by the full 51.
        row.At(0, nextY - SumGap - SumHeight / 2);
        nextY -= SumGap + SumHeight;
        // Shorten lifts the listed rows to close the gap that hidden holes leave.
        table.Sums.Add(row.Node);
        return (row, row.Label("Caption", isDark ? Styles.Tag.Light() : Styles.Tag, 66).At(HoleX, 0).Saying(captionPath));
    }

    public HalfTabs Tabs(string spriteStem, Label footerCaption, Action turn)
    {
        // Half a tab plus 2 to either side of the strip's middle, which leaves 4 between the tabs.
        const float x = ResultSprites.TabWidth / 2 + 2;
        Sprite strip = Content.Sprite("Tabs", spriteStem + "out").At(TabsX, CaptionY + 54);
        Node Tab(string name, float side) => strip
            .Panel(name, ResultSprites.TabWidth, ResultSprites.TabHeight, Tone.Stone.Foot, Surfaces.Round).At(side * x, 0)
            .Pressable(grows: false).OnPress(turn, "Decide").Node;
        Label Words(bool isIn) =>
            strip.Label("Caption", Styles.Tag, ResultSprites.TabWidth - 10).At(isIn ? x : -x, 0).Showing(HalfTabs.NameOf(isIn));
        return new HalfTabs
        {
            headerMain = strip,
            spriteStem = spriteStem,
            headerOut = Tab("Out", -1),
            headerIn = Tab("In", 1),
            textOut = Words(false),
            textIn = Words(true),
            textFotterHole = footerCaption,
        };
    }

    /// <summary>Adds the round's good-play points to the header, and returns their label.</summary>
    public Label GoodPlay()
    {
        Sprite pill = Content.Plate("GoodPlay", Tone.Ink, 84, 28, Surfaces.Round).At(200, Sheet.Top + 20);
        pill.Icon("sparkle", 18, Palette.Gold).Dock(Anchor.Left, 8);
        return pill.Label("Points", Styles.Tag.Light(), 46, align: TextAlign.Right).Dock(Anchor.Right, 11);
    }

    /// <summary>
    /// The half step gives the row's centre: at a step of 46, row 0 lies 23 below the heads and row
    /// 1 lies 69.
    /// </summary>
    private float YOf(int row) => Sheet.Top - HeadHeight - rowStep * (row + 0.5f);
}
