namespace Brisomar.Hud;

/// <summary>
/// Keeps a camera that is set in place beside its golfer, as an opponent's address view is, out of the ground and the
/// trees and with the golfer in sight. Whoever places the camera places where it would stand; each frame it stands as
/// near there as it can, still looking at the same point.
/// </summary>
public sealed class KeepsClear : Behaviour
{
    /// <summary>The height of the golfer's chest, which the camera must see.</summary>
    private const float ChestHeight = 1.1f;

    /// <summary>Metres beyond which a camera has been swung round the golfer rather than pulled in.</summary>
    private const float SwungFar = 2;

    private Vector3 wanted;
    private Quaternion wantedTurn;
    private Vector3 placed;
    private bool hasPlaced;

    public override int Order => 900;

    protected override void OnLateFrame()
    {
        if (Node.Parent?.Parent is not { } golfer)
            return;

        // A new place set by someone else since the last frame becomes the one to keep near.
        if (!hasPlaced || Vector3.DistanceSquared(Node.LocalPosition, placed) > 1e-8f)
            (wanted, wantedTurn) = (Node.LocalPosition, Node.LocalRotation);

        Node.LocalPosition = wanted;
        Node.LocalRotation = wantedTurn;
        Vector3 eye = Node.Position;
        Vector3 chest = golfer.Position + Vector3.Up * ChestHeight;
        Vector3 lookPoint = eye + Node.Forward * Vector3.Distance(eye, chest);
        Vector3 clear = Sightline.Clear(eye, chest, mayTurn: true);
        if (Vector3.DistanceSquared(clear, eye) > 1e-6f)
        {
            // Pulled in along its line it keeps its look; swung round, it turns back toward the golfer.
            Node.Position = clear;
            Node.LookAt(Vector3.Distance(clear, eye) < SwungFar ? lookPoint : Vector3.Lerp(lookPoint, chest, 0.5f));
        }
        (placed, hasPlaced) = (Node.LocalPosition, true);
    }
}
