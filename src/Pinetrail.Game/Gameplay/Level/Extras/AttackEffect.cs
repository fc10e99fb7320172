namespace Pinetrail.Game;

/// <summary>Keeps an effect upright while its parent turns.</summary>
public sealed class AttackEffect : Component
{
    protected override void Frame() => Node.Rotation = Quaternion.Identity;
}
