/*
 * Builds the node lists for two scenes from one small map. Land turns the text into terrain
 * dressed in a given theme, and View sets a camera relative to Middle. The title adds a cast of
 * heroes, pets and a ride; the hub leaves the middle free and adds red packets. Every call builds
 * new nodes.
 */
namespace Pinetrail.Content;

/// <summary>The 3D places behind the title and the hub.</summary>
static class MenuScenes
{
    /// <summary>
    /// 24 columns by 10 rows, the lower 4 of them ground. Middle rests on these counts: column 12
    /// is half the width, and 4 is the height of the floor's top.
    /// </summary>
    const string Clearing = """
        theme: meadow
        sections:
          - |
            ........................
            ........................
            ........................
            ........................
            ........................
            ........................
            ########################
            ########################
            ########################
            ########################
        """;

    /// <summary>The middle of the clearing's floor.</summary>
    static readonly Vector3 Middle = new(12 * Cell.Size, 4 * Cell.Size, 0);

    public static IEnumerable<Node> Title() =>
        [Land(Themes.Meadow), View(new(0, 10, -27), pitch: 8.5f), Cast(), SceneMusic.Build(Music.Title)];

    public static IEnumerable<Node> Hub() =>
        [Land(Themes.PineWood), View(new(0, 11, -30), pitch: 9), SceneMusic.Build(Music.Menu), RedPackets.Flying()];

    /// <summary>
    /// The dots keep the map readable and become the air tile's character before parsing. The
    /// dressing comes from the argument, so the hub is a pine wood although the text names the
    /// meadow.
    /// </summary>
    static Node Land(Theme theme) =>
        theme.Dress(LevelFile.Parse(nameof(Clearing), Clearing.Replace('.', (char)Tile.Air)));

    static Node View(Vector3 from, float pitch) =>
        new Node("Main Camera") { LocalPosition = Middle + from, LocalAngles = new(pitch, 0, 0) }.With(new Camera());

    /// <summary>
    /// Yaw 180 faces the camera. Figures farther out turn further inwards: 20 degrees off at x =
    /// 6.5, 60 at x = 18.
    /// </summary>
    static Node Cast()
    {
        var cast = new Node("Cast") { LocalPosition = Middle };
        Stand(cast, HeroModels.Playing(HeroKind.Munro, HeroClips.Greet), x: 0, z: -2.5f, yaw: 180);
        Stand(cast, HeroModels.Playing(HeroKind.Orrin, HeroClips.Idle), x: -6.5f, z: -1, yaw: 160);
        Stand(cast, HeroModels.Playing(HeroKind.Tavi, HeroClips.Cheer with { Loops = true }), x: 6.5f, z: -1, yaw: 200);
        Stand(cast, RideModels.Build(RideDataManager.Dinosaur), x: 18, z: 1.5f, yaw: 240);
        Stand(cast, PetModels.Build(1, form: 2), x: -12, z: -2, yaw: 145);
        Stand(cast, PetModels.Build(8, form: 1), x: -17, z: -1, yaw: 135);
        return cast;
    }

    /// <summary>
    /// Only the model is turned and only the shadow is scaled, as they are siblings under the spot.
    /// The shadow lies 0.08 above the floor so that the two surfaces don't flicker.
    /// </summary>
    static void Stand(Node cast, Node model, float x, float z, float yaw)
    {
        var spot = cast.AddChild("Spot", new(x, 0, z));
        spot.AddChild("Shadow", new(0, 0.08f, 0))
            .Add(new Visual(Shadows.Blob) { Blend = Blend.Translucent })
            .Node.LocalScale = new(2.6f);
        model.LocalRotation = Turn.Yaw(yaw);
        spot.AddChild(model);
    }
}
