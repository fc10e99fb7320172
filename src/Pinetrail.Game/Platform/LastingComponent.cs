namespace Pinetrail.Game;

/// <summary>A component whose object stays when another scene is loaded.</summary>
public abstract class LastingComponent : Component
{
    protected override void Wake() => Node.KeptAcrossLoads = true;

    /// <summary>Puts a component into the scene, on an object of its own.</summary>
    public static T Create<T>(string name, T component)
        where T : LastingComponent => new Node(name).Enter().Add(component);

    /// <summary>A name for an object that takes one reply.</summary>
    protected static string ReplyName(string tag) => $"{tag}_Result_Callback_{Clock.Now.Ticks}";
}
