namespace Pinetrail.Engine;

// These hooks run after a physics step, exits first, on the running components of both colliders' nodes and, for a solid
// collider, of its body's node. Triggers need one of the two to have a body or to have moved, collisions a dynamic body.
// A collider that is switched off or changes layer exits like one that moves away.
public abstract partial class Component
{
    protected internal virtual void TriggerEntered(Collider other) { }

    /// <summary>Runs after every step of an overlap but the first.</summary>
    protected internal virtual void TriggerStayed(Collider other) { }

    protected internal virtual void TriggerExited(Collider other) { }

    protected internal virtual void CollisionEntered(Contact contact) { }

    /// <summary>Runs after every step of a touch but the first.</summary>
    protected internal virtual void CollisionStayed(Contact contact) { }

    protected internal virtual void CollisionExited(Collider other) { }
}
