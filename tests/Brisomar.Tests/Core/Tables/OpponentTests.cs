/*
 * Checks the computer opponents: their names and looks, who is drawn for a round, the scores they
 * are given, and the recorded strokes that play those scores out. Draws and scores vary, so those
 * tests repeat them and compare averages or counts. The replay tests plan scores in the
 * ScoreManager first and then mount recordings under the path the table searches. Calls to
 * GetReplayHoleParams depend on order, since one call serves one partner until ResetNpc starts
 * again.
 */
using System.Globalization;

namespace Brisomar.Tests;

public sealed class OpponentTests : IDisposable
{
    private readonly GameDriver game = CoreBench.Start();

    /// <summary>
    /// Looked up anew at each use, yet the tests count on getting the same data back: one clears
    /// weights through one lookup and draws through the next.
    /// </summary>
    private static NpcDataTable Table => Utility.FindNpcDataTable();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en")]
    [InlineData("jp")]
    public void EachHasANameThatNoPlayerCanTypeAndLooksOfItsOwn(string language)
    {
        var names =
            Table.careerNpcData.Select(npc => Resources.Load<string>($"Text/{language}/Character/career_npc_{npc.no}")).ToList();

        // The space is what keeps these names apart from any a player can enter.
        Assert.All(names, name => Assert.Contains(" ", name));
        Assert.Distinct(names);
        Assert.Distinct(Table.careerNpcData.Select(npc => string.Join(',', Table.CalcScore(npc.no, 0, false).wearParts)));
    }

    [Fact]
    public void TheFieldGetsBetterWithEveryRoundAndRank()
    {
        var table = Table;
        var byRound = Enumerable.Range(0, 6).Select(round => MeanScore(() => table.GetRoundNpcData(round))).ToList();
        var byRank = Enumerable.Range(0, 12).Select(rank => MeanScore(() => table.GetPracticeNpcData(rank))).ToList();

        // Lower is better in golf, so a stronger field means a falling mean. The list must already
        // be in descending order; equal neighbours would pass.
        Assert.Equal(byRound.OrderDescending(), byRound);
        Assert.Equal(byRank.OrderDescending(), byRank);
        Assert.InRange(byRound[0], 3, 6);
        Assert.InRange(byRound[^1], -3, 0);

        // Averages 150 drawn fields, enough to let the trend show through the chance in a single
        // draw. One field counts as the mean of its members' nine-hole totals against par.
        double MeanScore(Func<List<NpcDataTable.NpcData>> draw) => Enumerable.Range(0, 150).Average(_ =>
        {
            var field = draw();
            Assert.Distinct(field);
            return field.Average(npc => table.CalcScore(npc.no, 9, isPlayerMember: false).listScore.Sum());
        });
    }

    [Fact]
    public void WithoutWeightsTheDrawGoesByNumber()
    {
        // With the weights of the first round at zero, the draw has nothing to prefer and must
        // return opponents 0 to 10 in that order.
        Array.Clear(Table.roundAppearanceNpc[0].parcent);

        Assert.Equal(Enumerable.Range(0, 11), Table.GetRoundNpcData(0).Select(npc => npc.no));
    }

    [Theory]
    [InlineData(3, -3, -1)]
    [InlineData(6, 6, 4)]
    [InlineData(9, -7, -7)]
    public void ShortRoundsHitTheirShareOfTheTargetAndPartnersStayNearPar(int holes, int target, int usualTotal)
    {
        var npc = Table.careerNpcData[0];
        // A single entry leaves no choice of target. The target is for nine holes and is scaled to
        // the holes played: 6 over nine holes becomes 6 × 6 / 9 = 4 over six, and -3 becomes -1
        // over three.
        npc.scoreData = [new(target, 1)];
        (npc.minBirdie, npc.maxBirdie, npc.bogeyParcent) = (0, 0, 100);
        npc.goodatStage = npc.goodatStage[..9];

        var rounds = Enumerable.Range(0, 100).Select(_ => Table.CalcScore(0, holes, isPlayerMember: true).listScore).ToList();

        // Up to five rounds in a hundred may miss the total, but no single hole may stray more
        // than one stroke from par.
        Assert.InRange(rounds.Count(round => round.Sum() == usualTotal), 95, 100);
        Assert.All(rounds.SelectMany(round => round), score => Assert.InRange(score, -1, 1));
    }

