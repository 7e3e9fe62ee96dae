/*
 * Covers the life of nodes and scenes: the order of callbacks, showing and hiding, destruction,
 * loading, parenting and failures. Probes write a line to the shared diary at each callback, and
 * comparing the whole list shows that nothing else was called. Clearing the diary partway leaves
 * only what the next action causes.
 */
namespace Brisomar.Tests;

public sealed class SceneTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void ASceneIsWholeBeforeItsCallbacksRunByRank()
    {
        using GameDriver game = GameDriver.Stage(scene =>
        {
            scene.Add("late").Add(new Probe(diary));
            // Order −1 puts this probe first though its node is added second, and finding "last"
            // from its creation shows that the later nodes already stand.
            scene.Add("early").Add(new Probe(diary, order: -1) { WhenCreated = _ => Assert.NotNull(Scenes.Find("last")) });
            scene.Add(new Node("hidden") { IsActive = false }).Add(new Probe(diary));
            scene.Add("last");
        });

        // Creation and enabling go in pairs, probe by probe, and the starts follow once all of
        // those are done. The inactive node adds no line, nor can Find see it.
        Assert.Equal(["early create", "early enable", "late create", "late enable", "early start", "late start"], diary);
        Assert.Null(Scenes.Find("hidden"));
    }

    [Fact]
    public void ShowingCreatesAtOnceAndStartsLaterAndOnlyOnce()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        Node node = Scenes.Instantiate(() => new Node("a") { IsActive = false });
        node.Add(new Probe(diary));

        node.SetActive(true);
        // Hidden again before a frame has run, the node misses its start, which waits for the next
        // showing.
        node.SetActive(false);
        game.Step();
        Assert.Equal(["a(Clone) create", "a(Clone) enable", "a(Clone) disable"], diary);

        diary.Clear();
        node.SetActive(true);
        game.Step(3);
        Assert.Equal(["a(Clone) enable", "a(Clone) start"], diary);
    }

    [Fact]
    public void ANodeDestroyedInItsCreationHearsNothingMore()
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        Node node = Scenes.Spawn(new Node("twin"));
        node.Add(new Probe(diary) { WhenCreated = probe => probe.Node.Destroy() });
        // Destruction takes effect only with the next step. The pause falls in between, while the
        // node still counts as alive, and must leave no line in the diary.
        game.World.SetPaused(true);
        Assert.True(node.IsAlive);

        game.Step();
        Assert.Equal(["twin create", "twin destroy"], diary);
        Assert.Null(node.IfAlive());
    }

    [Fact]
    public void ALoadDestroysTheOldSceneFirstAndSparesWhatPersists()
    {
        using GameDriver game = GameDriver.Stage(scene =>
        {
            scene.Add("old").Add(new Probe(diary));
            scene.Add("keeper").AddChild("child").KeepAcrossScenes();
        });
        game.World.Scenes.Register("Next", scene => scene.Add("new").Add(new Probe(diary)));
        // Drops the lines that the stage wrote for "old" as it was set up.
        diary.Clear();

        // Registered as "Next" and asked for as "NEXT": names match whatever their case.
        SceneLoad load = Scenes.Load("NEXT");
        load.IsHeld = true;
        game.Step(2);
        // A held load stops at 0.9 and leaves the old scene untouched, however many frames pass.
        Assert.Equal((0.9f, 0), (load.Progress, diary.Count));

        load.IsHeld = false;
        game.Step();
        Assert.Equal(["old disable", "old destroy", "new create", "new enable", "new start"], diary);
        Assert.Equal("Next", Scenes.ActiveName);
        Assert.NotNull(Scenes.Find("child"));
    }

    [Fact]
    public void AnAdditiveSceneComesAndGoesBesideTheActiveOne()
    {
        using GameDriver game = GameDriver.Stage(scene => scene.Add("camera"));
        Node own = Scenes.Require("camera");
        game.World.Scenes.Register("Backdrop", scene => scene.Add("camera").AddChild("hill"));

        Scenes.LoadAdditive("backdrop");
        game.Step();
        // Both scenes have a node called "camera", and Find must return the one in the active
        // scene.
        Assert.Equal(("Stage", own, true), (Scenes.ActiveName, Scenes.Find("camera"), game.IsShown("hill")));

        Assert.True(Scenes.Unload("backdrop"));
        // No step lies between, so unloading works at once.
        Assert.False(game.IsShown("hill"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new Node("parent") { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(10, 70, 5), LocalScale = new(2) };
        var child = new Node("child") { LocalPosition = new(5, 0, 1), LocalEulerAngles = new(0, 30, 0) };

        child.SetParent(parent);

        // The child had no parent, so its local pose was its world pose and must still be so.
        // Under a parent of scale 2 its own scale has to become 0.5.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 1), child.Position) < 1e-4f);
        Assert.Equal(30, child.EulerAngles.Y, 0.01f);
        Assert.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void AFailingCallbackIsLoggedForAPlayerAndFailsATest()
    {
        var log = new MemoryLog();
        // A world made directly logs a failure and goes on to node "b", and a missing texture
        // gives null. Under the GameDriver below, the same two faults throw. Scenes and Resources
        // are static, so the order matters: the first half must be over before the driver sets up
        // its own world.
        var world = new World(new WorldOptions { DataFolder = "", Log = log });
        Scenes.Spawn(new Node("a")).Add(new Probe(diary) { EachFrame = _ => throw new InvalidOperationException("boom") });
        Scenes.Spawn(new Node("b")).Add(new Probe(diary) { EachFrame = _ => diary.Add("went on") });
        world.Step();
        Assert.True(log.Contains("boom"));
        Assert.Contains("went on", diary);
        Assert.Null(Resources.Load<Texture>("nowhere"));

        using GameDriver game = GameDriver.Stage(_ => { });
        Assert.Throws<KeyNotFoundException>(() => Resources.Load<Texture>("nowhere"));
        Scenes.Spawn(new Node("a")).Add(new Probe(diary) { EachFrame = _ => throw new InvalidOperationException("boom") });
        Assert.Throws<InvalidOperationException>(() => game.Step());
    }
}
