/*
 * Pins down the conventions of the vector, quaternion and camera code: handedness, angle ranges,
 * and agreement between projection and rays.
 */
namespace Brisomar.Tests;

public sealed class MathsTests
{
    [Fact]
    public void TheSpaceIsLeftHanded()
    {
        // With +z forward, a yaw of 90 degrees points to +x, and a pitch of -30 lifts the view by
        // sin 30 = 0.5.
        Assert.Equal(1, (Quaternion.Euler(0, 90, 0) * Vector3.Forward).X, 1e-5f);
        Assert.Equal(0.5f, (Quaternion.AroundAxis(Vector3.Right, -30) * Vector3.Forward).Y, 1e-5f);
    }

    /// <summary>
    /// Angles read back from 0 to 360, so 340 must not return as -20. At a pitch of 90, yaw and
    /// roll turn about the same line, and the roll reads 0.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 45)]
    [InlineData(340, 0, 359)]
    [InlineData(90, 200, 0)]
    public void EulerAnglesReadBack(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles) < 0.05f);

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 2, 3)]
    public void LookingAlongAnyDirectionStaysFinite(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Vector3 expected = direction == Vector3.Zero ? Vector3.Forward : direction.Normalized;
        Assert.True(Vector3.Distance(expected, Quaternion.LookAlong(direction) * Vector3.Forward) < 1e-5f);
    }

    [Fact]
    public void ACameraRayPassesThroughThePointThatItWasProjectedFrom()
    {
        Camera camera = new Node("camera") { LocalPosition = new(3, 5, -8), LocalEulerAngles = new(20, -15, 0) }
            .Add(new Camera { Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f) });
        var point = new Vector3(1, 1, 2);

        Ray ray = camera.ScreenToRay(camera.WorldToScreen(point).XY);

        // For a direction of length 1, the cross product's length is the point's distance from the
        // ray.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 1e-3f);
        Vector4 clip = Vector4.Transform(point, camera.ViewProjection);
        Assert.Equal(camera.WorldToViewport(point).X, clip.X / clip.W / 2 + 0.5f, 1e-4f);
    }
}
