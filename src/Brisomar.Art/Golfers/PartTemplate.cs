namespace Brisomar.Art;

/// <summary>
/// One piece of a golfer, such as a body, a shirt or a hat, in its first colour. It never changes, so worlds share it.
/// </summary>
public sealed record PartTemplate(string Name, Figure Figure, Mesh Mesh, Material Material)
{
    public Material Outline { get; init; } = Toon.Outline;

    /// <summary>Makes a node with an animator. Its children are the mesh, named after the template, and the skeleton.</summary>
    public Node Instantiate()
    {
        var part = new Node(Name + "(Clone)");
        Node surface = part.AddChild(Name);
        Animator animator = part.Add(new Animator(Figure.Skeleton, Figure.Skeleton.CreateNodes(part), GolferMotions.For(Figure)));
        surface.Add(new SkinnedMeshRenderer(Mesh, Material, animator) { Outline = Outline });
        return part;
    }
}
