namespace Brisomar.Core;

/// <summary>Multiplies one part of its node's pose by the resolution ratio when it is created.</summary>
public abstract class PoseScaler : AutoScaler
{
    public void Scaling(bool isReset)
    {
        if (IsScaling && !isReset)
            return;
        MarkScaled(Utility.GetResolutionScale());
        Multiply(new Vector3(Scale, 1));
    }

    /// <summary>Multiplies once more, for a node whose pose has been put back to design units.</summary>
    public void ReScaling() => Scaling(isReset: true);

    protected abstract void Multiply(Vector3 factor);

    protected override void OnCreate() => Scaling(isReset: false);
}
