namespace Brisomar.Hud;

/// <summary>Makes the nodes that carry a hole's routes.</summary>
public static class CameraRouteLayout
{
    /// <summary>The route of the introduction and of the bird's-eye view, from four control points.</summary>
    public static Node Introduction(IEnumerable<RoutePoint> points, float seconds)
    {
        var route = new Node(BezierCurveTransform.NodeName);
        Node[] controls = [.. points.Select(point => new Node("Point") { Position = point.Position, Forward = point.Forward })];
        foreach (Node control in controls)
            route.AddChild(control);
        route.Add(new BezierCurveTransform { transforms = controls, Duration = seconds });
        return route;
    }

    /// <summary>The points that golfers aim at on a dog-leg, tee and cup left out.</summary>
    public static Node DirectionPoints(IEnumerable<Vector3> routeA, IEnumerable<Vector3> routeB)
    {
        var root = new Node(nameof(IdleCameraDirectionPoints));
        root.Add(new IdleCameraDirectionPoints
        {
            aRoutePoints = [.. routeA.Select(point => root.AddChild("A", point))],
            bRoutePoints = [.. routeB.Select(point => root.AddChild("B", point))],
        });
        return root;
    }
}
