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
