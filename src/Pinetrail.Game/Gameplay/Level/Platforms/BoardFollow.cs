namespace Pinetrail.Game;

/// <summary>Keeps a level board at a moving point, ahead of each step of the hero.</summary>
public sealed class BoardFollow : Component
{
    public required Node target { get; init; }

    public void UpdatePosition() => Node.Position = target.Position;

    protected override void Wake() => PlayerControl.beforeFixedUpdate += UpdatePosition;

    protected override void Destroyed() => PlayerControl.beforeFixedUpdate -= UpdatePosition;
}
