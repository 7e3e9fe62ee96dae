namespace Brisomar.Platform;

/// <summary>A renderer with a material, which it shares with others until somebody changes it.</summary>
public abstract class MaterialRenderer(Material material) : Renderer
{
    private bool ownsMaterial;

    /// <summary>The material as it is drawn. Others may use it too: to change it, go through <see cref="Material"/>.</summary>
    public Material SharedMaterial
    {
        get;
        set => (field, ownsMaterial) = (value, false);
    } = material;

    protected internal override void CollectTextures(List<Texture> textures)
    {
        if (SharedMaterial.Texture is { } texture)
            textures.Add(texture);
        textures.AddRange(SharedMaterial.Textures.Values);
    }

    /// <summary>This renderer's own copy of its material, made on first use.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                SharedMaterial = SharedMaterial.Copy();
                SharedMaterial.Name += " (Instance)";
                ownsMaterial = true;
            }
            return SharedMaterial;
        }
    }
}
