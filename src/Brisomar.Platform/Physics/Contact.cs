/*
 * Carries one piece of contact news from a body's step to the behaviours on both sides. `Report`
 * tells the mover's side first, then the other's; `Tell` goes through the components of the
 * listener's holder, and `Call` picks the callback by kind.
 */
namespace Brisomar.Platform;

/// <summary>News of two colliders, kept until every body has moved.</summary>
internal readonly record struct Contact(Collider Mover, Collider Other, ContactKind Kind)
{
    /// <summary>Tells one side's behaviours about the other side.</summary>
    public static void Tell(Collider listener, Collider other, ContactKind kind)
    {
        IReadOnlyList<Component> components = listener.Holder.Components;
        // `Count` is read afresh each turn, since a callback may change the components.
        for (int i = 0; i < components.Count; i++)
        {
            // `other` is checked for each behaviour, because an earlier callback may have stopped
            // it.
            if (components[i] is Behaviour { IsRunning: true } behaviour && other.IsRunning)
                World.Current.Guard((behaviour, other, kind), static call => Call(call.behaviour, call.other, call.kind));
        }
    }

    public void Report()
    {
        Tell(Mover, Other, Kind);
        Tell(Other, Mover, Kind);
    }

    private static void Call(Behaviour behaviour, Collider other, ContactKind kind)
    {
        switch (kind)
        {
            case ContactKind.TriggerStart:
                behaviour.OnTriggerStart(other);
                break;
            case ContactKind.TriggerStay:
                behaviour.OnTriggerStay(other);
                break;
            case ContactKind.TriggerEnd:
                behaviour.OnTriggerEnd(other);
                break;
            case ContactKind.SolidStart:
                behaviour.OnContactStart(other);
                break;
        }
    }
}
