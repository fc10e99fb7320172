namespace Pinetrail.Game;

/// <summary>Makes the hero ride along for as long as it touches this collider.</summary>
public sealed class MoveCollider : Component, IGroundable
{
    public List<Node> touchTrans { get; } = [];

    /// <summary>The hero, if it was the last to collide.</summary>
    public PlayerControl? mPc { get; private set; }
    public bool isGround { get; private set; }

    public void OnGrounded()
    {
        // The falling hero's probe reports too; a hero taken aboard by that alone might never touch, and so never get off.
        if (isGround || mPc is not { isGrounded: true } hero || hero.curGroundedObj != Node)
            return;
        isGround = true;
        hero.OnParent(Node);
    }

    protected override void CollisionEntered(Contact contact)
    {
        mPc = contact.Other.Node.Get<PlayerControl>();
        contact.Other.Node.Send<IPassenger, Node>(static (passenger, platform) => passenger.OnParent(platform), Node);
    }

    protected override void CollisionExited(Collider other)
    {
        if (PlayerControl.Is(other))
            isGround = false;
        if (other.Node.Parent == Node)
            other.Node.SetParent(null);
    }
}