    [Fact]
    public void EachPartnerGetsARecordingOfItsOwnEvenWhenTheSecondSetIsMissing()
    {
        PlanScores(-1, -1);
        // Variants 0 to 2 exist and higher ones come back as null. The variant number is stored as
        // the wind speed, so different winds below prove different recordings.
        game.World.Resources.Mount<byte[]>("HoleReplayData/Course1/Hole03/Course1_Hole03_M1_", variant =>
            int.Parse(variant, CultureInfo.InvariantCulture) is < 3 and var number ? Recording(number, strokes: 2) : null);

        for (var hole = 0; hole < 20; hole++)
        {
            // Starts the serving over, so the first two calls go to the two partners again and the
            // third finds nobody left and returns no strokes.
            Table.ResetNpc();
            HoleReplayParams[] served = [Table.GetReplayHoleParams(1, 2), Table.GetReplayHoleParams(1, 2)];

            Assert.All(served, replay => Assert.NotEmpty(replay.ShotReplayParamsContainer));
            Assert.Distinct(served.Select(replay => replay.WindSpeedLevel));
            Assert.Empty(Table.GetReplayHoleParams(1, 2).ShotReplayParamsContainer);
        }
        Assert.True(NpcDataTable.IsReplayDataEnable(1, 2));
    }

    [Fact]
    public void ARecordingThatCannotBePlayedNamesItsFile()
    {
        PlanScores(-1, -1);
        game.World.Resources.Mount<byte[]>("HoleReplayData/Course1/Hole03/Course1_Hole03_M1_", _ => [0, 0, 0x80, 0x3F, 9]);

        // Whichever variant is picked holds the same unreadable bytes, so the check covers the
        // start of the file name and leaves its number open.
        ContentException failure = Assert.Throws<ContentException>(() => Table.GetReplayHoleParams(1, 2));
        Assert.StartsWith("HoleReplayData/Course1/Hole03/Course1_Hole03_M1_", failure.File, StringComparison.Ordinal);
    }

    [Fact]
    public void AScoreWithoutRecordingsIsNoticed()
    {
        PlanScores(-1, 7);
        game.World.Resources.Mount("HoleReplayData/Course1/Hole03/Course1_Hole03_M1_", _ => Recording(0, strokes: 2));

        // One partner has recordings for -1 and the other has none for 7. The hole counts as
        // enabled when both are covered, but the first partner is still served and the second gets
        // an empty replay.
        Assert.False(NpcDataTable.IsReplayDataEnable(1, 2));
        Assert.NotEmpty(Table.GetReplayHoleParams(1, 2).ShotReplayParamsContainer);
        Assert.Empty(Table.GetReplayHoleParams(1, 2).ShotReplayParamsContainer);
    }

    [Fact]
    public void APlannedAceIsForcedIntoTheCupWhateverTheRecordingPlayed()
    {
        // Late in the event an opponent that keeps par plays a birdie or a par recording, whatever it had planned.
        var state = Game.Instance;
        Scenes.Spawn(new Node("Scores")).Add<ScoreManager>();
        state.playerOderIndex = 0;
        // The human sits at index 0 and both partners plan -2, a single stroke on this par 3.
        foreach (var score in (int[])[0, -2, -2])
            ScoreManager.Instance.npcScore.Add(new ScoreManager.ScoreInfo { listScore = { score } });
        (state.CurrentCourseType, state.parKeepHoleCount) = (Game.EventCourse, Quib2Define.HoleNum);
        state.rankingLatestPlayer[state.selectTournamentNpc[0]].BestScore = Quib2Define.HoleNum + 1;
        game.World.Resources.Mount("HoleReplayData/Course1/Hole03/Course1_Hole03_M1_", _ => Recording(0, strokes: 2));
        // Both a birdie of two strokes and a par of three are mounted, since either may be chosen.
        // Neither is an ace, so the forced cup-in has to come from the planned score.
        game.World.Resources.Mount("HoleReplayData/Course1/Hole03/Course1_Hole03_PM0_", _ => Recording(0, strokes: 3));

        Assert.True(Table.GetReplayHoleParams(1, 2).IsForcedCupIn);
    }

    /// <summary>Seats the human in the middle of the second group, between partners with these scores.</summary>
    private static void PlanScores(int first, int second)
    {
        Scenes.Spawn(new Node("Scores")).Add<ScoreManager>();
        // Index 4 lies between seats 3 and 5, which receive the two scores; the list below follows
        // the same seat order.
        Game.Instance.playerOderIndex = 4;
        foreach (var score in (int[])[0, 0, 0, first, 0, second])
            ScoreManager.Instance.npcScore.Add(new ScoreManager.ScoreInfo { listScore = { score } });
    }

    /// <summary>A recording of some strokes, told apart from others by its wind.</summary>
    private static byte[] Recording(int wind, int strokes)
    {
        using var bytes = new MemoryStream();
        var hole = new HoleReplayParams { WindSpeedLevel = wind };
        // The strokes stay blank because their number is what counts: it has to equal par plus the
        // planned score, so two fit -1 on a par 3.
        hole.ShotReplayParamsContainer.AddRange(Enumerable.Range(0, strokes).Select(_ => new ShotReplayParams()));
        hole.WriteParams(new BinaryWriter(bytes));
        return bytes.ToArray();
    }
}
