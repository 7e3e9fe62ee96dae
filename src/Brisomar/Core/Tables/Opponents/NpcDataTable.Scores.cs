namespace Brisomar.Core;

// An opponent's whole round is decided before it starts; on the course it plays recordings that have those scores.
public sealed partial class NpcDataTable
{
    public const int FullWeight = 100;

    private const int LongestShortRound = 6;

    public static int SumParcent(ScoreData[] scoreData) => scoreData.Sum(entry => entry.parcent);

    /// <summary>The weight of the last hole that a round of this length plays.</summary>
    public static int SumParcent(int[] weights, int holeNum) => weights.Take(holeNum).LastOrDefault();

    /// <summary>
    /// Scales a figure per nine holes to a short round. A positive one rounds up about as often as its fraction.
    /// </summary>
    public static int HoleNumAdjust(int holeNum, int n)
    {
        if (holeNum > LongestShortRound)
            return n;
        var scaled = (holeNum == LongestShortRound ? n * 2 : n) / 3f;
        return (int)scaled + (scaled % 1 * 100 < Rng.Range(0, 100) ? 0 : Math.Sign(n));
    }

    /// <summary>How well each hole of a round of this length suits the opponent.</summary>
    public static int[] CalcGoodatStageInfo(int holeNum, NpcData npc) => holeNum > LongestShortRound
        ? npc.goodatStage
        : [.. Enumerable.Range(0, holeNum).Select(hole => npc.condition[holeNum == npc.condition.Length ? hole : hole / 2])];

    /// <param name="isPlayerMember">The opponent plays in the player's group, and so stays within one stroke of par.</param>
    public ScoreManager.ScoreInfo CalcScore(int npcNo, int holeNum, bool isPlayerMember)
    {
        var npc = careerNpcData[npcNo];
        var looks = npc.equipmentInfo;
        var score = new ScoreManager.ScoreInfo
        {
            isPlayerMember = isPlayerMember,
            playerRank = npc.matchPlayNpcData.titleNameRank,
            wearParts = [(int)looks.Gender, .. looks.CurrentWearParts, looks.CurrentHairColorIndex],
        };
        score.listScore.AddRange(new int[holeNum]);
        score.strokeScore.AddRange(new int[holeNum]);

        PlaceNine(score, npc, stageOffset: 0);
        if (holeNum >= Quib2Define.HoleNum)
            PlaceNine(score, npc, stageOffset: Quib2Define.HolesPerNine);
        return score;
    }

    private static void PlaceNine(ScoreManager.ScoreInfo score, NpcData npc, int stageOffset)
    {
        var holeNum = score.listScore.Count;
        var (birdies, eagles, bogeys, doubles) = PlanNine(npc, holeNum);
        if (score.isPlayerMember)
            (birdies, eagles, bogeys, doubles) = (birdies + 2 * eagles, 0, bogeys + 2 * doubles, 0);

        var good = CalcGoodatStageInfo(holeNum, npc);
        int[] bad = [.. good.Select(weight => FullWeight - weight)];
        var taken = new WeightedDraw();
        SetScore(score, taken, stageOffset, birdies, good, -1);
        SetScore(score, taken, stageOffset, eagles, good, -2);
        SetScore(score, taken, stageOffset, bogeys, bad, +1);
        SetScore(score, taken, stageOffset, doubles, bad, +2);
    }

    /// <summary>
    /// Draws a score to aim at and the holes under par, then adds the birdies or bogeys that make up the difference.
    /// </summary>
    private static (int Birdies, int Eagles, int Bogeys, int Doubles) PlanNine(NpcData npc, int holeNum)
    {
        var drawn = new WeightedDraw().Next([.. npc.scoreData.Select(entry => entry.parcent)]);
        var target = HoleNumAdjust(holeNum, drawn is { } index ? npc.scoreData[index].score : 0);
        var birdiesPerNine = Rng.Range(npc.minBirdie, npc.maxBirdie + 1);
        var eaglesPerNine = Rng.Range(npc.minEagle, npc.maxEagle + 1);
        var birdies = HoleNumAdjust(holeNum, birdiesPerNine);
        var eagles = HoleNumAdjust(holeNum, eaglesPerNine);

        var toDrop = target + birdies + 2 * eagles;
        if (toDrop < 0)
            return (birdies - toDrop, eagles, 0, 0);

        var (bogeys, doubles) = (0, 0);
        while (toDrop > 0 && bogeys + doubles < holeNum)
        {
            if (toDrop > 1 && npc.bogeyParcent >= Rng.Range(0, 100))
                (doubles, toDrop) = (doubles + 1, toDrop - 2);
            else
                (bogeys, toDrop) = (bogeys + 1, toDrop - 1);
        }
        return (birdies, eagles, bogeys, doubles);
    }

    // A pick that falls beyond the round's holes is used up all the same.
    private static void SetScore(
        ScoreManager.ScoreInfo score, WeightedDraw taken, int stageOffset, int count, int[] weights, int value)
    {
        for (var pick = 0; pick < count; pick++)
        {
            if (stageOffset + taken.Next(weights) is { } hole && hole < score.listScore.Count)
                score.listScore[hole] = value;
        }
    }
}
