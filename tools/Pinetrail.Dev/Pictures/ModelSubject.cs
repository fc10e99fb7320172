/*
 * Builds a template, strips the game's own components from it and opens it in a scene with just a
 * camera and a backdrop. After a short settling time Frame measures what the scene draws, through
 * the Extent painter, and moves the camera back until that box fits the picture.
 */
namespace Pinetrail.Dev;

/// <summary>A template by itself on a neutral backdrop, framed to fill the picture. Its game rules are left out.</summary>
sealed class ModelSubject(string path, Template template) : Subject(path)
{
    const float SettlingSeconds = 0.25f;
    const float FieldOfView = 24;
    const float Pitch = 10;
    const float Margin = 1.12f;

    static readonly Daylight Backdrop = new()
    {
        Zenith = 0x7FA3C4,
        Horizon = 0xC3D5E2,
        Nadir = 0x9FB2BF,
        FogMost = 0,
    };

    public override void Stage(HeadlessGame game, Staging staging)
    {
        var model = template.Build();
        // Done before the scene is opened, so the rules are gone by the time the model runs in it.
        RemoveRules(model);
        model.Active = true;
        model.LocalRotation = Turn.Yaw(staging.Yaw);
        var camera = new Camera { FieldOfView = FieldOfView, Priority = int.MaxValue };
        game.App.Scenes.Open(Name, () => [model, new Node("Camera").With(camera, new Atmosphere(Backdrop))]);
        game.Seconds(staging.Seconds ?? SettlingSeconds);
        Frame(camera, game.App.Scenes.Root);
    }

    /// <summary>Rules expect a level around them, and would move or destroy the model.</summary>
    static void RemoveRules(Node model)
    {
        // The assembly that holds GameState marks a component as a rule; components from other
        // assemblies stay and keep the model drawn.
        foreach (var component in model.GetAllBelow<Component>(includeInactive: true))
            if (component.GetType().Assembly == typeof(GameState).Assembly)
                component.DestroyNow();
    }

    static void Frame(Camera camera, Node root)
    {
        var extent = new Extent();
        extent.DrawTree(root);
        // A model that draws no vertices would leave an empty box, so a unit box stands in to give
        // the camera a usable distance.
        var box = extent.Box == Bounds.Empty ? Bounds.Around(Vector3.Zero, Vector3.One) : extent.Box;
        // Looking down by 10 degrees makes depth add to the height seen: a depth of 2 adds about
        // 0.35, taking the angle in radians for its sine.
        var half = new Vector2(box.Size.X, box.Size.Y + box.Size.Z * float.DegreesToRadians(Pitch)) / 2;
        var fit = half * Margin / camera.HalfView;
        // The wider need of the two axes decides, and half the depth is added because the near
        // face is that much closer than the centre.
        var distance = MathF.Max(fit.X, fit.Y) + box.Size.Z / 2;
        camera.Node.Rotation = Turn.Angles(Pitch, 0, 0);
        camera.Node.Position = box.Center - camera.Node.Forward * distance;
        (camera.Near, camera.Far) = (distance / 20, distance * 4);
    }

    sealed class Extent : IPainter
    {
        public Bounds Box { get; private set; } = Bounds.Empty;

        public void Draw(Mesh mesh, in Matrix4x4 world, in Finish finish)
        {
            foreach (var vertex in mesh.Vertices)
                Box = Box.Including(Vector3.Transform(vertex.Position, world));
        }
    }
}
