/*
 * Records the outcome of a round for the mode being played. RewardProc picks the method for the
 * mode and then saves the game, so the methods themselves only change the records in memory. Each
 * of them stores the hole's replay first, and career and match play also count into weekly tables
 * through CountThisWeek.
 */
namespace Brisomar.Results;

// What the end of a round writes into the save records. In practice, every hole ends a round.
public sealed partial class ResultGUIManager
{
    /// <summary>The rating shown beside 0 to 3 stars, before good-play points. The coins come from the reward table.</summary>
    private static readonly int[] StarFigures = [10, 50, 100, 150];

    /// <summary>The glow of each star that a practice hole can earn.</summary>
    public required Node[] stars;

    public required TextNumberCounter rewardCoinsNumberDisplay;

    /// <summary>Three for beating par, two for par and one for a bogey.</summary>
    public static int StarsFor(int score) => Math.Clamp(2 - score, 0, 3);

    public void RewardProc(ResultInfo info)
    {
        switch (Game.gameMode)
        {
            case GameModes.Career:
                CareerRewardProc();
                break;
            case GameModes.Tournament:
                TournamentRewardProc();
                break;
            case GameModes.MatchPlay:
                MatchPlayRewardProc();
                break;
            // Any mode not named above counts as practice, apart from the tutorial, which earns
            // nothing but still reaches the save below.
            case not GameModes.Tutorial:
                PracticeRewardProc(info.score, Game.CurrentCourseIndex, Game.currentHoleIndex);
                break;
        }
        Game.Save();
    }

    public void PracticeRewardProc(int plusMinusScore, int courseIndex, int holeIndex)
    {
        SaveHoleReplay();
        // One under par or better gives 3 stars, and two over or worse gives 0, so the result is
        // always a valid index into StarFigures.
        int starCount = StarsFor(plusMinusScore);
        ApplyStarsGui(starCount);
        // Only the display uses this sum: a par shows 100 plus the good-play points. The money on
        // the next line is worked out separately.
        rewardCoinsNumberDisplay.SetCoins(StarFigures[starCount] + Game.goodPlayPoint);
        Game.PlayerMoney += Round.Rewards.GetRewardCoin(Round.Human.score, Round.Human.ShotCount);

        SaveData.StageClearInfo best = Game.StageData.GetStageClearInfos(courseIndex)[holeIndex];
        int score = Game.GetHoleListEachScore(holeIndex);
        best.SinglePlayClearRank = Math.Max(best.SinglePlayClearRank, starCount);
        // Fewer strokes are better, and a hole not cleared before takes any score. Stars and score
        // are kept apart, so each holds its own best.
        if (score < best.SinglePlayClearScore || best.SinglePlayClearScore == SaveData.StageClearInfo.NotClearScore)
            best.SinglePlayClearScore = score;
    }

