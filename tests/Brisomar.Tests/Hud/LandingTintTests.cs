/*
 * Moves the landing area of a hole with water to four kinds of ground and checks that its tint
 * shows only where the ball would be in play. The points come from Over, which searches a collider
 * for a spot visible from above.
 */
namespace Brisomar.Tests;

public sealed class LandingTintTests
{
    [Fact]
    public void TheLandingTintHidesOverWaterAndOutOfBoundsAndComesBackOverPlay()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartPractice(course: 1, hole: 2).UntilAiming();
        Node area = DependencyProc.Instance.parabolaTrail.GetLandingArea().Node;
        Node tint = area.Child("Tint");
        Assert.True(tint.IsActive);

        Node water = Scenes.Find("WaterSurface") ?? throw new InvalidOperationException("The hole has no water.");
        Node outside = Scenes.Find("OutOfBounds")!;
        (string Where, Vector3 Point, bool Shown)[] cases =
        [
            ("over water", Over(water), false),
            ("on the fairway", Over(Scenes.Find("fairway")!), true),
            ("out of bounds", Over(outside), false),
            ("back on the tee", game.Hole.StartPosition, true),
        ];
        // The order matters: each hidden case is followed by a shown one, so the tint must also
        // come back.
        foreach ((string where, Vector3 point, bool shown) in cases)
        {
            area.Position = point;
            game.Step(2);
            Assert.True(tint.IsActive == shown, $"The tint is {(tint.IsActive ? "shown" : "hidden")} {where}.");
        }
    }

    /// <summary>A point of the node's collider that nothing else covers from above.</summary>
    private static Vector3 Over(Node node)
    {
        Bounds bounds = node.Require<Collider>().Bounds;
        LayerMask seen = Layers.Ground | Layers.WaterHazard | Layers.OBPolygon;
        // Tries a grid across the bounds in steps of a twentieth, because their middle may lie
        // outside the shape or under something else.
        for (float u = 0.05f; u < 1; u += 0.05f)
        {
            for (float v = 0.05f; v < 1; v += 0.05f)
            {
                var above = new Vector3(Maths.Lerp(bounds.Min.X, bounds.Max.X, u), 300,
                    Maths.Lerp(bounds.Min.Z, bounds.Max.Z, v));
                // Only the first surface hit counts, so a spot of fairway lying under water is
                // passed over.
                if (Physics.Raycast(above, Vector3.Down, out RayHit hit, 600, seen) && hit.Node == node)
                    return hit.Point;
            }
        }

        throw new InvalidOperationException($"Nothing of {node.Name} can be seen from above.");
    }
}
