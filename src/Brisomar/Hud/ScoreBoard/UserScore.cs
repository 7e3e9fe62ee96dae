/*
 * Fills the score board's rows from the score list and the golfers on the hole. A refresh enters
 * through the parameterless UpdateInfo, which hands over to changeScore while one is set and
 * otherwise to UpdateInfo(int), where the length of the score list and the game mode choose the
 * single, match or group fill. OnCreate picks the visible panel by the same tests, so the two must
 * stay in step. Golfer slot 0 is the human throughout, and a missing golfer gets dashes in a group
 * or match row.
 */
namespace Brisomar.Hud;

/// <summary>The small score board over the course: one row alone, three in a group, two in match play.</summary>
public sealed partial class UserScore : Behaviour
{
    private const string NoValue = "-";
    private const int ParKeepTournament = 5;
    private const int NoRecord = -9999;

    public required Node singleModeInfo;
    public required Node multiModeInfo;
    /// <summary>
    /// YardInfo shows and hides this panel; OnCreate leaves its state alone.
    /// </summary>
    public required Node tournamentCTTHModeInfo;
    public required Node matchPlayModeInfo;
    public required SingleModeDataSet singleModeDataSet;
    public required MultiModeDataSet[] multiModeDataSet;
    public required TournamentCTTHDataSet[] tournamentCTTHModeDataSet;
    public required MatchPlayModeDataSet[] matchPlayModeDataSet;

    /// <summary>The fill in use, when it is not the standard one.</summary>
    public ChangeScore? changeScore;

    /// <summary>How many more refreshes the closest-to-the-hole panel stays for.</summary>
    public int timeCount;

    private readonly int countNum = 2;

    public delegate void ChangeScore(int count);

    private static List<ScoreManager.ScoreInfo> Scores => ScoreManager.Instance.allScore;

    private static PlayerKanrenMatomari[] Golfers => Hole.Stage.playerKanrenArray;

    private static bool IsMatchPlay => Game.Instance.gameMode == GameModes.MatchPlay;

    /// <summary>Refreshes the board, unless the human is in the middle of a shot.</summary>
    public void UpdateInfo()
    {
        // A refresh skipped here does not reach changeScore either, so timeCount does not run down
        // during the shot.
        if (IdleGuiManager.Instance.meetGuiBehaviour.shotFlag)
            return;

        if (changeScore is null)
            UpdateInfo(countNum);
        else
            changeScore(countNum);
    }

    public void UpdateInfo(int count)
    {
        if (Scores.Count == 0)
            FillSingle();
        else if (IsMatchPlay)
            FillMatchPlay();
        else
            FillGroup();
    }

    /// <summary>Shows who is closest to the hole for <see cref="timeCount"/> refreshes.</summary>
    public void YardInfo(int count)
    {
        tournamentCTTHModeInfo.SetActive(true);
        int rowIndex = 0;
        foreach (ScoreManager.ScoreInfo entry in Scores)
        {
            if (FindGolfer(entry) is not { } golfer)
                continue;
            // The index moves on just for entries whose golfer was found, which leaves no gaps
            // between rows. There must be a row for each such entry.
            TournamentCTTHDataSet row = tournamentCTTHModeDataSet[rowIndex++];
            row.name.Text = entry.playerName;
            ShowRank(row.rankNum, entry);
            ShowDistance(row.yardNum, golfer);
        }

        // With timeCount at 3, two calls leave the panel up (3, then 2) and the third, at 1, puts
        // it away and refreshes the standard board.
        if (timeCount-- > 1)
            return;
        tournamentCTTHModeInfo.SetActive(false);
        UpdateInfo(count);
        changeScore = null;
    }

    protected override void OnCreate()
    {
        // The three tests exclude one another, so one panel is shown. They run once, so the scores
        // and the game mode must be set before the board is created.
        singleModeInfo.SetActive(Scores.Count == 0);
        matchPlayModeInfo.SetActive(Scores.Count > 0 && IsMatchPlay);
        multiModeInfo.SetActive(Scores.Count > 0 && !IsMatchPlay);
    }

