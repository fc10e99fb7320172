/*
 * Registers the configuration template and the boot scene, whose root nodes come from an iterator
 * and so are built one by one as the scene is walked. The configuration goes first because the
 * platform receivers read its records as they wake.
 */
namespace Pinetrail.Content;

/// <summary>The first scene: the services that live for the whole run.</summary>
public static class BootContent
{
    public const string SceneName = "boot";

    public static void Register(Catalog catalog)
    {
        var config = catalog.Add(
            ConfigManager.TemplatePath,
            () => new Node().With(new ConfigManager { PlayerList_1 = Heroes(catalog) })
        );
        catalog.AddScene(SceneName, () => Roots(config));
    }

    // They wake in this order.
    static IEnumerable<Node> Roots(Template config)
    {
        yield return config.Build();
        yield return SoundPlayer();
        yield return new Node("TextData").With(new TextData());
        foreach (var receiver in PlatformObjects.Build())
            yield return receiver;
        yield return InterfaceContent.Root();
    }

    static Node SoundPlayer() =>
        new Node("Sound Player") { KeptAcrossLoads = true }.With(
            new Speaker(),
            new Speaker(),
            new musicManager
            {
                RolesChose = Sounds.HeroVoices,
                Btnclick = Sounds.Click,
                purchased = Sounds.Purchase,
                bossWarning = Sounds.BossWarning,
                bossBG = Music.Boss,
            }
        );

    /// <summary>
    /// Templates follow the order of the enum's values. OfType drops a hero whose lookup gives
    /// null, which moves the later ones up: without the second hero, the third takes index 1.
    /// </summary>
    static Template[] Heroes(Catalog catalog) =>
        [.. Enum.GetValues<HeroKind>().Select(hero => catalog.Template($"prefab/chr/{hero}")).OfType<Template>()];
}
