/*
 * Drives the profile screens: spending ability points, the golfer's own records and trophies, and
 * the same pages for another golfer. Points are first staged in the editor and reach the player
 * data once Decide is clicked, so the tests compare the editor's pool with the saved one. Most
 * tests open the profile from the main menu with an edited save; the last stages the other
 * golfer's screen alone and feeds it through Game.Instance.selectProfile. Two helpers flatten the
 * records and the trophy shelf into text for comparison.
 */
namespace Brisomar.Tests;

public sealed class ProfileTests
{
    private static SaveData.PlayerData Golfer => Game.Instance.PlayerData;

    private static ProfileScreen Profile => ProfileScreen.Instance;

    [Fact]
    public void StagedPointsSurviveAPurchaseAndTheRecordsTabAndAreSavedWhenConfirmed()
    {
        using GameDriver game = Open(save => (save.playerData.stackAbility, save.playerData.money) = (3, 100000));
        string id = Golfer.localProfileId;
        // Eight lower-case letters or digits, but not eight zeros.
        Assert.Matches("^(?!0{8})[0-9a-z]{8}$", id);
        Assert.False(game.IsShown("StatusPage/Decide"));

        // Three points go to abilities 0, 0 and 3. The fourth click finds the pool empty, so
        // ability 1 has nothing to take back.
        game.Click("Ability0/Plus").Click("Ability0/Plus").Click("Ability3/Plus").Click("Ability1/Plus");
        Assert.Equal((0, false), (Profile.abilities.mStackAblity, game.IsShown("Ability1/Minus")));
        game.Click("BuyPoints").Click("BuyWindow/Buy").Click("Ability3/Minus").Click("Ability2/Plus").Click("ProfileTab");
        // Buying adds 5 to both pools: the editor goes 0 + 5 = 5, then 6 with the point taken back
        // and 5 again with the next one staged. The saved pool goes 3 + 5 = 8, as staged points
        // are not yet deducted from it.
        Assert.Equal((5, 8), (Profile.abilities.mStackAblity, Golfer.stackAbility));

        game.Click("StatusTab");
        // Returning to the status tab drops what was staged: the editor starts again from the
        // saved 8, with nothing to confirm.
        Assert.Equal((8, false), (Profile.abilities.mStackAblity, game.IsShown("StatusPage/Decide")));

        game.Click("Ability0/Plus").Click("Ability0/Plus").Click("Ability2/Plus").Click("StatusPage/Decide");
        Assert.False(game.IsShown("Minus"));
        Game.Instance.Load();
        // Three of the 8 points were confirmed, so 5 remain, and the profile id survives the
        // reload.
        Assert.Equal((5, 2, 1, id), (Golfer.stackAbility, Golfer.abilityPower, Golfer.abilitySpin, Golfer.localProfileId));
    }

    [Fact]
    public void AnAbilityStopsAt99AndReadsMAXOnceItIsSaved()
    {
        using GameDriver game = Open(save => (save.playerData.stackAbility, save.playerData.abilityPower) = (5, 98));
        AbilityEditor.Row power = Profile.abilities.rows[0];
        game.Click("Ability0/Plus");
        // The saved figure waits for the confirmation while the staged one moves on. Plus
        // disappears at 99 although four points are left.
        Assert.Equal(("98", "99", false), (power.Saved.GetText(), power.Staged.GetText(), game.IsShown("Ability0/Plus")));
        game.Click("StatusPage/Decide");
        Assert.Equal("MAX", power.Saved.GetText());
    }

    [Fact]
    public void ThePointsOfANewLevelAreSpentInTheResultsAndLengthenTheNextDrive()
    {
        using GameDriver game = GameDriver.AtClubhouse(SaveFixtures.With(save => save.playerData.exp = 99));
        float before = game.StartPractice().UntilAiming().Human.player.GetClubSelecter().PowerSaveLimit;
        game.PlayHole().ThroughResults(() => game.CanClick("StatusDialog/Decide"));
        for (int point = 0; point < 4; point++)
            game.Click("Ability0/Plus");
        game.Click("StatusDialog/Decide");
        Assert.Equal((4, 1, false), (Golfer.abilityPower, Golfer.stackAbility, game.IsShown("StatusDialog")));

        Assert.True(game.StartPractice().UntilAiming().Human.player.GetClubSelecter().PowerSaveLimit > before);
    }