    protected override void OnEnable()
    {
        // On the very first showing the hole may not have its golfers yet.
        if (!Game.Instance.mCourseIntroduction && Golfers.Length > 0)
            UpdateInfo(countNum);
    }

    private static PlayerKanrenMatomari? GolferAt(int slot) => slot < Golfers.Length ? Golfers[slot] : null;

    /// <summary>
    /// Matches by name, and the first golfer in slot order wins when two share one. Null means the
    /// entry's player is not on this hole.
    /// </summary>
    private static PlayerKanrenMatomari? FindGolfer(ScoreManager.ScoreInfo entry)
    {
        foreach (PlayerKanrenMatomari golfer in Golfers)
        {
            if (golfer.PlayerName == entry.playerName)
                return golfer;
        }

        return null;
    }

    /// <summary>
    /// A ranking beyond the length of the list counts as none: with 4 entries, 4 is shown as a
    /// number and 5 as a dash.
    /// </summary>
    private static void ShowRank(TextNumberCounter counter, ScoreManager.ScoreInfo entry)
    {
        if (entry.ranking > Scores.Count)
            counter.SetText(NoValue);
        else
            counter.SetNum(entry.ranking);
    }

    private static void ShowDistance(TextNumberCounter counter, PlayerKanrenMatomari golfer) =>
        counter.SetNum(Utility.ComputeDistanceToCup(golfer.ball.Node.Position) * Units.YardsPerMetre, 1);

    /// <summary>
    /// The format has a part each for positive, negative and zero: 3 gives "+3", -2 gives "-2" and
    /// 0 gives "0".
    /// </summary>
    private static void ShowScore(TextNumberCounter counter, int score) => counter.SetNum(score, "+0;-0;0");

    private void FillSingle()
    {
        SingleModeDataSet row = singleModeDataSet;
        row.name.Text = Game.Instance.PlayerData.name;
        ShowScore(row.scoreNum, Game.Instance.GetHoleSumScore());
        row.shotCountNum.SetNum(Hole.Human.ShotCount);
        row.parNum.SetNum(Hole.Par);
        ShowDistance(row.yardNum, Hole.Human);
    }

    private void FillGroup()
    {
        int humanIndex = Game.Instance.playerOderIndex;
        int firstMember = ScoreManager.Instance.GetPlayerMemberIndex(0);
        int secondMember = ScoreManager.Instance.GetPlayerMemberIndex(1);
        int rowCount = 0;
        // Rows follow the order of the score list. The member indices are positions in that list
        // and are compared with i, whereas the human is recognised by playerIndex.
        for (int i = 0; i < Scores.Count && rowCount < multiModeDataSet.Length; i++)
        {
            if (Scores[i].playerIndex == humanIndex)
                FillGroupRow(multiModeDataSet[rowCount++], Scores[i], slot: 0);
            else if (i == firstMember || i == secondMember)
                FillGroupRow(multiModeDataSet[rowCount++], Scores[i], OpponentSlot(Scores[i].playerIndex, humanIndex));
        }

        for (int i = 0; i < multiModeDataSet.Length; i++)
            multiModeDataSet[i].frame.Node.Parent?.SetActive(i < rowCount);
    }

    /// <summary>The human always has slot 0, so those drawn ahead of the human in the group move down by one.</summary>
    private static int OpponentSlot(int playerIndex, int humanIndex)
    {
        // With a group of 3 and the human at index 4 (place 1), player 3 has place 0 and moves to
        // slot 1, while player 5 keeps place 2 as its slot.
        int place = playerIndex % Quib2Define.HoleMember;
        return place < humanIndex % Quib2Define.HoleMember ? place + 1 : place;
    }

