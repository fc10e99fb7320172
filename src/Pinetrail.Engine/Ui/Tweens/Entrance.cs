namespace Pinetrail.Engine;

/// <summary>Plays some tweens afresh whenever its node is shown.</summary>
public sealed class Entrance(params Tween[] tweens) : Component
{
    protected override void Enabled()
    {
        foreach (var tween in tweens)
            tween.Play();
    }
}
