/*
 * Builds the list of golfers for each mode and finds who plays alongside the human. The Init
 * methods first empty the old field through StartField, then seat golfers one by one. Seat appends
 * the golfer to allScore and their prepared scores to npcScore, so both start in the same order.
 * Ranking later re-sorts allScore but not npcScore, and playerIndex, fixed at seating, is what
 * still links them. Partner lookups therefore search by that place, not by list position.
 */
namespace Brisomar.Play;

// Drawing the field of each mode, and finding the human's playing partners in it.
public partial class ScoreManager
{
    private const int NoRecord = RankingParams.INVALID_SCORE;
    private const int HumanNpcNo = -1;
    private const int RankingRows = 10;
    private const int TournamentRivals = Quib2Define.TournamentModePlayerNum - 1;

    /// <summary>
    /// The mode that last emptied the field; DiscardFieldUnlessFor compares it to decide whether
    /// the seated golfers can stay.
    /// </summary>
    private GameModes fieldMode;

    private static NpcDataTable Npcs => Utility.FindNpcDataTable();

    public void InitCarrerScore()
    {
        var game = Game.Instance;
        StartField(GameModes.Career);
        var drawn = new Queue<NpcDataTable.NpcData>(Npcs.GetRoundNpcData(game.currentNo));
        for (int place = 0; place < Quib2Define.CareerModePlayerNum; place++)
        {
            if (place == game.playerOderIndex)
            {
                // The human takes nothing from the queue, so the draw must supply a golfer for
                // every other place, or Dequeue throws.
                SeatHuman();
                continue;
            }

            // Positive for groups in front, zero for the human's own, negative for those behind:
            // with the human in group 2, group 0 gives 2 and group 3 gives −1.
            int holesAhead = HumanGroup - place / Quib2Define.HoleMember;
            int npcNo = drawn.Dequeue().no;
            var prepared = Npcs.CalcScore(npcNo, game.continuityHoleMax, isPlayerMember: holesAhead == 0);
            var info = Seat(npcNo, NpcName(npcNo), prepared, holesAhead);
            info.playerRank = prepared.playerRank;
            info.wearParts = [.. prepared.wearParts];
        }

        // Adding 0 holes still books what the groups in front have already finished: at hole count
        // 0, a group two ahead receives two entries.
        SetAddHoleScoreCareer(0, isLast: false);
    }

    public void InitMatchPlayScore(NpcDataTable.NpcData npc)
    {
        StartField(GameModes.MatchPlay);
        // The human must be seated before the opponent, because the match results read them at
        // indexes 0 and 1.
        SeatHuman();
        SeatPartner(npc.no, Game.Instance.continuityHoleMax);
        SetAddHoleScore(0, isLast: false);
    }

    public void InitPracticeScore()
    {
        StartField(GameModes.Practice);
        SeatHuman();
        // Practice entries are stored by hole, so partners need scores for the whole course even
        // when play starts partway round.
        foreach (var npc in Npcs.GetPracticeNpcData(Game.Instance.PlayerData.GetTitleRank()))
            SeatPartner(npc.no, Quib2Define.HoleNum);
    }

    public void InitTournamentScore()
    {
        var game = Game.Instance;
        StartField(GameModes.Tournament);
        // StartField does not touch this record, so it is emptied here.
        parKeepScore.listScore.Clear();
        var npcs = Npcs.GetTournamentNpcData();
        PickRankingRows(game.rankingLatestPlayer).CopyTo(game.selectTournamentNpc);

        SeatHuman();
        for (int rival = 0; rival < TournamentRivals; rival++)
        {
            var row = game.rankingLatestPlayer[game.selectTournamentNpc[rival]];
            var prepared = row.IsEnablePlayer() || game.IsParKeepTournament
                ? new ScoreInfo { listScore = [.. row.HoleScore], isPlayerMember = true }
                : Npcs.CalcScore(npcs[rival].no, Quib2Define.HoleNum, isPlayerMember: true);
            // Only the human's group is seated; the remaining rivals leave just their prepared
            // scores. Seated golfers come first, so playerIndex still finds the right npcScore
            // record.
            if (allScore.Count < Quib2Define.HoleMember)
            {
                int npcNo = row.NpcId >= 0 ? row.NpcId : npcs[rival].no;
                Seat(npcNo, row is { NpcId: < 0, PlayerName: { Length: > 0 } name } ? name : NpcName(npcNo), prepared);
            }
            else
            {
                npcScore.Add(prepared);
            }
        }
    }

    public void InitTutorialScore() => StartField(GameModes.Tutorial);

    /// <summary>Forgets the round. Practising alone starts from here too: it has no field.</summary>
    public void ResetScore()
    {
        StartField(GameModes.Menu);
        Npcs.ResetNpc();
    }

