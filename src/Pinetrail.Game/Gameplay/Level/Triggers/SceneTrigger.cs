/*
 * Reveals a group of child nodes when the hero enters. Wake stores the children and hides them,
 * and the first touch shows them and disables the collider until ResetState enables it.
 */
namespace Pinetrail.Game;

/// <summary>Keeps its children hidden until the hero arrives.</summary>
public sealed class SceneTrigger : Component, IResettable
{
    Node[] objects = [];

    public void Activate(bool state)
    {
        // Stored nodes may have been destroyed since Wake, and those are skipped.
        foreach (var revealed in objects)
            revealed.IfAlive()?.Active = state;
    }

    public void ResetState() => Node.Require<Collider>().IsEnabled = true;

    protected override void Wake()
    {
        objects = [.. Node.Children];
        Activate(false);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!PlayerControl.Is(other))
            return;
        Node.Require<Collider>().IsEnabled = false;
        Activate(true);
    }
}
