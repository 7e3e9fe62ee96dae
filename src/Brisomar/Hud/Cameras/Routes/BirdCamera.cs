namespace Brisomar.Hud;

/// <summary>Holds the standard camera path, for trying it out in a scene.</summary>
public sealed class BirdCamera : Behaviour
{
    public Vector3[] pointsRatio = [];
    public Vector3[] points = [];

    public void SetPosition(Vector3 position) => Node.Position = position;

    protected override void OnCreate()
    {
        pointsRatio = BirdCameraTest.ReadControlPointsRatioFile();
        points = new Vector3[pointsRatio.Length];
    }
}
