namespace Pinetrail.Tests;

public sealed partial class TestGame
{
    /// <summary>A booted game that has had the stand-in's first answers.</summary>
    /// <param name="profile">"quiet", "offers", "offline", "special", "operator", "failing" or "none".</param>
    public static TestGame WithPublisher(
        string profile = PublisherProfile.DefaultName,
        Func<PublisherProfile, PublisherProfile>? adjust = null
    )
    {
        var game = Booted(options => options.WithPublisher(profile, adjust));
        game.AwaitPublisher();
        return game;
    }

    /// <summary>Sends a message as the Java side would, to a receiver that must exist, and says whether it took it.</summary>
    public bool FromJava(string target, string method, string text = "")
    {
        App.MakeCurrent();
        Assert.True(JavaBridge.Receives(target, method), $"{target} does not receive {method}");
        var taken = App.Bridge.Send(target, method, text);
        Frames();
        return taken;
    }
}
