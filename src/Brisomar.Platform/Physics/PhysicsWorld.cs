using System.Runtime.InteropServices;

namespace Brisomar.Platform;

/// <summary>Moves a world's bodies among its fixed colliders and reports what they touch. Bodies ignore each other.</summary>
public sealed class PhysicsWorld
{
    private readonly List<(Collider Collider, Bounds Reach)> scenery = [];
    private readonly List<Contact> triggerContacts = [];
    private readonly List<Contact> solidContacts = [];

    internal List<Collider> Colliders { get; } = [];

    internal List<Body> Bodies { get; } = [];

    internal void Step(float seconds)
    {
        GatherScenery();
        triggerContacts.Clear();
        solidContacts.Clear();
        foreach (Body body in Bodies)
            body.Step(seconds, this, triggerContacts, solidContacts);

        foreach (Contact contact in triggerContacts)
            contact.Report();
        foreach (Contact contact in solidContacts)
            contact.Report();
    }

    /// <summary>Fills <paramref name="found"/> with the fixed colliders of some layers that may reach into a box.</summary>
    internal void FindScenery(Bounds box, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(scenery))
        {
            if (item.Reach.Overlaps(box) && layers.Contains(item.Collider.Node.Layer))
                found.Add(item.Collider);
        }
    }

    // Once a step, so that each body only has a flat list of boxes to run through.
    private void GatherScenery()
    {
        scenery.Clear();
        LayerMask wanted = LayerMask.None;
        foreach (Body body in Bodies)
            wanted |= body.CollidesWith;
        if (wanted == LayerMask.None)
            return;

        foreach (Collider collider in Colliders)
        {
            if (wanted.Contains(collider.Node.Layer) && collider is { Body: null, IsRunning: true })
                scenery.Add((collider, collider.Bounds.Grown(collider.TriggerReach ?? 0)));
        }
    }
}
