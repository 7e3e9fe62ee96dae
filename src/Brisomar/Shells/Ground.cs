/*
 * Lists the kinds of ground and gives a node its mesh collider.
 */
namespace Brisomar.Shot;

public partial class Ground : Behaviour // PENDING
{
    public const string TeeBoxName = "green";

    /// <summary>
    /// Count stays last, so that it equals the number of kinds, 10.
    /// </summary>
    public enum Type { Green, Fairway, Rough, Bunker, Rock, Wood, Stone, Water, Tee, OB, Count }

    public static void Attach(Node node, Mesh mesh, Type type) => node.Add(new MeshCollider(mesh));
}

public sealed class ObjectTree : Behaviour; // PENDING

public sealed class ObjectWood : Behaviour; // PENDING
