namespace Brisomar.Tests;

public sealed class RouteTests
{
    [Theory]
    [InlineData(0, 0, 150, 0, 200)] // the corner is out of reach
    [InlineData(0, 0, 230, 100, 300)] // the corner is in reach
    [InlineData(0, 0, 900, 200, 300)] // everything is: the cup
    [InlineData(5, 190, 1, 100, 300)] // never back to the nearest point
    [InlineData(95, 100, 60, 200, 300)] // on the short cut, its own route
    public void AGolferFacesTheFirstPointBeyondTheShot(float x, float z, float reach, float targetX, float targetZ)
    {
        var points = CameraRouteLayout.DirectionPoints([new(0, 0, 200), new(100, 0, 300)], [new(100, 0, 100)])
            .Require<IdleCameraDirectionPoints>();
        points.Initialize(Vector3.Zero, new Vector3(200, 0, 300));

        Assert.Equal(new Vector3(targetX, 0, targetZ), points.GetCameraTargetPoint(new Vector3(x, 0, z), reach));
        Assert.Equal(new Vector3(0, 0, 200), points.GetFirstTargetPoint());
    }

    [Fact]
    public void TheSplinePassesThroughItsPointsAndBendsBetweenThem()
    {
        Vector3[] curve = BirdCameraTest.Vector3SplineInterpolation([new(0, 0, 0), new(1, 1, 0), new(2, 0, 0)], 5);

        Assert.Equal([new(0, 0, 0), new(0.5f, 0.6875f, 0), new(1, 1, 0), new(1.5f, 0.6875f, 0), new(2, 0, 0)], curve);
    }
}
