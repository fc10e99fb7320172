namespace Pinetrail.Engine;

/// <summary>Destroys its node some game time after it woke.</summary>
public sealed class Lifetime(float seconds) : Component
{
    protected override void Wake() => After(seconds, Node.Destroy);
}
