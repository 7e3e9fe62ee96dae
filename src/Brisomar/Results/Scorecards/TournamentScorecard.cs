/*
 * Fills the group table for a tournament whose number decides how rows map to holes: the position
 * a tab starts at, the hole number a row shows and whether the card counts as short. FillRows also
 * sums the par of its rows, which FooterPar and TotalPar return for a short round, so it has to
 * run before they are read.
 */
namespace Brisomar.Results;

/// <summary>The card of a stroke tournament. Its rows are the round's holes, in their order of play.</summary>
public sealed class TournamentScorecard : GroupScorecard
{
    private const int ShortRound = 6;

    private int rowParTotal;

    protected override bool OpensOnInCourse => !IsShort && Number is not (4 or 10) && base.OpensOnInCourse;

    protected override int FooterPar => IsShort ? rowParTotal : base.FooterPar;

    protected override int TotalPar => IsShort ? rowParTotal : base.TotalPar;

    private static int Number => Game.mTournamentNo;

    private static bool IsShort => Number is 3 or 9 or 11;

    private static bool PlaysInNine => Number is 2 or 8;

    /// <summary>Whether the holes are picked from all over the course, so that each row must name its own.</summary>
    private static bool IsRandomLayout => int.IsOddInteger(Number) || Number is 4 or 10;

    protected override void OnCreate()
    {
        // Shorten moves nodes from where they stand, so it belongs at creation and not in a fill,
        // where the shifts would add up.
        if (Game.continuityHoleMax == ShortRound)
            Node.Require<ScoreTable>().Shorten(ShortRound);
    }

    protected override void UpdateTab()
    {
        table.Tabs.Show(isInCourse, canTurn: Game.continuityHoleMax >= Quib2Define.HoleNum - 1);
        table.Tabs.textOut.Text = HalfName(false) + "Course";
        table.Tabs.textIn.Text = HalfName(true) + "Course";
        table.Tabs.textFotterHole.Text = HalfName(isInCourse);
        SetScore(isInCourse);
    }

    protected override void FillRows(ScoreManager.ScoreInfo[] group, bool inCourse)
    {
        int half = inCourse ? Quib2Define.HolesPerNine : 0;
        // Odd-numbered tournaments start the In tab at a later position; even ones read from
        // position 0 on either tab.
        int first = int.IsOddInteger(Number) ? half : 0;
        rowParTotal = 0;
        for (int row = 0; row < Math.Min(table.Rows.Length, Game.continuityHoleMax - first); row++)
        {
            int position = first + row;
            int par = Round.ParAt(position);
            // With continuityHoleCount at 4, the pause counts positions up to 3 as played and the
            // result up to 4.
            bool isPlayed = position >= Game.startHoleIndex && position < Game.continuityHoleCount + addViewScore;
            int hole = IsRandomLayout ? Game.GetHoleNumber(position) : half + row;
            table.Rows[row].SetInfo(HoleInfoOf(group, par, isPlayed ? position - Game.startHoleIndex : null), hole + 1);
            rowParTotal += par;
            if (position == Game.continuityHoleCount)
                Mark(table.Rows[row]);
        }
    }

    /// <summary>
    /// In tournaments 2 and 8 the positions start at 0 even for the In course, so position alone
    /// cannot tell.
    /// </summary>
    protected override bool CountsAsIn(int position) => PlaysInNine || position >= Quib2Define.HolesPerNine;

    protected override int HalfScore(ScoreManager.ScoreInfo golfer, bool inCourse) =>
        inCourse ? golfer.sumScore : golfer.outSumScore;

    /// <summary>
    /// A random layout has no half names, so its tabs read just "Course".
    /// </summary>
    private static string HalfName(bool inCourse) =>
        Game.TournamentInfo?.holeKind == Quib2Define.HoleKind.Random ? "" : HalfTabs.NameOf(inCourse);
}