    [Fact]
    public void OwnRecordsAndTrophiesShowTheBestThatWasWonAndDashesForTheRest()
    {
        using GameDriver game = Open(save =>
        {
            SaveFixtures.MakeVeteran(save);
            // Tournament 11 gets bronze before gold: the shelf must show the better one and not
            // add up the two kinds. A count is printed for the three bronzes of tournament 7 but
            // not for a single trophy.
            save.m_Tournament.addBronzeTrophy(7, 3);
            save.m_Tournament.addBronzeTrophy(11, 5);
            save.m_Tournament.addGoldTrophy(11, 1);
        });
        game.Click("ProfileTab");
        Assert.Equal("- - 287.4 16.2 41.5 1 1 1 1 1 - 27 10 5 64.29 46.78", Figures(Profile.records));

        game.Click("TrophyTab");
        Assert.False(game.IsShown("ProfilePage"));
        Assert.Equal(["trophy_00_non", "trophy_02_bronze×3", "trophy_01_gold"], Shelf(Profile.trophies, 0, 7, 11));
        Assert.Equal("(+10)", Profile.card.clubBars.corrections[2].GetText());
    }

    [Fact]
    public void AnotherGolferIsShownFromTheSelectedProfileAndDressedAnewAtEachShowing()
    {
        using GameDriver game = GameDriver.Stage(scene =>
        {
            SceneBasics.Add(scene);
            UserInfoLayout.Build(scene, () => { });
        });
        UserInfoScreen screen = game.FindHidden<UserInfoScreen>();
        TournamentParams rival = Game.Instance.selectProfile = new TournamentParams
        {
            RecordData =
                new() { name = "Kai", bestScore = 999, longDrive = 2504, longPutt = 123.9f, winsRate = 625, winsNum = 5 },
            StatusData = new(),
            TorophyData = new() { torophyNum = [10001, 20012, 5, 40001, 0, 0, 0, 0, 0, 0, 0, 0] },
        };
        // Of these only 12 and the ones appear as figures; 13 and -1 turn into dashes.
        rival.RecordData.carrier = [12, 13, -1, 1, 1, 1];
        screen.SetUserInfoScreenTab(UserInfoScreen.Tab.Status);
        game.Click("ProfileTab").Click("TrophyTab");
        // Lengths and rates are stored in tenths and cut off, not rounded: 123.9 reads 12.3. A
        // best score of 999 reads as a dash.
        Assert.Equal("0 - 250.4 12.3 0.0 12 - - 1 1 1 5 0 0 62.5 0.0", Figures(screen.records));
        Assert.Equal(
            ["trophy_00_gold", "trophy_01_silver×12", "trophy_02_non", "trophy_03_non"], Shelf(screen.trophies, 0, 1, 2, 3));
        Assert.True(screen.card.booth.Man.Node.IsShown);

        // The screen is hidden before the profile changes, so that showing it again has to rebuild
        // name, figures and golfer.
        screen.Node.SetActive(false);
        (rival.RecordData.isNpc, rival.RecordData.npcId, rival.RecordData.playerWear[0], rival.RecordData.winsNum) =
            (true, 7, 1, 0);
        screen.SetUserInfoScreenTab(UserInfoScreen.Tab.Status);
        Assert.Equal(("chara_name_07_en", "0"), (screen.nameSprite.SpriteName, screen.records.numberWinsRate.GetText()));
        Assert.True(screen.card.booth.Girl.Node.IsShown && !screen.card.booth.Man.Node.IsShown);
        Assert.False(game.IsShown("Standing") || game.IsShown("ProfileTab"));
    }

    private static GameDriver Open(Action<SaveData> edit) =>
        GameDriver.AtMainMenu(SaveFixtures.With(edit)).Click("Profile");

    /// <summary>
    /// Hidden counters are included, so the text has the same number of places whatever is on
    /// display. They follow the order of the tree.
    /// </summary>
    private static string Figures(RecordsPage page) =>
        string.Join(' ', page.Node.GetAllInTree<TextNumberCounter>(includeHidden: true).Select(figure => figure.GetText()));

    private static string[] Shelf(TrophyShelf shelf, params int[] places) =>
        [.. places.Select(place => shelf.m_Trophy[place].SpriteName + shelf.m_TrophyNum[place].Text)];
}
