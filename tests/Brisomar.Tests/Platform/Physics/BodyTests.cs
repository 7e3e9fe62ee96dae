/*
 * Drives spheres over meshes and through triggers and checks motion, friction, sleep and reported
 * contacts. PhysicsBench supplies the world: a test places colliders, throws a body, steps, and
 * compares the body's state or the lines that a ContactLog gathered. The bench has to exist before
 * anything is placed, since Place and Throw are static and spawn into the current world. xUnit
 * makes a new instance, and so a new bench, for each test case.
 */
using static Brisomar.Tests.PhysicsBench;

namespace Brisomar.Tests;

public class BodyTests
{
    /// <summary>
    /// Ground this far from the origin has coarser coordinates: floats between 256 and 512 are
    /// about 0.00003 apart.
    /// </summary>
    private static readonly Vector3 FarOut = new(300, 40, 400);
    private static readonly Mesh Hills = Grid(60, (x, z) => MathF.Sin(x * 0.4f) + MathF.Cos(z * 0.3f), FarOut);
    private static readonly Mesh Level = Grid(60, (_, _) => 0, FarOut);

    private readonly PhysicsBench bench = new();

    [Fact]
    public void ASphereAt100MetresASecondNeverPassesThroughAMesh()
    {
        MeshCollider ground = Place("Ground", new MeshCollider(Hills));
        ground.Material.Bounciness = 0.4f;
        Body body = Throw(default, default);
        for (int shot = 0; shot < 2000; shot++)
        {
            // Every other one is aimed straight at a corner that six triangles share.
            body.Position = FarOut + new Vector3(Rng.Range(25, 35), Rng.Range(2.1f, 5), Rng.Range(25, 35));
            // Whole-number bounds give whole metres in x and z, which are the grid's vertices, so
            // a dive of 90 degrees lands on one.
            float dive = shot % 2 == 0 ? 90 : Rng.Range(5f, 90);
            body.Velocity = Quaternion.Euler(dive, Rng.Range(0f, 360), 0) * Vector3.Forward * 100;
            // Six steps of 1/30 s at 100 m/s cover about 20 m, so a shot that starts between 25
            // and 35 stays over the 60 m of ground.
            for (int step = 0; step < 6; step++)
            {
                bench.Step();
                // Looking down from the centre finds ground only while the sphere is above it. The
                // distance straight down is at least the shortest one, so it may not fall below
                // the radius, less 1 mm of tolerance.
                Assert.True(ground.Raycast(new Ray(body.Position, Vector3.Down), out RayHit hit), $"Shot {shot} went under.");
                Assert.True(hit.Distance > Radius - 0.001f);
            }
        }
    }

    [Theory]
    [InlineData(0, 3, 0.21f)]
    [InlineData(45, 12, 0.21f)]
    [InlineData(17, 20, 0.5f)]
    public void ASphereSlidesAcrossSeamsWithoutAHopAndStopsWhereFrictionSays(float yaw, float speed, float friction)
    {
        MeshCollider ground = Place("Ground", new MeshCollider(Level));
        ground.Material.DynamicFriction = ground.Material.StaticFriction = friction;
        Vector3 start = FarOut + new Vector3(1, Radius, 1);
        Vector3 direction = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        Body body = Throw(start, direction * speed);
        ContactLog log = ground.Node.Add<ContactLog>();

        // Friction has to bring the velocity to exactly zero, or this loop does not end.
        while (body.Velocity != Vector3.Zero)
        {
            bench.Step();
            Assert.InRange(body.Position.Y - start.Y, 0, 0.002f);
        }

        // The usual stopping distance is v² / (2µg), for example 9 / (2 * 0.21 * 9.81) = 2.18 m.
        // Speed is reduced before the move in each step, which shortens the way by half a step at
        // the starting speed.
        float distance = speed * speed / (2 * friction * 9.81f) - speed * Time.Step / 2;
        Assert.InRange(Vector3.Distance(start + direction * distance, body.Position), 0, 0.01f);
        // A single contact for the whole slide: crossing from triangle to triangle does not start
        // a new one.
        Assert.Equal(["contact Sphere"], log.Take());
    }

    /// <summary>
    /// The slope is the tangent of the angle, so it compares directly with the friction of 0.3:
    /// 0.25 holds, 0.35 slides.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.35f, false)]
    public void StaticFrictionHoldsASphereOnASlopeUpToItsLimit(float slope, bool holds)
    {
        SurfaceMaterial surface = Place("Ground", new MeshCollider(Grid(20, (x, _) => x * slope))).Material;
        (surface.DynamicFriction, surface.StaticFriction, surface.Bounciness) = (0.3f, 0.3f, 0.5f);
        Body body = Throw(new Vector3(15, 15 * slope + 1, 10), default);
        bench.Step(90);

        Vector3 settled = body.Position;
        bench.Step(30);
        // Compared exactly, since a held sphere must be at rest and not creep.
        Assert.Equal(holds, body.Position == settled);
    }

