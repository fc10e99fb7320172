namespace Pinetrail.Dev;

/// <summary>How a subject is to be shown.</summary>
/// <param name="Seconds">How long it runs before the picture; null leaves that to the subject.</param>
/// <param name="Yaw">How a model is turned.</param>
/// <param name="At">In a level the hero's column and row (below 0: on the floor); in another scene where the camera looks.</param>
public sealed record Staging(float? Seconds = null, float Yaw = Staging.ThreeQuarters, Vector2? At = null)
{
    public const float ThreeQuarters = 150;
}

/// <summary>Something that can be set up in a fresh game, to be pictured or checked.</summary>
public abstract class Subject(string name)
{
    public string Name => name;

    /// <summary>Every scene and template of the game.</summary>
    public static IEnumerable<Subject> All()
    {
        foreach (var scene in GameContent.Catalog.SceneNames)
            yield return LevelSubject.Exists(scene) ? new LevelSubject(scene) : new SceneSubject(scene);
        foreach (var screen in PhoneSubject.Screens)
            yield return screen;
        foreach (var (path, template) in GameContent.Catalog.All<Template>())
            yield return path.StartsWith(UIManager.UIPrefabPath)
                ? new PanelSubject(template.Name)
                : new ModelSubject(path, template);
        foreach (var state in MenuSubject.States)
            yield return state;
        foreach (var offer in OfferSubject.States)
            yield return offer;
        foreach (var companion in CompanionSubject.States)
            yield return companion;
        yield return new KitSubject();
        yield return new SpritesSubject();
    }

    /// <summary>The subjects with a name, or with that last part of a path; * stands for any text.</summary>
    public static List<Subject> Matching(string pattern)
    {
        var all = All().ToList();
        var found = all.FindAll(subject => subject.Matches(pattern));
        if (found.Count == 0)
            found = all.FindAll(subject => subject.Matches("*/" + pattern));
        return found.Count > 0 ? found : throw new CannotRunException($"No scene or template is called {pattern}.");
    }

    public abstract void Stage(HeadlessGame game, Staging staging);

    bool Matches(string pattern) =>
        System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);
}
