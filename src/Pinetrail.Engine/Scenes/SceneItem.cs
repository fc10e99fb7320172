namespace Pinetrail.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. On a component it takes that component alone.</summary>
    public void Destroy() => App.Current.Scenes.Doom(this);

    public abstract void DestroyNow();
}

/// <summary>Reads references that may have outlived what they point to.</summary>
public static class SceneItemExtensions
{
    /// <summary>The item, or null once it is destroyed.</summary>
    public static T? IfAlive<T>(this T? item)
        where T : SceneItem => item is { IsDestroyed: false } ? item : null;
}
