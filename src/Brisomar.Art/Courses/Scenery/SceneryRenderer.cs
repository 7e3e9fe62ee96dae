namespace Brisomar.Art;

/// <summary>
/// Draws a hole's plants and stones, each patch in the detail that its distance from the camera calls for. A view that shows
/// things smaller sees them as if from as much further off, and one that shows them larger, as if from nearer: the putting
/// view would otherwise show the bushes behind the green in their coarsest shapes.
/// </summary>
public sealed class SceneryRenderer(HoleScenery scenery) : Renderer
{
    protected override void CollectTextures(List<Texture> textures) => textures.Add(Grain.Texture);

    protected override void Draw(CameraPass pass)
    {
        float nearness = Apparent.Magnification(pass);
        foreach (SceneryCluster cluster in scenery.Clusters)
            cluster.Draw(pass, nearness);
    }
}
