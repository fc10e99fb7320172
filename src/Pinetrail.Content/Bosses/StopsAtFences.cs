namespace Pinetrail.Content;

/// <summary>
/// Ends a shot at the wall that keeps a boss from its arena's way in, or from beyond its far end: a hero who waits or is
/// revived behind it is as safe from the boss's missiles as the boss is from the hero's nuts, so the fight is fought
/// inside the arena. A nut ends there without its blast, which would reach a boss pressed against the wall.
/// </summary>
sealed class StopsAtFences(Template? puff = null) : Component
{
    const int Fences = 1 << Layer.TurnTriggerIndex;
    static readonly List<Collider> Found = [];

    protected override void Frame()
    {
        foreach (var fence in Physics.Overlap(Hull.Sphere(Node.Position, 1.5f), Fences, Found))
            if (!fence.IsTrigger && fence.Node.Tag == Arena.FenceTag)
            {
                puff?.Spawn(Node.Position, Quaternion.Identity);
                Node.Destroy();
                return;
            }
    }
}
