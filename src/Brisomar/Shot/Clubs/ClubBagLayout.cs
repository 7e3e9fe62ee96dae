namespace Brisomar.Shot;

/// <summary>The template of a golfer's bag: one model for each family of clubs.</summary>
public static class ClubBagLayout
{
    public static Node Create()
    {
        var bag = new Node("Clubs");
        bag.Add<ClubSelecter>();
        AddModel(bag, ClubSelecter.WoodModel, new Mesh()); // PENDING(golfers)
        AddModel(bag, ClubSelecter.IronModel, new Mesh());
        AddModel(bag, ClubSelecter.PutterModel, new Mesh());
        return bag;
    }

    private static void AddModel(Node bag, string name, Mesh mesh) =>
        bag.AddChild(new Node(name) { IsActive = false }).Add(new MeshRenderer(mesh, new Material()));
}
