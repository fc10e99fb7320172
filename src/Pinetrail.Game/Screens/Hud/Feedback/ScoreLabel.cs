namespace Pinetrail.Game;

/// <summary>Points that float over the place of the level where they were won.</summary>
public sealed class ScoreLabel : Component
{
    Vector3 position;

    public required Label label { get; init; }

    public void init(Vector3 pos, int score)
    {
        (position, label.Text) = (pos, $"+{score}");
        LateFrame();
    }

    public void OnShowOver() => Node.Active = false;

    protected override void LateFrame() => Node.Position = UiSpace.Over(position);
}
