/*
 * Checks what rays hit, that they find no gap between triangles, and that collider bounds are up
 * to date. The bench field looks unused in some tests, but making it provides the world that Place
 * spawns into.
 */
using static Brisomar.Tests.PhysicsBench;

namespace Brisomar.Tests;

public class RaycastTests
{
    private readonly PhysicsBench bench = new();

    [Fact]
    public void ARayFindsTheNearestShownColliderOfItsLayersThatItDoesNotStartIn()
    {
        // This box encloses the origins of the rays, so it would show up in the results if a ray
        // reported what it starts in.
        Place("Around", new BoxCollider { Size = new Vector3(100), IsTrigger = true });
        Place("Ground", new MeshCollider(Grid(4, (_, _) => 0)) { TriggerSkin = 0.02f }, new Vector3(-2, 0, -2));
        Place("Crown", new SphereCollider { Radius = 1, IsTrigger = true }, Vector3.Up * 3);
        Place("Button", new BoxCollider { Size = new Vector3(1, 0, 1) }, Vector3.Up * 6).Node.Layer = Layer.Gui;
        Place("Hidden", new BoxCollider(), Vector3.Up * 8).Node.SetActive(false);
        bench.Step();

        Assert.Equal(("Button", 6), Drop(10));
        Assert.Equal(("Crown", 4), Drop(10, mask: ~Layer.Gui));
        // Height 3 is the centre of Crown, so that is passed over. Ground is hit at 0: its trigger
        // skin does not raise the surface for rays.
        Assert.Equal(("Ground", 0), Drop(3));
        // A hit exactly at the full length still counts.
        Assert.Equal(("Ground", 0), Drop(1, length: 1));
        Assert.Null(Drop(1, length: 0.99f));

        static (string, float)? Drop(float height, float length = float.PositiveInfinity, LayerMask? mask = null) =>
            Physics.Raycast(Vector3.Up * height, Vector3.Down, out RayHit hit, length, mask)
                ? (hit.Node.Name, hit.Point.Y)
                : null;
    }

    [Fact]
    public void NoRaySlipsThroughASeam()
    {
        Mesh mesh = Grid(30, (x, z) => 0.3f * MathF.Sin(x + z * 0.7f), new Vector3(271.3f, 12, 433.7f));
        MeshCollider ground = Place("Ground", new MeshCollider(mesh));
        for (int i = 0; i < 100_000; i++)
        {
            // A row of 30 cells has 31 vertices, so x 5, z 3 is vertex 98. Adding 1 gives the
            // neighbour along x, adding 32 the opposite corner of the cell, so the point lies on
            // an edge or on a diagonal.
            int corner = Rng.Range(2, 28) * 31 + Rng.Range(2, 28);
            Vector3 seam = Vector3.Lerp(mesh.Positions[corner], mesh.Positions[corner + (i % 2 == 0 ? 1 : 32)], Rng.Value);
            Vector3 origin = seam + new Vector3(Rng.Range(-50f, 50), 300, Rng.Range(-50f, 50));
            Assert.True(ground.Raycast(new Ray(origin, seam - origin), out _));
        }
    }

    [Fact]
    public void BoundsFollowAHiddenNodeAtOnceAndStayPositiveWhenMirrored()
    {
        BoxCollider box = Place("Box", new BoxCollider { Centre = Vector3.Right, Size = new Vector3(2, 4, 6) });
        Assert.Equal(new Bounds(new Vector3(0, -2, -3), new Vector3(2, 2, 3)), box.Bounds);

        box.Node.SetActive(false);
        box.Node.LocalScale = new Vector3(-2, 1, 1);
        box.Node.Position = Vector3.Up;
        // Scale -2 takes x from 0..2 to -4..0, with the smaller value still first, and the move
        // adds 1 to y. No step runs in between.
        Assert.Equal(new Bounds(new Vector3(-4, -1, -3), new Vector3(0, 3, 3)), box.Bounds);
    }
}
