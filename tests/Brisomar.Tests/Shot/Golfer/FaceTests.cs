/*
 * Checks the golfer's face: the rhythm of blinking, the faces of reactions and those of the final
 * poses. Each test starts a reaction on a GolferBench, steps the game and reads the name of the
 * face texture, whose ending tells the expression; "_ma" means shut eyes.
 */
namespace Brisomar.Tests;

public class FaceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EyesShutForFiveFramesInAHundredEvenAfterAReactionThatCutABlinkShort(bool finalPose)
    {
        using var bench = new GolferBench(Player.Gender.Girl);
        Player golfer = bench.Golfer;
        bool Shut() => golfer.Face!.Name.EndsWith("_ma", StringComparison.Ordinal);
        // Steps the game 200 frames and counts those that end with shut eyes. That covers two
        // blink cycles of 100 from any starting point, so five frames each give 10.
        int ShutFrames() => Enumerable.Range(0, 200).Select(_ => bench.Game.Step()).Count(_ => Shut());
        Assert.Equal(10, ShutFrames());

        // The reaction starts on a frame with shut eyes, so it cuts a blink short. The eyes must
        // then stay open until it ends.
        bench.Game.Until(Shut);
        if (finalPose)
            golfer.StartFinalResult(9, 0);
        else
            golfer.StartOB();

        Assert.Equal(0, ShutFrames());
        Assert.Equal(finalPose ? "FinalResult.C_00" : "Shot.OB", bench.State);
        if (finalPose)
            golfer.EndFinalResult();
        else
            golfer.EndOB();

        // The same count as before shows that the broken-off blink neither stopped the rhythm nor
        // shifted its length.
        Assert.Equal(10, ShutFrames());
        Assert.Equal(finalPose ? "Shot.wood_idle" : "Idle", bench.State);
    }

    [Theory]
    [InlineData(Player.Gender.Man, 0, "Result.Happiest", "_02")]
    [InlineData(Player.Gender.Man, 5, "Result.Worse", "_04")]
    [InlineData(Player.Gender.Girl, 2, "Result.Happy", "_01")]
    [InlineData(Player.Gender.Girl, 4, "Result.Worse", "_05")]
    public void AHoleOutReactionChangesTheFaceOnItsCue(Player.Gender gender, int result, string state, string face)
    {
        using var bench = new GolferBench(gender);
        bench.Golfer.StartGameClear(result);
        bench.Game.Step(2);
        // Two frames in, the face is still neutral: it waits for the cue in the animation and does
        // not change with the call.
        Assert.EndsWith("_00", bench.Golfer.Face!.Name);

        bench.Game.Until(() => !bench.Golfer.Face.Name.EndsWith("_00", StringComparison.Ordinal), 8, "the face to change");
        Assert.Equal(state, bench.State);
        Assert.EndsWith(face, bench.Golfer.Face.Name);
    }

    /// <summary>
    /// The rank picks the letter of the pose: 1 and 3 give A, 4 and 7 give B, 8 gives C. The
    /// variant becomes the two digits.
    /// </summary>
    [Theory]
    [InlineData(Player.Gender.Man, 3, 4, "FinalResult.A_04", "_02")]
    [InlineData(Player.Gender.Girl, 1, 4, "FinalResult.A_04", "_00")]
    [InlineData(Player.Gender.Man, 4, 2, "FinalResult.B_02", "_03")]
    [InlineData(Player.Gender.Man, 7, 4, "FinalResult.B_04", "_01")]
    [InlineData(Player.Gender.Girl, 8, 0, "FinalResult.C_00", "_05")]
    public void AFinalPoseSuitsTheRankAndSurvivesAFreeze(Player.Gender gender, int rank, int variant, string state, string face)
    {
        using var bench = new GolferBench(gender);
        bench.Golfer.StartFinalResult(rank, variant);
        // Stopped and resumed straight away, so the pose, its progress and its face must all come
        // through the freeze.
        bench.Golfer.StopAnimation();
        bench.Golfer.ResumptionNowAnimation();
        bench.Game.Wait(4);

        Assert.Equal(state, bench.State);
        Assert.True(bench.Golfer.GetAnimators()[0].NormalizedTime > 0);
        Assert.EndsWith(face, bench.Golfer.Face!.Name);
    }
}
