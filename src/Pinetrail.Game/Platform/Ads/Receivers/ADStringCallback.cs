/*
 * Hands the text of one Java reply to a C# callback and then, unless autoDestroy is off, destroys
 * its own node, so that each request has a receiver to itself.
 */
namespace Pinetrail.Game;

/// <summary>Takes one reply of the Java side.</summary>
public sealed class ADStringCallback : LastingComponent
{
    public Action<string>? callback { get; init; }
    public bool autoDestroy { get; set; } = true;

    public static ADStringCallback newInstance(string tag, Action<string>? callback) =>
        Create(ReplyName(tag), new ADStringCallback { callback = callback });

    [Receiver]
    public void OnResult(string data)
    {
        callback?.Invoke(data);
        LogHelper.logI("ADStringCallback OnResult: {0}", data);
        if (autoDestroy)
            Node.DestroyNow();
    }
}