    private static void FillGroupRow(MultiModeDataSet row, ScoreManager.ScoreInfo entry, int slot)
    {
        Game game = Game.Instance;
        PlayerKanrenMatomari? golfer = GolferAt(slot);
        row.name.Text = entry.playerName;
        ShowRank(row.rankNum, entry);
        ShowScore(row.scoreNum, entry.sumScore);
        row.parNum.SetNum(Hole.Par);
        row.frame.SetSprite(golfer is { isStageClear: true } ? ScoreBoardLayout.HoledRowFrame : ScoreBoardLayout.RowFrame);
        row.ShowAsHuman(slot == 0);

        bool isParKeep = game is { gameMode: GameModes.Tournament, mTournamentNo: ParKeepTournament };
        // A par-keep golfer who is marked as finished with no strokes did not play the hole, so
        // the row gets dashes like that of a missing golfer.
        if (golfer is null || (isParKeep && golfer is { isStageClear: true, ShotCountDisplay: 0 }))
        {
            row.shotCountNum.SetText(NoValue);
            row.yardNum.SetText(NoValue);
            row.yard.Node.SetActive(false);
            return;
        }

        row.yard.Node.SetActive(true);
        row.shotCountNum.SetNum(golfer.ShotCountDisplay);
        // A holed ball reads 0 without measuring. In a near-pin tournament the distance is the
        // result, so it is still measured after the golfer has finished.
        if (golfer.isStageClear && !game.IsNearPinTournament)
            row.yardNum.SetText("0");
        else if (slot > 0 && HasDroppedOut(slot))
            row.yardNum.SetText(NoValue);
        else
            ShowDistance(row.yardNum, golfer);
    }

    /// <summary>Whether an opponent's par-keep run on the event course ended before this hole.</summary>
    private static bool HasDroppedOut(int slot)
    {
        Game game = Game.Instance;
        if (game.CurrentCourseType != (int)CourseSelect.CourseTypes.Num)
            return false;

        // Opponents start at slot 1 but their list starts at 0. Slot 0 would index -1, which is
        // why the caller tests slot > 0 first.
        int best = game.rankingLatestPlayer[game.selectTournamentNpc[slot - 1]].BestScore;
        // With parKeepHoleCount at 4, a best of 3 has dropped out and a best of 4 has not.
        // NoRecord lies below such counts too, so it has to be ruled out separately.
        return best != NoRecord && best < game.parKeepHoleCount;
    }

    private void FillMatchPlay()
    {
        ScoreManager scores = ScoreManager.Instance;
        int up = scores.GetMatchPlayPlayerUpDown(0, 1);
        // The side that is ahead takes the upper row, and a tie leaves the human there. If the two
        // calls give -2 and 2, the human goes to row 1.
        int humanRow = up >= scores.GetMatchPlayPlayerUpDown(1, 0) ? 0 : 1;
        int page = scores.GetMatchPlayResult();
        FillMatchRow(matchPlayModeDataSet[humanRow], slot: 0, up, page);
        // The opponent's state mirrors the human's: page 0 (up) becomes 2 (down), and 1 (level)
        // stays 1. Both rows show the same number of holes, as FillMatchRow drops the sign.
        FillMatchRow(matchPlayModeDataSet[1 - humanRow], slot: 1, up, 2 - page);
    }

    private static void FillMatchRow(MatchPlayModeDataSet row, int slot, int up, int statePage)
    {
        PlayerKanrenMatomari? golfer = GolferAt(slot);
        // The slot indexes both the score list and the golfers here, so the list must hold the
        // human first and the opponent second.
        row.name.Text = Scores[slot].playerName;
        row.parNum.SetNum(Hole.Par);
        row.ShowState(Math.Abs(up), statePage);
        row.ShowAsHuman(slot == 0);
        row.frame.SetSprite(golfer is { isStageClear: true } ? "rank_flame_ctth_01" : ScoreBoardLayout.RowFrame);
        row.yard.Node.SetActive(golfer is not null);
        if (golfer is null)
        {
            row.shotCountNum.SetText(NoValue);
            row.yardNum.SetText(NoValue);
            return;
        }

        row.shotCountNum.SetNum(golfer.ShotCountDisplay);
        if (golfer.isStageClear)
            row.yardNum.SetText("0");
        else
            ShowDistance(row.yardNum, golfer);
    }
}
