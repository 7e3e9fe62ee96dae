namespace Brisomar.Art;

/// <summary>
/// Neighbouring patches of one kind, drawn with a single call while every one of them is seen in the same detail short of the
/// finest. Without a graphics card a call costs about as much as eight hundred triangles, and the far woods come in many small
/// patches: drawn together they show the same triangles for far fewer calls. Clusters are grouped two by two again, and such a
/// group is drawn with one call while all its patches are seen in one of the two farthest details, where a tree is worth a
/// handful of triangles and many clusters would otherwise make a call each for a few hundred of them.
/// </summary>
internal sealed class SceneryCluster
{
    private readonly SceneryPatch[] members;
    private readonly SceneryCluster[] parts;
    private readonly SceneryPatch? whole;

    public SceneryCluster(SceneryPatch[] members, float fineRange)
    {
        this.members = members;
        parts = [];
        if (members.Length > 1)
            whole = new SceneryPatch([.. members.SelectMany(member => member.Plantings)], fineRange);
    }

    /// <summary>A group of clusters.</summary>
    public SceneryCluster(SceneryCluster[] parts, float fineRange)
    {
        this.parts = parts;
        members = [.. parts.SelectMany(part => part.members)];
        if (parts.Length > 1)
            whole = new SceneryPatch([.. members.SelectMany(member => member.Plantings)], fineRange, Detail.Distant);
    }

    /// <summary>Whether the cluster groups clusters rather than patches.</summary>
    private bool IsGroup => parts.Length > 0;

    public void Draw(CameraPass pass, float nearness)
    {
        if (whole is not null && IsAlike(pass.Eye, nearness, out Detail detail, out float distance)
            && (!IsGroup || detail >= Detail.Distant) && whole.IfReady(detail, distance) is { } together)
        {
            pass.Add(together);

            // Once the patches are seen in different details they are drawn one by one again, and must not keep a frame
            // waiting while they are merged.
            foreach (SceneryPatch member in members)
                member.PrepareAround(pass.Eye, nearness);
            return;
        }

        if (IsGroup)
        {
            foreach (SceneryCluster part in parts)
                part.Draw(pass, nearness);
            return;
        }

        foreach (SceneryPatch member in members)
            pass.Add(member.SeenFrom(pass.Eye, nearness));
    }

    /// <summary>
    /// Merges now, on this thread, what drawing the cluster from this eye calls for. A group is left to be merged in the
    /// background: until it is, its clusters are drawn, which are ready.
    /// </summary>
    /// <param name="nearness">How large the view that will draw the cluster shows things, as in <see cref="Draw"/>.</param>
    public void Prepare(Vector3 eye, float nearness)
    {
        if (IsGroup)
        {
            foreach (SceneryCluster part in parts)
                part.Prepare(eye, nearness);
            return;
        }

        foreach (SceneryPatch member in members)
            member.SeenFrom(eye, nearness);
        if (whole is not null && IsAlike(eye, nearness, out Detail detail, out _))
            whole.Prepare(detail);
    }

    private bool IsAlike(Vector3 eye, float nearness, out Detail detail, out float distance)
    {
        detail = members[0].DetailFrom(eye, nearness, out distance);
        if (detail == Detail.Fine)
            return false;
        for (int i = 1; i < members.Length; i++)
        {
            if (members[i].DetailFrom(eye, nearness, out float further) != detail)
                return false;
            distance = MathF.Min(distance, further);
        }
        return true;
    }
}
