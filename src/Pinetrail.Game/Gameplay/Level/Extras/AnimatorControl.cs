namespace Pinetrail.Game;

/// <summary>Keeps a walking monster's model on its parent, however far its clip strays.</summary>
public sealed class AnimatorControl : Component
{
    bool keepsPosition;

    public Animator animator { get; private set; } = null!;

    /// <summary>Events of the clips that need no answer.</summary>
    public void throwattack() { }

    public void attack() { }

    protected override void Wake() =>
        (animator, keepsPosition) = (Node.Require<Animator>(), Node.Name.Contains("monster04"));

    protected override void LateFrame()
    {
        if (!keepsPosition && animator.State.Is("Walk"))
            Node.LocalPosition = default;
    }
}
