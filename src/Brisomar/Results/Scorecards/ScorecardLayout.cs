/*
 * Builds each scorecard by placing labels, figures and sprites through a TableLayout, then adding
 * the card component that holds them to the layout's root. The hole rows must be made before the
 * sums, because a sum is placed at a cursor that Holes has moved down. The counts given to the
 * constructor fix the paper's height, so sumCount has to equal the number of Sum calls. The local
 * Row methods give a card's hole and sum rows the same columns, and Group does this for the cards
 * that share the three-golfer table.
 */
using static Brisomar.Results.TableLayout;

namespace Brisomar.Results;

/// <summary>Lays out the six scorecards.</summary>
public static class ScorecardLayout
{
    private const float ParX = -130, SeatWidth = 100;

    /// <summary>
    /// The columns are 104 apart for names 100 wide, which leaves 4 between them; the last ends at
    /// 242, just inside the row's edge at 244. Rows read their Info by these indexes, so an Info
    /// needs a value for all three.
    /// </summary>
    private static readonly float[] SeatX = [-16, 88, 192];
    /// <summary>
    /// MatchPlayScore reads sides 0 and 1 by index, so there must be two entries, the human's
    /// first.
    /// </summary>
    private static readonly float[] SideX = [-6, 160];

    /// <summary>
    /// Only a Hole row gets marks and pills. Half keeps the hole's text styles on its pale strip,
    /// while Total needs light or gold text on its dark plate.
    /// </summary>
    private enum RowKind
    {
        Hole,
        Half,
        Total,
    }

    public static PracticeScorecard Practice(Box parent, CareerScorecard groupCard)
    {
        const float yardX = -112, parX = -20, golferX = 136;
        var table = new TableLayout(parent, nameof(PracticeScorecard), Quib2Define.HolesPerNine, sumCount: 2);
        table.Caption("common/hole", HoleX);
        table.Caption("common/yards", yardX);
        table.Caption("common/par", parX);
        PracticeScore[] rows = table.Holes(row => Row(row, RowKind.Hole));
        (Sprite half, Label halfCaption) = table.Sum("Half", isDark: false);
        Sprite total = table.Sum("Total", isDark: true, "common/total").Row;
        // The tab action looks the card up when pressed, because the card does not exist yet while
        // its own tabs are being made.
        return table.Root.Add(new PracticeScorecard
        {
            nowHolePickUp = table.Marker,
            practiceScore = rows,
            footerScore = half.Node.Add(Row(half, RowKind.Half)),
            totalScore = total.Node.Add(Row(total, RowKind.Total)),
            tabs = table.Tabs(ResultSprites.PracticeTabs, halfCaption, () => table.Root.Require<PracticeScorecard>().ChangeTab()),
            playerName = table.Golfer(0, golferX, 190),
            m_GoodPlayPointNum = table.GoodPlay(),
            multiScorecard = groupCard,
        });

        // holeNum is not set here: Holes adds it to a hole's row, and on the two sums it stays
        // null, so SetHole writes no number beside the caption.
        static PracticeScore Row(Component row, RowKind kind) => new()
        {
            yardNum = Figure(row, "Yards", Quiet(kind), yardX, 70),
            parNum = Figure(row, "Par", Quiet(kind), parX),
            golfer = Cell(row, kind, golferX, spread: 28),
        };
    }

    public static CareerScorecard Career(Box parent)
    {
        var table = new TableLayout(parent, nameof(CareerScorecard), Quib2Define.HolesPerNine, sumCount: 2);
        table.Sheet.AddSwitch("Leaderboard", "ranking", () => ScoreCardManager.Instance.OpenLeaderBoardPause());
        return table.Root.Add(new CareerScorecard
        {
            nowHolePickUp = table.Marker,
            table = Group(table),
            m_GoodPlayPointNum = table.GoodPlay(),
        });
    }

    public static TournamentScorecard Tournament(Box parent)
    {
        var table = new TableLayout(parent, nameof(TournamentScorecard), Quib2Define.HolesPerNine, sumCount: 2);
        return table.Root.Add(new TournamentScorecard
        {
            nowHolePickUp = table.Marker,
            table = Group(table),
        });
    }

    public static ParKeepScoreCard ParKeep(Box parent)
    {
        // Group uses two of the three sums and the par saves take the third. A step of 43 rather
        // than the usual 46 wins back 3 per row of the 51 that the third sum costs.
        var table = new TableLayout(parent, nameof(ParKeepScoreCard), Quib2Define.HolesPerNine, sumCount: 3, rowStep: 43);
        GroupTable group = Group(table);
        // Comes after Group, so that it lies below the total. It passes no caption path, and a
        // text 150 wide is docked in the row where Sum's own caption has only 66.
        Sprite saves = table.Sum("ParSaves", isDark: true).Row;
        saves.Text("result/par_saves", Styles.Tag.In(Palette.Gold), 150, align: TextAlign.Left).Dock(Anchor.Left, 15);
        return table.Root.Add(new ParKeepScoreCard
        {
            nowHolePickUp = table.Marker,
            table = group,
            parSaves = Array.ConvertAll(SeatX, x => Figure(saves, "Saves", Styles.Heading.In(Palette.Gold), x)),
        });
    }

