/*
 * Checks the debug panel shown while a hole is played: who sees it, what its buttons change and
 * how it restarts a hole. The tests share a debug-build game that waits at the clubhouse; Open
 * starts practice, waits for aiming and opens the panel, and the buttons are then pressed by their
 * labels. Results are read from the game's own state rather than from the panel.
 */
namespace Brisomar.Tests;

public sealed class HolePanelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtClubhouse(options: new DriverOptions { IsDebugBuild = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReleaseBuildShowsOnlyTheMeasuredFrameRateAndOnlyWhenSwitchedOn()
    {
        using GameDriver release = GameDriver.AtClubhouse().StartPractice().UntilAiming();
        Assert.Empty(DebugOverlay.Items);

        DebugParams switches = DebugParams.Current;
        // All three are switched on, yet just the frame rate may appear in a release build.
        switches.debugGuiEnabled = switches.dispDebugShotInfo = switches.isMeetGaugeGuiUnitTest = true;
        release.World.Clock.MeasuredFrameSeconds = 0.13f;
        release.Step(5);

        // 1 / 0.13 is 7.69, which is cut to 07, not rounded to 08.
        Assert.Equal("fps:07/30", Assert.Single(DebugOverlay.Items).Text);
    }

    [Fact]
    public void TheDebugButtonOpensThePanelAndTheReadOuts()
    {
        game.StartPractice().UntilAiming();
        Assert.Equal("Debug", Assert.Single(DebugOverlay.Items).Text);

        game.ClickDebug("Debug", "ショット情報On");

        // After the press on the label ending in On, the same switch reads Off.
        string[] shown = ["fps:", "ショット情報Off", "ショットパワーレート", "つま先下がりか", "OneBoundDistanceForecast", "speed"];
        Assert.All(shown, text => Assert.True(game.ShowsDebug(text), text));
    }

    [Fact]
    public void ButtonsChangeStrokesStaminaCoinsAndSwitches()
    {
        Open();
        (float stamina, int coins) = (Game.Instance.CurrentStaminaPoint, Game.Instance.PlayerMoney);

        game.ClickDebug("打数を増やす", "打数を減らす", "打数を減らす", "打数を減らす", "スタミナ+1", "スタミナ+1", "スタミナ-1");
        game.ClickDebug("グリッドOff", "ﾘﾌﾟﾚｲ出力", "ﾘﾌﾟﾚｲ出力", "１万コイン増", "千コイン減");

        // The stroke counts may fall below zero. Stamina goes up twice and down once, so it gains
        // 1.
        Assert.Equal((-1, -1, stamina + 1),
            (game.Human.ShotCount, game.Human.ShotCountDisplay, Game.Instance.CurrentStaminaPoint));
        Assert.Equal((true, 2), (DebugParams.Current.disableGrid, DependencyProc.Instance.HoleReplayDataOutputIndex));
        // 10000 added and 1000 taken away.
        Assert.Equal(coins + 9000, Game.Instance.PlayerMoney);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StageClearHolesEveryBallOrOnlyTheHumans(bool alone)
    {
        Open(withOpponents: true);
        // Changes the button from clearing for all three golfers to clearing for the human alone.
        if (alone)
            game.ClickDebug("3人でclear");

        game.ClickDebug("StageClear");

        // The human comes first in the array, the two opponents after.
        Assert.Equal([true, !alone, !alone], game.Hole.playerKanrenArray.Select(golfer => golfer.isStageClear));
        game.Click("Snapshot/OK").Watch(() => game.IsHoleOver);
    }

    [Fact]
    public void ThePuttingStartMovesToTheGreenAndBackToTheTee()
    {
        Open().ClickDebug("パターから始める");
        Assert.Equal(Club.Type.Patter, game.Hole.GetCurrentClubType());
        Assert.InRange(Utility.ComputeDistanceToCup(game.Human.ball.Node.Position), 2, 3);

        // Both buttons load the hole again. The wait for the next hole comes first, because the
        // golfer was already aiming in the old one.
        game.ClickDebug("ティーから始める").UntilNextHole().UntilAiming().ClickDebug("RestartScene").UntilNextHole().UntilAiming();
        Assert.True(Utility.ComputeDistanceToCup(game.Human.ball.Node.Position) > 100);
    }

    [Fact]
    public void AnOpponentPlaysTheChosenScoreOrAsDrawnWhenItHasNoRecording()
    {
        // Set before practice starts, since the opponents' scores are already settled when aiming
        // begins.
        DebugParams switches = DebugParams.Current;
        (switches.UseDebugNpc, switches.Npc0score, switches.Npc1score) = (true, -1, -9);

        game.StartPractice(withOpponents: true).UntilAiming();

        // The human holds index 0, so opponent 0 is found at 1 and opponent 1 at 2. No recording
        // matches -9, so that score is drawn between -1 and 1.
        Assert.Equal(-1, ScoreManager.Instance.npcScore[1].listScore[0]);
        Assert.InRange(ScoreManager.Instance.npcScore[2].listScore[0], -1, 1);
        Assert.True(game.Log.Contains("plays as drawn"));
        game.PlayHole();
    }

    private GameDriver Open(bool withOpponents = false) =>
        game.StartPractice(withOpponents: withOpponents).UntilAiming().ClickDebug("Debug");
}
