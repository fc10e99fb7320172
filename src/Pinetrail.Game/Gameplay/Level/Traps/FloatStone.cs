/*
 * Makes a platform collapse after a landing. OnGrounded starts the Crumble routine once, which
 * waits, plays the shaking clip to its end, then plays the sound, spawns the effect and hides the
 * node. ResetState brings the stone back and allows another landing.
 */
namespace Pinetrail.Game;

/// <summary>A stone that shakes and crumbles once the hero has landed on it. Its parent has the speaker.</summary>
public sealed class FloatStone : Component, IGroundable, IResettable
{
    public required Template fxPrefab { get; init; }
    public float delay { get; init; }
    public Sound? sound { get; init; }
    public bool isTrigger { get; private set; }

    public void OnGrounded()
    {
        if (isTrigger)
            return;
        isTrigger = true;
        Run(Crumble());
    }

    public void ResetState()
    {
        // Stops a collapse under way, which would otherwise hide the restored stone.
        StopRoutines();
        (Node.Active, isTrigger) = (true, false);
    }

    IEnumerable<Wait> Crumble()
    {
        yield return Wait.Seconds(delay);
        var shaking = Node.Require<ClipPlayer>();
        shaking.Play();
        yield return Wait.Until(() => !shaking.IsPlaying());
        // Played on the parent, since this node is switched off two steps later.
        GameTools.PlayEff(Node.Parent!.Require<Speaker>(), sound);
        fxPrefab.Spawn(Node.Position, Quaternion.Identity);
        Node.Active = false;
    }
}
