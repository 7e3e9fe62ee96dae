namespace Brisomar.Hud;

/// <summary>Keeps its node parallel to a camera's view, and can grow it with distance so that it stays readable.</summary>
public sealed class CameraBillboard : Behaviour
{
    public float fake2dScale_MinDistance = 0.1f;
    public float fake2dScale_MaxDistance = 45;
    public float fake2dScale_BaseScale = 0.15f;
    public float fake2dScale_KeisyaCoeff = 1.91f;
    public float fake2dScale_LastCoeff = 0.02f;
    public bool fake2dScale;

    public Camera? TargetCamera { get; set; }

    /// <summary>The scale at a distance. It goes on growing beyond the maximum distance.</summary>
    public float ComputeMarkerScale(Vector3 position, Vector3 cameraPosition)
    {
        float beyond = MathF.Max(Vector3.Distance(position, cameraPosition) - fake2dScale_MinDistance, 0);
        float growth = fake2dScale_KeisyaCoeff * beyond / (fake2dScale_MaxDistance - fake2dScale_MinDistance);
        return fake2dScale_LastCoeff * (fake2dScale_BaseScale + growth);
    }

    protected override void OnFrame()
    {
        if (TargetCamera is not { IsAlive: true } camera)
            return;
        if (camera.Enabled && camera.Node.IsShown)
            Node.Forward = camera.Node.Forward;
        if (fake2dScale)
            Node.LocalScale = new Vector3(ComputeMarkerScale(Node.Position, camera.Node.Position));
    }
}
