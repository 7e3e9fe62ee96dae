/*
 * Builds five birds from shared body and wing meshes when the component is created, then places
 * them afresh each frame from the clock alone. No position is carried over between frames, so a
 * bird's path, bank and wing beat all follow from its index and the time.
 */
namespace Brisomar.Menus;

/// <summary>A few gulls that wheel in the air ahead of the node, now flapping and now gliding.</summary>
public sealed class Gulls : Behaviour
{
    private const int Count = 5;
    private const float MetresPerSecond = 5;
    private const float FlapsPerSecond = 2.2f;
    private const float BankDegrees = 24;

    private readonly (Node Body, Node Left, Node Right)[] birds = new (Node, Node, Node)[Count];

    protected override void OnCreate()
    {
        for (int index = 0; index < Count; index++)
        {
            Node body = Node.AddChild("Gull").Add(new MeshRenderer(GullArt.Body, GullArt.Plumage)).Node;
            birds[index] = (body, AddWing(body, side: -1), AddWing(body, side: 1));
        }
    }

    /// <summary>
    /// Each bird runs 7.3 seconds ahead of the one before, so that they don't circle and flap in
    /// step.
    /// </summary>
    protected override void OnFrame()
    {
        for (int index = 0; index < Count; index++)
            Fly(index, Time.Now + 7.3f * index);
    }

    private static Node AddWing(Node body, float side)
    {
        Node wing = body.AddChild("Wing").Add(new MeshRenderer(GullArt.Wing, GullArt.Plumage)).Node;
        // A scale of -1 mirrors the one wing mesh for the left side.
        wing.LocalScale = new Vector3(side, 1, 1);
        return wing;
    }

    private void Fly(int index, float seconds)
    {
        (Node body, Node left, Node right) = birds[index];
        float radius = 8 + 1.5f * index;
        // Dividing by the radius keeps the speed equal on each circle: bird 0 rounds its 8 metres
        // in about 10 seconds, bird 4 its 14 in about 18.
        float turn = seconds * MetresPerSecond / radius;
        var centre = new Vector3(3 * index - 3, 4.5f + 1.3f * index + MathF.Sin(seconds * 0.4f), 30 + 7 * index);
        body.LocalPosition = centre + radius * new Vector3(-MathF.Cos(turn), 0, MathF.Sin(turn));
        // The yaw equals the turn because the path starts at the circle's left, heading ahead, and
        // curves right; the bank leans into that curve.
        body.LocalRotation = Quaternion.Euler(0, turn * Maths.RadiansToDegrees, -BankDegrees);

        // Zero for half of each 7 second cycle, which is the glide with wings held at 8 degrees.
        // At full effort they beat between -24 and 40.
        float effort = Maths.Clamp01(2 * MathF.Sin(seconds * 0.9f));
        float lift = 8 + 32 * effort * MathF.Sin(seconds * FlapsPerSecond * MathF.Tau);
        (left.LocalRotation, right.LocalRotation) = (Quaternion.Euler(0, 0, -lift), Quaternion.Euler(0, 0, lift));
    }
}