    /// <summary>Drops a field that was drawn for another mode and then never played.</summary>
    public void DiscardFieldUnlessFor(GameModes mode)
    {
        if (fieldMode != mode)
            StartField(mode);
    }

    /// <summary>The index in the field of the human's n-th playing partner by seat, or −1 when there is none.</summary>
    public int GetPlayerMemberIndex(int member)
    {
        var game = Game.Instance;
        int groupSize = game.gameMode == GameModes.Tournament ? Quib2Define.TournamentModePlayerNum : Quib2Define.HoleMember;
        int firstPlace = game.playerOderIndex / groupSize * groupSize;
        for (int place = firstPlace; place < firstPlace + groupSize; place++)
        {
            int index = IndexOfPlace(place);
            // The countdown comes last in the condition, so empty places and the human's own do
            // not use up a member number.
            if (index >= 0 && place != game.playerOderIndex && member-- == 0)
                return index;
        }

        return -1;
    }

    /// <summary>
    /// The member must exist: an index of −1 makes the list access throw. The same holds for the
    /// name, data and equipment lookups.
    /// </summary>
    public int GetPlayerMemberNum(int member) => allScore[GetPlayerMemberIndex(member)].npcNo;

    public string GetPlayerMemberName(int member) => allScore[GetPlayerMemberIndex(member)].playerName;

    public NpcDataTable.NpcData GetPlayerMemberNpcData(int member) => Npcs.careerNpcData[GetPlayerMemberNum(member)];

    public RoundReplayParams GetPlayerMemberEquipData(int member) => GetPlayerMemberNpcData(member).equipmentInfo;

    /// <summary>How a playing partner is dressed. In a tournament a ranked player comes in their own clothes.</summary>
    public RoundReplayParams GetPlayerMemberLooks(int member)
    {
        var game = Game.Instance;
        // The n-th partner matches the n-th picked row because the human is seated first in a
        // tournament and the rivals follow in pick order.
        int row = game.selectTournamentNpc[member];
        return game.gameMode == GameModes.Tournament && game.rankingLatestPlayer[row].IsEnablePlayer()
            ? game.latestPlayerEquipment[row]
            : GetPlayerMemberEquipData(member);
    }

    private static string NpcName(int npcNo) => Texts.Page("Character/career_npc", npcNo);

    /// <summary>Picks five distinct rows at random; when too few hold a record, empty rows make up the number.</summary>
    private static List<int> PickRankingRows(RankingParams[] rows)
    {
        // The sort is stable, so rows with a record come first, each part in row order, and
        // candidates[0] is an empty row only once the recorded ones are used up.
        var candidates = Enumerable.Range(0, RankingRows).OrderBy(row => rows[row].BestScore == NoRecord).ToList();
        int valid = candidates.Count(row => rows[row].BestScore != NoRecord);
        List<int> picks = [];
        while (picks.Count < TournamentRivals)
        {
            int row = picks.Count == 1 && valid > 0 ? (picks[0] + Rng.Range(1, valid - 1)) % valid : Rng.Range(0, valid);
            // A draw that hits an empty or already picked row falls back to the first candidate,
            // so each pass adds one new row. With records in rows 0 to 2 only, those three are
            // picked in some order, then rows 3 and 4.
            int pick = rows[row].BestScore != NoRecord && candidates.Contains(row) ? row : candidates[0];
            candidates.Remove(pick);
            picks.Add(pick);
        }

        return picks;
    }

    private int IndexOfPlace(int playerIndex)
    {
        for (int i = 0; i < allScore.Count; i++)
        {
            if (allScore[i].playerIndex == playerIndex)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Resetting nowHole together with the lists matters: a leftover slot would make Complete skip
    /// the new field's first holes.
    /// </summary>
    private void StartField(GameModes mode)
    {
        allScore.Clear();
        npcScore.Clear();
        nowHole = 0;
        fieldMode = mode;
    }

    private void SeatHuman() => Seat(HumanNpcNo, Game.Instance.PlayerData.name, new ScoreInfo());

    private void SeatPartner(int npcNo, int holes) =>
        Seat(npcNo, NpcName(npcNo), Npcs.CalcScore(npcNo, holes, isPlayerMember: true));

    /// <summary>
    /// The place is the list's length before the add, so golfers must be seated in draw order and
    /// before any ranking. The info is returned so that career can add rank and looks.
    /// </summary>
    private ScoreInfo Seat(int npcNo, string name, ScoreInfo prepared, int holesAhead = 0)
    {
        var info = new ScoreInfo
        {
            playerIndex = allScore.Count,
            playerName = name,
            npcNo = npcNo,
            startNo = holesAhead,
            isPlayerMember = holesAhead == 0,
        };
        allScore.Add(info);
        npcScore.Add(prepared);
        return info;
    }
}
