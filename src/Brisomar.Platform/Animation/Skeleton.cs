namespace Brisomar.Platform;

/// <summary>The immutable joint tree that meshes are skinned to. Parents come before their children.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Matrix4x4[] inverseBinds;
    private readonly IReadOnlyDictionary<HumanBone, int> humanBones;

    public Skeleton(IEnumerable<Bone> bones, IReadOnlyDictionary<HumanBone, int> humanBones)
    {
        this.bones = [.. bones];
        this.humanBones = humanBones;
        inverseBinds = Array.ConvertAll(this.bones, bone =>
            Matrix4x4.CreateTranslation(-bone.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Rotation)));
    }

    public int Count => bones.Length;

    public ref readonly Bone this[int index] => ref bones[index];

    public int IndexOf(HumanBone bone) => humanBones[bone];

    /// <summary>Takes a point of the bind pose into the bone's own space.</summary>
    public Matrix4x4 InverseBind(int index) => inverseBinds[index];

    /// <summary>Makes a node for every bone below <paramref name="root"/>, in the bind pose.</summary>
    public Node[] CreateNodes(Node root)
    {
        var bindPose = new Pose(this);
        var nodes = new Node[Count];
        for (int i = 0; i < Count; i++)
        {
            nodes[i] = (bones[i].Parent < 0 ? root : nodes[bones[i].Parent]).AddChild(bones[i].Name, bindPose.LocalPosition(i));
            nodes[i].LocalRotation = bindPose.LocalRotation(i);
        }

        return nodes;
    }
}
