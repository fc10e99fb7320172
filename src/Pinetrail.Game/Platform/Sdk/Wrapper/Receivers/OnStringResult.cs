/*
 * Hands the first reply to its callback and, unless autoDestroy is off, then removes itself.
 */
namespace Pinetrail.Game;

/// <summary>Takes one text reply of the Java side.</summary>
public sealed class OnStringResult : LastingComponent
{
    public const string METHOD = nameof(OnResult);

    public Action<string>? callback { get; set; }
    public bool autoDestroy { get; set; } = true;

    public static OnStringResult createCallback(string tag, Action<string>? callback) =>
        Create(ReplyName(tag), new OnStringResult { callback = callback });

    [Receiver]
    public void OnResult(string data)
    {
        callback?.Invoke(data);
        // A further reply finds no callback, even if this receiver stays.
        callback = null;
        // A node named for SDKLinkUI survives and loses only this component.
        if (autoDestroy)
            (Node.Name.Contains(nameof(SDKLinkUI)) ? this : (SceneItem)Node).Destroy();
    }
}
