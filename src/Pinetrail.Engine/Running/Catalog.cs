using System.Diagnostics.CodeAnalysis;

namespace Pinetrail.Engine;

/// <summary>A game's resources by path and its scenes by name. Filled once, then shared by any number of runs.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, object> resources = [];
    readonly Dictionary<string, Func<Action<float>, IEnumerable<Node?>>> scenes = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public Template Add(string path, Func<Node> build) =>
        AddResource(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public T AddResource<T>(string path, T resource)
        where T : class
    {
        resources.Add(path, resource);
        return resource;
    }

    /// <summary>
    /// Registers a scene: a function that builds its root nodes. Between them it may give nulls, where a load that is
    /// spread over frames can wait for the next.
    /// </summary>
    public void AddScene(string name, Func<IEnumerable<Node?>> build) => scenes.Add(name, _ => build());

    /// <summary>Registers a scene whose build also says how far it has come, from 0 to 1, for a loading screen.</summary>
    public void AddScene(string name, Func<Action<float>, IEnumerable<Node?>> build) => scenes.Add(name, build);

    public Template? Template(string path) => Find<Template>(path);

    public T? Find<T>(string path)
        where T : class => resources.GetValueOrDefault(path) as T;

    /// <summary>The resources of one type whose paths start with <paramref name="prefix"/>, as they were registered.</summary>
    public IEnumerable<(string Path, T Resource)> All<T>(string prefix = "") =>
        resources
            .Where(entry => entry.Value is T && entry.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => (entry.Key, (T)entry.Value));

    internal bool TryGetScene(string name, [NotNullWhen(true)] out Func<Action<float>, IEnumerable<Node?>>? build) =>
        scenes.TryGetValue(name, out build);
}
