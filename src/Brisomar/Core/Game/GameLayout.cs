namespace Brisomar.Core;

/// <summary>Lays out a scene's copy of the game state, with the tables and the tuning.</summary>
internal static class GameLayout
{
    public static void Add(Scene scene)
    {
        var node = scene.Add(nameof(Game));
        var consumables = node.Add(ConsumablesFile.Read().ToTable());
        node.Add(CoursesFile.Read().ToMapping());
        node.Add(new DebugManager { debugParams = DebugParams.Read() });
        node.Add(new Game
        {
            yardTableTemplate = Template(() => CoursesFile.Read().ToYardTable()),
            parTableTemplate = Template(CoursesFile.MakeParTable),
            modeInfoTableTemplate = Template(() => ModesFile.Read().ToTable()),
            npcTableTemplate = Template(() => OpponentsFile.Read().ToTable()),
            rewardInfoTableTemplate = Template(() => RewardsFile.Read().ToTable()),
            itemInfoTableTemplate = Template(() => ItemsFile.Read().ToTable(consumables)),
            syouhiItemProductTable = consumables,
        });
        scene.Add(nameof(CloudManager)).Add<CloudManager>();
    }

    /// <summary>A template of a node that holds just one table and is named after it.</summary>
    private static Func<Node> Template<T>(Func<T> makeTable) where T : Component => () =>
    {
        var node = new Node(typeof(T).Name);
        node.Add(makeTable());
        return node;
    };
}
