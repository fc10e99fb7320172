namespace Pinetrail.Game;

/// <summary>Takes the one reply to a request to share.</summary>
public sealed class OnShareResult : Component
{
    public Action<bool>? callback { get; init; }

    [Receiver]
    public void OnResult(string data)
    {
        callback?.Invoke(Wire.IntegerOr(data, 0) == 1);
        Node.Destroy();
    }
}
