using System.Diagnostics;

namespace Pinetrail.Desktop;

/// <summary>Draws the sky and what the main camera sees.</summary>
sealed class WorldRenderer(MeshPainter painter)
{
    const int SkyBands = 12;
    const float HorizonHeight = 0.4f;

    readonly HiddenCulling culling = new();
    Daylight? skyDaylight;
    Mesh? sky;

    /// <param name="covers">Areas of the interface, in its units, that hide the world behind them.</param>
    /// <returns>When the scene had been walked and the drawing began.</returns>
    public long Draw(App app, IReadOnlyList<UiRect> covers)
    {
        var daylight = Atmosphere.Current;
        if (!ReferenceEquals(skyDaylight, daylight))
            (skyDaylight, sky) = (daylight, Sky(daylight));

        if (Camera.Main is not { } camera)
        {
            painter.Begin(Viewpoint.Flat(Bounds.Around(Vector3.Zero, new(2))), daylight);
            painter.Draw(sky!, Matrix4x4.Identity, Finish.Plain);
            var flat = Stopwatch.GetTimestamp();
            painter.End();
            return flat;
        }
        var view = Viewpoint.Of(camera);
        painter.Begin(view, daylight);
        painter.World(culling.Aim(painter, camera, covers)).DrawTree(app.Scenes.Root, camera.LayerMask);
        painter.Draw(sky!, AtFarEnd(camera, view), Finish.Plain);
        var gathered = Stopwatch.GetTimestamp();
        painter.End();
        return gathered;
    }

    /// <summary>While the world is hidden, lets what the camera will see get ready to be drawn.</summary>
    public static void Prepare(App app)
    {
        if (Camera.Main is { } camera)
            Painting.PrepareTree(app.Scenes.Root, camera.LayerMask);
    }

    static Matrix4x4 AtFarEnd(Camera camera, in Viewpoint view)
    {
        var distance = camera.Far * 0.98f;
        return Maths.Pose(
            view.Eye + view.Forward * distance,
            camera.Node.Rotation,
            new(camera.HalfView * distance * 1.01f, 1)
        );
    }

    /// <summary>A self-lit square from -1 to 1, in bands of colour.</summary>
    static Mesh Sky(Daylight daylight)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var band = 0; band <= SkyBands; band++)
        {
            var height = (float)band / SkyBands;
            var color =
                height < HorizonHeight
                    ? Rgba.Mix(daylight.Nadir, daylight.Horizon, height / HorizonHeight)
                    : Rgba.Mix(daylight.Horizon, daylight.Zenith, Maths.Fraction(HorizonHeight, 1, height));
            var left = vertices.Count;
            vertices.Add(new(new(-1, height * 2 - 1, 0), -Vector3.UnitZ, color.Pack(), Glow: 255));
            vertices.Add(new(new(1, height * 2 - 1, 0), -Vector3.UnitZ, color.Pack(), Glow: 255));
            if (band < SkyBands)
                indices.AddRange(left, left + 2, left + 1, left + 1, left + 2, left + 3);
        }
        return new([.. vertices], [.. indices]);
    }
}
