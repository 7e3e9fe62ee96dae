namespace Brisomar.Platform;

/// <summary>Where every joint of a skeleton is, both relative to its parent and in model space.</summary>
public sealed class Pose
{
    private readonly Joint[] local;
    private readonly Joint[] model;

    /// <summary>Starts as the bind pose.</summary>
    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        local = new Joint[skeleton.Count];
        model = new Joint[skeleton.Count];
        for (int bone = 0; bone < skeleton.Count; bone++)
        {
            model[bone] = new Joint(skeleton[bone].Position, skeleton[bone].Rotation);
            local[bone] = RelativeToParent(bone, model[bone]);
        }
    }

    public Skeleton Skeleton { get; }

    public Vector3 Position(int bone) => model[bone].Position;

    public Quaternion Rotation(int bone) => model[bone].Rotation;

    public Vector3 LocalPosition(int bone) => local[bone].Position;

    public Quaternion LocalRotation(int bone) => local[bone].Rotation;

    /// <summary>Carries a vertex bound to the bone from the bind pose into this pose.</summary>
    public Matrix4x4 SkinMatrix(int bone)
    {
        var placement = Matrix4x4.CreateFromQuaternion(model[bone].Rotation);
        placement.Translation = model[bone].Position;
        return Skeleton.InverseBind(bone) * placement;
    }

    /// <summary>Gives a bone a model-space position and rotation; its descendants come along.</summary>
    public void Place(int bone, Vector3 position, Quaternion rotation)
    {
        local[bone] = RelativeToParent(bone, new Joint(position, Quaternion.Normalize(rotation)));
        Resolve(bone);
    }

    /// <summary>Gives a bone a model-space rotation; its descendants come along.</summary>
    public void Turn(int bone, Quaternion rotation) => Place(bone, Position(bone), rotation);

    public void CopyFrom(Pose other)
    {
        other.local.CopyTo(local, 0);
        other.model.CopyTo(model, 0);
    }

    /// <summary>
    /// Becomes the pose <paramref name="amount"/> of the way between two poses, either of which may be this one.
    /// </summary>
    public void Blend(Pose from, Pose to, float amount)
    {
        for (int bone = 0; bone < local.Length; bone++)
        {
            local[bone] = new Joint(
                Vector3.Lerp(from.local[bone].Position, to.local[bone].Position, amount),
                Quaternion.Lerp(from.local[bone].Rotation, to.local[bone].Rotation, amount));
        }

        Resolve(0);
    }

    private Joint ParentOf(int bone) =>
        Skeleton[bone].Parent is >= 0 and int parent ? model[parent] : new(default, Quaternion.Identity);

    private Joint RelativeToParent(int bone, Joint joint)
    {
        var parent = ParentOf(bone);
        var undo = Quaternion.Conjugate(parent.Rotation);
        return new Joint(Vector3.Transform(joint.Position - parent.Position, undo), undo * joint.Rotation);
    }

    private void Resolve(int firstBone)
    {
        for (int bone = firstBone; bone < local.Length; bone++)
        {
            var parent = ParentOf(bone);
            model[bone] = new Joint(
                parent.Position + Vector3.Transform(local[bone].Position, parent.Rotation),
                parent.Rotation * local[bone].Rotation);
        }
    }

    private readonly record struct Joint(Vector3 Position, Quaternion Rotation);
}
