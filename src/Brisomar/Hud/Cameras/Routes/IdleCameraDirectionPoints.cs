namespace Brisomar.Hud;

/// <summary>Points along a dog-leg, so that a golfer faces down the fairway rather than at a cup behind trees.</summary>
public sealed class IdleCameraDirectionPoints : Behaviour
{
    public Node[] aRoutePoints = [];

    /// <summary>Another way to play the hole, if there is one.</summary>
    public Node[] bRoutePoints = [];

    private Node[][] routes = [];

    /// <summary>Extends each route to the tee and to the cup of the day.</summary>
    public void Initialize() => Initialize(Hole.Stage.StartPosition, Hole.Stage.GoalPosition);

    public void Initialize(Vector3 teePosition, Vector3 cupPosition)
    {
        Node tee = Node.AddChild("teePositionCopy", Node.ToLocalPoint(teePosition));
        Node cup = Node.AddChild("cupPositionCopy", Node.ToLocalPoint(cupPosition));
        Node[][] given = [aRoutePoints, bRoutePoints];
        routes = [.. given.Where(points => points.Length > 0).Select(Node[] (points) => [tee, .. points, cup])];
    }

    public Vector3 GetFirstTargetPoint() => aRoutePoints.Concat(bRoutePoints).FirstOrDefault()?.Position ?? Vector3.Zero;

    /// <summary>The first point of the nearest route that the present shot does not reach, or else the cup.</summary>
    public Vector3 GetCameraTargetPoint(Vector3 ballPosition) =>
        GetCameraTargetPoint(ballPosition, Vector3.Distance(ballPosition, Hole.Hub.MarkerPosition));

    public Vector3 GetCameraTargetPoint(Vector3 ballPosition, float reach)
    {
        Node[] route = routes.OrderBy(points => points.Min(DistanceTo)).First();
        int nearest = route.Index().MinBy(point => DistanceTo(point.Item)).Index;
        int passed = Math.Max(nearest, Array.FindLastIndex(route, point => DistanceTo(point) < reach));
        return route[Math.Min(passed + 1, route.Length - 1)].Position;

        float DistanceTo(Node point) => Vector3.Distance(ballPosition, point.Position);
    }
}
