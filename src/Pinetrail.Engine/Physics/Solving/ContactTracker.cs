/*
 * Compares the pairs that touch after a step with those of the report before, and turns the
 * difference into hooks. Report gathers the pairs through FindTouches, then Tell passes each one
 * to both colliders' nodes, to a solid collider's body node, and to the running components there.
 * Hooks start only once the search is done, so what they move or switch off cannot disturb it.
 */
namespace Pinetrail.Engine;

/// <summary>Finds the touches and overlaps after a step and calls the hooks for those that ended, began and go on.</summary>
sealed class ContactTracker(ColliderSpace space)
{
    /// <summary>Solids this close count as touching, so that a resting body never loses its ground.</summary>
    const float Skin = 0.05f;

    // Nothing is ever removed from these, so they keep the order in which the pairs were found.
    Dictionary<Pair, Gap> present = [];
    Dictionary<Pair, Gap> earlier = [];

    enum Phase
    {
        Entered,
        Stayed,
        Exited,
    }

    public void Report()
    {
        (present, earlier) = (earlier, present);
        present.Clear();
        // Near refreshes as well, and that may add to Movers. Emptying the stale list here keeps
        // Movers unchanged while the loop below walks it.
        space.Refresh();
        foreach (var mover in space.Movers)
            FindTouches(mover);

        foreach (var (pair, gap) in earlier)
            if (!present.ContainsKey(pair))
                Tell(pair, gap, Phase.Exited);
        // A hook called earlier in this report may have switched off one of the two. Exits skip
        // this check, since being switched off is itself a way to exit.
        foreach (var (pair, gap) in present)
            if (pair.Older.IsRunning && pair.Newer.IsRunning)
                Tell(pair, gap, earlier.ContainsKey(pair) ? Phase.Stayed : Phase.Entered);
    }

    void FindTouches(Collider mover)
    {
        foreach (var other in space.Near(mover.Bounds.Grown(Skin), space.MaskOf(mover.Node.Layer)))
        {
            var isOlder = mover.Proxy.Serial < other.Proxy.Serial;
            // Two movers find each other, so only the older keeps the pair: of serials 3 and 7, 3
            // adds it and 7 skips it. A second Add of the same key would throw. A collider that is
            // no mover doesn't search, so its pair is kept whatever its age.
            if ((other.Proxy.IsMover && !isOlder) || (mover.Body != null && mover.Body == other.Body))
                continue;
            var senses = mover.IsTrigger || other.IsTrigger;
            // The pattern also holds for a missing body, so two solids count only if at least one
            // has a dynamic body.
            if (!senses && mover.Body is not { IsKinematic: false } && other.Body is not { IsKinematic: false })
                continue;
            var pair = isOlder ? new Pair(mover, other, senses) : new Pair(other, mover, senses);
            // A round shape knows best where it is touched.
            var gap =
                pair.Older.Hull.Radius >= pair.Newer.Hull.Radius
                    ? pair.Older.Hull.GapTo(pair.Newer.Hull)
                    : Reversed(pair.Newer.Hull.GapTo(pair.Older.Hull));
            // At a distance of 0.03 two solids touch, but a trigger senses nothing until 0.
            if (gap.Distance <= (senses ? 0 : Skin))
                present.Add(pair, gap);
        }
    }

    /// <summary>
    /// Turns the normal to point at the older collider again, as Tell expects; the point stays on
    /// the newer one's surface.
    /// </summary>
    static Gap Reversed(Gap gap) => gap with { Normal = -gap.Normal };

    static void Tell(Pair pair, Gap gap, Phase phase)
    {
        Tell(pair.Older, new(pair.Newer, gap.Point, gap.Normal), pair.Senses, phase);
        Tell(pair.Newer, new(pair.Older, gap.Point, -gap.Normal), pair.Senses, phase);
    }

    static void Tell(Collider own, Contact contact, bool senses, Phase phase)
    {
        Tell(own.Node, contact, senses, phase);
        // A body on the collider's own node was reached by the call above and would otherwise hear
        // of the touch twice.
        if (!own.IsTrigger && own.Body is { } body && body.Node != own.Node)
            Tell(body.Node, contact, senses, phase);
    }

    static void Tell(Node node, Contact contact, bool senses, Phase phase)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                if (component.IsRunning)
                    Call(component, contact, senses, phase);
            }
            catch (Exception exception)
            {
                // Caught for each component, so one failing hook doesn't keep the rest from being
                // told.
                component.ReportFault(exception);
            }
        }
    }

    static void Call(Component component, Contact contact, bool senses, Phase phase)
    {
        switch (senses, phase)
        {
            case (true, Phase.Entered):
                component.TriggerEntered(contact.Other);
                break;
            case (true, Phase.Stayed):
                component.TriggerStayed(contact.Other);
                break;
            case (true, Phase.Exited):
                component.TriggerExited(contact.Other);
                break;
            case (false, Phase.Entered):
                component.CollisionEntered(contact);
                break;
            case (false, Phase.Stayed):
                component.CollisionStayed(contact);
                break;
            case (false, Phase.Exited):
                component.CollisionExited(contact.Other);
                break;
        }
    }

    /// <summary>
    /// Senses is part of the key: a solid pair that becomes a trigger pair while overlapping exits
    /// as a collision and enters as a trigger.
    /// </summary>
    readonly record struct Pair(Collider Older, Collider Newer, bool Senses);
}