    /// <summary>
    /// Also turns off the stars above the count, so nothing remains from an earlier result.
    /// </summary>
    public void ApplyStarsGui(int starCount)
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < starCount);
    }

    public static void CareerRewardProc()
    {
        SaveHoleReplay();
        SaveData.CarrierData career = Game.CarrierData;
        int round = Game.currentNo;
        // Places count from 0 here, so the winner has 0, saves rank 1 and takes the first entry of
        // the trophies below.
        int place = Round.Scores.GetPlayerRanking();
        career.setBestRank(round, place + 1);
        career.setBestScore(round, Round.Scores.allScore[place].sumScore);

        (Action<int, int> Add, int[] Weekly)[] trophies =
        [
            (career.addGoldTrophyNum, career.m_GoldTrophy_Weekly),
            (career.addSilverTrophyNum, career.m_SilverTrophy_Weekly),
            (career.addBronzTrophyNum, career.m_BronzTrophy_Weekly),
        ];
        // Fourth place and lower earn no trophy, but their rank and score have been recorded
        // above.
        if (place < trophies.Length)
        {
            trophies[place].Add(round, 1);
            CountThisWeek(trophies[place].Weekly, SaveData.CarrierData.CarrierRoundMax, round);
        }
        Game.PerformanceData.isProfileUpdated = true;
    }

    public static void TournamentRewardProc()
    {
        SaveHoleReplay();
        int tournament = Game.mTournamentNo;
        // These three record no score here, though their replay has already been saved.
        if (tournament is 1 or 5 or 7)
            return;

        int[] scores = Game.PerformanceData.bestTournamentScore;
        // The player's entry is found by name, and the last one counts if several share it.
        ScoreManager.ScoreInfo record = Round.Scores.allScore.FindLast(each => each.playerName == Game.PlayerData.name) ?? new();
        if (tournament is 4 or 10)
        {
            // These two also fill the slot of their course's nearest-the-pin tournament, which keeps no score of its own.
            int firstNine = record.listScore.Take(Quib2Define.HolesPerNine).Sum();
            // With a first nine of 36 and a tenth hole of 4, tournament 4 stores 36 in its own
            // slot and 40 in slot 1. Without a tenth score, both get 36.
            scores[tournament] = firstNine;
            scores[tournament - 3] = firstNine + (record.listScore.Count > Quib2Define.HolesPerNine ? record.listScore[^1] : 0);
        }
        else
        {
            scores[tournament] = record.sumScore;
        }
        Game.PerformanceData.UpdateNumberOneScoreOrAverage();
    }

    public static void MatchPlayRewardProc()
    {
        SaveHoleReplay();
        SaveData.MatchPlayData matches = Game.MatchPlayData;
        // Relies on the opponent being the second entry of the scores.
        int opponent = Round.Scores.allScore[1].npcNo;
        CountUp(ref matches.m_WhatGame);
        matches.AddGameNumWithNpc(opponent);
        CountThisWeek(matches.m_WhatGameWeekly);
        // A match is either the three-hole kind or counts as six holes. This total is what the
        // profile divides the holes won by.
        matches.m_WhatHole += Game.mMatchPlayNo == Quib2Define.HoleMatch3 ? 3 : 6;
        matches.m_WhatHoleWins += Round.Scores.GetMatchPlayPlayerWinNum(0, 1);

        // A loss has no counter on the player's side. The profile works it out from games, wins
        // and draws, so every game has to be counted above whatever its result.
        if (Round.Scores.IsMatchPlayPlayerWin())
        {
            CountUp(ref matches.m_WhatWins);
            CountThisWeek(matches.m_WhatWinsWeekly);
        }
        else if (Round.Scores.IsMatchPlayPlayerDraw())
        {
            CountUp(ref matches.m_WhatDraws);
            matches.AddDrawNumToNpc(opponent);
        }
        else
        {
            // This counts the opponent's wins.
            matches.AddWinNumToNpc(opponent);
        }
        Game.PerformanceData.isProfileUpdated = true;

        // Stops at the limit, so a full counter stays there.
        static void CountUp(ref int count) => count = Math.Min(count + 1, SaveData.MatchPlayData.MaxCount);
    }

    private static void SaveHoleReplay()
    {
        // An index of -1 means that there is no replay to store.
        if (DependencyProc.Instance.HoleReplayDataOutputIndex is not -1 and var index)
            Game.SaveHoleReplayData(index);
    }

    /// <summary>Counts one in today's slot of a weekly table. Only the backend knows what day it is.</summary>
    private static void CountThisWeek(int[] slots, int slotsPerDay = 1, int offset = 0)
    {
        // Without the backend the weekly count is skipped, while the lifetime counts made by the
        // callers still stand.
        if (!BackendEventManager.IsPreparedNetwork())
            return;

        int day = Backend.eventCourseDay;
        // A table may hold several slots for each day, and offset picks one of them. With 5 slots
        // a day, day index 2 and offset 3 lead to slot 13. The reference lets the new value be
        // written straight into the table.
        ref int slot = ref slots[WeeklySlot.IndexOf(day) * slotsPerDay + offset];
        // A slot holds its week together with its count. If that week is later than the backend's
        // current one, the day cannot be right, so the slot is left alone and the mismatch logged.
        if (slot / WeeklySlot.WeekFactor > day / WeeklySlot.DaysPerWeek)
            Log.Info("GameCount is failed. network error?");
        else
            slot = WeeklySlot.Pack(day, WeeklySlot.ValueOn(day, slot) + 1);
    }
}
