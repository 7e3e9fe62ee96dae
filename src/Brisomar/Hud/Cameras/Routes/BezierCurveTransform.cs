namespace Brisomar.Hud;

/// <summary>A camera route over the hole. Four nodes shape it by their positions, and aim it by their forward axes.</summary>
public sealed class BezierCurveTransform : Behaviour
{
    public const string NodeName = "HoleIntroductionCameraBezierCurveTransforms";

    public required Node[] transforms;

    /// <summary>Seconds for the whole route.</summary>
    public required float Duration { get; init; }

    /// <summary>Seconds travelled. It runs on past the end.</summary>
    public float Elapse { get; set; }

    public float Progress => Elapse / Duration;

    internal static bool IsHoleLoading => Singleton<StageFlowBase>.IsAlive && Hole.Stage.waitFlag;

    /// <summary>The route of the hole that is loaded.</summary>
    public static BezierCurveTransform Find() => Scenes.Require(NodeName).Require<BezierCurveTransform>();

    public static float Bezier(float p0, float p1, float p2, float p3, float t) =>
        BezierVector3(new Vector3(p0), new Vector3(p1), new Vector3(p2), new Vector3(p3), t).X;

    public static Vector3 BezierVector3(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1 - t;
        return p0 * (u * u * u) + p1 * (3 * u * u * t) + p2 * (3 * u * t * t) + p3 * (t * t * t);
    }

    public Vector3 GetPosition() => GetPosition(Progress);

    public Vector3 GetPosition(float t) =>
        BezierVector3(transforms[0].Position, transforms[1].Position, transforms[2].Position, transforms[3].Position, t);

    public Vector3 GetDirection() => GetDirection(Progress);

    public Vector3 GetDirection(float t) =>
        BezierVector3(transforms[0].Forward, transforms[1].Forward, transforms[2].Forward, transforms[3].Forward, t);

    /// <summary>Puts a camera on the route: at its start for 0, at its end for 1.</summary>
    public void Place(Node camera, float t)
    {
        camera.Position = GetPosition(t);
        camera.Forward = GetDirection(t);
    }

    protected override void OnEnable() => Elapse = 0;

    protected override void OnFrame()
    {
        if (!IsHoleLoading)
            Elapse += Time.Delta;
    }
}
