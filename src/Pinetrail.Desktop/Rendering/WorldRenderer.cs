namespace Pinetrail.Desktop;

/// <summary>Draws the sky and what the main camera sees.</summary>
sealed class WorldRenderer(MeshPainter painter)
{
    const int SkyBands = 12;
    const float HorizonHeight = 0.4f;

    readonly HiddenCulling culling = new();
    readonly Mesh speck = Speck();
    Daylight? skyDaylight;
    Mesh? sky;

    /// <param name="covers">Areas of the interface, in its units, that hide the world behind them.</param>
    public void Draw(App app, IReadOnlyList<UiRect> covers)
    {
        var daylight = Atmosphere.Current;
        if (!ReferenceEquals(skyDaylight, daylight))
            (skyDaylight, sky) = (daylight, Sky(daylight));

        if (Camera.Main is not { } camera)
        {
            painter.Begin(Viewpoint.Flat(Bounds.Around(Vector3.Zero, new(2))), daylight);
            painter.Draw(sky!, Matrix4x4.Identity, Finish.Plain);
            painter.End();
            return;
        }
        var view = Viewpoint.Of(camera);
        painter.Begin(view, daylight);
        painter.World(culling.Aim(painter, camera, covers)).DrawTree(app.Scenes.Root, camera.LayerMask);
        painter.Draw(sky!, AtFarEnd(camera, view), Finish.Plain);
        // The walk gathers what is in sight; the end sends it, still scenery's new cells built on the way.
        FrameParts.End("scene walk");
        painter.End();
    }

    /// <summary>The ways that the world is drawn: each blend, and a solid that has faded.</summary>
    static readonly Finish[] Ways =
    [
        .. Enum.GetValues<Blend>().Select(blend => new Finish(Rgba.White, blend)),
        new(Rgba.White.Faded(0.5f)),
    ];

    /// <summary>
    /// Draws a speck in a corner, while the interface hides the world, in one of the ways that the world is drawn:
    /// software OpenGL makes its code for a way of drawing when that is first used, which would otherwise hold up the
    /// first picture of a scene. One a picture, as making one takes a while on a first start.
    /// </summary>
    /// <returns>Whether there are ways left to try.</returns>
    public bool Rehearse(int way)
    {
        if (way >= Ways.Length)
            return false;
        painter.Begin(Viewpoint.Flat(Bounds.Around(Vector3.Zero, new(2))), Daylight.Noon);
        painter.Draw(speck, Matrix4x4.CreateTranslation(-0.99f, -0.99f, 0), Ways[way]);
        painter.End();
        return true;
    }

    /// <summary>A tiny triangle, facing both ways.</summary>
    static Mesh Speck()
    {
        var color = Rgba.White.Pack();
        Vertex Corner(float x, float y) => new(new(x, y, 0), -Vector3.UnitZ, color);
        return new([Corner(0, 0), Corner(0.01f, 0), Corner(0, 0.01f)], [0, 1, 2, 0, 2, 1]);
    }

    /// <summary>While the world is hidden, lets what the camera will see get ready to be drawn.</summary>
    /// <returns>Whether it is all ready.</returns>
    public static bool Prepare(App app) =>
        Camera.Main is not { } camera
        || Painting.PrepareTree(app.Scenes.Root, camera.LayerMask) & Occluder.PrepareAll();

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