    [Fact]
    public void ASecondRunGivesIdenticalResultsAndAStepAllocatesNothing()
    {
        // The arguments are evaluated in order, so the allocation count comes from the second run.
        Assert.Equal(Run(out _), Run(out long allocated));
        Assert.Equal(0, allocated);

        static Vector3 Run(out long allocated)
        {
            var bench = new PhysicsBench();
            Place("Ground", new MeshCollider(Hills) { TriggerSkin = 0.02f }).Material.Bounciness = 0.4f;
            Body body = Throw(FarOut + new Vector3(5, 8, 5), new Vector3(9, 0, 11));
            // These steps come before the count, so that what is allocated on first use is left
            // out. The new velocity then sets the body moving again for the counted steps.
            bench.Step(200);
            body.Velocity = new Vector3(4, 6, 3);

            long before = GC.GetAllocatedBytesForCurrentThread();
            bench.Step(200);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            return body.Position;
        }
    }

    [Fact]
    public void ForcesWaitForTheStepAndSleepDropsThem()
    {
        Body body = Throw(default, default);
        (body.UsesGravity, body.Mass) = (false, 0.2f);
        body.AddImpulse(Vector3.Up);
        // Sleep discards the waiting impulse, and neither the new position nor a zero velocity
        // wakes the body.
        body.Sleep();
        body.Position = Vector3.One;
        body.Velocity = Vector3.Zero;
        Assert.True(body.IsSleeping);

        body.AddImpulse(Vector3.Right);
        body.AddForce(Vector3.Forward * 6);
        Assert.Equal(Vector3.Zero, body.Velocity);
        bench.Step(2);
        // The impulse gives 1 / 0.2 = 5 m/s. The force gives 6 / 0.2 = 30 m/s² for one step of
        // 1/30 s, so 1 m/s, and is spent by the second step.
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 1), body.Velocity), 0, 1e-5f);
    }

    [Fact]
    public void TriggersReportPassesAndTeleportsToBothSidesButNotHiding()
    {
        Collider zone = Place("Zone", new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 1.5f));
        Place("Button", new BoxCollider(), new Vector3(0, 0, 1.5f)).Node.Layer = Layer.Gui;
        // A sphere asleep in the zone has its start reported before the logs are added. From then
        // on it adds only stay lines, which are filtered out below.
        Throw(new Vector3(0, 0, 1), default).Sleep();
        bench.Step();
        Body body = Throw(default, Vector3.Forward * 100);
        (ContactLog zoneLog, ContactLog bodyLog) = (zone.Node.Add<ContactLog>(), body.Node.Add<ContactLog>());

        bench.Step(3);
        // At 100 m/s the body covers over 3 m a step and may never stop inside the zone, yet it
        // gets both a start and an end. The Button in the same place is on the Gui layer and
        // reports nothing.
        Assert.Equal(["start Zone", "end Zone"], bodyLog.Take());
        Assert.Equal(["start Sphere", "end Sphere"], zoneLog.Take().Where(line => line != "stay Sphere"));

        body.Sleep();
        body.Position = zone.Node.Position;
        bench.Step(2);
        zone.Node.SetActive(false);
        bench.Step();
        Assert.Equal(["start Zone", "stay Zone"], bodyLog.Take());
    }

    [Fact]
    public void ABounceOnASkinnedMeshIsReportedFromTheGroundWithTheTriggerFirst()
    {
        Place("Ground", new MeshCollider(Level) { TriggerSkin = 0.02f }).Material.Bounciness = 0.5f;
        Body body = Throw(FarOut + new Vector3(9, 0.5f, 9), new Vector3(20, -20, 0));
        ContactLog log = body.Node.Add<ContactLog>();

        bench.Step();
        Assert.Equal(["start Ground", "contact Ground"], log.Take());
        Assert.Equal(FarOut.Y + Radius, body.Position.Y, 0.002f);
        // Half of the 20 m/s comes back; the tolerance leaves room for the speed gained from
        // gravity during the step.
        Assert.Equal(10, body.Velocity.Y, 0.2f);
        bench.Step();
        Assert.Equal(["end Ground"], log.Take());
    }

    private sealed class ContactLog : Behaviour
    {
        private List<string> lines = [];

        /// <summary>
        /// Hands over the lines since the last call and leaves an empty list, so that successive
        /// checks do not see each other's lines.
        /// </summary>
        public List<string> Take() => Interlocked.Exchange(ref lines, []);

        protected override void OnTriggerStart(Collider other) => lines.Add($"start {other.Holder.Name}");

        protected override void OnTriggerStay(Collider other) => lines.Add($"stay {other.Holder.Name}");

        protected override void OnTriggerEnd(Collider other) => lines.Add($"end {other.Holder.Name}");

        protected override void OnContactStart(Collider other) => lines.Add($"contact {other.Holder.Name}");
    }
}
