namespace Brisomar;

/// <summary>Turns an empty world into Brisomar: tells it the game's resources and scenes.</summary>
public static class GameSetup
{
    public const string Title = "Brisomar";
    public const string FirstScene = "Title";

    public static World CreateWorld(WorldOptions options)
    {
        var world = new World(options);
        MountResources(world.Resources);
        RegisterScenes(world.Scenes);
        return world;
    }

    private static void MountResources(ResourceCatalog resources)
    {
        Wardrobe.Mount(resources);
        SoundLibrary.Mount(resources);
        ReplayLibrary.Mount(resources);
        TextTables.Mount(resources);
        SpriteSheet.RegisterAll();
    }

    private static int isTitlePrepared;

    /// <summary>
    /// Starts to make, on other threads, the slowest parts of the title screen: its backdrop, a whole hole with the grain of its
    /// ground, its plants as its camera sees them, the golfer's body and drive and the drawings of its buttons. For a game that will
    /// draw, while it sets up the rest. Only the first call in a process does anything.
    /// </summary>
    public static void PrepareTitle()
    {
        if (Interlocked.Exchange(ref isTitlePrepared, 1) == 0)
            Task.Run(MakeTitleParts);
    }

    private static void MakeTitleParts()
    {
        Icons.ReadAllInBackground();
        Task.Run(() => Content.PrepareReading(TextTables.FileType, typeof(ItemsFile), typeof(ConsumablesFile),
            typeof(CoursesFile), typeof(DebugParams), typeof(ClubSetHosei[])));
        Task.Run(HoleScenery.PrepareShared);
        Task.Run(GolferMotions.PrepareDrive);
        Task.Run(PlayerModelCustom.PrepareBodies);
        Task.Run(() => Content.PrepareReading(typeof(HoleDescription)));
        MenuSetsFile.View view = MenuSetsFile.Read().Title;
        HoleDescription description = HoleCatalog.Get(view.Course, view.Hole - 1);
        Task.Run(HoleCatalog.ReadAll);
        HoleModel hole = HoleModel.Of(description);
        hole.Scenery.Prepare(MenuSet.EyeOf(hole, view), view.FieldOfView);
    }

    private static void RegisterScenes(SceneDirector scenes)
    {
        scenes.Register(FirstScene, TitleLayout.Build);
        scenes.Register(Game.MainMenuScene, MainMenuLayout.Build);
        scenes.Register(StageSelectManager.SceneName, StageSelectLayout.Build);
        HoleScene.RegisterAll(scenes);
        scenes.Register(Game.CharacterSelectScene, CharacterSelectScene.Build);
        scenes.Register(CustomizeScreen.SceneName, DressUpScene.Build);
    }
}
