namespace Brisomar.Tests;

/// <summary>One golfer on a slab of ground, outside any hole.</summary>
internal sealed class GolferBench : IDisposable
{
    public GolferBench(Player.Gender gender, float slopeDegrees = 0)
    {
        Game = GameDriver.Stage(SceneBasics.Add, SaveFixtures.AfterTutorial);
        Ground = new Node("Ground") { Layer = Layers.Ground, LocalEulerAngles = new Vector3(-slopeDegrees, 0, 0) };
        Ground.Add(new BoxCollider { Centre = Vector3.Down, Size = new Vector3(10, 2, 10) });
        Golfer = GolferTemplate.ForDisplay(gender);
        Game.Load(scene =>
        {
            scene.Add(Ground);
            scene.Add(Golfer.Node);
        });
    }

    public GameDriver Game { get; }

    public Node Ground { get; }

    public Player Golfer { get; }

    public PlayerModelCustom Model => Golfer.playerModelCustom;

    /// <summary>The state that every part is in.</summary>
    public string State => Assert.Single(Golfer.GetAnimators().Select(animator => animator.State.Name).Distinct());

    /// <summary>The mesh and texture of each part that is drawn, as "mesh texture".</summary>
    public List<string> Outfit =>
    [
        .. Model.Node.GetAllInTree<SkinnedMeshRenderer>()
            .Where(part => part.Enabled)
            .Select(part => $"{part.Mesh.Name} {part.SharedMaterial.Texture?.Name}"),
    ];

    public void Swing()
    {
        foreach (Animator animator in Golfer.GetAnimators())
            animator.SetBool(GolferMotions.ShotFlag, true);

        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
