namespace Brisomar.Platform;

public sealed partial class Animator
{
    private readonly Pose sampled = new(skeleton);
    private readonly Pose shown = new(skeleton);
    private readonly IkGoals goals = new();
    private Playback? sampledFor;
    private bool shownIsStale = true;

    /// <summary>Raised after the clips have posed the skeleton, so that handlers can steer the feet and the head.</summary>
    public event Action<IkGoals>? IkPass;

    /// <summary>
    /// Set where something hangs from a bone's node, to have all of those nodes follow the pose in every frame. Otherwise
    /// they move only when <see cref="GetBone"/> asks for one.
    /// </summary>
    public bool MovesBoneNodes { get; set; }

    /// <summary>The pose as it is drawn, relative to this node.</summary>
    public Pose Pose
    {
        get
        {
            if (shownIsStale)
            {
                shownIsStale = false;
                Sample();
                Steer();
            }

            return shown;
        }
    }

    /// <summary>The node of a bone, brought up to date.</summary>
    public Node GetBone(HumanBone bone)
    {
        int index = skeleton.IndexOf(bone);
        for (int link = index; link >= 0; link = skeleton[link].Parent)
            MoveBoneNode(link);

        return boneNodes[index];
    }

    private void PoseChanged()
    {
        shownIsStale = true;
        for (int bone = 0; MovesBoneNodes && IsAlive && bone < boneNodes.Length; bone++)
            MoveBoneNode(bone);
    }

    private void MoveBoneNode(int bone)
    {
        boneNodes[bone].LocalPosition = Pose.LocalPosition(bone);
        boneNodes[bone].LocalRotation = Pose.LocalRotation(bone);
    }

    private void Sample()
    {
        if (sampledFor != playback)
        {
            if (SiblingInStep() is { } sibling)
                sampled.CopyFrom(sibling.sampled);
            else
                playback.Sample(sampled, scratch: shown);

            sampledFor = playback;
        }

        shown.CopyFrom(sampled);
    }

    // The parts of one figure play the same thing, so the first of them to be asked does the work for all.
    private Animator? SiblingInStep()
    {
        for (int i = 0; i < Node.Parent?.Children.Count; i++)
        {
            if (Node.Parent.Children[i].Get<Animator>() is { } sibling && sibling.sampledFor == playback)
                return sibling;
        }

        return null;
    }

    private void Steer()
    {
        if (IkPass is null)
            return;

        goals.Clear();
        IkPass(goals);
        goals.Apply(shown, Node);
    }
}
