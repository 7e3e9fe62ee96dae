namespace Brisomar.Debug;

/// <summary>Keeps one copy of a <see cref="CreateColoredMesh"/> template in the scene, with its texture turned.</summary>
public sealed class Instantiater : Behaviour
{
    private static readonly Vector3 Place = new(0, 0, 80);

    public required Func<Node> procedualMesh;
    public Node? copy;

    protected override void OnFrame()
    {
        if (copy is not { IsAlive: true })
        {
            Log.Info(nameof(Instantiater));
            copy = Scenes.Instantiate(procedualMesh, Place, Quaternion.Identity);
        }
        copy.Require<CreateColoredMesh>().Set();
    }
}
