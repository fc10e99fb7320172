namespace Pinetrail.Game;

/// <summary>Destroys nodes after a delay, whatever becomes of whoever asked.</summary>
public sealed class Factory : Component
{
    static readonly PerRun<Factory?> self = new();

    public static Factory Self => self.Value ??= new Node(nameof(Factory)).Enter().Add(new Factory());

    public void DestroyDelay(Node go, float delay) => After(delay, go.Destroy);
}
