namespace Brisomar.Shot;

/// <summary>The template of a golfer's tee peg.</summary>
public static class TeeLayout
{
    public static Node Create()
    {
        var peg = new Node("tee");
        peg.Add(new MeshRenderer(new Mesh(), new Material())); // PENDING(golfers)
        peg.Add(new Tee { Body = peg.Add(new Body { UsesGravity = false }) }).Stop();
        return peg;
    }
}
