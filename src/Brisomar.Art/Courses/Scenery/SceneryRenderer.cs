namespace Brisomar.Art;

/// <summary>Draws a hole's plants and stones, each patch in the detail that its distance from the camera calls for.</summary>
public sealed class SceneryRenderer(HoleScenery scenery) : Renderer
{
    protected override void Draw(CameraPass pass)
    {
        foreach (SceneryPatch patch in scenery.Patches)
            pass.Add(patch.SeenFrom(pass.Eye));
    }
}
