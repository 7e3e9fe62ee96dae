/*
 * Follows the game from scene to scene and checks which scene gets loaded and which state
 * survives. Bare scenes registered under the real names stand in wherever only the name matters,
 * so no hole or menu has to be built.
 */
namespace Brisomar.Tests;

public class SceneChangeTests
{
    [Fact]
    public void ALaterCopyBringsFreshTablesAndLeavesTheFirstGameAlone()
    {
        using var game = CoreBench.Start();
        var (first, oldTable) = (Game.Instance, Utility.FindNpcDataTable());
        first.PlayerMoney = 77;

        // Adding the basics again brings a second Game and new tables. The money was set only in
        // memory and no save is called here, so finding 77 in the file shows that loading or
        // pausing wrote it.
        game.Load(SceneBasics.Add).World.SetPaused(true);

        Assert.Same(first, Assert.Single(Scenes.FindAll<Game>()));
        Assert.NotSame(oldTable, Assert.Single(Scenes.FindAll<NpcDataTable>()));
        Assert.Equal(77, game.ReadRecord<SaveData.PlayerData>("player.dat").money);
    }

    [Fact]
    public void StartingInAHoleListsItsCourse()
    {
        using var game =
            GameDriver.Start(game => game.WithBareScenes("map2_hole007"), new DriverOptions { Scene = "map2_hole007" });
        var state = Game.Instance;

        // The scene name alone gives course 1 and index 6, counted from zero, in a full list of
        // 18.
        Assert.Equal(
            (1, 6, 6, 18), (state.CurrentCourseType, state.currentHoleIndex, state.GetHoleNumber(), state.holeList.Length));
    }

    [Fact]
    public void AHoleIsLoadedAndLookedUpThroughTheCourseMapping()
    {
        using var game = CoreBench.Start().WithBareScenes("hole012");
        var yards = Utility.FindYardTable();
        // Sends the fifth slot to hole 12. Yards, par and the loaded scene must then come from
        // hole 12, catalogue index 11, while the hole list goes on calling it hole005.
        CourseSelectManager.Instance.m_PineIsland[4] = new("005", "012");
        Game.Instance.InitializeHoleList(yards.course0Infos);
        Game.Instance.currentHoleIndex = Game.Instance.continuityHoleCount = 4;

        Assert.Equal(HoleCatalog.Get(0, 11).Yards, yards.GetYard(0, 4));
        Assert.Equal(HoleCatalog.Get(0, 11).Par, Utility.FindParTable().GetHolePar(0, 4));
        Assert.Equal("hole005", CourseSelectManager.Instance.ExplorerNameRewriteGameName("hole012"));
        Game.Instance.GameStart();
        game.UntilScene("hole012");
        Assert.Equal("hole005", Game.Instance.GetHoleListEachSceneName(4));
    }

    [Fact]
    public void AFirstStartLeadsToCharacterCreation()
    {
        using var game = CoreBench.Start().WithBareScenes(Game.CharacterSelectScene);

        Game.Instance.LoadMenuScene();

        game.UntilScene(Game.CharacterSelectScene);
    }

    [Fact]
    public void TheMenuWaitsForTheBackend()
    {
        using var game = CoreBench.Start(SaveFixtures.AfterTutorial).WithBareScenes(Game.MainMenuScene);
        // A count above zero means that a connection is still open and holds the menu back; taking
        // the 1 away again must let it load.
        BackendEventManager.Instance.AddSyncConnectingCount(1);

        Game.Instance.LoadMenuScene();

        Assert.False(game.TryUntil(() => Scenes.ActiveName == Game.MainMenuScene, seconds: 4));
        BackendEventManager.Instance.AddSyncConnectingCount(-1);
        game.UntilScene(Game.MainMenuScene);
    }
}
