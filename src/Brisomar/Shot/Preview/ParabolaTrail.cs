using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brisomar.Shot;

/// <summary>The aim preview: the line that the human's next stroke would take, and a marker where it would end.</summary>
public sealed partial class ParabolaTrail : Behaviour
{
    private const int FlightPoints = 48;
    private const int EndPoints = 4;
    private const float NearWidth = 0.1f;

    /// <summary>
    /// The band of the marker's ring, as multiples of its scale, and how much of it shows while it lies on the cup.
    /// </summary>
    private const float RingInnerRadius = 0.69f;

    private const float RingOuterRadius = 0.91f;
    private const float RingAlphaOverCup = 0.2f;
    private const float PuttEndAlpha = 0.1f;

    private static readonly Rect ForecastArea = new(0, 400, 100, 40);

    public float MARKER_ROTATION_SPEED_DEGREE = 60;
    public float shadowHeightOffset = 0.02f;

    /// <summary>The marker's overall size, and how fast it grows with its distance from the camera.</summary>
    public float lastCoeff = 0.75f;

    public float keisyaCoeff = 1.6f;
    public float monitorCameraMarkerScaleCoefficient = 1.5f;

    /// <summary>The width of the line's far end for a camera beside the marker, and for one 100 m away.</summary>
    public float widthMin = 0.08f;

    public float widthMax = 0.7f;

    public Vector3 currentMarkerPosition;

    /// <summary>Yards from the ball to the marker.</summary>
    public float migrationLength;

    /// <summary>Yards from the ball to the first bounce.</summary>
    public float oneBoundDistance;

    private readonly LayerMask layerMask = Layers.Ground | Layers.WaterHazard;
    private Vector3 previousMarkerPosition;
    private Vector3 wantedMarkerPosition;
    private PlayerCamera? playerCamera;
    private float mainCameraMarkerScale = 1;

    public required LineRenderer lineRenderer { get; init; }

    public required LineRenderer endLineRenderer { get; init; }

    public required Node marker { get; init; }

    private Node markerPointer => marker.Child("Pointer");

    private MeshRenderer markerRing => marker.Require<MeshRenderer>();

    public required LandingArea landingArea { get; init; }

    public required CurrentShotDistanceDisplay currentShotDistanceDisplay { get; init; }

    public required HeightDifferenceDisplay heightDifferenceDisplay { get; init; }

    public float MigrationLength => migrationLength;

    public Vector3 CurrentMarkerPosition => currentMarkerPosition;

    private static StageFlowBase Stage => StageFlowBase.Instance;

    private static bool IsPutting => Stage.GetCurrentClubType() == Club.Type.Patter;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void LogWithCaller(string msg)
    {
        MethodBase? caller = new StackFrame(1).GetMethod();
        Log.Info($"呼び出し元：{caller?.DeclaringType?.FullName}.{caller?.Name}");
    }

    public void SetEnabled(bool enabled, bool preJitCompileOnly = false)
    {
        if (preJitCompileOnly)
            return;
        lineRenderer.Enabled = endLineRenderer.Enabled = enabled;
        ShowMarker(enabled);
        landingArea.Circle.Enabled = enabled && !landingArea.IsTriggertEnter && !IsPutting;
    }

    public void SetLandingAreaEnabled(bool enabled) => landingArea.Node.SetActive(enabled);

    public LandingArea GetLandingArea() => landingArea;

    public bool MarkerPositionIsChanged() => Vector3.DistanceSquared(previousMarkerPosition, currentMarkerPosition) >= 1e-10f;

    public void UpdatePreviousMarkerPosition() => previousMarkerPosition = currentMarkerPosition;

    /// <summary>The controls' hook for the start of a turn. The preview needs nothing from it.</summary>
    public static void OnStartIdle() { }

    public float ComputeMarkerScale(Vector3 markerPosition, Vector3 cameraPosition) =>
        lastCoeff * (MathF.Max(Vector3.Distance(cameraPosition, markerPosition) - 0.1f, 0) / 44.9f * keisyaCoeff + 0.15f);

