namespace Pinetrail.Engine;

/// <summary>The current run's scene. Searches see live nodes only.</summary>
public static class Scene
{
    static SceneDirector Director => App.Current.Scenes;

    public static string Name => Director.Name;

    /// <summary>The game time since the scene was loaded.</summary>
    public static float Age => Clock.Time - Director.LoadedAt;

    public static SceneLoad Load(string name) => Director.Load(name);

    public static Node? Find(string name) => Director.Root.FindBelow(name, includeInactive: false);

    public static Node? FindTagged(string tag) =>
        Director.Root.Tree(includeInactive: false).FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>()
        where T : class => Director.Root.GetBelow<T>();

    public static List<T> FindAll<T>()
        where T : class => Director.Root.GetAllBelow<T>();
}
