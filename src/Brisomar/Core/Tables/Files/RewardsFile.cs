/*
 * Loads the coin prizes and experience points from JSON and hands them to RewardInfoTable. Read
 * runs Checked before returning, and ToTable then copies the values across nearly unchanged. The
 * limits in Checked tie some fields to each other, so raising one value can make another fail.
 */
namespace Brisomar.Core;

/// <summary>The coins and the experience as a designer writes them.</summary>
public sealed record RewardsFile(
    int[] Practice,
    RewardsFile.Prizes[] Career,
    int[] MatchWin,
    RewardsFile.Prizes Tournament,
    int[] ExperienceForScore,
    int[] ExperienceForGoodPlay)
{
    private const string FileName = "tables/rewards.json";

    public sealed record Prizes(int[] Places, int Others);

    public static RewardsFile Read() => Content.ReadJson<RewardsFile>(FileName).Checked();

    /// <summary>
    /// The 0 put in front of the score experience moves the file's five values to indices 1 to 5.
    /// </summary>
    public RewardInfoTable ToTable() => new()
    {
        practiceRewardInfo = Practice,
        careerRewardInfo = [.. Career.Select(prizes => new RewardInfoTable.CareerRewardInfo(prizes.Places, prizes.Others))],
        m_MatchPlayRewardInfo = [.. MatchWin.Select(coins => new RewardInfoTable.MatchPlayRewardInfo(coins))],
        m_TournamentRewardInfo = new(Tournament.Places, Tournament.Others),
        experiencePointScore = [0, .. ExperienceForScore],
        experiencePointGood = ExperienceForGoodPlay,
    };

    private static void CheckPrizes(Prizes prizes, ContentRules rules)
    {
        rules.AllWithin(prizes.Places, 0, Game.MaxMoney);
        rules.Within(prizes.Others, 0, Game.MaxMoney);
    }

    public RewardsFile Checked()
    {
        var file = new ContentRules(FileName);
        file.Count(Practice, 9);
        file.AllWithin(Practice, 0, Game.MaxMoney);
        file.Count(Career, Game.CarrierRoundNum);
        file.Each(Career, CheckPrizes);
        // CheckPrizes alone asks only for one place or more, as it does for career rounds; the
        // tournament needs exactly five.
        file.In("tournament").Count(Tournament.Places, 5);
        CheckPrizes(Tournament, file.In("tournament"));

        // A draw pays half, and has to beat a loss.
        file.Count(MatchWin, 2);
        // With a LostMatchCoin of 10 the least win would be 22, whose half, 11, still beats the
        // loss.
        file.AllWithin(MatchWin, 2 * (RewardInfoTable.LostMatchCoin + 1), Game.MaxMoney);

        // The result screen can show one new level a hole.
        file.Count(ExperienceForScore, 5);
        file.Count(ExperienceForGoodPlay, 4);
        file.AllWithin(ExperienceForGoodPlay, 0, SaveData.PlayerData.NeedExp);
        // The best score and the best good play together may not exceed NeedExp. If that were 100
        // and the best good play 30, scores could give up to 70. The count check above must come
        // first, as Max fails on an empty array.
        file.AllWithin(ExperienceForScore, 0, SaveData.PlayerData.NeedExp - ExperienceForGoodPlay.Max());
        return this;
    }
}
