namespace Pinetrail.Game;

/// <summary>Sounds each time that a pounding stone comes back to the start of its tween.</summary>
public sealed class UpDownStone : Component
{
    const float Near = 3;

    public Sound? sound { get; init; }
    public MoveTween tweenPosition { get; private set; } = null!;
    public bool doFall { get; private set; }

    protected override void Wake() => tweenPosition = Node.Require<MoveTween>();

    protected override void Frame()
    {
        if (doFall && IsNear(tweenPosition.From))
        {
            GameTools.Play(Node.Require<Speaker>(), sound);
            doFall = false;
        }
        else if (IsNear(tweenPosition.To))
            doFall = true;
    }

    bool IsNear(Vector3 place) => Vector3.Distance(Node.LocalPosition, place) < Near;
}
