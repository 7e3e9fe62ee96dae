namespace Brisomar.Art;

/// <summary>Draws a hole's plants and stones, each patch in the detail that its distance from the camera calls for.</summary>
public sealed class SceneryRenderer(HoleScenery scenery) : Renderer
{
    private static readonly Material Foliage = new("foliage") { Texture = Grain.Texture };

    protected override void Draw(CameraPass pass)
    {
        foreach (SceneryPatch patch in scenery.Patches)
            pass.Add(new DrawCall(patch.SeenFrom(pass.Eye), Foliage, Matrix4x4.Identity));
    }
}
