/*
 * Works out, at the end of a body's step, which contact news is due. `Step` must already have
 * filled `nearby`, `path` and `struck`, and passes in the sphere where it came to rest.
 * `TrackTriggers` compares the triggers met now with `overlaps`, kept from the step before, to
 * tell start, stay and end apart. `TrackSolids` keeps `touching` in the same way, but reports only
 * starts.
 */
namespace Brisomar.Platform;

public sealed partial class Body
{
    /// <summary>A solid contact lasts until the gap is wider than this, so that the jolts of a roll start no new ones.</summary>
    private const float TouchingGap = 0.02f;

    /// <summary>A body that only grazes a trigger is not in it.</summary>
    private const float GrazeDepth = 1e-4f;

    private readonly List<Collider> touching = [];
    private readonly List<Collider> overlaps = [];

    /// <summary>The triggers met in this step, the nearest last: at a border, that one has the last word.</summary>
    private readonly List<(Collider Trigger, float Distance)> met = [];

    private void TrackTriggers(Collider shape, Sphere sphere, List<Contact> contacts)
    {
        met.Clear();
        foreach (Collider collider in nearby)
        {
            if (collider.TriggerReach is not { } skin)
                continue;
            float reach = sphere.Radius + skin - GrazeDepth;
            float distance = collider.SeparationOf(sphere.Centre, reach).Distance;
            // The path counts only for a trigger not yet overlapped. One crossed whole in a single
            // step thus starts now and ends in the next, while one just left ends at once.
            if (distance < reach || (!overlaps.Contains(collider) && PassedThrough(collider, reach)))
                Meet(collider, distance);
        }

        foreach (Collider trigger in overlaps)
        {
            // A trigger that has stopped running gets no end; it just drops out when `overlaps` is
            // refilled.
            if (trigger.IsRunning && !HasMet(trigger))
                contacts.Add(new Contact(shape, trigger, ContactKind.TriggerEnd));
        }
        foreach ((Collider trigger, _) in met)
        {
            ContactKind kind = overlaps.Contains(trigger) ? ContactKind.TriggerStay : ContactKind.TriggerStart;
            contacts.Add(new Contact(shape, trigger, kind));
        }

        // Refilled only now, because both loops above need the previous step's triggers.
        overlaps.Clear();
        foreach ((Collider trigger, _) in met)
            overlaps.Add(trigger);
    }

    private void TrackSolids(Collider shape, Sphere sphere, List<Contact> contacts)
    {
        foreach (Collider solid in struck)
        {
            if (touching.Contains(solid))
                continue;
            touching.Add(solid);
            contacts.Add(new Contact(shape, solid, ContactKind.SolidStart));
        }

        float reach = sphere.Radius + TouchingGap;
        // Runs backwards, so that a removal shifts only entries already checked.
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (!nearby.Contains(touching[i]) || touching[i].SeparationOf(sphere.Centre, reach).Distance > reach)
                touching.RemoveAt(i);
        }
    }

    private bool PassedThrough(Collider trigger, float reach)
    {
        foreach ((Vector3 from, Vector3 to) in path)
        {
            var sweep = new Sweep(from, to - from, reach);
            if (trigger.Clip(ref sweep))
                return true;
        }
        return false;
    }

    private void Meet(Collider trigger, float distance)
    {
        // Equal distances keep the order of arrival: with 0.3 and 0.1 in the list, 0.2 goes in at
        // index 1.
        int index = met.Count;
        while (index > 0 && met[index - 1].Distance < distance)
            index--;
        met.Insert(index, (trigger, distance));
    }

    private bool HasMet(Collider trigger)
    {
        foreach (var item in met)
        {
            if (item.Trigger == trigger)
                return true;
        }
        return false;
    }
}