    /// <summary>Sizes the marker and the lines so that they stay readable from the aim camera.</summary>
    public void ChangeMarkerScale(Vector3 markerPosition, Vector3 cameraPosition, float num)
    {
        float distance = Vector3.Distance(cameraPosition, markerPosition);
        float farWidth = IsPutting ? NearWidth : Maths.Lerp(widthMin, widthMax, distance * 0.01f);
        lineRenderer.StartWidth = NearWidth;
        lineRenderer.EndWidth = endLineRenderer.StartWidth = endLineRenderer.EndWidth = farWidth;
        mainCameraMarkerScale = ComputeMarkerScale(markerPosition, cameraPosition);
        SetMarkerScale_PlayerCameraMode();
    }

    public void SetMarkerScale_MonitorMarkerCameraMode(Vector3 cameraPosition) =>
        marker.LocalScale = new(ComputeMarkerScale(marker.Position, cameraPosition) * monitorCameraMarkerScaleCoefficient);

    public void SetMarkerScale_PlayerCameraMode() => marker.LocalScale = new Vector3(mainCameraMarkerScale);

    public void VertexSizeChange(int num) => CollectionsMarshal.SetCount(lineRenderer.Points, num);

    protected override void OnFrame()
    {
        marker.Rotate(Vector3.Up * (MARKER_ROTATION_SPEED_DEGREE * Time.Step));
        playerCamera ??= Utility.FindPlayerCamera();
        playerCamera?.ShotMigrationLength = migrationLength;
        KeepCupInSight();
        if (World.Current.Options.IsDebugBuild && DebugParams.Current is { debugGuiEnabled: true, dispDebugShotInfo: true })
            DebugOverlay.Label(ForecastArea, FormattableString.Invariant($"OneBoundDistanceForecast:{oneBoundDistance}"), 20);
    }

    /// <summary>
    /// The marker must never hide the cup: the pointer over it goes while it would stand in front of the cup on screen with the
    /// flag out, and on every putt, where the ring alone marks the end of the roll; and the ring pales while its band lies across
    /// the cup.
    /// </summary>
    private void KeepCupInSight()
    {
        if (!marker.IsShown || !Stage.HasCup)
            return;
        // While the flag stands in the cup, the flag marks it, and it is drawn in front of the pointer.
        Vector3 cup = Stage.GoalPosition;
        bool coversCup = Stage.ShownPinFlag is null && playerCamera?.Node.Get<Camera>() is { } view
            && TargetMarks.Marker(view, marker) is { } mark && TargetMarks.Cup(view, cup) is { } hole && mark.Overlaps(hole);
        markerPointer.SetActive(!IsPutting && !coversCup);

        float scale = marker.LocalScale.X;
        float apart = (marker.Position - cup).Flat.Length();
        bool acrossCup = apart + BallMotion.CupRadius > RingInnerRadius * scale
            && apart - BallMotion.CupRadius < RingOuterRadius * scale;
        float alpha = acrossCup ? RingAlphaOverCup : 1;
        if (markerRing.SharedMaterial.Color.A != alpha)
            markerRing.Material.Color = Color.White.WithAlpha(alpha);

        // A putt's line fades out toward where the roll ends, which is most often the cup; a full shot's line gives way on
        // the screen round the flag, the ball and the marker instead (PreviewClearing).
        lineRenderer.EndColor = lineRenderer.EndColor.WithAlpha(IsPutting ? PuttEndAlpha : 1);
    }

    private void ShowMarker(bool shown)
    {
        marker.SetActive(shown);
        currentShotDistanceDisplay.Node.SetActive(shown);
        heightDifferenceDisplay.Node.SetActive(shown);
    }

    /// <summary>The ground or the water within ten metres above or below a point; the point itself when there is none.</summary>
    private Vector3 OntoGround(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * 10, Vector3.Down, out RayHit hit, 20, layerMask) ? hit.Point : point;

    private void AimMarkerAt(Vector3 point)
    {
        migrationLength = Vector3.Distance(Stage.mBall.Node.Position, point) * Units.YardsPerMetre;
        wantedMarkerPosition = point + Vector3.Up * shadowHeightOffset;
    }

    private void FinishPreview(bool hasLanded, bool movesMarkerAtOnce)
    {
        ShowMarker(hasLanded);
        if (movesMarkerAtOnce)
            landingArea.Node.Position = marker.Position = currentMarkerPosition = wantedMarkerPosition;
    }
}
