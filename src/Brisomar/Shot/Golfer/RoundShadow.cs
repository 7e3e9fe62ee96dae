namespace Brisomar.Shot;

/// <summary>A soft blot that lies on the ground under its parent: under a ball, or between a golfer's feet.</summary>
public sealed class RoundShadow : Behaviour
{
    /// <summary>How far above the followed point the search for ground starts.</summary>
    public float raycastOffsetHeight = 0.5f;

    private PlayerModelCustom? pmc;
    private MeshRenderer? mMeshRenderer;

    /// <summary>Gives a node a shadow, as a child on the same layer.</summary>
    public static RoundShadow AddTo(Node caster, string name, float diameter)
    {
        Node shadow = caster.AddChild(name);
        Node blot = shadow.AddChild("Blot");
        blot.LocalScale = new Vector3(diameter);
        blot.LocalRotation = Quaternion.Euler(90, 0, 0);
        blot.Add(new MeshRenderer(Mesh.Quad, ShadowArt.Blot));
        return shadow.Add<RoundShadow>();
    }

    protected override void OnStart()
    {
        mMeshRenderer = Node.GetInTree<MeshRenderer>();
        if (mMeshRenderer is null)
            Log.Error($"no MeshRenderer in {Node.Name}");

        pmc = Node.Parent?.GetInTree<PlayerModelCustom>();
    }

    // Late, so that it lies under this frame's feet or ball and not under those of the frame before.
    protected override void OnLateFrame()
    {
        if (Node.Parent is null)
        {
            mMeshRenderer?.Enabled = false;
            Log.Error("no parent!");
            return;
        }

        // A camera that does not see the golfer must not see its shadow.
        if (pmc is not null)
            mMeshRenderer?.Node.Layer = pmc.Node.Layer;

        Vector3 above = (pmc?.GetShadowPosition() ?? Node.Parent.Position) + Vector3.Up * raycastOffsetHeight;
        bool overGround = Physics.Raycast(above, Vector3.Down, out RayHit hit, mask: Layers.Ground);
        mMeshRenderer?.Enabled = overGround;
        if (overGround)
            (Node.Position, Node.Rotation) = (hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));
    }
}
