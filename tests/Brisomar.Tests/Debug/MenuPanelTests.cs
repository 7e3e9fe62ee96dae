/*
 * Checks the debug panels of the menus: that they appear in debug builds alone, and that their
 * buttons change the values they name. Panels are driven through the labels of their buttons. Many
 * labels carry the current value or choice, so a list of labels also proves each step between: a
 * press fails to find its button if the one before it had another effect.
 */
namespace Brisomar.Tests;

public sealed class MenuPanelTests
{
    private static readonly DriverOptions DebugBuild = new() { IsDebugBuild = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADebugBuildShowsPanels(bool isDebugBuild)
    {
        using GameDriver game = GameDriver.AtMainMenu(options: new DriverOptions { IsDebugBuild = isDebugBuild });
        DebugParams switches = DebugParams.Current;
        // Switched on in both builds, so that the build alone decides what is shown.
        switches.DebugNpcGuiEnabled = switches.TournamentRewardFlag = true;

        Expect("Tournament番号");
        game.Click("Finished");
        Expect("強制トーナメント報酬OFF");
        Expect("順位++:1");
        game.Click("FinishIndex/Back").Click("Bar/Profile");
        Expect("Debug_Status");
        game.Load(CustomizeScreen.SceneName);
        Expect("表情切り替え");
        game.Load(Game.MainMenuScene).UntilClear().SetUpPractice();
        Expect("NPC0スコア");
        game.UntilClear().Click("Edit");
        // The face button must be gone here in a debug build too.
        Assert.False(game.ShowsDebug("表情切り替え"));

        // Steps twice so that the overlay is drawn for the present screen, then demands the text
        // in a debug build and an entirely empty overlay in a release build.
        void Expect(string text)
        {
            game.Step(2);
            Assert.Equal((isDebugBuild, isDebugBuild), (game.ShowsDebug(text), DebugOverlay.Items.Count > 0));
        }
    }

    [Fact]
    public void TheTournamentNumberRunsRoundAndTheOpponentsScoresHaveNoBounds()
    {
        using GameDriver game = GameDriver.AtMainMenu(options: DebugBuild);
        // The number wraps on the way, so thirteen presses end at 1.
        game.ClickDebug([.. Enumerable.Repeat("Tournament番号", 13)]);
        Assert.Equal(1, MainMenuManager.Instance.debugNo);

        game.SetUpPractice().UntilClear();
        game.ClickDebug("DebugNPC", "NPC0スコア:0 -", "NPC1スコア:0 +", "NPC1番号:0 -", "現在NPC動作ランダム");
        Assert.True(DebugParams.Current is { Npc0score: -1, Npc1score: 1, Npc0num: 0, Npc1num: -1, UseDebugNpc: true });
    }

    [Fact]
    public void TheForcedRankStaysBetweenFirstAndHundredth()
    {
        using GameDriver game = GameDriver.AtClubhouse(options: DebugBuild);
        Scenes.Spawn(new Node("Panel")).Add<TournamentRewardPanel>();

        // The second label still reads 1, so the first press could not go below it. Then 1 goes to
        // 2 and back.
        game.ClickDebug("強制トーナメント報酬ON", "順位--:1", "順位++:1", "順位--:2");
        DebugParams.Current.TournamentRewardNum = 99;
        // 99 becomes 100, and the last press leaves it there.
        game.ClickDebug("順位++:99", "順位++:100");

        Assert.True(DebugParams.Current is { TournamentRewardFlag: true, TournamentRewardNum: 100 });
    }

    [Fact]
    public void TheStatusPanelEditsWhatItNames()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.With(save => save.playerData.stackAbility = 995), DebugBuild);
        SaveData.PlayerData golfer = Game.Instance.PlayerData;
        int level = golfer.lv;
        game.Click("Bar/Profile").ClickDebug("Debug_Status");

        Assert.Equal([99, 0, 0, 0], After("パラメーターMAX"));
        // A press on a parameter's name moves on to the next one. Pressing POWER therefore chooses
        // IMPACT, and the reset clears the second value.
        Assert.Equal([99, 0, 99, 99], After("ALLパラメーターMAX", "パラメーターPOWER", "パラメーターリセット"));
        // Three more presses lead past STAMINA to a choice labelled 4, which stands for none of
        // the four values, so the reset changes nothing.
        Assert.Equal([99, 0, 99, 99], After("パラメーターIMPACT", "パラメーターCONTROL", "パラメーターSTAMINA", "パラメーターリセット"));
        Assert.Equal([0, 0, 0, 0], After("パラメーター4", "ALLパラメーターリセット"));

        game.ClickDebug("ステータス +10", "ステータス -10", "Level +1", "Level +1", "Level -1", "Event0", "トロフィー+");
        // 995 + 10 stops at 999, and 10 less is 989, in the save and on the screen alike.
        Assert.Equal((989, 989, level + 1), (golfer.stackAbility, ProfileScreen.Instance.abilities.mStackAblity, golfer.lv));
        // Pressing Event0 moves on to event 1, which then receives the trophy.
        Assert.Equal(1, Game.Instance.TournamentData.getGoldTrophyNum(1));

        int[] After(params string[] buttons)
        {
            game.ClickDebug(buttons);
            return [golfer.abilityPower, golfer.abilityImpact, golfer.abilitySpin, golfer.abilityStamina];
        }
    }

    [Fact]
    public void TheViewerPlaysMotionsAndShowsFaces()
    {
        using GameDriver game =
            GameDriver.Start(SaveFixtures.AfterTutorial, DebugBuild with { Scene = CustomizeScreen.SceneName });
        Player girl = game.UntilClear().FindHidden<CustomizeScreen>().playerGirl;

        Plays("Result.Bad", "モーション切り替え", "結果演出", "Bad");
        // Pressing A switches to B, and button 3 plays the state numbered 02, as states count from
        // zero.
        Plays("FinalResult.B_02", "最終結果", "喜び:A", "3");
        Plays("Wait", "待機");

        // While a face is chosen the golfer does not blink, which would show another face within a few seconds.
        game.ClickDebug("表情切り替え", "face05").Wait(4);
        Assert.Equal($"g_skin_{girl.playerModelCustom.SkinTexNum:00}_05", girl.Face?.Name);
        // Leaving the faces brings blinking back. The two coin labels write their digit in
        // different widths, so they must be copied exactly.
        Assert.True(game.ClickDebug("表情切り替え", "1万コイン減").ShowsDebug("１万コイン増") && girl.BlinkEnabled);
        Assert.Equal(0, Game.Instance.PlayerMoney);

        // Every animator of the golfer has to reach the state within two seconds.
        void Plays(string state, params string[] buttons) => game.ClickDebug(buttons).Until(
            () => girl.GetAnimators().All(animator => animator.State.Name == state), 2, $"the whole golfer to play {state}");
    }
}
