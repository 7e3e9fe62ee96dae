namespace Brisomar.Art;

/// <summary>
/// Draws a hole's plants and stones, each patch in the detail that its distance from the camera calls for. A view that covers
/// part of the screen sees them as if from further off, since they look as much smaller in it.
/// </summary>
public sealed class SceneryRenderer(HoleScenery scenery) : Renderer
{
    protected override void Draw(CameraPass pass)
    {
        float nearness = MathF.Sqrt(MathF.Min(1, pass.Camera.Viewport.Height));
        foreach (SceneryPatch patch in scenery.Patches)
            pass.Add(patch.SeenFrom(pass.Eye, nearness));
    }
}
