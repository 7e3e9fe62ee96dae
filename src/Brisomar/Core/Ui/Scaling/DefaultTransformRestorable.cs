namespace Brisomar.Core;

/// <summary>Remembers where its node stands once it has been scaled, so that it can be put back there.</summary>
public sealed class DefaultTransformRestorable : Component
{
    public Vector3 DefaultPosition { get; set; }

    protected override void OnCreate()
    {
        Node.Require<AutoScaleSpriteXY>().Scaling();
        DefaultPosition = Node.Position;
    }
}
