namespace Brisomar.Driver;

public sealed partial class GameDriver
{
    /// <summary>The first component of a type in the loaded scenes, whether it is shown or not.</summary>
    public T FindHidden<T>() where T : Component =>
        World.Scenes.Loaded.SelectMany(scene => scene.Roots).Select(root => root.GetInTree<T>(includeHidden: true)).OfType<T>()
            .First();
}