    public static CTTHScoreCard NearPin(Box parent)
    {
        var table = new TableLayout(parent, nameof(CTTHScoreCard), Quib2Define.HolesPerNine, sumCount: 1, rowStep: 50);
        Label[] names = Heads(table, SeatX, SeatWidth);
        table.Legend("result/to_pin");
        CTTHScore[] rows = table.Holes(row => Row(row, RowKind.Hole));
        (Sprite sum, Label caption) = table.Sum("Total", isDark: true);
        CTTHScore total = sum.Node.Add(Row(sum, RowKind.Total));
        // Lets SetTotalText write into the caption. SetInfo puts its hole number into the same
        // label, so the text must be set after it.
        total.holeNum = caption.Counting();
        return table.Root.Add(new CTTHScoreCard
        {
            nowHolePickUp = table.Marker,
            tournamentScore = rows,
            totalScore = total,
            playerNames = names,
        });

        static CTTHScore Row(Component row, RowKind kind) => new()
        {
            parNum = Figure(row, "Par", Quiet(kind), ParX),
            yardNums = Array.ConvertAll(SeatX, x => Figure(row, "Yards", Accent(kind), x, SeatWidth)),
        };
    }

    public static MatchPlayScorecard MatchPlay(Box parent)
    {
        var table = new TableLayout(parent, nameof(MatchPlayScorecard), holeCount: 6, sumCount: 1, rowStep: 64);
        Label[] names = Heads(table, SideX, 150);
        MatchPlayScore[] rows = table.Holes(row => Row(row, RowKind.Hole));
        Sprite total = table.Sum("Total", isDark: true, "common/total").Row;
        return table.Root.Add(new MatchPlayScorecard
        {
            nowHolePickUp = table.Marker,
            matchPlayScore = rows,
            totalScore = total.Node.Add(Row(total, RowKind.Total)),
            player0NameText = names[0],
            player1NameText = names[1],
        });

        static MatchPlayScore Row(Component row, RowKind kind) => new()
        {
            parNum = Figure(row, "Par", Quiet(kind), ParX),
            sides = Array.ConvertAll(SideX, x =>
            {
                // On a hole's row each outcome sits on a pill: a bright one for the winner, a quiet one otherwise.
                (Node? won, Node? other) = kind == RowKind.Hole
                    ? (Pill("Won", Tone.Coral), Pill("NotWon", Tone.Paper))
                    : (null, null);
                // On the total the gold style lasts, since ShowTotal sets no colour; ShowHole
                // recolours the word at each fill.
                Label outcome = row.Label("Outcome", kind == RowKind.Hole ? Styles.Tag : Accent(kind), 84).At(x + 26, 0);
                return new MatchPlayScore.Side(Figure(row, "Score", Loud(kind), x - 42, 46), outcome, won, other);

                Node Pill(string name, Tone tone) => row.Plate(name, tone, 78, 34, Surfaces.Round).At(x + 26, 0).Node;
            }),
        };
    }

    private static TextStyle Quiet(RowKind kind) => kind == RowKind.Total ? Styles.Tag.Light() : Styles.Body.In(Palette.Muted);

    private static TextStyle Loud(RowKind kind) => kind == RowKind.Total ? Styles.Strong.Light() : Styles.Strong;

    private static TextStyle Accent(RowKind kind) => kind == RowKind.Total ? Styles.Strong.In(Palette.Gold) : Styles.Strong;

    /// <summary>
    /// A column's index is also the golfer's slot, so the names come back in the order of the
    /// columns.
    /// </summary>
    private static Label[] Heads(TableLayout table, float[] columns, float width)
    {
        table.Caption("common/hole", HoleX);
        table.Caption("common/par", ParX);
        return [.. columns.Select((x, slot) => table.Golfer(slot, x, width))];
    }

    private static ScoreCell Cell(Component row, RowKind kind, float x, float spread = 20)
    {
        // The mark shares the strokes' place and is made before them, as it has to lie behind. Its
        // sprite is only a start, since ShowMark picks one by the score. Without a mark ShowMark
        // returns early, so sums keep the colour of their style.
        Sprite? mark = kind == RowKind.Hole ? row.Sprite("Mark", ResultSprites.UnderParMark).At(x - spread, 0) : null;
        TextStyle scoreStyle = kind == RowKind.Total ? Accent(kind) : Styles.Small;
        return new ScoreCell(
            Figure(row, "Strokes", Loud(kind), x - spread, 40), Figure(row, "Score", scoreStyle, x + spread, 40), mark);
    }

    private static GroupTable Group(TableLayout table)
    {
        Label[] names = Heads(table, SeatX, SeatWidth);
        CareerScore[] rows = table.Holes(row => Row(row, RowKind.Hole));
        (Sprite half, Label halfCaption) = table.Sum("Half", isDark: false);
        Sprite total = table.Sum("Total", isDark: true, "common/total").Row;
        return new GroupTable(
            rows,
            half.Node.Add(Row(half, RowKind.Half)),
            total.Node.Add(Row(total, RowKind.Total)),
            table.Tabs(ResultSprites.GroupTabs, halfCaption, () => table.Root.Require<GroupScorecard>().ChangeTab()),
            names);

        static CareerScore Row(Component row, RowKind kind) => new()
        {
            parNum = Figure(row, "Par", Quiet(kind), ParX),
            golfers = Array.ConvertAll(SeatX, x => Cell(row, kind, x)),
        };
    }
}
