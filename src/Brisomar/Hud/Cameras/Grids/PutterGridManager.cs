namespace Brisomar.Hud;

/// <summary>Lays the putting grid from the ball along the aim, long enough to pass the cup.</summary>
public sealed class PutterGridManager : Behaviour
{
    public required HeightGridInstantiater heightGridInstantiater;

    /// <summary>Rows beyond one for each yard to the cup.</summary>
    public required int gridAddCount;

    public void OnStartIdleTest(Vector3 position, float yawDegree, float cupDistanceYards)
    {
        Node grid = heightGridInstantiater.Node;
        grid.EulerAngles = Node.EulerAngles = Node.EulerAngles with { Y = yawDegree };
        grid.Position = Node.Position = position;
        heightGridInstantiater.ConfigureZoom(gridAddCount + (int)MathF.Ceiling(cupDistanceYards));
    }

    public void Hide() => Node.Parent?.SetActive(false);

    public void Delete(bool preJitCompileOnly = false)
    {
        if (preJitCompileOnly)
            return;
        heightGridInstantiater.Delete();
        Hide();
    }

    public void HeightGridInstantiaterSetActive(bool active) => heightGridInstantiater.Node.Parent?.SetActive(active);
}
