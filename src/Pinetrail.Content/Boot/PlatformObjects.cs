namespace Pinetrail.Content;

/// <summary>The first scene's receivers. The Java side addresses them by these names.</summary>
public static class PlatformObjects
{
    /// <summary>They read the records as they wake, so they go after the configuration.</summary>
    public static IEnumerable<Node> Build() =>
        [
            Named(new JavaInterface()),
            Named(new FailPayManager()),
            Named(new ItemDropMgr()),
            Named(new SDKLinkUI { IsGetPageList = true }),
        ];

    static Node Named(Component receiver) => new Node(receiver.GetType().Name).With(receiver);
}
