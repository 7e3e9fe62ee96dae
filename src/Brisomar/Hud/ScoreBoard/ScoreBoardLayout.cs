/*
 * Builds four hidden panels docked to the same top edge of one board, and gives UserScore their
 * nodes along with the labels and counters of their rows. The single panel is filled directly by
 * SingleRow. The other three go through Panel, which makes the row frames, and then through a row
 * method that places the cells on each frame. Cells are placed by their centre, measured from the
 * middle of the row, so changing a width moves both edges and may call for a new x.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the score board's panels, one over the other, between the hole panel and the pause button.</summary>
public static class ScoreBoardLayout
{
    public const string RowFrame = "rank_flame_00";
    public const string HoledRowFrame = "rank_flame_01";

    /// <summary>
    /// The inset comes off both sides: 270 - 2 * 5 leaves rows 260 wide, so cell positions run from
    /// -130 to 130.
    /// </summary>
    public static readonly Vector2 RowSize = new(Width - 2 * Inset, 32);

    private const float Width = 270;
    private const float Inset = 5;
    private const float RowGap = 3;
    private const float NameWidth = 86;

    /// <summary>A match row has no rank plate, and its name may start that much farther left.</summary>
    private const float MatchNameWidth = 89;

    /// <summary>The least type size at which a name is kept on one line before it goes onto two.</summary>
    private const float LeastOneLineName = 12;

    private static readonly TextStyle Figure = Styles.Small.Light();
    private static readonly TextStyle Name = Styles.Small.In(Color.White);
    /// <summary>
    /// OneLineDownTo is a share of the style's own size, hence the division: a size of 16 would
    /// give 0.75. Static fields are initialised in the order they are written, so this one must
    /// stay below Name.
    /// </summary>
    private static readonly TextStyle RowName = Name with { OneLineDownTo = LeastOneLineName / Name.Size };

    public static UserScore Build(Box parent)
    {
        // The height of 112 is that of a three-row panel, the tallest that Panel is asked for
        // here.
        Box board = parent.Group("UserScore", Width, 112).Dock(Anchor.TopRight, 78, Ui.Margin);
        Sprite single = board.Glass("Single", Width, 64).Dock(Anchor.Top, 0).Hidden();
        Sprite[] group = Panel(board, "Group", 3, out Node groupPanel);
        Sprite[] closest = Panel(board, "Closest", 3, out Node closestPanel);
        Sprite[] match = Panel(board, "MatchPlay", 2, out Node matchPanel);
        return board.Node.Add(new UserScore
        {
            singleModeInfo = single.Node,
            multiModeInfo = groupPanel,
            tournamentCTTHModeInfo = closestPanel,
            matchPlayModeInfo = matchPanel,
            singleModeDataSet = SingleRow(single),
            multiModeDataSet = [.. group.Select(GroupRow)],
            tournamentCTTHModeDataSet = [.. closest.Select(ClosestRow)],
            matchPlayModeDataSet = [.. match.Select(MatchRow)],
        });
    }

    /// <summary>Answers the frames of the panel's rows.</summary>
    private static Sprite[] Panel(Box board, string name, int rows, out Node panel)
    {
        // The last row has no gap after it, so one gap is taken off before the insets are added:
        // three rows give 3 * 35 - 3 + 10 = 112, and two give 77.
        Sprite glass = board.Glass(name, Width, rows * (RowSize.Y + RowGap) - RowGap + 2 * Inset).Dock(Anchor.Top, 0).Hidden();
        panel = glass.Node;
        Box column = glass.Column("Rows", RowGap);
        return [.. Enumerable.Range(0, rows).Select(Frame)];

        // The group holds the row's place in the column, and the frame inside it is what the row
        // methods hang their cells on.
        Sprite Frame(int row) => column.Group($"Row{row}", RowSize.X, RowSize.Y).Sprite("frame", RowFrame);
    }

    private static UserScore.SingleModeDataSet SingleRow(Sprite panel)
    {
        // The white disc is 50 wide and the portrait over it 46, at the same centre, so a ring 2
        // wide shows round the face. Both positions must change together.
        panel.Sprite("Rim", Surfaces.Flat(Color.White, 50, 50, Surfaces.Round)).At(-103, 0);
        FacePortraits.Create(panel, "Portrait", slot: 0, 46).At(-103, 0);
        return new(Cell(panel, "Score", Styles.Heading.Light(), 98, 56, TextAlign.Right).Counting())
        {
            // There is only one row, so the panel itself serves as its frame.
            frame = panel,
            name = Cell(panel, "Name", Styles.Tag.Light(), -2, 134, TextAlign.Left, 12),
            shotCountNum = Cell(panel, "Strokes", Figure, -60, 18, TextAlign.Right, -13).Counting(),
            parNum = Cell(panel, "Par", Figure, -41, 20, TextAlign.Left, -13).Counting("/"),
            yardNum = Cell(panel, "Yards", Figure, -2, 46, TextAlign.Right, -13).Counting(),
            yard = Cell(panel, "Unit", Figure, 34, 20, TextAlign.Left, -13).Showing("yd"),
        };
    }

    /// <summary>
    /// The cells run on from one another: the name, 86 wide about -58, ends at -15, where the
    /// strokes begin. Strokes are aligned right and par left, and they meet at x = 3, so that they
    /// read as one figure such as 3/4.
    /// </summary>
    private static UserScore.MultiModeDataSet GroupRow(Sprite frame) =>
        new(Rank(frame), Cell(frame, "Score", Styles.Tag.Light(), 109, 32, TextAlign.Right).Counting())
        {
            frame = frame,
            name = NameCell(frame, -58, NameWidth),
            shotCountNum = Cell(frame, "Strokes", Figure, -6, 18, TextAlign.Right).Counting(),
            parNum = Cell(frame, "Par", Figure, 12, 18, TextAlign.Left).Counting("/"),
            yardNum = Cell(frame, "Yards", Figure, 48, 46, TextAlign.Right).Counting(),
            yard = Cell(frame, "Unit", Figure, 83, 20, TextAlign.Left).Showing("yd"),
        };

    /// <summary>
    /// With no strokes or par to show, the name can be 140 wide. It still starts at -101, as in a
    /// group row, to clear the rank plate.
    /// </summary>
    private static UserScore.TournamentCTTHDataSet ClosestRow(Sprite frame) => new(Rank(frame))
    {
        frame = frame,
        name = Cell(frame, "Name", Name, -31, 140, TextAlign.Left),
        yardNum = Cell(frame, "Yards", Figure, 76, 50, TextAlign.Right).Counting(),
        yard = Cell(frame, "Unit", Figure, 114, 20, TextAlign.Left).Showing("yd"),
    };

    /// <summary>
    /// The name's centre is worked out from its right edge, -37, where the strokes begin, so a
    /// change of MatchNameWidth moves only the left edge. At 89 wide it starts at -126, where the
    /// other rows have the left edge of their rank plate. The up-down number starts hidden, unlike
    /// the state text, which has three pages to choose from.
    /// </summary>
    private static UserScore.MatchPlayModeDataSet MatchRow(Sprite frame) => new(
        Cell(frame, "UpDownNum", Figure, 66, 14).Hidden().Counting(),
        Cell(frame, "State", Figure.In(Palette.Gold), 98, 54, TextAlign.Right).Paged("hud/match_state", 3))
    {
        frame = frame,
        name = NameCell(frame, -37 - MatchNameWidth / 2, MatchNameWidth),
        shotCountNum = Cell(frame, "Strokes", Figure, -28, 18, TextAlign.Right).Counting(),
        parNum = Cell(frame, "Par", Figure, -10, 18, TextAlign.Left).Counting("/"),
        yardNum = Cell(frame, "Yards", Figure, 24, 46, TextAlign.Right).Counting(),
        yard = Cell(frame, "Unit", Figure, 59, 20, TextAlign.Left).Showing("yd"),
    };

    /// <summary>
    /// The plate covers -126 to -104, which leaves 3 units before names that start at -101.
    /// </summary>
    private static TextNumberCounter Rank(Sprite frame) =>
        frame.Plate("RankPlate", Tone.Sea, 22, 22, 7).At(-115, 0).Label("Rank", Name, 20).Counting();

    /// <summary>
    /// A golfer's name, as tall as the row: a long one shrinks a little to stay on one line, and only one that would then be
    /// too small to read goes onto two, at its family name.
    /// </summary>
    private static Label NameCell(Sprite row, float x, float width) =>
        row.Label("Name", RowName, width, RowSize.Y - 2, TextAlign.Left).At(x, 0);

    /// <summary>
    /// A cell passes no height to its label, whereas NameCell passes the row's height less 2 to
    /// make room for a second line. The default y of 0 is the middle of the row; the single panel
    /// uses 12 and -13 to set two lines.
    /// </summary>
    private static Label Cell(
        Sprite row, string name, TextStyle style, float x, float width, TextAlign align = TextAlign.Center, float y = 0) =>
        row.Label(name, style, width, align: align).At(x, y);
}
