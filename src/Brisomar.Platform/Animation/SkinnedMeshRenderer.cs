namespace Brisomar.Platform;

/// <summary>Draws a mesh bent by an animator's pose, at the animator's node.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Animator animator) : MeshRenderer(mesh, material)
{
    private Matrix4x4[]? bones;

    /// <summary>When set, the mesh is drawn once more with this material, in the same texture: for an outline.</summary>
    public Material? Outline { get; set; }

    protected internal override void Draw(CameraPass pass)
    {
        Pose pose = animator.Pose;
        bones ??= new Matrix4x4[pose.Skeleton.Count];
        for (int bone = 0; bone < bones.Length; bone++)
            bones[bone] = pose.SkinMatrix(bone);

        var call = new DrawCall(Mesh, SharedMaterial, animator.Node.LocalToWorld) { Bones = bones, SortingOrder = SortingOrder };
        pass.Add(call);
        if (Outline is not null && SharedMaterial.Blend == Blend.Opaque)
            pass.Add(call with { Material = Outline, Texture = SharedMaterial.Texture });
    }
}
